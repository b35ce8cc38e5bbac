using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.UiKit;

/// <summary>The plates, grooves and fittings that the kit's widgets are made of. Most stretch to any size.</summary>
public static class Surfaces
{
    /// <summary>How far the sprites of cards, signs and booms reach beyond their shapes, to hold their shadows.</summary>
    public const float ShadowReach = 36;

    public const float BoomHeight = 30;

    private static readonly Dictionary<float, Sprite> Booms = [];

    /// <summary>A cream enamel plate with a rivet in each corner.</summary>
    public static readonly Sprite Card = Shadowed("Card", 160, 160, new(56), pen =>
    {
        pen.Box(0, 12, 160, 160, 36, Wash.Soft(Theme.Shadow, 10));
        pen.Box(0, 0, 160, 160, 36, Theme.Ink);
        pen.Box(4, 4, 152, 152, 32, Theme.Sand.Darker(0.14f));
        pen.Box(4, 4, 152, 143, 32, Color.White);
        pen.Box(7, 8, 146, 137, 29, new(Theme.Paper, Color.Blend(Theme.Paper, Theme.Sand, 0.4f)));
        foreach (var (x, y) in new[] { (25, 47), (135, 47), (25, 125), (135, 125) })
            Rivet(pen, x, y, 6);
    });

    /// <summary>A station's name board: blue enamel with a white line.</summary>
    public static readonly Sprite Sign = Shadowed("Sign", 120, 80, new(40, 39), pen =>
    {
        pen.Box(0, 6, 120, 80, 24, Wash.Soft(Theme.Shadow, 4));
        pen.Box(0, 0, 120, 80, 24, Theme.Ink);
        pen.Box(3, 3, 114, 74, 21, Tone.White.Side);
        pen.Box(3, 3, 114, 70, 21, Color.White);
        pen.Box(8, 8, 104, 60, 16, new(Tone.Blue.Face, Tone.Blue.Side));
        Rivet(pen, 23, 38, 5);
        Rivet(pen, 97, 38, 5);
    });

    /// <summary>A dark lozenge for words and counters that stand over the world.</summary>
    public static readonly Sprite Plaque = Shadowed("Plaque", 80, 64, new(31), pen =>
    {
        pen.Box(0, 5, 80, 64, 30, Wash.Soft(Theme.Shadow, 5));
        pen.Box(0, 0, 80, 64, 30, Tone.White.Gloss);
        pen.Box(3, 3, 74, 58, 27, new(Theme.Ink.Lighter(0.08f), Theme.Ink));
    });

    /// <summary>A hollow in a card.</summary>
    public static readonly Sprite Well = Pen.Sprite(
        "Well",
        64,
        64,
        pen =>
        {
            pen.Box(0, 0, 64, 64, 22, Theme.Sand.Darker(0.14f));
            pen.Box(0, 4, 64, 60, 22, Theme.Sand);
        },
        new(27)
    );

    /// <summary>Lies over a well whose contents slide away under its edge.</summary>
    public static readonly Sprite WellRim = Pen.Sprite(
        "WellRim",
        64,
        64,
        pen => pen.Line(Paths.Box(2, 2, 60, 60, 20), 4, Theme.Sand.Darker(0.2f)),
        new(27)
    );

    /// <summary>White with round ends, to be tinted.</summary>
    public static readonly Sprite Pill = Pen.Sprite(
        "Pill",
        65,
        65,
        pen => pen.Box(0, 0, 65, 65, 32, Color.White),
        new(32)
    );

    /// <summary>The dark channel in which a bar or a knob runs.</summary>
    public static readonly Sprite Groove = Pen.Sprite(
        "Groove",
        80,
        64,
        pen =>
        {
            pen.Box(0, 0, 80, 64, 32, Theme.Ink);
            pen.Box(5, 9, 70, 50, 25, Theme.Ink.Lighter(0.22f));
        },
        new(32, 31.5f)
    );

    public static readonly Sprite Bar = Pen.Sprite(
        "Bar",
        80,
        64,
        pen =>
        {
            pen.Box(0, 0, 80, 64, 32, Tone.Green.Side);
            pen.Box(0, 0, 80, 56, 28, Tone.Green.Gloss);
            pen.Box(18, 8, 44, 10, 5, Wash.Shine(0.5f));
        },
        new(32, 31.5f)
    );

    public static readonly Sprite Knob = Pen.Sprite("Knob", 56, 56, pen =>
    {
        pen.Disc(28, 28, 28, Theme.Ink);
        pen.Disc(28, 28, 24.5f, Tone.White.Side);
        pen.Box(4.5f, 3.5f, 47, 44, 22, Tone.White.Gloss);
    });

    /// <summary>A barrier's red and white arm. Stripes cannot stretch, so each length is a sprite of its own.</summary>
    public static Sprite Boom(float length)
    {
        if (!Booms.TryGetValue(length, out var boom))
            Booms[length] = boom = Shadowed("Boom", length, BoomHeight, null, pen => DrawBoom(pen, length));
        return boom;
    }

    public static void Rivet(Pen pen, float x, float y, float radius)
    {
        pen.Disc(x, y + radius * 0.2f, radius, Tone.Grey.Edge);
        pen.Disc(x, y, radius * 0.85f, new(Color.White, Tone.Grey.Face));
    }

    internal static void DrawBoom(Pen pen, float length)
    {
        const float Stripe = 34;
        pen.Box(0, 5, length, BoomHeight, BoomHeight, Wash.Soft(Theme.Shadow, 3));
        pen.Box(0, 0, length, BoomHeight, BoomHeight, Theme.Ink);
        pen.Within(Paths.Box(3.5f, 3.5f, length - 7, BoomHeight - 7, BoomHeight), arm =>
        {
            arm.Box(0, 0, length, BoomHeight, 0, Color.White);
            for (float x = (length - Stripe) / 2 % (Stripe * 2) - Stripe * 2; x < length; x += Stripe * 2)
                arm.Shape($"M{x + 9} 0h{Stripe}l-18 {BoomHeight}h{-Stripe}Z", Tone.Red.Face);
            arm.Box(0, BoomHeight - 10, length, 10, 0, Theme.Ink with { A = 0.18f });
            arm.Box(12, 6.5f, length - 24, 3.5f, 2, Wash.Shine(0.45f));
        });
    }

    private static Sprite Shadowed(
        string name,
        float width,
        float height,
        Insets? border,
        Action<Pen> draw
    ) =>
        Pen.Sprite(
            name,
            width + ShadowReach * 2,
            height + ShadowReach * 2,
            pen => pen.At(ShadowReach, ShadowReach, draw),
            border is { } rim ? new(rim.Left + ShadowReach, rim.Top + ShadowReach) : default
        );
}
