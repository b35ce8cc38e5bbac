using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Content.UiKit;

/// <summary>Draws a sprite's shapes, from its top left with y down. Paths are SVG path data.</summary>
public readonly struct Pen(SKCanvas canvas)
{
    /// <param name="border">The rim that keeps its size when the sprite is stretched.</param>
    public static Sprite Sprite(
        string name,
        float width,
        float height,
        Action<Pen> draw,
        Insets border = default
    ) => new(name, new(width, height), canvas => draw(new(canvas))) { Border = border };

    public void Box(float x, float y, float width, float height, float radius, Wash wash) =>
        Shape(Paths.Box(x, y, width, height, radius), wash);

    public void Disc(float x, float y, float radius, Wash wash) => Shape(Paths.Circle(x, y, radius), wash);

    /// <param name="swell">Pushes the edge outwards, which also rounds the corners.</param>
    public void Shape(string path, Wash wash, float swell = 0) =>
        Draw(path, wash, swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, swell * 2);

    public void Line(string path, float width, Wash wash) => Draw(path, wash, SKPaintStyle.Stroke, width);

    /// <summary>Draws with the origin moved, and scaled and turned clockwise about it.</summary>
    public void At(float x, float y, Action<Pen> draw, float scale = 1, float degrees = 0)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        draw(this);
    }

    /// <summary>Draws with left and right swapped about the origin.</summary>
    public void Mirrored(Action<Pen> draw)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw(this);
    }

    /// <summary>Draws only inside the path.</summary>
    public void Within(string path, Action<Pen> draw)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        using var shape = SKPath.ParseSvgPathData(path);
        canvas.ClipPath(shape, antialias: true);
        draw(this);
    }

    private void Draw(string path, Wash wash, SKPaintStyle style, float width)
    {
        if (path == "")
            return;
        using var shape = SKPath.ParseSvgPathData(path);
        var bounds = shape.TightBounds;
        using var blend =
            wash.Top == wash.Bottom
                ? null
                : SKShader.CreateLinearGradient(
                    new(0, bounds.Top - width / 2),
                    new(0, bounds.Bottom + width / 2),
                    [wash.Top.ToSkia(), wash.Bottom.ToSkia()],
                    SKShaderTileMode.Clamp
                );
        using var blur = wash.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, wash.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = blend is null ? wash.Top.ToSkia() : SKColors.White,
            Shader = blend,
            MaskFilter = blur,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
    }
}
