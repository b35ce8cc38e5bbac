/*
 * Builds a bus from two stacked side outlines, then adds glass, roof fittings and the details of
 * each end. Body groups the five parts, and Model wraps it with the axles, ignoring the paint it
 * is offered because the livery is fixed. Axles is the common source for the model's wheels, the
 * openings cut in the sides and the dark lips over them. All heights are measured from the ground.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A long single-decker in teal and cream, with a band of windows. It faces along z, with its origin on the ground.</summary>
public static class Bus
{
    private const double Sill = 0.46;
    private const double Width = 2.44;
    private const double Waist = 1.34;
    private const double Roof = 2.86;
    private const double Nose = 4.8;

    public static IReadOnlyList<Axle> Axles { get; } = [new(3.1, 2.0, 0.5, 0.42), new(-2.5, 2.0, 0.5, 0.5)];

    /// <summary>
    /// Static initializers run in the order they are written, so this must stay below Axles; above
    /// it, the model would be given null.
    /// </summary>
    public static RoadVehicleModel Model { get; } = new(nameof(Bus), _ => Body(), Axles);

    public static Shape Body() => Group(Shell(), Windows(), RoofTop(), Front(), Back());

    private static Shape Shell()
    {
        // Each opening has the wheel's radius plus 0.1, centred on the sill: the front one runs
        // from z 2.5 to 3.7 and peaks at 0.46 + 0.6 = 1.06, below the waist. The yellow strip
        // further down spans 1.29 to 1.39 and so covers the joint between the two halves at 1.34.
        var lower = Flank(-Nose, Nose, Sill, Axles, [(Nose + 0.02, Waist, 0.12), (-Nose, Waist, 0.1)]);
        Corner[] upper =
        [
            (-Nose, Waist),
            (Nose + 0.02, Waist),
            (Nose - 0.06, Roof - 0.2, 0.2),
            (Nose - 0.3, Roof, 0.2),
            (-Nose + 0.2, Roof, 0.2),
            (-Nose, Roof - 0.2),
        ];
        return Group(
            ExtrudeSide(lower, Width, bevel: 0.08).Shade(0.3).Paint(CarPaints.BusTeal).In(Finishes.Bodywork),
            ExtrudeSide(upper, Width, bevel: 0.08).Paint(CarPaints.Cream).In(Finishes.Bodywork),
            Box(Width + 0.03, 0.1, 2 * Nose - 0.2).At(0, Waist - 0.05).Paint(Paints.Yellow),
            Arches(Axles, Sill, Width / 2 - 0.03),
            Box(0.12, 0.5, 0.16).At(1.3, 2.1, Nose - 0.1).Paint(Paints.Rubber).MirrorX(),
            Underside(1.8, 8.6, height: 0.4)
        );
    }

    private static Shape Windows()
    {
        // Each pane is extruded across the whole bus, so one shape glazes both sides. Six panes
        // 1.2 long at a pitch of 1.4, centred from z -3.9 to 3.1, leave pillars of 0.2 between
        // them.
        Corner[] pane = [(-0.6, 1.52, 0.06), (0.6, 1.52, 0.06), (0.6, 2.42, 0.06), (-0.6, 2.42, 0.06)];
        var row = Group(
            Enumerable.Range(0, 6).Select(i => ExtrudeSide(pane, Width + 0.03).At(z: -3.9 + i * 1.4))
        );
        // Doors by the front wheels and in the middle, on the kerb's side.
        var door = Box(0.04, 2.0, 1.0).At(Width / 2 + 0.01, 0.5);
        return Group(
            row.Glazed(),
            Group(door.At(z: 3.95), door.At(z: 0.6)).Glazed(),
            Box(0.05, 2.1, 0.06).At(Width / 2 + 0.02, 0.45, 3.95).Paint(Paints.Steel),
            ExtrudeFront(Outlines.Oblong(2.2, 1.2, 0.1), 0.06).At(0, 1.42, Nose + 0.02).Glazed(),
            Box(1.6, 0.28, 0.06).At(0, 2.5, Nose - 0.04).Paint(Paints.Amber).In(Finishes.Lamp)
        );
    }

    /// <summary>
    /// The steel sheet starts 0.02 inside the roof and ends 0.04 above it, which is the height
    /// where the iron boxes begin.
    /// </summary>
    private static Shape RoofTop() =>
        Group(
            Box(Width - 0.3, 0.06, 2 * Nose - 0.7).At(0, Roof - 0.02).Paint(Paints.Steel),
            Box(1.6, 0.32, 2.0, bevel: 0.1).At(0, Roof, 0.4).Paint(CarPaints.Cream.Darker(0.08f)),
            Box(0.5, 0.05, 0.5).Row(2, z: 4.6).At(0, Roof + 0.04, -0.3).Paint(Paints.Iron)
        );

    private static Shape Front() =>
        Group(
            Bumper(Width + 0.04, 0.44, Nose + 0.02, Paints.Rubber),
            HeadLamps(0.9, 0.86, Nose + 0.02, width: 0.36, height: 0.22),
            Indicators(0.9, 1.1, Nose + 0.04),
            Box(0.9, 0.14, 0.05).At(0, 0.9, Nose + 0.04).Paint(Paints.Steel)
        );

    private static Shape Back() =>
        Group(
            Bumper(Width + 0.04, 0.44, -Nose - 0.02, Paints.Rubber),
            BrakeLights(1.0, 0.82, -Nose, width: 0.26, height: 0.5),
            HighBrakeLight(1.2, Roof - 0.34, -Nose - 0.02),
            Box(1.2, 0.5, 0.05).At(0, 0.8, -Nose - 0.02).Paint(Paints.Iron),
            Plate(0.66, -Nose - 0.04)
        );
}
