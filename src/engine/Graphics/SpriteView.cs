using System.Runtime.CompilerServices;

namespace Ferrovane.Engine.Graphics;

/// <summary>Shows a sprite in the world as an unlit quad, centred on its object and read looking along z.</summary>
public sealed class SpriteView(Sprite sprite) : Drawable
{
    private const int LongSidePixels = 256;

    private static readonly ConditionalWeakTable<Sprite, Texture> Textures = [];

    private Material? material;

    public Sprite Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>Metres, before its object's scale. At first a metre high, in the sprite's proportions.</summary>
    public Vector2 Size { get; set; } = sprite.Size / sprite.Size.Y;

    /// <summary>Stays upright on the screen, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    public Blending Blending { get; init; } = Blending.Alpha;

    /// <inheritdoc cref="Material.IsAlwaysOnTop"/>
    public bool IsAlwaysOnTop { get; init; }

    public override void Submit(IDrawQueue queue)
    {
        material ??= new Material
        {
            Blending = Blending,
            IsAlwaysOnTop = IsAlwaysOnTop,
            IsTwoSided = true,
            Glow = 1,
        };
        material.Color = Color;
        material.Texture = Textures.GetValue(Sprite, Rasterise);

        var toWorld = Transform.DrawMatrix;
        if (FacesCamera)
        {
            toWorld =
                Matrix4x4.CreateScale(Vector3.Abs(Transform.Scale))
                * Matrix4x4.CreateFromQuaternion(queue.Camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(toWorld.Translation);
        }
        queue.Add(
            Mesh.Square,
            material,
            Matrix4x4.CreateScale(Size.X, Size.Y, 1) * toWorld,
            castsShadow: false
        );
    }

    private static Texture Rasterise(Sprite sprite)
    {
        var pixels = sprite.Size * (LongSidePixels / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return sprite.Rasterise((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }
}
