using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>A glyph's shape in white at a font size in pixels, with the origin at the pen.</summary>
/// <param name="Swell">Pixels by which its edge is pushed out, for bold and outlines.</param>
/// <param name="IsHollow">Only the swelling is drawn, without the shape itself.</param>
/// <param name="Shift">The fraction of a pixel by which it stands to the right.</param>
internal readonly record struct SizedGlyph(
    SKPath Shape,
    float Size,
    float Swell,
    bool IsItalic,
    bool IsHollow,
    float Shift
) : IRasterSource
{
    private const float Slant = 0.2f;

    private SKMatrix ToPixels => new(Size, IsItalic ? -Slant * Size : 0, Shift, 0, Size, 0, 0, 0, 1);

    public SKRectI Measure() =>
        SKRectI.Ceiling(SKRect.Inflate(ToPixels.MapRect(Shape.Bounds), Swell, Swell), outwards: true);

    public void Draw(SKCanvas canvas)
    {
        using var path = new SKPath(Shape);
        path.Transform(ToPixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * Swell, SKStrokeJoin.Round);
        if (Swell > 0)
            canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.BlendMode) = (false, IsHollow ? SKBlendMode.DstOut : SKBlendMode.SrcOver);
        canvas.DrawPath(path, paint);
    }
}
