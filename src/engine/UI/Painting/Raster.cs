using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.UI;

/// <summary>A rasterised glyph or sprite within a texture, with one clear pixel all round it.</summary>
/// <param name="Corner">Its lower-left corner, in pixels from the texture's top left.</param>
/// <param name="Area">The pixels that it covers, y up, from the origin of what was drawn.</param>
internal readonly record struct Raster(Texture Texture, Vector2 Corner, Rect Area)
{
    /// <summary>A quad that reaches this far into the clear rim has smooth edges at any angle.</summary>
    public const float Fringe = 0.5f;

    /// <summary>The texture coordinates of a point given like <see cref="Area"/>.</summary>
    public Vector2 UvAt(Vector2 point) =>
        (Corner + (point - Area.Min) * new Vector2(1, -1)) / new Vector2(Texture.Width, Texture.Height);
}
