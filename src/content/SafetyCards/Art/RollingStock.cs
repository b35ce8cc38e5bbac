/*
 * Draws an engine and its coaches from the side, with the rails at y 0 and the middle of the
 * vehicle at x 0. Both are layered from back to front and finish with the running gear, for which
 * they share one Wheel in several scales. Steam is a separate figure with its origin at the
 * chimney, so it can be placed independently of the engine. Length is the spacing that joins
 * neighbouring vehicles.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

internal static class RollingStock
{
    /// <summary>From one coupling to the next, for an engine and a coach alike.</summary>
    public const float Length = 212;

    public static void Engine(Pen pen)
    {
        pen.Solid("M48 -96L42 -130H80L74 -96Z", Paints.Iron);
        pen.Solid(Paths.Box(38, -138, 46, 11, 5), Paints.Yellow);
        pen.Solid("M-4 -96v-8a14 14 0 0 1 28 0v8Z", Paints.Yellow);
        pen.Solid(Paths.Box(84, -84, 20, 20, 7), Paints.Yellow);
        pen.Shape(Strokes.Oval(103, -74, 4, 8), Paints.Lamplight);
        pen.Solid(Paths.Box(50, -98, 42, 56, 20), Paints.Iron);
        pen.Solid(Paths.Box(-40, -99, 108, 58, 4), Paints.Blue.Lighter(0.08f));
        pen.Line("M-14 -97v54M34 -97v54M64 -97v54", 4, Paints.Yellow);
        pen.Line("M-30 -88H56", 4, Wash.Shine(0.35f));

        pen.Solid(Paths.Box(-100, -124, 68, 84, 5), Paints.Blue);
        pen.Solid(Paths.Box(-88, -112, 44, 35, 8), Paints.Lamplight);
        // Drawn between the window and its sill, so that the sill covers the lower edge of the
        // head.
        pen.At(-66, -77, Animals.EngineDriver);
        pen.Solid(Paths.Box(-92, -78, 52, 5, 2), Paints.Yellow, 1);
        pen.Solid("M-108 -122q0 -14 16 -15h52q16 1 16 15Z", Paints.Red);

        pen.Solid("M84 -34L112 -4H78Z", Paints.Red);
        pen.Line("M87 -24l3 17M93 -19l7 12", 2, Tone.Red.Edge);
        pen.Solid(Paths.Box(-106, -44, 204, 13, 4), Paints.Red);
        // A wheel has a radius of 27, so its centre sits at 27 times its scale above the rail: 27
        // for the large ones, about 14 for those at 0.52.
        pen.Scatter(Wheel, (-66, -27, 1), (-8, -27, 1), (36, -14, 0.52f), (66, -14, 0.52f));
        // The rod meets both large wheels at the same offset, 10 right and 9 below the hub, as if
        // pinned to them. Its far end at (44, -36) disappears under the cylinder drawn next.
        pen.Rod("M-56 -18H2L44 -36", 5, Paints.Steel);
        pen.Solid(Paths.Box(40, -46, 34, 18, 6), Paints.Iron);
    }

    public static void Coach(Pen pen, Color paint, Color glass)
    {
        // Reaches 108 each way, 2 more than half of Length, so the bars of neighbouring coaches
        // overlap instead of leaving a gap.
        pen.Rod("M-108 -34H108", 6, Paints.Iron);
        pen.Solid(Paths.Box(-98, -108, 196, 80, 8), paint);
        pen.Box(-98, -101, 196, 45, 0, Paints.Ivory);
        // Four windows, at -86, -40, 6 and 52. The last ends at 86, which keeps the row
        // symmetrical.
        for (float x = -86; x < 86; x += 46)
        {
            pen.Solid(Paths.Box(x, -94, 34, 30, 7), glass, 1.5f);
            pen.Line($"M{x + 8} -72l12 -15", 3, Wash.Shine(0.55f));
        }
        pen.Line("M-86 -44H86", 3, Paints.Yellow);
        pen.Solid("M-103 -105q2 -17 24 -17h158q22 0 24 17Z", Paints.Iron.Lighter(0.15f));
        pen.Scatter(Wheel, (-70, -15, 0.56f), (-37, -15, 0.56f), (37, -15, 0.56f), (70, -15, 0.56f));
    }

    /// <summary>Trails back from a chimney at the origin.</summary>
    public static void Steam(Pen pen) =>
        pen.Scatter(
            Puff,
            (-206, -34, 1.15f),
            (-134, -36, 1.25f),
            (-72, -32, 1.05f),
            (-28, -22, 0.75f),
            (-4, -8, 0.45f)
        );

    private static void Puff(Pen pen) =>
        pen.Shape(
            Paths.Circle(0, -4, 18)
                + Paths.Circle(-17, 3, 13)
                + Paths.Circle(17, 3, 13)
                + Paths.Circle(0, 7, 13),
            new(Color.White, Color.Hex(0xDCEBFA))
        );

    private static void Wheel(Pen pen)
    {
        pen.Disc(0, 0, 27, Paints.Rubber);
        pen.Disc(0, 0, 22, Paints.Red.Lit());
        pen.Disc(0, 0, 17, Tone.Red.Edge);
        // The spokes are 18 long, 1 more than the dark disc's radius, so their ends run into the
        // red ring.
        pen.Line("M-18 0H18M0 -18V18M-13 -13L13 13M13 -13L-13 13", 3.5f, Paints.Red);
        pen.Disc(0, 0, 6, Paints.Yellow);
    }
}
