using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A nodding oil pump about 8 m long and 5 m high: a walking beam on a post, its curved head over the well at
/// +z, and a crank with counterweights at -z.
/// </summary>
public sealed class Pumpjack(Palette palette)
{
    /// <summary>Where the beam rocks, about its x axis.</summary>
    public static readonly Vector3 Pivot = new(0, 4.1f, 0);

    /// <summary>Where the crank turns, about its x axis.</summary>
    public static readonly Vector3 Crank = new(0, 1.7f, -2.6f);

    private static readonly Color Body = Color.Hex(0x3E86C9);

    public Shape Frame() =>
        Group(
            Box(1.6, 0.35, 8, bevel: 0.05).At(z: -0.4).Paint(Paints.Iron),
            Box(3.4, 0.3, 9.4, bevel: 0.05).At(y: -0.1, z: -0.4).Paint(palette.Kerb.Darker(0.12f)),
            Group(
                    Rod(Point(0.7, 0.3, 1), Point(0.15, Pivot.Y, 0), 0.13, sides: 4),
                    Rod(Point(0.7, 0.3, -1), Point(0.15, Pivot.Y, 0), 0.13, sides: 4)
                )
                .MirrorX()
                .Paint(Body.Darker(0.2f)),
            Box(1.3, 1.3, 1.2, bevel: 0.1).At(0, 0.35, Crank.Z).Paint(Body),
            Wellhead().At(z: 3.3)
        );

    /// <summary>Along z about the pivot.</summary>
    public Shape Beam() =>
        Group(
            Box(0.45, 0.5, 6.6, bevel: 0.05).At(y: -0.25, z: 0.3).Paint(Body),
            Head().At(z: 3.4),
            Box(0.7, 0.5, 0.7, bevel: 0.05).At(y: -0.35).Paint(Paints.Iron),
            Rod(Point(0.35, -0.2, -2.6), Point(0.35, Crank.Y - Pivot.Y + 1.2, -2.6), 0.06, sides: 4)
                .MirrorX()
                .Paint(Paints.Iron)
        );

    /// <summary>About the crank's axle: two arms with their weights.</summary>
    public Shape Weights() =>
        Group(
            Box(0.2, 1.6, 0.5, bevel: 0.04).At(0.85, -0.3, 0).MirrorX().Paint(Body.Darker(0.3f)),
            ExtrudeFront([(-0.9, 0), (0.9, 0), (0.6, 0.8), (-0.6, 0.8)], 0.35, bevel: 0.04)
                .Turn(y: 90)
                .Turn(x: 180)
                .At(0.95, -0.9, 0)
                .MirrorX()
                .Paint(Paints.Red),
            Cylinder(0.18, 2, sides: 8).Turn(z: 90).At(1, 0, 0).Paint(Paints.Iron)
        );

    /// <summary>The horse's head, curving down over the well.</summary>
    private static Shape Head() =>
        ExtrudeSide([(0, 0.35), (0, -0.6), .. Outlines.Arc(-0.1, -0.1, 1.5, -60, 60, steps: 5)], 0.6)
            .Paint(Paints.Yellow)
            .Shade(0.1) + Rod(Point(0, -1.4, 1.3), Point(0, -3.8, 1.3), 0.04, sides: 3).Paint(Paints.Steel);

    private static Shape Wellhead() =>
        Group(
            Cylinder(0.35, 0.9, sides: 8).Paint(Paints.Iron),
            Box(0.9, 0.2, 0.2).At(y: 0.6).Paint(Paints.Red),
            Cylinder(0.12, 0.4, sides: 6).At(y: 0.9).Paint(Paints.Steel)
        );
}
