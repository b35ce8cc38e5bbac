/*
 * Describes a pickup truck as a body function and two axles, joined in Model. Body groups a
 * painted shell, an open-looking bed, a cab and the fittings at each end, each already in its
 * final place. The shell is solid, and the bed is only dark panels laid on its top at BedTop.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A tall truck with a short cab and an open bed behind it. It faces along z, with its origin on the ground.</summary>
public static class Pickup
{
    private const double Sill = 0.52;
    private const double Width = 1.94;
    /// <summary>
    /// Shared by the shell's rear corner, the bed panels and the feet of the roll bar, which
    /// therefore stay in contact when it changes.
    /// </summary>
    private const double BedTop = 1.22;

    /// <summary>
    /// Model's initialiser copies this reference, so the list must be declared first. Shell gives
    /// the same list to Flank and Arches.
    /// </summary>
    public static IReadOnlyList<Axle> Axles { get; } =
    [new(1.55, 1.66, 0.47, 0.4), new(-1.45, 1.66, 0.47, 0.4)];

    public static RoadVehicleModel Model { get; } = new(nameof(Pickup), Body, Axles);

    public static Shape Body(Color paint) => Group(Shell(paint), Bed(paint), Cab(paint), Front(), Back());

    private static Shape Shell(Color paint)
    {
        // The top edge runs from front to back: up the bonnet from 1.02 to 1.18, then almost level
        // to the tail at BedTop.
        var side = Flank(-2.4, 2.4, Sill, Axles, [(2.44, 1.02, 0.14), (1.3, 1.18), (-2.4, BedTop, 0.06)]);
        return Group(
            ExtrudeSide(side, Width, bevel: 0.07).Shade(0.25).Paint(paint).In(Finishes.Bodywork),
            Arches(Axles, Sill, Width / 2 - 0.02),
            Box(0.24, 0.08, 2.1).At(0.98, 0.56, 0.05).Paint(Paints.Iron).MirrorX(),
            Mirrors(1.0, 1.3, 1.0, Paints.Rubber),
            Underside(1.4, 4.2, height: 0.5)
        );
    }

    /// <summary>Dark inside, so that the bed reads as open from above.</summary>
    private static Shape Bed(Color paint) =>
        Group(
            Box(1.7, 0.03, 2.46).At(0, BedTop, -1.12).Paint(Paints.Iron),
            Box(0.07, 0.03, 2.3).Row(4, x: 0.4).At(0, BedTop + 0.01, -1.12).Paint(Paints.Rubber),
            Box(Width, 0.08, 0.12).At(0, BedTop, -2.36).Paint(paint.Darker(0.15f)),
            RollBar()
        );

    /// <summary>
    /// The legs lean in from 0.84 to 0.8, and the feet stay on the bed panel, which reaches 0.85.
    /// The top at 1.78 is 0.1 below the cab roof.
    /// </summary>
    private static Shape RollBar()
    {
        var hoop = Outlines.Stroke(
            0.09,
            (-0.84, BedTop),
            (-0.8, 1.78, 0.2),
            (0.8, 1.78, 0.2),
            (0.84, BedTop)
        );
        return ExtrudeFront(hoop, 0.09).At(z: 0.02).Paint(Paints.Rubber);
    }

    /// <summary>
    /// The foot at 1.16 is under the shell's top edge, about 1.17 to 1.19 here, so no gap shows.
    /// Taper comes last so that glass, lamp and walls lean in together.
    /// </summary>
    private static Shape Cab(Color paint) =>
        Group(
                ExtrudeSide([(0.06, 1.16), (1.34, 1.16), (0.78, 1.88), (0.14, 1.88)], 1.82, bevel: 0.06)
                    .Paint(paint)
                    .In(Finishes.Bodywork),
                SideWindows(1.82, [(0.24, 1.3), (1.05, 1.3, 0.05), (0.7, 1.78, 0.05), (0.24, 1.78)]),
                Screen(1.58, (1.28, 1.2), (0.8, 1.86)),
                Screen(1.5, (0.04, 1.3), (0.1, 1.8)),
                Box(0.9, 0.08, 0.12).At(0, 1.88, 0.7).Paint(Paints.Amber).In(Finishes.Lamp)
            )
            .Taper(x: 0.9);

    private static Shape Front() =>
        Group(
            Bumper(2.0, 0.5, 2.42, Paints.Iron),
            Box(1.2, 0.3, 0.06).At(0, 0.76, 2.46).Paint(Paints.Rubber),
            Box(0.05, 0.3, 0.08).Row(5, x: 0.22).At(0, 0.76, 2.48).Paint(Paints.Steel),
            HeadLamps(0.76, 0.82, 2.44, width: 0.3, height: 0.2),
            Indicators(0.78, 0.64, 2.46)
        );

    /// <summary>
    /// The high brake light is at z = 0.1, on the back of the cab rather than the tailgate.
    /// </summary>
    private static Shape Back() =>
        Group(
            Bumper(2.0, 0.5, -2.42, Paints.Iron),
            BrakeLights(0.86, 0.96, -2.4, width: 0.2, height: 0.4),
            HighBrakeLight(0.5, 1.84, 0.1),
            Plate(0.76, -2.44)
        );
}
