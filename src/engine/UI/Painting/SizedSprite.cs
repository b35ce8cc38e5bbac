using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>A sprite at a pixel size, with the origin at its lower-left corner.</summary>
internal readonly record struct SizedSprite(Sprite Sprite, int Width, int Height) : IRasterSource
{
    public SKRectI Measure() => new(0, -Height, Width, 0);

    public void Draw(SKCanvas canvas)
    {
        canvas.Translate(0, -Height);
        Sprite.Draw(canvas, new(Width, Height));
    }
}
