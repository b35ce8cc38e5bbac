/*
 * Draws a duck family and the stop sign its mother carries. Mother and Duckling build on the same
 * Feet and Beak, scaled up for the mother, while Looking and Listening first draw a whole Duckling
 * and then lay their instrument and a wing over it. Later shapes cover earlier ones, so props held
 * by a wing must come before that wing.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

internal static class Ducks
{
    private static readonly Color Down = Color.Hex(0xFFDB3D);

    /// <summary>In a warden's cap, holding up a stop sign.</summary>
    public static void Mother(Pen pen)
    {
        // The scale applies to the shadow inside Feet too, which grows from a reach of 28 to 42.
        pen.At(0, 0, Feet, 1.5f);
        pen.Solid(
            "M-62 -74Q-44 -62 -20 -68Q2 -72 2 -96H36Q34 -80 42 -64Q52 -18 -2 -16Q-58 -14 -62 -74Z"
                + Paths.Circle(20, -110, 24),
            Color.White
        );
        pen.Rod("M3 -84Q20 -76 36 -83", 6, Paints.Red);
        pen.At(40, -106, Beak, 1.4f);
        pen.Eye(28, -113, 4.2f);
        pen.Cheek(20, -101, 5.5f);
        pen.Solid("M-2 -124l-4 -16q24 -12 48 -2l-2 16Z", Paints.Blue);
        pen.Rod("M0 -125H52", 4, Paints.DarkGlass);
        pen.Disc(28, -136, 4, Paints.Yellow);
        pen.Rod("M-28 -34L-46 -136", 4, Outdoors.Land.Timber);
        pen.At(-49, -152, StopSign, degrees: -10);
        // The wing comes last and crosses the lower part of the pole, so that she seems to hold
        // it.
        pen.Solid(
            "M14 -56Q12 -28 -16 -32Q-40 -38 -42 -58Q-24 -50 -10 -60Q6 -68 14 -56Z",
            Tone.White.Face,
            1.5f
        );
    }

    public static void StopSign(Pen pen)
    {
        // The eight corners lie 45 degrees apart, so half a step, 22.5, puts a flat side on top.
        // The hand is drawn outside this call and stays upright.
        pen.At(
            0,
            0,
            plate =>
            {
                plate.Solid(Paths.Star(0, 0, 8, 35), Color.White);
                plate.Shape(Paths.Star(0, 0, 8, 31), Paints.Red.Lit());
            },
            degrees: 22.5f
        );
        pen.Box(-11.5f, -4, 24, 23, 9, Color.White);
        // The fingers stand about 6.1 apart and are 5.2 wide, which leaves a thin red gap between
        // them. They start at y 2, inside the palm, so their lower ends merge with it.
        pen.Line("M-8.7 2v-16M-2.6 2v-20M3.5 2v-19M9.7 2v-14M-8 13l-9 -10", 5.2f, Color.White);
    }

    /// <summary>With a satchel, on its way to school.</summary>
    public static void Duckling(Pen pen, Color satchel)
    {
        Feet(pen);
        pen.Line("M6 -70q-2 -9 -8 -10M8 -70q1 -9 6 -11", 2.5f, Tone.Amber.Side);
        pen.Solid(
            "M-32 -38Q-20 -32 -8 -40H16Q32 -12 0 -10Q-30 -10 -32 -38Z" + Paths.Circle(8, -54, 18),
            Down
        );
        pen.Solid(Paths.Box(-28, -48, 19, 24, 6), satchel, 1.5f);
        pen.Line("M-27 -39h17M-9 -42q12 2 8 16", 2.2f, satchel.Darker(0.3f));
        pen.At(23, -50, Beak);
        pen.Eye(14, -57, 3.4f);
        pen.Cheek(8, -47, 4.2f);
    }

    public static void Looking(Pen pen)
    {
        Duckling(pen, Paints.Red);
        pen.At(
            19,
            -60,
            glass =>
            {
                glass.Solid(Paths.Box(0, -4.5f, 20, 9, 2), Paints.Steel, 1.5f);
                glass.Solid(Paths.Box(16, -7, 24, 14, 3), Paints.Blue, 1.5f);
                glass.Solid(Strokes.Oval(41, 0, 4, 9), Paints.SkyInGlass, 1.5f);
            },
            degrees: -24
        );
        // Ends at (44, -62), just under the raised barrel, whose middle is near y -71 there.
        pen.Rod("M8 -26Q42 -28 44 -62", 6, Down);
    }

    public static void Listening(Pen pen)
    {
        Duckling(pen, Outdoors.Land.Shutters);
        pen.Solid("M-2 -58Q-14 -78 6 -92L14 -106L30 -82L12 -83Q-4 -76 2 -60Z", Paints.Amber, 1.5f);
        // The horn's open edge runs from (14, -106) to (30, -82). Its midpoint is (22, -94) and it
        // leans about 33 degrees, so position and angle must change along with the path above.
        pen.At(22, -94, mouth => mouth.Solid(Strokes.Oval(0, 0, 5, 15), Tone.Amber.Edge, 1.5f), degrees: -33);
        pen.Line("M37 -96q5 5 4 12M45 -99q7 8 5 18", 2.5f, Color.White);
        pen.Solid("M12 -26Q8 -16 -2 -20Q-10 -26 -6 -34Q4 -36 12 -26Z", Down, 1.2f);
    }

    private static void Feet(Pen pen)
    {
        pen.GroundShadow(28);
        pen.Rod("M-8 -14v12h8M6 -14v12h9", 3.5f, Paints.Amber);
    }

    private static void Beak(Pen pen) =>
        pen.Solid("M0 -5Q8 -3 15 -3Q16 5 0 5Q-3 0 0 -5Z", Color.Hex(0xFF8A1F), 1.2f);
}
