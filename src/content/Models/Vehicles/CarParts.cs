using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>The fittings that every road vehicle has: sides cut for the wheels, glass, bumpers and lamps.</summary>
public static class CarParts
{
    /// <summary>
    /// A side outline of (z, y) from the rear along the sill, over an arch for each axle, to the front, and back
    /// along the top, which runs from the front to the rear.
    /// </summary>
    public static Corner[] Flank(
        double rear,
        double front,
        double sill,
        IEnumerable<Axle> axles,
        Corner[] top
    ) =>
        [
            (rear, sill),
            .. axles
                .OrderBy(axle => axle.Z)
                .SelectMany(axle => Arc(axle.Z, sill, axle.Radius + 0.1, 180, 0, steps: 5)),
            (front, sill),
            .. top,
        ];

    /// <summary>Dark mudguard lips over the arches, on both sides.</summary>
    public static Shape Arches(IEnumerable<Axle> axles, double sill, double x) =>
        Group(
                axles.Select(axle =>
                    ExtrudeSide(Stroke(0.1, Arc(axle.Z, sill, axle.Radius + 0.12, 180, 0, steps: 5)), 0.16)
                        .At(x)
                )
            )
            .Paint(Paints.Iron)
            .MirrorX();

    /// <summary>Side panes of (z, y), standing a little proud of a body of this width.</summary>
    public static Shape SideWindows(double width, params Corner[][] panes) =>
        Group(panes.Select(pane => ExtrudeSide(pane, width + 0.03))).Glazed();

    /// <summary>A pane that follows a slanted line of (z, y) across the body: a windscreen or a rear window.</summary>
    public static Shape Screen(double width, Corner from, Corner to) =>
        ExtrudeSide(Stroke(0.05, from, to), width).Glazed();

    public static Shape Bumper(double width, double y, double z, Color color) =>
        Box(width, 0.24, 0.28, bevel: 0.07).At(0, y, z).Paint(color);

    /// <summary>A pair shining along z, centred at ±x.</summary>
    public static Shape HeadLamps(double x, double y, double z, double width = 0.34, double height = 0.2) =>
        Box(width, height, 0.1).At(x, y, z).Paint(Paints.Lamplight).In(Finishes.Lamp).MirrorX();

    public static Shape Indicators(double x, double y, double z) =>
        Box(0.16, 0.08, 0.06).At(x, y, z).Paint(Paints.Amber).In(Finishes.Lamp).MirrorX();

    /// <summary>A pair at the tail, centred at ±x, which light up as the vehicle brakes.</summary>
    public static Shape BrakeLights(
        double x,
        double y,
        double z,
        double width = 0.34,
        double height = 0.24
    ) => Box(width, height, 0.1).At(x, y, z).BrakeLit().MirrorX();

    /// <summary>A bar across the top of the tail, which is what the level's camera sees of a braking car.</summary>
    public static Shape HighBrakeLight(double width, double y, double z) =>
        Box(width, 0.07, 0.12).At(0, y, z).BrakeLit();

    public static Shape Mirrors(double x, double y, double z, Color color) =>
        Group(
                Box(0.2, 0.16, 0.1).At(x + 0.06, y, z).Paint(color),
                Box(0.12, 0.04, 0.06).At(x - 0.04, y + 0.04, z).Paint(Paints.Iron)
            )
            .MirrorX();

    public static Shape Plate(double y, double z) =>
        Box(0.5, 0.13, 0.04).At(0, y, z).Paint(Paints.Ivory)
        + Box(0.36, 0.04, 0.05).At(0, y + 0.045, z).Paint(Paints.Rubber);

    /// <summary>A low dark block between the wheels, so that no daylight shows under the body.</summary>
    public static Shape Underside(double width, double length, double height = 0.3) =>
        Box(width, height, length).At(y: 0.2).Paint(Paints.Rubber);

    private static Shape BrakeLit(this Shape lamp) => lamp.Paint(Paints.RedLight).In(Finishes.BrakeLight);
}
