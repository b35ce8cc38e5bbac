using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// The rods of a steam engine, shaped for the motion that moves them: the crank pins go round a circle of
/// <see cref="Throw"/> about the axles, the main rod swings about <see cref="Rise"/> degrees above level, and the
/// crosshead slides where the main rod's far end stays.
/// </summary>
public sealed class SteamRods(Color metal, Color cylinder)
{
    public const double Throw = 0.3;
    public const double MainRodLength = 1.93;
    public const double Rise = 7;

    /// <summary>From the crosshead to the back of the cylinder, at rest.</summary>
    public const double CylinderGap = 0.55;

    private const double PistonRodLength = 0.95;

    /// <summary>Out from the middle of the track.</summary>
    public const double CouplingRodX = 1.0;
    public const double MainRodX = 1.12;

    /// <summary>
    /// How far ahead of the crank axle and above it the crosshead is. The main rod swings between 2 degrees below
    /// level and 16 above, so its far end strays along the guides a little; the crosshead keeps to the middle of that.
    /// </summary>
    public static Vector2 CrossheadOffset =>
        new(
            (float)(MainRodLength * (Cos(Rise - Swing) + Cos(Rise + Swing)) / 2),
            (float)(MainRodLength * Math.Sin(double.DegreesToRadians(Rise)))
        );

    private const double Swing = 9;

    private static double Cos(double degrees) => Math.Cos(double.DegreesToRadians(degrees));

    /// <summary>Along its own +z from the crank pin at its origin; its own x is up and its own y across.</summary>
    public Shape MainRod() =>
        Group(
                Box(0.15, 0.07, MainRodLength - 0.1).At(z: MainRodLength / 2),
                Cylinder(0.11, 0.09, sides: 8).At(y: -0.045),
                Cylinder(0.09, 0.09, sides: 8).At(y: -0.045, z: MainRodLength)
            )
            .Paint(metal);

    /// <summary>Along z, centred between the two crank pins, which are this far apart.</summary>
    public Shape CouplingRod(double wheelbase) =>
        Group(
                Box(0.06, 0.13, wheelbase),
                Cylinder(0.1, 0.08, sides: 8).Turn(z: 90).At(0.04).Row(2, z: wheelbase)
            )
            .Paint(metal);

    /// <summary>The crosshead at its origin and the piston rod that runs forwards into the cylinder.</summary>
    public Shape Crosshead() =>
        Group(
            Box(0.12, 0.24, 0.36, bevel: 0.03).At(y: -0.12).Paint(metal),
            Rod(Point(0, 0, 0), Point(0, 0, PistonRodLength), 0.045, sides: 6).Paint(Paints.Steel)
        );

    /// <summary>
    /// A cylinder with its valve chest and the guide bars behind it, on the right-hand side: its back end is at the
    /// origin, level with the piston rod.
    /// </summary>
    public Shape CylinderBlock(double length) =>
        Group(
            Group(
                    Cylinder(0.32, length, sides: 12, bevel: 0.04).Turn(x: 90),
                    Box(0.4, 0.3, length * 0.8, bevel: 0.05).At(0, 0.26, length / 2)
                )
                .Paint(cylinder),
            Cylinder(0.22, 0.05, sides: 10).Turn(x: 90).At(z: length).Paint(Paints.Steel),
            Box(0.08, 0.05, 1.0).Row(2, y: 0.29).At(y: -0.025, z: -0.5).Paint(Paints.Steel)
        );
}
