/*
 * Draws animals as layers of vector shapes, from back to front, so the order of the calls decides
 * what hides what. Up is negative y. Cow and Tortoise paint their bodies first and add the head
 * through Pen.At, which moves and turns it as one piece. The class keeps nothing but three
 * constant colours, so a figure can be drawn again and again at different places and scales.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

internal static class Animals
{
    private static readonly Color Fur = Color.Hex(0xE0A565);
    private static readonly Color Pink = Color.Hex(0xFFB9B4);
    private static readonly Color Skin = Color.Hex(0xB7DB62);

    /// <summary>Its head, looking at us.</summary>
    public static void Dog(Pen pen)
    {
        pen.Solid(Strokes.Oval(0, -19, 20, 19), Fur);
        pen.Solid(
            "M-12 -36Q-32 -36 -29 -12Q-18 -10 -16 -24ZM12 -36Q32 -36 29 -12Q18 -10 16 -24Z",
            Outdoors.Land.Bark
        );
        pen.Shape(Strokes.Oval(0, -10, 11, 9), Paints.Ivory);
        pen.Box(-3.5f, -8, 7, 10, 4, Color.Hex(0xF2667A));
        // Drawn after the tongue, so that the stroke covers the tongue's upper edge at y -8.
        pen.Line("M-6 -9q3 3 6 -1q3 4 6 1", 1.6f, Theme.Ink);
        pen.Shape(Strokes.Oval(0, -15, 4.5f, 3.2f), Theme.Ink);
        pen.Eye(-8, -23, 3.4f);
        pen.Eye(8, -23, 3.4f);
    }

    /// <summary>A cat's head under a cap.</summary>
    public static void EngineDriver(Pen pen)
    {
        // Ears and head are one path, so the fill hides the rims where they overlap and leaves no
        // dark seam.
        pen.Solid(
            "M-15 -16l-1 -15l12 7ZM15 -16l1 -15l-12 7Z" + Strokes.Oval(0, -12, 16, 13),
            Tone.Grey.Face,
            1.5f
        );
        pen.Solid("M-9 -22q0 -9 9 -9t9 7l7 3Z", Paints.Red, 1.2f);
        pen.Eye(-4, -13, 2.6f);
        pen.Eye(8, -13, 2.6f);
        pen.Line("M-2 -7q2 3 4 0q2 3 4 0M-10 -8h-9M13 -8h7", 1.3f, Theme.Ink);
    }

    /// <summary>From the knees up, with her head turned back to us.</summary>
    public static void Cow(Pen pen)
    {
        string body = Paths.Box(-42, -62, 92, 62, 26);
        // The tail starts at x 48, just inside the body's right edge at 50, so the body painted
        // later hides its root.
        pen.Rod("M48 -44q16 0 14 -20", 3, Paints.Ivory);
        pen.Solid(Strokes.Oval(62, -68, 4, 7), Paints.Iron, 1.5f);
        pen.Solid(body, Paints.Ivory);
        // Both patches are larger than the space they have: the second reaches x 60 while the hide
        // ends at 50. Clipping to the body's own path cuts them off at its outline.
        pen.Within(body, hide =>
            hide.Shape(Strokes.Oval(14, -58, 17, 17) + Strokes.Oval(46, -32, 14, 12), Paints.Iron)
        );
        pen.Solid(Paths.Box(-37, -42, 14, 15, 5), Paints.Yellow, 1.5f);
        pen.At(-30, -68, CowHead, degrees: -8);
    }

    /// <summary>In a racing helmet, flagging the winner home.</summary>
    public static void Tortoise(Pen pen)
    {
        const string Shell = "M-56 -20Q-54 -74 -6 -74T44 -20Z";
        var shell = Outdoors.Land.Shutters;
        pen.GroundShadow(64);
        // Tail and legs reach up to y -24, behind the shell's base at -20, and must therefore come
        // before it.
        pen.Solid(
            "M-52 -24L-70 -16L-50 -13Z" + Paths.Box(-42, -24, 22, 24, 9) + Paths.Box(6, -24, 22, 24, 9),
            Skin
        );
        pen.Rod("M34 -26Q54 -30 56 -56", 20, Skin);
        pen.Solid(Shell, shell);
        pen.Within(Shell, plates =>
            plates.Line(
                "M-20 -60h28l10 16l-10 16h-28l-10 -16ZM-20 -60l-10 -12M8 -60l10 -12M18 -44h24M-30 -44h-24",
                2.5f,
                shell.Darker(0.3f)
            )
        );
        pen.Solid(Paths.Box(-60, -25, 108, 11, 6), Paints.Yellow);
        // The flag comes before the arm, whose end at (97, -36) then lies over the pole like a
        // gripping paw.
        pen.At(96, -24, ChequeredFlag, degrees: 10);
        pen.Rod("M44 -22Q74 -16 97 -36", 11, Skin);
        pen.At(60, -68, TortoiseHead);
    }

    public static void ChequeredFlag(Pen pen)
    {
        const string Cloth = "M0 -112q16 -8 32 0t32 0v46q-16 8 -32 0t-32 0Z";
        pen.Solid(Cloth, Color.White);
        pen.Within(Cloth, cloth =>
        {
            // Five columns is an odd number, so counting every second square alternates the
            // colours from row to row as well. Square 6 falls in column 1, row 1 (the division is
            // a whole-number one), at x 12.8, y -108.2. The grid spans y -121 to -57 and so covers
            // the waves of the cloth.
            for (int square = 0; square < 25; square += 2)
                cloth.Box(square % 5 * 12.8f, -121 + square / 5 * 12.8f, 12.8f, 12.8f, 0, Paints.Rubber);
        });
        pen.Rod("M0 0V-116", 3.5f, Outdoors.Land.Timber);
    }

    private static void TortoiseHead(Pen pen)
    {
        pen.Solid(Strokes.Oval(2, 0, 23, 19), Skin);
        pen.Solid("M-23 6Q-28 -28 0 -28Q20 -28 24 -12H-4Q-10 6 -23 6Z", Paints.Red);
        pen.Line("M-16 -12Q-10 -22 6 -22", 4, Color.White);
        pen.Eye(10, -3, 4.2f);
        pen.Cheek(1, 6, 4.5f);
        pen.Line("M9 8q7 6 13 -1", 2, Theme.Ink);
    }

    public static void CowHead(Pen pen)
    {
        string head = Paths.Box(-22, -26, 44, 48, 19);
        pen.Solid(
            "M-17 -20q-9 -9 -3 -18q3 8 11 12ZM17 -20q9 -9 3 -18q-3 8 -11 12Z",
            Outdoors.Land.Sand,
            1.5f
        );
        pen.Solid(Strokes.Oval(-29, -12, 12, 7) + Strokes.Oval(29, -12, 12, 7), Paints.Iron, 1.5f);
        pen.Solid(head, Paints.Ivory);
        pen.Within(head, face => face.Shape(Strokes.Oval(16, -16, 14, 16), Fur));
        pen.Solid(Strokes.Oval(0, 14, 24, 15), Pink);
        pen.Eye(-9, -8, 4);
        pen.Eye(9, -8, 4);
        pen.Line("M-9 9v2M9 9v2M-8 19q8 6 16 0", 2.6f, Tone.Red.Edge);
        // Turned by 100 degrees, the stem begins at the mouth and the blossom hangs out to the
        // right, slightly below it.
        pen.At(12, 22, Outdoors.Daisy, 1.1f, degrees: 100);
    }
}
