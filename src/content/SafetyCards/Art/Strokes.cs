using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>Touches that all the figures share. Every figure stands on its origin and faces right.</summary>
internal static class Strokes
{
    public static readonly Color Shade = Theme.Ink with { A = 0.2f };

    /// <summary>The colour with the sun on its top.</summary>
    public static Wash Lit(this Color color) => new(color.Lighter(0.2f), color.Darker(0.06f));

    public static string Oval(float x, float y, float across, float up) =>
        $"M{x - across} {y}a{across} {up} 0 1 1 {across * 2} 0a{across} {up} 0 1 1 {-across * 2} 0Z";

    /// <summary>A shape with a darker rim, which sets a figure off from the scenery.</summary>
    public static void Solid(this Pen pen, string path, Color color, float rim = 2)
    {
        pen.Shape(path, Color.Blend(color, Theme.Ink, 0.62f), rim);
        pen.Shape(path, color.Lit());
    }

    /// <summary>A thick line with such a rim.</summary>
    public static void Rod(this Pen pen, string path, float width, Color color)
    {
        pen.Line(path, width + 3.5f, Color.Blend(color, Theme.Ink, 0.62f));
        pen.Line(path, width, color);
    }

    public static void GroundShadow(this Pen pen, float reach) =>
        pen.Shape(Oval(0, 0, reach, 3 + reach * 0.05f), Shade);

    public static void Eye(this Pen pen, float x, float y, float radius)
    {
        pen.Shape(Oval(x, y, radius * 0.85f, radius), Theme.Ink);
        pen.Disc(x + radius * 0.25f, y - radius * 0.35f, radius * 0.36f, Color.White);
    }

    public static void Cheek(this Pen pen, float x, float y, float radius) =>
        pen.Disc(x, y, radius, Color.Hex(0xFF7B7B, 0.5f));

    /// <summary>Draws the same figure in several places.</summary>
    public static void Scatter(
        this Pen pen,
        Action<Pen> figure,
        params ReadOnlySpan<(float X, float Y, float Scale)> places
    )
    {
        foreach (var (x, y, scale) in places)
            pen.At(x, y, figure, scale);
    }
}
