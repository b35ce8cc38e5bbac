/*
 * Paints a sheet of animation frames for a pair of water colours and caches it. For looks up the
 * cache; Paint scatters three sets of spots once and then has Tile draw the same spots for each
 * frame at a later phase. Wave and Breath turn phase into brightness and size, and Wrapped repeats
 * each shape around the tile so that its edges match. All motion is periodic over one loop, so the
 * last frame leads back into the first.
 */
using System.Collections.Concurrent;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Content.Scenery;

/// <summary>
/// Frames of rippling water in a theme's colours, painted once: a grid of tiles, each of which repeats without a
/// seam, in which ripples breathe and glints twinkle and fade.
/// </summary>
public static class WaterSheet
{
    public const int Columns = 4;
    public const int Rows = 4;
    /// <summary>
    /// Also the number of phase steps in a loop, so a larger grid gives smoother motion and a
    /// larger texture.
    /// </summary>
    public const int Frames = Columns * Rows;
    public const int TilePixels = 128;

    /// <summary>
    /// Keyed by the two colours and not by the palette, so themes with the same water share one
    /// texture.
    /// </summary>
    private static readonly ConcurrentDictionary<(Color, Color), Texture> Painted = [];

    public static Texture For(Palette palette) =>
        Painted.GetOrAdd((palette.Water, palette.Shallows), colours => Paint(colours.Item1, colours.Item2));

    private static Texture Paint(Color deep, Color shallow)
    {
        // The fixed seed gives the same layout in every colour. The sets draw from one stream in
        // turn, so changing the count of one moves all the spots of those after it.
        var random = new RandomStream(5);
        var swells = Scatter(random, 7, (18f, 34f));
        var ripples = Scatter(random, 12, (9f, 16f));
        var glints = Scatter(random, 7, (2.5f, 4.5f));
        var sheet = new Texture(Columns * TilePixels, Rows * TilePixels) { Repeats = true };
        return sheet.Paint(canvas =>
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                canvas.Save();
                // Frame 6 goes to column 2, row 1, at (256, 128).
                canvas.Translate(frame % Columns * TilePixels, frame / Columns * TilePixels);
                // Wrapped draws beyond the tile, and Clear fills the whole clip, so without this
                // each frame would paint over its neighbours.
                canvas.ClipRect(new SKRect(0, 0, TilePixels, TilePixels));
                // The phase runs from 0 to 15/16. It stops short of 1, which would look the same
                // as 0 and hold the loop for a frame.
                Tile(canvas, (float)frame / Frames, deep, shallow, swells, ripples, glints);
                canvas.Restore();
            }
        });
    }

    private static void Tile(
        SKCanvas canvas,
        float phase,
        Color deep,
        Color shallow,
        Spot[] swells,
        Spot[] ripples,
        Spot[] glints
    )
    {
        canvas.Clear(deep.ToSkia());
        using var soft = new SKPaint { IsAntialias = true };
        // Only the width breathes, by 15 percent either way; the height stays fixed.
        soft.Color = Color.Blend(deep, shallow, 0.3f).ToSkia().WithAlpha(110);
        foreach (var swell in swells)
            Wrapped(swell, (x, y) =>
                canvas.DrawOval(
                    x,
                    y,
                    swell.Size * 1.6f * Breath(swell, phase, 0.15f),
                    swell.Size * 0.7f,
                    soft
                )
            );

        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 2.4f,
        };
        foreach (var ripple in ripples)
        {
            float size = ripple.Size * Breath(ripple, phase, 0.35f);
            // The alpha runs from 120 to 220, and so stays within a byte; a ripple is brightest
            // when it is widest.
            line.Color = Color
                .Blend(shallow, Color.White, 0.35f)
                .ToSkia()
                .WithAlpha((byte)(120 + 100 * Wave(ripple, phase)));
            // From 200 degrees, a sweep of 140 stays on the oval's upper half and leaves an open
            // crest.
            Wrapped(ripple, (x, y) =>
                canvas.DrawArc(
                    new SKRect(x - size, y - size * 0.45f, x + size, y + size * 0.45f),
                    200,
                    140,
                    useCenter: false,
                    line
                )
            );
        }

        using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        foreach (var spot in glints)
        {
            // Dark for the half of the loop in which the wave is below 0.5, then a sharp flash: a
            // wave of 0.75 gives 0.25, and 1 gives 1.
            float shine = MathF.Pow(MathF.Max(0, Wave(spot, phase) * 2 - 1), 2);
            if (shine <= 0.02f)
                continue;
            float arm = spot.Size * (0.6f + shine);
            glint.Color = SKColors.White.WithAlpha((byte)(255 * shine));
            // Two thin crossed beams and a bright heart.
            Wrapped(spot, (x, y) =>
            {
                canvas.DrawOval(x, y, arm * 1.7f, arm * 0.28f, glint);
                canvas.DrawOval(x, y, arm * 0.28f, arm * 1.7f, glint);
                canvas.DrawCircle(x, y, arm * 0.45f, glint);
            });
        }
    }

    /// <summary>0..1 over the loop, from the spot's own moment.</summary>
    private static float Wave(Spot spot, float phase) =>
        0.5f + 0.5f * MathF.Sin(MathF.Tau * (phase + spot.Offset));

    /// <summary>
    /// Stretches the wave to -1..1 around a size of 1: an amount of 0.35 gives 0.65 to 1.35.
    /// </summary>
    private static float Breath(Spot spot, float phase, float amount) =>
        1 + amount * (2 * Wave(spot, phase) - 1);

    /// <summary>Draws at the spot and at its copies a tile away, so that the tile meets its neighbours.</summary>
    private static void Wrapped(Spot spot, Action<float, float> draw)
    {
        // One ring of copies is enough while no shape reaches further than a tile from its centre.
        // The widest swell reaches 34 * 1.6 * 1.15, about 63 of 128 pixels.
        for (int dx = -1; dx <= 1; dx++)
        for (int dy = -1; dy <= 1; dy++)
            draw(spot.X + dx * TilePixels, spot.Y + dy * TilePixels);
    }

    /// <summary>
    /// The spread fills an array at once, so every frame sees the same spots; a lazy query would
    /// draw new random ones at each pass.
    /// </summary>
    private static Spot[] Scatter(RandomStream random, int count, (float Min, float Max) size) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new Spot(
                    random.Between(0f, TilePixels),
                    random.Between(0f, TilePixels),
                    random.Between(size.Min, size.Max),
                    random.Fraction()
                )),
        ];

    /// <summary>
    /// Position and size are in pixels within a tile; Offset is a fraction of the loop, which keeps
    /// the spots out of step.
    /// </summary>
    private readonly record struct Spot(float X, float Y, float Size, float Offset);
}
