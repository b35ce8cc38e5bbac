using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>The flat-fronted cab over the front wheels of a lorry or a tanker, and the frame behind it.</summary>
public static class TruckCab
{
    public const double Width = 2.36;
    public const double Length = 1.9;
    public const double Top = 2.95;
    private const double Sill = 0.64;

    /// <summary>A cab whose front is at <paramref name="front"/>, over the axle.</summary>
    public static Shape Build(Color paint, double front, Axle axle)
    {
        double rear = front - Length;
        var side = Flank(
            rear,
            front,
            Sill,
            [axle],
            [(front + 0.04, 1.3, 0.08), (front - 0.08, 2.7, 0.25), (front - 0.34, Top, 0.2), (rear, Top, 0.1)]
        );
        return Group(
            ExtrudeSide(side, Width, bevel: 0.08).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            Arches([axle], Sill, Width / 2 - 0.03),
            Glass(front),
            Face(front),
            // A wind deflector on the roof, which gives the cab its outline from above.
            ExtrudeSide([(rear + 0.1, Top), (front - 0.4, Top), (rear + 0.3, Top + 0.42, 0.1)], 2.1)
                .Paint(paint.Darker(0.12f))
                .In(Finishes.Bodywork),
            Box(0.12, 0.5, 0.12).At(1.28, 1.8, front - 0.3).Paint(Paints.Rubber).MirrorX(),
            Rod(Point(1.12, 2.05, front - 0.3), Point(1.26, 2.05, front - 0.3), 0.03)
                .Paint(Paints.Iron)
                .MirrorX(),
            Box(0.3, 0.06, 0.5).At(1.08, 0.5, front - 1.05).Paint(Paints.Iron).MirrorX()
        );
    }

    /// <summary>The dark frame from the back of the cab to the tail, with a fuel tank on one side.</summary>
    public static Shape Frame(double front, double tail) =>
        Group(
            Box(1.1, 0.34, front - tail).At(0, 0.62, (front + tail) / 2).Paint(Paints.Rubber),
            Cylinder(0.26, 1.0, sides: 8).Turn(x: 90).At(0.98, 0.72, front - 1.3).Paint(Paints.Steel),
            Bumper(2.38, 0.5, tail, Paints.Iron),
            BrakeLights(0.98, 0.58, tail - 0.06, width: 0.3, height: 0.16),
            Plate(0.48, tail - 0.16)
        );

    /// <summary>Black guards over wheels that have no arch in the body.</summary>
    public static Shape Mudguards(IEnumerable<Axle> axles) =>
        Group(
                axles.Select(axle =>
                    ExtrudeSide(
                            Outlines.Stroke(
                                0.08,
                                Outlines.Arc(axle.Z, axle.Radius, axle.Radius + 0.1, 170, 10, 4)
                            ),
                            0.5
                        )
                        .At(axle.Track / 2)
                )
            )
            .Paint(Paints.Rubber)
            .MirrorX();

    private static Shape Glass(double front) =>
        Group(
            SideWindows(
                Width,
                [(front - 1.02, 1.76), (front - 0.14, 1.76), (front - 0.22, 2.56, 0.05), (front - 1.02, 2.56)]
            ),
            Screen(2.0, (front + 0.01, 1.72), (front - 0.07, 2.62))
        );

    private static Shape Face(double front) =>
        Group(
            Bumper(2.42, 0.5, front + 0.02, Paints.Iron),
            Box(1.5, 0.52, 0.06).At(0, 0.96, front + 0.05).Paint(Paints.Rubber),
            Box(1.4, 0.05, 0.08).Row(4, y: 0.12).At(0, 1.02, front + 0.07).Paint(Paints.Steel),
            HeadLamps(0.9, 0.88, front + 0.04, width: 0.36, height: 0.22),
            Indicators(1.0, 0.72, front + 0.06),
            Box(2.2, 0.08, 0.34).At(0, 2.68, front - 0.02).Paint(Paints.Rubber),
            Box(0.16, 0.08, 0.08)
                .Row(3, x: 0.3)
                .At(0, Top - 0.1, front - 0.28)
                .Paint(Paints.Amber)
                .In(Finishes.Lamp)
        );
}
