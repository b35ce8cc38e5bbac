/*
 * Describes a saloon car as a body function and two axles, joined in Model. Body adds a cabin and
 * the fittings of both ends to a low shell, each placed in the car's own coordinates. Shell cuts
 * its outline and arches from the same Axles that the model carries.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A long, low car of three boxes: bonnet, cabin and boot. It faces along z, with its origin on the ground.</summary>
public static class Saloon
{
    private const double Sill = 0.36;
    private const double Width = 1.84;
    /// <summary>
    /// Half the length, used for both ends of the shell and both bumpers. Lamps, grille and plates
    /// have their own z values and must be moved with it.
    /// </summary>
    private const double Nose = 2.2;

    /// <summary>
    /// Has to come before Model, since static initialisers run from top to bottom and Model would
    /// otherwise take a null list.
    /// </summary>
    public static IReadOnlyList<Axle> Axles { get; } =
    [new(1.38, 1.58, 0.4, 0.34), new(-1.38, 1.58, 0.4, 0.34)];

    public static RoadVehicleModel Model { get; } = new(nameof(Saloon), Body, Axles);

    /// <summary>Everything but the wheels.</summary>
    public static Shape Body(Color paint) => Group(Shell(paint), Cabin(paint), Front(), Back());

    private static Shape Shell(Color paint)
    {
        // Top corners go from the bonnet's lip back to the boot. Between z = 1.15 and -1.42 the
        // edge is at 1.0 to 1.02, and the cabin stands there.
        var side = Flank(
            -Nose,
            Nose,
            Sill,
            Axles,
            [(2.22, 0.84, 0.18), (1.15, 1), (-1.42, 1.02), (-2.2, 0.98, 0.14)]
        );
        return Group(
            ExtrudeSide(side, Width, bevel: 0.08).Shade(0.25).Paint(paint).In(Finishes.Bodywork),
            Box(Width + 0.02, 0.06, 3.2).At(0, 0.5, 0).Paint(paint.Darker(0.3f)),
            Arches(Axles, Sill, Width / 2 - 0.04),
            Mirrors(0.92, 1.06, 1.02, paint),
            Underside(1.3, 3.8)
        );
    }

    /// <summary>
    /// Its foot at 0.98 sinks 0.02 or more into the shell to hide the joint. The side windows stop
    /// at -0.06 and -0.2, leaving a 0.14 pillar, and Taper comes last so that the glass leans with
    /// the walls.
    /// </summary>
    private static Shape Cabin(Color paint) =>
        Group(
                ExtrudeSide([(-1.5, 0.98), (1.16, 0.98), (0.42, 1.54), (-0.96, 1.54)], 1.72, bevel: 0.06)
                    .Paint(paint)
                    .In(Finishes.Bodywork),
                SideWindows(
                    1.72,
                    [(-0.06, 1.08), (0.94, 1.08, 0.05), (0.4, 1.48, 0.05), (-0.06, 1.48)],
                    [(-1.32, 1.08, 0.06), (-0.2, 1.08), (-0.2, 1.48), (-0.92, 1.48, 0.08)]
                ),
                Screen(1.5, (1.1, 1.02), (0.46, 1.52)),
                Screen(1.5, (-1.44, 1.02), (-0.98, 1.52))
            )
            .Taper(x: 0.86);

    private static Shape Front() =>
        Group(
            Bumper(1.9, 0.3, Nose, Paints.Steel),
            Box(0.86, 0.18, 0.06).At(0, 0.66, 2.25).Paint(Paints.Rubber),
            HeadLamps(0.62, 0.7, 2.2, width: 0.42, height: 0.16),
            Indicators(0.84, 0.52, 2.24),
            Plate(0.32, 2.36)
        );

    /// <summary>
    /// The exhaust is not mirrored, so there is one pipe, ending 0.14 behind the shell at z =
    /// -2.34.
    /// </summary>
    private static Shape Back() =>
        Group(
            Bumper(1.9, 0.3, -Nose, Paints.Steel),
            BrakeLights(0.6, 0.76, -2.2, width: 0.44, height: 0.2),
            HighBrakeLight(0.5, 1.5, -1.02),
            Plate(0.58, -2.24),
            Rod(Point(0.5, 0.26, -1.8), Point(0.5, 0.26, -2.34), 0.05).Paint(Paints.Iron)
        );
}
