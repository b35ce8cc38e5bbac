/*
 * Draws the board's pictures in code. The icon and the ring are held in static fields and shared,
 * Meadow returns a painter for one plot, and Track is a callback that takes a line strip's canvas
 * and path. Later strokes cover earlier ones, so the order of the calls makes the picture.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Content.Maps;

/// <summary>The pictures of the levels board: its meadows, its track, the endless sign and the selection ring.</summary>
internal static class OldMapArt
{
    public static readonly Icon Endless = new("Endless")
    {
        Strokes = "M32 32C25 20 9 20 9 32C9 44 25 44 32 32C39 20 55 20 55 32C55 44 39 44 32 32Z",
        StrokeWidth = 8,
        Tone = Tone.Amber,
    };

    /// <summary>A gold ring round a badge.</summary>
    public static readonly Sprite Selected = Pen.Sprite("Selected", 140, 140, pen =>
    {
        // The strokes share one radius and narrow from 16 to 12 to 7, so a rim of each shows
        // beside the next: 2 units of glow, then 2.5 of the edge tone.
        string ring = Paths.Circle(70, 70, 60);
        pen.Line(ring, 16, Wash.Soft(Color.White with { A = 0.7f }, 5));
        pen.Line(ring, 12, Tone.Amber.Edge);
        pen.Line(ring, 7, Tone.Amber.Gloss);
    });

    /// <summary>Grass with fields, cut to a rounded plot. Each page is sown from its own number.</summary>
    public static Mural Meadow(int seed) => new($"Meadow ({seed})", (pen, half) =>
        {
            var palette = MapPalette.Farmland;
            // Made inside the painter, so a repaint sows the same fields. All draws come from one
            // sequence: adding, dropping or reordering one changes the fields that follow.
            var dice = new RandomStream(seed);
            string plot = Paths.Box(-half.X, -half.Y, 2 * half.X, 2 * half.Y, 26);
            pen.Within(plot, ground =>
            {
                ground.Box(-half.X, -half.Y, 2 * half.X, 2 * half.Y, 0, palette.Grass);
                // Columns step by at least 120 and rows by at least 95, while a field is at most
                // 120 by 80, so fields stay apart until they are turned.
                for (float x = -half.X + 30; x < half.X; x += 120 + dice.Between(0f, 40))
                {
                    for (float y = -half.Y + 20; y < half.Y; y += 95 + dice.Between(0f, 30))
                    {
                        if (dice.Between(0f, 1) < 0.35f)
                            continue;
                        var colour = palette.Fields[dice.Between(0, palette.Fields.Length)];
                        var (width, height) = (dice.Between(80f, 120), dice.Between(55f, 80));
                        float turn = dice.Between(-10f, 10);
                        ground.At(
                            x + width / 2,
                            y + height / 2,
                            field =>
                            {
                                field.Box(-width / 2, -height / 2, width, height, 8, palette.GrassDeep);
                                field.Box(-width / 2 + 4, -height / 2 + 4, width - 8, height - 8, 6, colour);
                            },
                            degrees: turn
                        );
                    }
                }
            });
            // Drawn outside the clip, so the border keeps its full width and covers the cut ends
            // of the fields.
            pen.Line(plot, 6, Theme.Sand.Darker(0.25f));
            pen.Line(plot, 2, Color.White with { A = 0.6f });
        });

    /// <summary>Ballast, sleepers and two rails along the line, as on the level maps.</summary>
    public static void Track(SKCanvas canvas, SKPath path)
    {
        const float Ballast = 30;
        const float Gauge = 13;
        Stroke(canvas, path, Ballast + 6, Theme.Shadow with { A = 0.22f }, blur: 3);
        Stroke(canvas, path, Ballast, Color.Hex(0xB9AE98));
        Stroke(canvas, path, Ballast - 10, Color.Hex(0xCCC3AF));
        using (var ties = SKPathEffect.CreateDash([4.5f, 7.5f], 0))
            Stroke(canvas, path, 24, Color.Hex(0x7A5636), effect: ties);

        // Widening the path to a 13-unit band and taking its outline gives an edge 6.5 to either
        // side of the line, bends included; stroking that outline lays both rails at once.
        using var spread = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Gauge,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var rails = spread.GetFillPath(path);
        Stroke(canvas, rails, 3.4f, Color.Hex(0x5D6678));
        Stroke(canvas, rails, 1.3f, Color.Hex(0xD8DEE8));
    }

    private static void Stroke(
        SKCanvas canvas,
        SKPath path,
        float width,
        Color colour,
        float blur = 0,
        SKPathEffect? effect = null
    )
    {
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // Dashes need butt caps: round ones on the 24-wide sleepers would add 12 to both ends of
        // each 4.5 dash and close the 7.5 gaps.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = effect is null ? SKStrokeCap.Round : SKStrokeCap.Butt,
            Color = colour.ToSkia(),
            MaskFilter = soft,
            PathEffect = effect,
        };
        canvas.DrawPath(path, paint);
    }
}
