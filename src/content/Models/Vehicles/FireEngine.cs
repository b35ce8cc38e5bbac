/*
 * Builds a fire engine as two separate bodies, a cab in front and a lower locker section behind,
 * with the ladder and end fittings added. Body groups the five parts, and Model wraps it with the
 * axles, ignoring the paint it is offered. Each body cuts openings only for its own axle, so the
 * two split Axles between them by position in the list. CabRear is the joint that both are
 * measured from, and heights are from the ground.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A red engine with a crew cab, lockers, blue beacons and a ladder on its back. It faces along z, with its origin on the ground.</summary>
public static class FireEngine
{
    private const double Sill = 0.6;
    private const double Width = 2.4;
    private const double Nose = 3.9;
    private const double CabRear = 1.5;
    private const double CabTop = 2.75;
    private const double BodyTop = 2.6;

    private static readonly Color Paint = CarPaints.FireRed;

    /// <summary>
    /// The front axle must come first: Cab uses Take(1) and Lockers uses Skip(1). Swapped, each
    /// body would get an arch at a z outside its own length.
    /// </summary>
    public static IReadOnlyList<Axle> Axles { get; } =
    [new(2.65, 2.0, 0.52, 0.44), new(-1.9, 2.0, 0.52, 0.5)];

    /// <summary>
    /// Must stay below Axles, since static initializers run in written order and this one passes
    /// the list on.
    /// </summary>
    public static RoadVehicleModel Model { get; } = new(nameof(FireEngine), _ => Body(), Axles);

    public static Shape Body() => Group(Cab(), Lockers(), Ladder(), Face(), Back());

    private static Shape Cab()
    {
        var side = Flank(
            CabRear,
            Nose,
            Sill,
            Axles.Take(1),
            [(Nose + 0.04, 1.3, 0.1), (Nose - 0.1, CabTop - 0.1, 0.2), (CabRear, CabTop, 0.1)]
        );
        var door = Box(0.04, 0.8, 1.0);
        // The cab's front opening runs from z 2.03 to 3.27 (2.65 ± 0.62), inside the cab's 1.5 to
        // 3.9. The panes are 0.03 wider than the body and so stand 0.015 out on each side.
        return Group(
            ExtrudeSide(side, Width, bevel: 0.08).Shade(0.3).Paint(Paint).In(Finishes.Bodywork),
            SideWindows(
                Width,
                [(Nose - 1.0, 1.7), (Nose - 0.16, 1.7), (Nose - 0.22, 2.5, 0.05), (Nose - 1.0, 2.5)],
                [(CabRear + 0.2, 1.7), (Nose - 1.15, 1.7), (Nose - 1.15, 2.5), (CabRear + 0.2, 2.5)]
            ),
            Screen(2.04, (Nose + 0.01, 1.66), (Nose - 0.08, 2.56)),
            door.At(Width / 2 + 0.01, 0.75, Nose - 1.0).Paint(Paint.Darker(0.2f)).MirrorX(),
            // The blue beacons, in a bar across the cab's roof.
            Box(1.9, 0.1, 0.3).At(0, CabTop, Nose - 0.5).Paint(Paints.Rubber),
            Box(0.46, 0.2, 0.26, bevel: 0.06)
                .At(0.66, CabTop + 0.08, Nose - 0.5)
                .Paint(Paints.Blue)
                .In(Finishes.Lamp)
                .MirrorX(),
            Box(0.5, 0.16, 0.22, bevel: 0.05).At(0, CabTop + 0.08, Nose - 0.5).Paint(Paints.Ivory),
            Arches(Axles.Take(1), Sill, Width / 2 - 0.03),
            Mirrors(1.2, 2.0, Nose - 0.3, Paints.Rubber)
        );
    }

    private static Shape Lockers()
    {
        // With CabRear 1.5 and Nose 3.9 this gives a length of 5.4, centred at z -1.2. The ivory
        // band uses both and is 0.02 longer, which carries it across the gap of 0.02 between the
        // lockers and the cab.
        double length = CabRear - -Nose;
        double middle = (CabRear - Nose) / 2;
        var side = Flank(
            -Nose,
            CabRear - 0.02,
            Sill,
            Axles.Skip(1),
            [(CabRear - 0.02, BodyTop), (-Nose, BodyTop, 0.08)]
        );
        var shutter = Box(0.03, 0.04, 1.3).Row(5, y: 0.24);
        // This body is 0.04 narrower than the cab, so its mudguard lips are also set 0.02 further
        // in than the cab's.
        return Group(
            ExtrudeSide(side, Width - 0.04, bevel: 0.06).Shade(0.3).Paint(Paint).In(Finishes.Bodywork),
            Box(Width + 0.02, 0.22, length + 0.02).At(0, 1.16, middle).Paint(Paints.Ivory),
            Group(shutter.At(z: 0.6), shutter.At(z: -3.0))
                .At(Width / 2 - 0.01, 1.5)
                .Paint(Paint.Darker(0.3f))
                .MirrorX(),
            Box(Width - 0.2, 0.05, length - 0.3).At(0, BodyTop, middle).Paint(Paints.Iron),
            Arches(Axles.Skip(1), Sill, Width / 2 - 0.05),
            Rod(Point(-0.9, 1.9, -Nose - 0.04), Point(0.9, 1.9, -Nose - 0.04), 0.05).Paint(Paints.Steel)
        );
    }

    private static Shape Ladder()
    {
        const double Length = 6.4;
        // Ten rungs at a pitch of 0.64 fill the 6.4 length between rails at x ±0.42.
        var ladder = Group(
            Box(0.1, 0.14, Length).At(0.42).MirrorX(),
            Box(0.84, 0.05, 0.06).Row(10, z: Length / 10)
        );
        // The ladder is tilted before it is moved, so it pivots near its own middle; turned
        // afterwards, it would swing about the vehicle's origin. Four degrees shifts each end by
        // 3.2 × sin 4°, about 0.22, matching a front rest that tops out at 3.0 against 2.88 for
        // the turntable. The front end reaches z 2.8, over the cab but short of the beacons at
        // 3.4.
        return Group(
            Cylinder(0.5, 0.28, sides: 10).At(0, BodyTop, -3.0).Paint(Paints.Iron),
            ladder.At(0, 0.06, 0).Turn(x: -4).At(0, BodyTop + 0.28, -0.4).Paint(Paints.Steel),
            Box(0.3, 0.4, 0.3).At(0, BodyTop, 1.1).Paint(Paints.Iron)
        );
    }

    private static Shape Face() =>
        Group(
            Bumper(Width + 0.06, 0.5, Nose + 0.04, Paints.Ivory),
            Box(1.4, 0.5, 0.06).At(0, 0.92, Nose + 0.05).Paint(Paints.Steel),
            Box(1.3, 0.05, 0.08).Row(4, y: 0.11).At(0, 0.98, Nose + 0.07).Paint(Paints.Iron),
            HeadLamps(0.9, 0.88, Nose + 0.04, width: 0.36, height: 0.22),
            Box(0.2, 0.12, 0.08).At(0.6, 0.62, Nose + 0.1).Paint(Paints.Blue).In(Finishes.Lamp).MirrorX()
        );

    private static Shape Back() =>
        Group(
            Bumper(Width + 0.04, 0.5, -Nose - 0.02, Paints.Ivory),
            BrakeLights(1.0, 0.78, -Nose, width: 0.26, height: 0.4),
            HighBrakeLight(1.4, BodyTop - 0.16, -Nose - 0.02),
            Plate(0.62, -Nose - 0.04)
        );
}
