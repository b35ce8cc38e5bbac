using SkiaSharp;

namespace Ferrovane.Engine.Graphics;

/// <summary>A drawing that is rasterised at whatever pixel size it is shown, so it stays sharp.</summary>
/// <param name="painter">Draws within <paramref name="size"/>, with the origin at the top left and y down.</param>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> painter)
{
    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The rim that keeps its size when the sprite is stretched; zero stretches all of it.</summary>
    public Insets Border { get; init; }

    /// <summary>A sprite over a whole texture, one unit to a pixel.</summary>
    public static Sprite Of(string name, Texture texture) =>
        new(name, new(texture.Width, texture.Height), canvas =>
        {
            using var image = texture.ToImage();
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });

    /// <summary>Draws it from the canvas's origin, stretched to the given size.</summary>
    public void Draw(SKCanvas canvas, Vector2 drawnSize)
    {
        int saved = canvas.Save();
        canvas.Scale(drawnSize.X / size.X, drawnSize.Y / size.Y);
        painter(canvas);
        canvas.RestoreToCount(saved);
    }

    public Texture Rasterise(int width, int height) =>
        new Texture(width, height).Paint(canvas => Draw(canvas, new(width, height)));
}
