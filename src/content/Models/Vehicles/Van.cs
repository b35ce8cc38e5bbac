/*
 * Builds a van as one Shape in whatever paint the caller passes, and pairs that builder with the
 * axle list in a RoadVehicleModel. Body joins the painted shell, the glass and the fittings of
 * both ends, all drawn in the same coordinates, with the tail near z = -2.4 and the nose near
 * 2.44. The model, the flank and the arches read the same Axles list, so they agree about where
 * the wheels are.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A tall box on wheels with a short, sloping nose. It faces along z, with its origin on the ground.</summary>
public static class Van
{
    private const double Sill = 0.4;
    private const double Width = 1.96;
    private const double Roof = 2.3;

    public static IReadOnlyList<Axle> Axles { get; } =
    [new(1.62, 1.68, 0.41, 0.36), new(-1.5, 1.68, 0.41, 0.36)];

    /// <summary>
    /// Must stay below Axles: static initialisers run in textual order, so above it this would
    /// receive null.
    /// </summary>
    public static RoadVehicleModel Model { get; } = new(nameof(Van), Body, Axles);

    public static Shape Body(Color paint) => Group(Shell(paint), Glass(), Front(), Back());

    private static Shape Shell(Color paint)
    {
        // Corners run from nose to tail as z and height. Roof moves the top edge, but the window
        // heights in Glass are separate numbers.
        var side = Flank(
            -2.4,
            2.4,
            Sill,
            Axles,
            [(2.44, 0.86, 0.14), (1.96, 1.1), (1.24, 2.02), (0.86, Roof, 0.3), (-2.4, Roof, 0.12)]
        );
        return Group(
            ExtrudeSide(side, Width, bevel: 0.08).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            Arches(Axles, Sill, Width / 2 - 0.03),
            // The sliding door's runner and the rails on the roof.
            Box(0.04, 0.04, 1.5).At(Width / 2 + 0.01, 1.72, -0.2).Paint(paint.Darker(0.35f)),
            Box(0.06, 0.06, 3.2).At(0.78, Roof, -0.7).Paint(Paints.Steel).MirrorX(),
            Box(1.6, 0.05, 0.06).Row(4, z: 1).At(0, Roof + 0.04, -0.7).Paint(Paints.Steel),
            Mirrors(1.0, 1.34, 1.5, Paints.Rubber),
            Underside(1.4, 4.2)
        );
    }

    /// <summary>
    /// The screen's ends, (1.9, 1.16) and (1.28, 1.98), lie along the flank's slope from (1.96,
    /// 1.1) to (1.24, 2.02), so change both together.
    /// </summary>
    private static Shape Glass() =>
        Group(
            SideWindows(Width, [(0.6, 1.34), (1.5, 1.34, 0.05), (1.14, 1.92, 0.05), (0.6, 1.92)]),
            Screen(1.78, (1.9, 1.16), (1.28, 1.98)),
            ExtrudeFront(Outlines.Oblong(0.74, 0.5, 0.06), 0.04).At(0.44, 1.5, -2.42).MirrorX().Glazed()
        );

    private static Shape Front() =>
        Group(
            Bumper(2.02, 0.36, 2.44, Paints.Rubber),
            Box(1.0, 0.2, 0.06).At(0, 0.72, 2.46).Paint(Paints.Rubber),
            HeadLamps(0.7, 0.8, 2.42, width: 0.36, height: 0.2),
            Indicators(0.86, 0.62, 2.46)
        );

    private static Shape Back() =>
        Group(
            Bumper(2.02, 0.36, -2.42, Paints.Rubber),
            Box(0.03, 1.6, 0.05).At(0, 0.5, -2.43).Paint(Paints.Rubber),
            BrakeLights(0.9, 1.0, -2.4, width: 0.16, height: 0.6),
            HighBrakeLight(0.6, Roof - 0.12, -2.44),
            Plate(0.62, -2.46)
        );
}
