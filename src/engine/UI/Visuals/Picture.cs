using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.UI;

/// <summary>Shows a sprite over its rectangle; one with a border is stretched in nine slices.</summary>
public sealed class Picture : Visual, IPreferredSize
{
    /// <summary>Null shows a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite undistorted, as large as fits, instead of stretching or slicing it.</summary>
    public bool KeepsAspect { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much of it shows when it has a <see cref="Fill"/>; clamped to 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Saturate(value);
    } = 1;

    public Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    internal RasterSize RasterWidth { get; } = new();
    internal RasterSize RasterHeight { get; } = new();
}
