/*
 * Paints a level crossing seen along the track, with a road running across it. Draw lays down the
 * scenery from far to near, then the crossing, then the signal and the vehicles on top. The track
 * narrows towards the tunnel at the horizon: Point turns a sideways position, measured in half
 * track widths, into picture coordinates, and Band, the stop line and the rails all go through it
 * to share one perspective.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>A car holds back from the rails until the tractor ahead has made room.</summary>
internal static class ClearCrossing
{
    private const float Horizon = 160;
    private const float Middle = 390;
    private const float RoadTop = 246;
    private const float RoadBottom = 330;

    public static void Draw(Pen pen)
    {
        Outdoors.Sky(pen, Horizon, Outdoors.DaySky);
        pen.At(64, 46, Outdoors.Sun, 0.75f);
        pen.Scatter(Outdoors.Cloud, (210, 62, 0.7f), (610, 56, 0.85f), (770, 84, 0.55f));
        Outdoors.Hills(pen, Horizon, Outdoors.DaySky.Bottom);
        pen.Shape(
            $"M200 {Horizon + 2}C300 140 320 72 {Middle} 72S490 140 600 {Horizon + 2}Z",
            new(Outdoors.Land.Grass, Outdoors.Meadow.Top)
        );
        pen.Scatter(Outdoors.Fir, (338, 106, 0.4f), (430, 92, 0.45f), (458, 114, 0.4f));
        Outdoors.Ground(pen, Horizon, Outdoors.Meadow);
        pen.At(Middle, Horizon, Lineside.Tunnel, 0.56f);
        pen.At(150, 186, Outdoors.Cottage, 0.8f);
        pen.Scatter(Outdoors.Tree, (36, 204, 0.85f), (700, 186, 0.62f), (812, 196, 0.8f));
        pen.At(86, 190, Outdoors.BlossomTree, 0.55f);

        Crossing(pen);
        pen.At(268, 238, Lineside.QuietSignal, 0.78f);
        pen.At(124, 314, RoadVehicles.Car, 1.1f);
        // Its rear edge is near x 531, beyond the yellow box, which ends at about 515, so the
        // crossing is clear. The car's front stays near 227, short of the stop line.
        pen.At(598, 314, RoadVehicles.Trailer, 1.08f);
        // Drawn after the trailer, so that the rear wheel covers the end of the drawbar.
        pen.At(754, 314, RoadVehicles.Tractor, 1.08f);
        pen.Scatter(Outdoors.Tuft, (490, 216, 0.9f), (120, 354, 1), (700, 356, 1));
        pen.Scatter(Outdoors.Daisy, (56, 360, 1), (210, 360, 1), (590, 360, 1), (790, 360, 1));
    }

    public static void DrawEmblem(Pen pen) => pen.At(50, 54, Animals.CowHead, 1.05f);

    /// <summary>A point of the track: across is 1 at the right rail.</summary>
    private static string Point(float across, float y) =>
        $"{Middle + across * (9 + (y - Horizon) * 0.27f)} {y}";

    /// <summary>
    /// A symmetrical strip of the track. A reach of 1 is 9 units to each side at the horizon and 63
    /// at y 360.
    /// </summary>
    private static string Band(float reach, float top, float bottom) =>
        $"M{Point(-reach, top)}L{Point(reach, top)}L{Point(reach, bottom)}L{Point(-reach, bottom)}Z";

    private static void Crossing(Pen pen)
    {
        var land = Outdoors.Land;
        pen.Shape(Band(1.9f, Horizon, 360), land.Ballast.Lit());
        // Each step is 16 percent longer than the last, and a sleeper fills 48 percent of its
        // step, so both sleepers and gaps grow towards the viewer.
        for (float y = Horizon + 2, step = 4; y < 360; y += step, step *= 1.16f)
            pen.Shape(Band(1.45f, y, y + step * 0.48f), land.Bark);

        pen.Box(0, RoadTop - 5, SafetyCard.PictureWidth, RoadBottom - RoadTop + 10, 0, land.Kerb);
        pen.Box(0, RoadTop, SafetyCard.PictureWidth, RoadBottom - RoadTop, 0, land.Asphalt.Lit());
        pen.Line($"M{Point(-3.3f, RoadTop + 7)}L{Point(-2.75f, RoadBottom - 7)}", 8, Paints.Ivory);

        string box = Band(2.35f, RoadTop + 6, RoadBottom - 6);
        pen.Within(box, hatch =>
        {
            // The crosses start well outside the box on both sides, and clipping trims them to its
            // slanted edges. Their height of 84 equals RoadBottom - RoadTop and must follow those
            // constants.
            for (float x = 150; x < 560; x += 52)
                hatch.Line($"M{x} {RoadTop}l120 84M{x + 120} {RoadTop}l-120 84", 3, Paints.Yellow);
        });
        pen.Line(box, 5, Paints.Yellow);

        // The rails come after the road, so that they cross it unbroken. The wide iron strip stays
        // visible on both sides of the steel one.
        foreach (float side in new[] { -1, 1 })
        {
            Rail(side, 0.12f, Paints.Iron);
            Rail(side, 0.06f, Paints.Steel);
        }

        void Rail(float across, float width, Color color) =>
            pen.Shape(
                $"M{Point(across - width, Horizon)}L{Point(across + width, Horizon)}"
                    + $"L{Point(across + width, 360)}L{Point(across - width, 360)}Z",
                color
            );
    }
}
