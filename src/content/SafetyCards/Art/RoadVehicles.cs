/*
 * Draws the cars, the tractor and its trailer, in side view except for CarFromBehind. Each vehicle
 * is built from back to front: shadow, cabin and glass, then the passenger, then the bodywork that
 * hides the passenger's lower edge, and finally wheels or lights. The passengers come from
 * Animals. The side views share one Wheel, centred on its own origin, so every placement has to
 * raise it by about its scaled radius.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

internal static class RoadVehicles
{
    private static readonly Color BrakeLight = Color.Hex(0xFF2A24);

    public static void Car(Pen pen)
    {
        pen.GroundShadow(94);
        pen.Solid("M-80 -52L-68 -92Q-66 -97 -58 -97H20Q28 -97 32 -91L54 -52Z", Paints.Ivory);
        pen.Solid("M-68 -56L-60 -87H-28V-56Z", Paints.SkyInGlass, 1.5f);
        pen.Solid("M-19 -56V-87H22L40 -56Z", Paints.SkyInGlass, 1.5f);
        // The chin rests at y -58, and the body painted next starts at -57, so the dog looks out
        // from behind the door. At this scale the head is about 27 high and fits below the
        // window's top at -87.
        pen.At(4, -58, Animals.Dog, 0.72f);
        pen.Solid(
            "M-86 -24V-46Q-86 -57 -74 -57H56Q86 -54 88 -36V-24Q88 -16 80 -16H-78Q-86 -16 -86 -24Z",
            Paints.Amber
        );
        pen.Line("M-74 -50H54", 3, Wash.Shine(0.45f));
        pen.Line("M-23 -55v34h44M-15 -42h10", 2, Tone.Amber.Side);
        pen.Solid(Strokes.Oval(82, -41, 6, 8), Paints.Lamplight, 1.5f);
        pen.Solid(Paths.Box(-88, -48, 8, 14, 3), BrakeLight, 1.5f);
        pen.Solid(Paths.Box(72, -25, 22, 9, 4) + Paths.Box(-92, -25, 20, 9, 4), Paints.Steel, 1.5f);
        pen.Solid(Paths.Box(-50, -117, 54, 18, 4), Outdoors.Land.Shutters);
        pen.Line("M-38 -116v16M-8 -116v16", 3, Paints.Yellow);
        // The wheel's radius is 20, so a centre at y -19 puts its lowest point at 1, just on the
        // ground.
        pen.Scatter(Wheel, (-50, -19, 1), (50, -19, 1));
    }

    public static void CarFromBehind(Pen pen)
    {
        pen.GroundShadow(78);
        // The tyres are 27 high, but body and bumper hide them down to y -14, leaving 15 units in
        // view.
        pen.Solid(Paths.Box(-58, -26, 24, 27, 7) + Paths.Box(34, -26, 24, 27, 7), Paints.Rubber);
        pen.Solid(Paths.Box(-73, -76, 17, 12, 5) + Paths.Box(56, -76, 17, 12, 5), Paints.Amber);
        pen.Solid("M-56 -60L-46 -106Q-44 -114 -34 -114H34Q44 -114 46 -106L56 -60Z", Paints.Ivory);
        pen.Solid("M-45 -68L-37 -102H37L45 -68Z", Paints.SkyInGlass, 1.5f);
        pen.Line("M24 -76l9 -18", 4, Wash.Shine(0.55f));
        pen.At(-4, -66, Animals.Dog, 0.82f);
        pen.Solid(Paths.Box(-64, -67, 128, 50, 15), Paints.Amber);
        pen.Line("M-48 -60H48", 3, Wash.Shine(0.45f));
        pen.Solid(Paths.Box(-19, -48, 38, 15, 3), Paints.Ivory, 1.5f);
        pen.Line("M-12 -40.5h7M0 -40.5h12", 3, Paints.Iron);
        pen.Solid(Paths.Box(-68, -26, 136, 12, 6), Paints.Steel);
        foreach (float x in new[] { -47, 47 })
        {
            // The glow lies beneath the lens and has the same hue at 70 percent opacity.
            pen.Disc(x, -43, 15, Wash.Soft(BrakeLight with { A = 0.7f }, 6));
            pen.Solid(Paths.Circle(x, -43, 8.5f), BrakeLight, 1.5f);
            pen.Disc(x - 2, -46, 2.5f, Color.White);
        }
    }

    public static void Tractor(Pen pen)
    {
        pen.GroundShadow(70);
        pen.Rod("M34 -64v-28l6 -5", 5, Paints.Iron);
        pen.Solid(Paths.Box(-50, -108, 54, 62, 5), Paints.Ivory);
        pen.Solid(Paths.Box(-43, -101, 40, 36, 5), Paints.SkyInGlass, 1.5f);
        pen.Line("M-30 -73l14 -20", 4, Wash.Shine(0.55f));
        pen.Solid(Paths.Box(-57, -116, 68, 11, 5), Paints.Red);
        pen.Solid("M-50 -62H52q12 0 12 12v24H-50Z", Paints.Red);
        pen.Line("M30 -53v14M38 -53v14M46 -53v14", 2.5f, Tone.Red.Edge);
        pen.Solid(Paths.Circle(63, -48, 5), Paints.Lamplight, 1.5f);
        // Treads for the rear wheel. They reach 33 from its centre, 3 beyond the disc of 20 × 1.5
        // = 30 drawn over them, so just the tips show. From a centre at y -32 they touch the
        // ground at 1, level with the front wheel.
        pen.Shape(Paths.Star(-28, -32, 14, 33, 33, 29, 29), Paints.Rubber, 1);
        pen.Scatter(Wheel, (-28, -32, 1.5f), (46, -18, 0.95f));
    }

    /// <summary>With a cow aboard, and its drawbar to the right.</summary>
    public static void Trailer(Pen pen)
    {
        var timber = Outdoors.Land.Timber;
        pen.GroundShadow(66);
        pen.Rod("M50 -28H92", 5, Paints.Iron);
        // Must come before the boards. The cow's lower edge at y -40 ends up behind the lower
        // board, which spans -42 to -25, and her hide shows through the gap above it.
        pen.At(4, -40, Animals.Cow);
        pen.Solid(Paths.Box(-62, -62, 124, 15, 3) + Paths.Box(-62, -42, 124, 17, 3), timber);
        pen.Solid(Paths.Box(-56, -67, 9, 42, 2) + Paths.Box(47, -67, 9, 42, 2), timber.Darker(0.15f), 1.5f);
        pen.At(0, -18, Wheel, 0.95f);
    }

    private static void Wheel(Pen pen)
    {
        pen.Disc(0, 0, 20, Paints.Rubber);
        pen.Disc(0, 0, 11.5f, Paints.Ivory.Lit());
        pen.Disc(0, 0, 4.5f, Paints.Iron.Lighter(0.3f));
    }
}
