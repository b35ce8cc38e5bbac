/*
 * Describes a box lorry as a body function and a list of axles, joined in Model for use as a road
 * vehicle. Body takes the paint and groups the cab, frame and mudguards from TruckCab with the box
 * that Goods builds. Axles feeds both the model and the body, so the cab and mudguards follow the
 * wheels.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A cab over the front wheels and a tall box for goods on two rear axles. It faces along z, with its origin on the ground.</summary>
public static class Lorry
{
    private const double Front = 4.2;
    private const double Tail = -4.2;
    private const double Floor = 1.1;
    private const double BoxTop = 3.4;
    private const double BoxWidth = 2.44;
    private const double BoxFront = 2.2;

    /// <summary>
    /// Front to rear: Body gives the first to the cab and the rest to the mudguards. It must stay
    /// above Model, whose initialiser reads it, as static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<Axle> Axles { get; } =
    [new(3.3, 2.0, 0.52, 0.44), new(-2.0, 2.0, 0.52, 0.5), new(-3.2, 2.0, 0.52, 0.5)];

    public static RoadVehicleModel Model { get; } = new(nameof(Lorry), Body, Axles);

    public static Shape Body(Color paint) =>
        Group(
            TruckCab.Build(paint, Front, Axles[0]),
            TruckCab.Frame(Front - 1.4, Tail),
            TruckCab.Mudguards(Axles.Skip(1)),
            Goods(paint)
        );

    private static Shape Goods(Color paint)
    {
        // From 2.2 to -4.2 the box is 6.4 long with its middle at z = -1.0. Trim is made 0.03 or
        // 0.04 wider than the box, so that it shows outside the walls.
        double length = BoxFront - Tail;
        double middle = (BoxFront + Tail) / 2;
        var panel = paint.Lighter(0.82f);
        return Group(
            Box(BoxWidth, BoxTop - Floor, length, bevel: 0.06).At(0, Floor, middle).Shade(0.15).Paint(panel),
            Box(BoxWidth + 0.03, 0.7, length - 0.8).At(0, 2.0, middle).Paint(paint).In(Finishes.Bodywork),
            Box(BoxWidth + 0.04, 0.12, length + 0.02).At(0, Floor, middle).Paint(Paints.Iron),
            Box(0.08, 0.05, length - 0.3).Row(4, x: 0.5).At(0, BoxTop, middle).Paint(panel.Darker(0.1f)),
            Box(BoxWidth - 0.2, 0.05, 0.06).At(0, BoxTop + 0.02, BoxFront - 0.2).Paint(paint),
            // The doors at the back, with their bars and hinges.
            Box(0.04, 2.1, 0.05).At(0, Floor + 0.1, Tail - 0.02).Paint(panel.Darker(0.3f)),
            Rod(Point(0.4, Floor + 0.15, Tail - 0.06), Point(0.4, BoxTop - 0.15, Tail - 0.06), 0.04)
                .MirrorX()
                .Paint(Paints.Steel),
            HighBrakeLight(1.2, BoxTop - 0.14, Tail - 0.03),
            Box(0.04, 0.5, 2.6).At(BoxWidth / 2 - 0.12, 0.7, -0.5).Paint(Paints.Steel).MirrorX()
        );
    }
}
