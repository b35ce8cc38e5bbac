/*
 * Builds the pump as two separate shapes: Tower, which stands still, and Wheel, which is modelled
 * about the origin so that it can turn and be set at Hub. Top ties them together, giving the
 * height of the lattice, the head and the hub. Nothing is random.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A windpump over a stock tank: a steel lattice tower about 11 m high, and a bladed wheel that faces z with its
/// tail vane behind it.
/// </summary>
public sealed class Windpump(Palette palette)
{
    private const double Top = 9;
    private const int Blades = 16;

    /// <summary>Where the wheel turns, about its z axis.</summary>
    public static readonly Vector3 Hub = new(0, (float)Top + 0.7f, 0.75f);

    /// <summary>
    /// The tank's inlet pipe starts at its local x = -3.2, z = -1.2, which meets the tower's axis
    /// only because the tank is placed at 3.2 and 1.2.
    /// </summary>
    public Shape Tower() =>
        Group(Lattice().Paint(Paints.Iron.Lighter(0.25f)), Head().At(y: Top), Tank().At(3.2, 0, 1.2));

    /// <summary>About the hub, in its plane of x and y.</summary>
    public Shape Wheel()
    {
        // The blade is pitched about its own length before it is moved out, and only then turned
        // round the hub. It reaches from 0.55 to 2.05, crossing both rings.
        var blade = Box(0.5, 1.5, 0.04).Turn(y: 28).At(y: 0.55);
        var ring = Sweep(Outlines.Oblong(0.07, 0.07), Course.Loop(Ring(1.95))).Turn(x: 90);
        return Group(
            Many(Blades, i => blade.Turn(z: 360.0 * i / Blades)).Paint(Paints.Steel),
            ring.Paint(Paints.Iron),
            Sweep(Outlines.Oblong(0.06, 0.06), Course.Loop(Ring(1.1))).Turn(x: 90).Paint(Paints.Iron),
            Cylinder(0.22, 0.35, sides: 8).Turn(x: 90).At(z: -0.1).Paint(Paints.Red)
        );
    }

    /// <summary>
    /// Twenty points cover the circle without repeating the first, since Course.Loop closes the
    /// path. The pairs lie flat, which is why the wheel turns its rings by 90 degrees about x.
    /// </summary>
    private static (double, double)[] Ring(double radius) =>
        [
            .. Enumerable
                .Range(0, 20)
                .Select(i => double.SinCosPi(i / 10.0))
                .Select(t => (radius * t.CosPi, radius * t.SinPi)),
        ];

    private static Shape Lattice()
    {
        var leg = Rod(Point(1.7, 0, 1.7), Point(0.35, Top, 0.35), 0.08, sides: 4);
        var legs = leg.MirrorX().MirrorZ();
        var girts = Many(4, i =>
        {
            double y = 1.2 + 2 * i;
            // Half-width of the tapering tower at height y, matching the legs: 1.7 at the ground,
            // 1.52 at 1.2 and 0.35 at Top.
            double half = 1.7 - 1.35 * y / Top;
            var girt = Rod(Point(-half, y, half), Point(half, y, half), 0.05, sides: 4);
            // Ends at the next girt's height, where the tower is narrower by 1.35 * 2 / 9 = 0.3.
            // That 0.3 is right only for this taper, Top and spacing of 2.
            var brace = Rod(Point(-half, y, half), Point(half - 0.3, y + 2, half - 0.3), 0.03, sides: 3);
            return Group(girt, brace).Ring(4);
        });
        return Group(legs, girts, Box(1.1, 0.1, 1.1).At(y: Top - 0.05));
    }

    /// <summary>
    /// Heights count from Top, so the red box is centred at 0.7, level with Hub, and the long rod's
    /// lower end, -Top + 0.8, comes to 0.8 above the ground.
    /// </summary>
    private Shape Head() =>
        Group(
            Box(0.5, 0.6, 1, bevel: 0.08).At(0, 0.4, 0.2).Paint(Paints.Red),
            Rod(Point(0, 0.7, 0), Point(0, 0.8, -2.6), 0.05, sides: 4).Paint(Paints.Iron),
            ExtrudeFront([(0, 0), (1.5, 0.2), (1.5, 1.2), (0, 1.3)], 0.04)
                .Turn(y: 90)
                .At(0, 0.15, -1.7)
                .Paint(Paints.Ivory),
            Rod(Point(0, -Top + 0.8, 0), Point(0, 0.4, 0), 0.04, sides: 4).Paint(palette.Stone)
        );

    /// <summary>A round stock tank of concrete with water in it.</summary>
    private Shape Tank() =>
        Group(
            Cylinder(1.9, 0.9, sides: 14, bevel: 0.06).Paint(palette.Kerb.Darker(0.1f)).Shade(0.15),
            Cylinder(1.7, 0.8, sides: 14)
                .At(y: 0.12)
                .Paint(palette.Water, palette.Shallows)
                .In(Finishes.Water),
            Rod(Point(-3.2, 0.9, -1.2), Point(-1.4, 0.95, -0.5), 0.06, sides: 4).Paint(Paints.Iron)
        );
}
