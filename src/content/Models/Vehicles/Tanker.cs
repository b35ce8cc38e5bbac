/*
 * Assembles a lorry from the shared `TruckCab` parts and a tank of its own, all placed from the
 * constants here. The first axle goes to the cab, which arches over it, and the others get
 * mudguards, so the order of `Axles` matters.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;
using static Ferrovane.Content.Models.CarParts;

namespace Ferrovane.Content.Models;

/// <summary>A cab over the front wheels and a long round tank on two rear axles. It faces along z, with its origin on the ground.</summary>
public static class Tanker
{
    private const double Front = 4.2;
    private const double Tail = -4.4;
    private const double TankRadius = 1.02;
    private const double TankAxis = 2.08;
    private const double TankFront = 2.1;
    private const double TankRear = -4.3;

    public static IReadOnlyList<Axle> Axles { get; } =
    [new(3.3, 2.0, 0.52, 0.44), new(-2.3, 2.0, 0.52, 0.5), new(-3.5, 2.0, 0.52, 0.5)];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below `Axles`, or it would be
    /// given null.
    /// </summary>
    public static RoadVehicleModel Model { get; } = new(nameof(Tanker), Body, Axles);

    public static Shape Body(Color paint) =>
        Group(
            TruckCab.Build(paint, Front, Axles[0]),
            TruckCab.Frame(Front - 1.4, Tail),
            TruckCab.Mudguards(Axles.Skip(1)),
            Tank(paint)
        );

    private static Shape Tank(Color paint)
    {
        // The tank is turned as a unit-radius profile standing on its rear end, 6.4 long here.
        // Scaling comes before the turn, while length still lies along y and can be left at 1.
        // Everything in the inner group counts z from the tank's back and y from its axis until
        // the final move; the supports and the brake light, added after it, use the vehicle's own
        // coordinates.
        double length = TankFront - TankRear;
        Corner[] profile =
        [
            (0, 0),
            (0.72, 0.06),
            (1, 0.4),
            (1, length - 0.4),
            (0.72, length - 0.06),
            (0, length),
        ];
        var band = Cylinder(TankRadius + 0.03, 0.3, sides: 12).Turn(x: 90).Paint(paint).In(Finishes.Bodywork);
        return Group(
                    Lathe(profile, sides: 12)
                        .Scale(TankRadius, 1, TankRadius)
                        .Turn(x: 90)
                        .Paint(Paints.Steel)
                        .In(Finishes.Bodywork),
                    band.At(z: length / 2 - 0.15).Row(3, z: length * 0.3),
                    // The paint's stripe along each flank.
                    Box(0.06, 0.34, length - 1.2)
                        .At(TankRadius - 0.02, -0.17, length / 2)
                        .Paint(paint)
                        .MirrorX(),
                    Box(0.56, 0.06, length - 0.8).At(0, TankRadius - 0.02, length / 2).Paint(Paints.Iron),
                    Cylinder(0.26, 0.12, sides: 6)
                        .At(0, TankRadius + 0.02)
                        .Row(3, z: 1.8)
                        .At(z: length / 2)
                        .Paint(Paints.Steel),
                    Box(0.7, 0.5, 0.04).At(0, -0.4, -0.02).Paint(Paints.Amber),
                    Box(0.7, 0.03, 0.05).At(0, -0.16, -0.04).Paint(Paints.Rubber)
                )
                .At(0, TankAxis, TankRear)
            + Box(1.8, 0.5, 0.3).Row(3, z: 2.4).At(0, 0.8, (TankFront + TankRear) / 2).Paint(Paints.Rubber)
            + HighBrakeLight(1.0, TankAxis + 0.1, TankRear - 0.02);
    }
}
