/*
 * Builds the tractor's body from four groups that share the vehicle's coordinates, so none of them
 * needs moving once it is made. `Body` takes the paint and can be called for each colour; `Model`
 * holds it as a function beside the axles. The rear fenders are worked out from `Axles`, while the
 * other parts use literal positions that were matched to the wheels by number.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A farm tractor: big rear wheels, small front ones, a narrow bonnet and a cab under a roof. It faces along z, with its origin on the ground.</summary>
public static class Tractor
{
    /// <summary>
    /// Moves the front of the bonnet, the grille and the headlamps together. The exhaust, the side
    /// slats and the axle beam have their own z values and stay where they are.
    /// </summary>
    private const double Nose = 1.9;

    /// <summary>
    /// The front axle comes first and the rear one second; `Fenders` picks the rear by index. This
    /// must also stay above `Model`, whose initialiser reads it.
    /// </summary>
    public static IReadOnlyList<Axle> Axles { get; } =
    [
        new(1.2, 1.36, 0.46, 0.32) { Hub = Paints.Yellow },
        new(-0.85, 1.72, 0.82, 0.52) { Hub = Paints.Yellow },
    ];

    public static RoadVehicleModel Model { get; } = new(nameof(Tractor), Body, Axles);

    public static Shape Body(Color paint) => Group(Bonnet(paint), Cab(paint), Fenders(paint), Back());

    private static Shape Bonnet(Color paint)
    {
        Corner[] side = [(-0.4, 0.62), (Nose, 0.62), (Nose + 0.04, 1.38, 0.12), (0.3, 1.5, 0.1), (-0.4, 1.5)];
        return Group(
            ExtrudeSide(side, 0.86, bevel: 0.07).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            Box(0.7, 0.56, 0.06).At(0, 0.72, Nose + 0.02).Paint(Paints.Rubber),
            Box(0.6, 0.04, 0.08).Row(4, y: 0.12).At(0, 0.8, Nose + 0.04).Paint(Paints.Steel),
            HeadLamps(0.3, 1.3, Nose + 0.02, width: 0.2, height: 0.12),
            Box(0.9, 0.1, 1.1).At(0, 0.5, 1.0).Paint(Paints.Iron),
            Box(0.9, 0.06, 0.06).Row(5, z: 0.2).At(0.44, 1.0, 0.9).Paint(paint.Darker(0.35f)).MirrorX(),
            Rod(Point(0.3, 1.4, 1.2), Point(0.3, 2.5, 1.2), 0.06, sides: 6).Paint(Paints.Iron),
            Cylinder(0.08, 0.08, sides: 6).At(0.3, 2.5, 1.2).Paint(Paints.Rubber),
            Box(1.3, 0.16, 0.2).At(0, 0.66, 1.2).Paint(Paints.Iron)
        );
    }

    private static Shape Cab(Color paint)
    {
        // The posts stand from 1.42 to 2.70, which is where the roof slab begins. Raising the roof
        // means lengthening them.
        var post = Box(0.08, 1.28, 0.08).At(y: 1.42);
        return Group(
            Box(1.2, 0.8, 1.5).At(0, 0.7, -0.75).Paint(Paints.Iron),
            Box(0.5, 0.12, 0.5).At(0, 1.5, -0.85).Paint(Paints.Rubber),
            Box(0.5, 0.5, 0.1).At(0, 1.6, -1.1).Paint(Paints.Rubber),
            Rod(Point(0, 1.5, -0.2), Point(0, 1.96, -0.44), 0.04).Paint(Paints.Iron),
            Cylinder(0.2, 0.04, sides: 8).Turn(x: 60).At(0, 1.96, -0.44).Paint(Paints.Rubber),
            Group(post.At(0.6, 0, 0.1), post.At(0.6, 0, -1.52)).MirrorX().Paint(Paints.Rubber),
            Group(
                    ExtrudeFront(Outlines.Oblong(1.1, 1.0, 0.05), 0.05).At(0, 1.6, 0.1),
                    ExtrudeFront(Outlines.Oblong(1.1, 0.9, 0.05), 0.05).At(0, 1.7, -1.52)
                )
                .Glazed(),
            Box(1.46, 0.12, 1.92, bevel: 0.05).At(0, 2.7, -0.7).Paint(paint).In(Finishes.Bodywork),
            Box(1.3, 0.04, 1.7).At(0, 2.8, -0.7).Paint(Paints.Ivory),
            Box(0.16, 0.08, 0.16).At(0.5, 2.84, 0.1).Paint(Paints.Amber).In(Finishes.Lamp)
        );
    }

    private static Shape Fenders(Color paint)
    {
        var axle = Axles[1];
        // Follows the rear wheel's centre and radius: 0.82 + 0.12 = 0.94, less half the 0.1
        // thickness, leaves 0.07 above the tread. The arc stops 5 degrees short of level at each
        // end, so it reaches back to about z -1.79, just ahead of the brake lights that `Back`
        // sets at -1.8.
        var fender = ExtrudeSide(
            Outlines.Stroke(0.1, Outlines.Arc(axle.Z, axle.Radius, axle.Radius + 0.12, 175, 5, 6)),
            0.6
        );
        // Made for one side at half the track width, then mirrored together with its step.
        return Group(
                fender.At(axle.Track / 2).Paint(paint).In(Finishes.Bodywork),
                Box(0.5, 0.04, 0.5).At(0.8, 1.1, -0.86).Paint(Paints.Iron)
            )
            .MirrorX();
    }

    private static Shape Back() =>
        Group(
            BrakeLights(0.9, 1.0, -1.8, width: 0.14, height: 0.12),
            Box(0.5, 0.2, 0.4).At(0, 0.44, -1.6).Paint(Paints.Iron),
            Rod(Point(0, 0.5, -1.7), Point(0, 0.5, -2.05), 0.05).Paint(Paints.Steel)
        );
}
