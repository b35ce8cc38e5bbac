/*
 * Paints the scenery behind and around the figures. Sky, Hills and Ground stretch over the picture
 * and take the height at which they meet; they are meant to be laid down first, with trees,
 * flowers and buildings placed on top through Pen.At or Scatter. Tree and Flower each have a
 * private method that takes colours, wrapped by public ones that take just a pen and so fit those
 * calls. Land is the palette that the other drawing classes use as well.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>Sky, land and what grows on it.</summary>
internal static class Outdoors
{
    public static readonly Palette Land = Palette.Farmland;
    public static readonly Wash DaySky = new(Color.Hex(0x4FB4F5), Color.Hex(0xDDF5FF));
    /// <summary>
    /// Reads Land, so it must stay below it: static fields are set in the order in which they are
    /// written.
    /// </summary>
    public static readonly Wash Meadow = new(Land.DryGrass, Land.Grass);

    /// <summary>Everything from that height down to the picture's lower edge.</summary>
    public static void Ground(Pen pen, float top, Wash wash) =>
        pen.Box(0, top, SafetyCard.PictureWidth, SafetyCard.PictureHeight - top, 0, wash);

    /// <summary>
    /// Runs 2 units below the horizon, so that no gap shows where the ground, painted later,
    /// begins.
    /// </summary>
    public static void Sky(Pen pen, float horizon, Wash wash) =>
        pen.Box(0, 0, SafetyCard.PictureWidth, horizon + 2, 0, wash);

    /// <summary>Two ranges across the whole picture, the farther one paler.</summary>
    public static void Hills(Pen pen, float horizon, Color haze) => pen.At(0, horizon, range =>
        {
            // Mixed with 62 percent haze against 30 for the nearer range. Both outlines end at x
            // 840, so a wider picture would need longer paths.
            range.Shape(
                "M0 -46Q70 -92 160 -56T330 -48T520 -62T700 -52T840 -70V2H0Z",
                Color.Blend(Land.Needles, haze, 0.62f)
            );
            range.Shape(
                "M0 -20Q110 -58 230 -24T470 -22T680 -26T840 -18V2H0Z",
                Color.Blend(Land.Grass, haze, 0.3f)
            );
        });

    public static void Sun(Pen pen)
    {
        pen.Disc(0, 0, 52, Wash.Soft(Paints.Lamplight with { A = 0.8f }, 16));
        pen.Shape(Paths.Star(0, 0, 12, 42, 31), Color.Hex(0xFFE680), 2);
        pen.Disc(0, 0, 27, Paints.Yellow.Lit());
        pen.Line("M-14 -3q4 -6 8 0M6 -3q4 -6 8 0M-8 7q8 8 16 0", 2.5f, Tone.Amber.Edge);
        pen.Cheek(-17, 6, 4);
        pen.Cheek(17, 6, 4);
    }

    /// <summary>
    /// One path for all three parts lets a single wash run over the whole cloud without seams. The
    /// box gives it a flat base at y 0.
    /// </summary>
    public static void Cloud(Pen pen) =>
        pen.Shape(
            Paths.Box(-54, -22, 108, 22, 11) + Paths.Circle(-18, -24, 19) + Paths.Circle(12, -27, 24),
            new(Color.White, Color.Hex(0xE4F3FF))
        );

    public static void Bird(Pen pen) => pen.Line("M-11 -2Q-5 -8 0 0Q5 -8 11 -2", 2.2f, Paints.DarkGlass);

    public static void Tree(Pen pen) => Tree(pen, Land.Leaves);

    public static void BlossomTree(Pen pen) => Tree(pen, Land.Blossom);

    public static void Fir(Pen pen)
    {
        pen.GroundShadow(22);
        pen.Box(-4, -16, 8, 17, 2, Land.Bark);
        // From the lowest tier to the highest, so that each covers the tip of the one below: the
        // first peaks at y -50, and the second reaches down to -30.
        foreach (var (foot, reach) in new[] { (-12, 29), (-34, 23), (-54, 16) })
        {
            pen.Shape(
                $"M0 {foot - 38}L{reach} {foot}L0 {foot + 4}L{-reach} {foot}Z",
                Land.Needles.Darker(0.2f),
                1
            );
            // Repaints the left half in a lighter colour, as if the light came from that side.
            pen.Shape($"M0 {foot - 38}L3 {foot + 3}L{-reach} {foot}Z", Land.Needles.Lit());
        }
    }

    public static void Tuft(Pen pen) =>
        pen.Line("M-3 0l-4 -8M0 0v-11M3 0l5 -8", 2.2f, Land.Grass.Darker(0.2f));

    public static void Daisy(Pen pen) => Flower(pen, Color.White, Paints.Yellow);

    public static void Poppy(Pen pen) => Flower(pen, Paints.Red, Theme.Ink);

    public static void Fence(Pen pen, float from, float to, float y)
    {
        pen.Line($"M{from} {y - 9}H{to}M{from} {y - 22}H{to}", 4, Land.Kerb);
        // Pales stand 22 apart, beginning at the left end. From 0 to 50 they come at 0, 22 and 44,
        // and the rails run on to 50; a multiple of 22 ends on a pale.
        for (float x = from; x <= to; x += 22)
            pen.Shape($"M{x - 4} {y}v-28l4 -5l4 5v28Z", new(Color.White, Paints.Ivory), 0.5f);
    }

    public static void Cottage(Pen pen)
    {
        pen.GroundShadow(56);
        pen.Box(-44, -42, 88, 43, 2, Land.Wall.Lit());
        // Drawn before the roof, which hides its lower half below the ridge at y -74.
        pen.Box(18, -86, 13, 24, 2, Land.Stone);
        pen.Shape("M-52 -40L-36 -74H36L52 -40Z", Land.Roof.Lit(), 2);
        pen.Line("M-45 -51H45M-40 -62H40", 1.5f, Land.Roof.Darker(0.15f));
        pen.Box(-8, -28, 16, 29, 3, Land.Shutters);
        foreach (float x in new[] { -33, 19 })
        {
            pen.Box(x - 4, -29, 22, 15, 1, Land.Shutters);
            pen.Box(x + 1, -29, 12, 15, 0, Paints.Lamplight);
        }
    }

    private static void Tree(Pen pen, Color leaves)
    {
        pen.GroundShadow(28);
        pen.Shape("M-6 1L-4 -40H4L7 1Z", Land.Bark);
        // The whole crown in a dark tone, then two smaller, lighter shapes towards the upper left.
        // All three tones derive from the one colour passed in.
        pen.Shape("M-22 -30L-39 -54L-32 -84L-4 -99L27 -89L40 -60L28 -33L2 -26Z", leaves.Darker(0.16f), 2);
        pen.Shape("M-39 -54L-32 -84L-4 -99L27 -89L24 -58L-8 -42Z", leaves, 1);
        pen.Shape("M-32 -84L-4 -99L10 -76L-18 -62Z", leaves.Lighter(0.24f));
    }

    private static void Flower(Pen pen, Color petals, Color heart)
    {
        pen.Line("M0 0v-14M0 -2l6 -6", 2, Land.Grass.Darker(0.25f));
        // Five petals, 72 degrees apart, each set 4.5 from the blossom's centre. They overlap
        // slightly, and the heart drawn last covers the middle.
        for (int turn = 0; turn < 360; turn += 72)
            pen.At(0, -16, petal => petal.Disc(0, -4.5f, 3.4f, petals), degrees: turn);
        pen.Disc(0, -16, 2.8f, heart);
    }
}
