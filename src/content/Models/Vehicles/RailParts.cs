using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Wheels, bogies, ends and roof gear that the locomotives and wagons share. They face along z.</summary>
public static class RailParts
{
    private const double TreadWidth = 0.2;

    /// <summary>The middle of a wheel's tread, out from the middle of the track.</summary>
    public const double WheelX = Railway.Gauge / 2;

    /// <summary>
    /// A flanged wheel about its own centre, with its axle along x and its flange towards -x, so it is the right-hand
    /// one. The crank pin, when there is one, stands forwards: that is where the rods expect it at rest.
    /// </summary>
    public static Shape Wheel(double radius, Color centre, bool isDriver = false)
    {
        // Small wheels are half hidden behind their bogies.
        int sides = radius < 0.6 ? 10 : 12;
        var tyre = Lathe(
                [
                    (radius + 0.07, -TreadWidth / 2),
                    (radius, -TreadWidth / 2 + 0.06),
                    (radius - 0.02, TreadWidth / 2),
                ],
                sides
            )
            .Paint(Paints.Steel);
        // Proud of the tyre on both faces, or the tyre's own ends would hide it.
        var disc = Cylinder(radius - 0.08, TreadWidth + 0.04, sides)
            .At(y: -TreadWidth / 2 - 0.02)
            .Paint(centre);
        var wheel = Group(tyre, disc);
        if (radius >= 0.6)
            wheel += Cylinder(radius * 0.28, 0.1, sides: 6).At(y: TreadWidth / 2 - 0.02).Paint(Paints.Iron);
        if (isDriver)
        {
            var spoke = Box(0.07, 0.03, radius * 0.62).At(y: TreadWidth / 2 + 0.01, z: radius * 0.5);
            var weight = ExtrudeFront(Arc(0, 0, radius - 0.08, 200, 340, 5), 0.05)
                .Turn(x: 90)
                .At(y: TreadWidth / 2 + 0.04);
            wheel += Group(
                spoke.Ring(8).Paint(centre.Darker(0.35f)),
                weight.Paint(Paints.Rubber),
                Cylinder(0.09, 0.16, sides: 6).At(y: TreadWidth / 2, z: 0.3).Paint(Paints.Steel)
            );
        }
        return wheel.Turn(z: -90);
    }

    /// <summary>Two wheels and their axle, about the axle's middle.</summary>
    public static Shape Axle(double radius, Color centre)
    {
        var wheel = Wheel(radius, centre).At(WheelX);
        return Group(
            wheel,
            wheel.Scale(-1, 1, 1),
            Cylinder(0.08, 2 * WheelX, sides: 6).Turn(z: 90).At(WheelX).Paint(Paints.Iron)
        );
    }

    /// <summary>A two-axle bogie: the frame, its springs and boxes. The axles come separately, so that they can turn.</summary>
    public static Shape BogieFrame(double wheelRadius, double wheelbase, Color frame)
    {
        double height = wheelRadius;
        var side = Group(
            ExtrudeSide(
                [
                    (-wheelbase / 2 - 0.45, height - 0.12),
                    (wheelbase / 2 + 0.45, height - 0.12),
                    (wheelbase / 2 + 0.3, height + 0.3),
                    (-wheelbase / 2 - 0.3, height + 0.3),
                ],
                0.12
            ),
            Box(0.2, 0.3, 0.34).At(z: wheelbase / 2, y: height - 0.15).MirrorZ()
        );
        var spring = Box(0.16, 0.22, 0.5).At(0, height + 0.28, 0);
        return Group(
            side.At(WheelX + 0.2).MirrorX().Paint(frame),
            spring.At(WheelX + 0.2).MirrorX().Paint(Paints.Yellow),
            Box(2 * WheelX + 0.2, 0.26, 0.6).At(y: height + 0.1).Paint(frame.Darker(0.2f))
        );
    }

    /// <summary>
    /// A buffer beam across the end at z, its top at the given height, with two buffers and a hook pointing away
    /// from the vehicle. The buffers reach 0.45 further out.
    /// </summary>
    public static Shape BufferBeam(double z, double width, double height, Color beam)
    {
        var buffer = Group(
            Cylinder(0.12, 0.28, sides: 6).Paint(Paints.Iron),
            Lathe([(0.22, 0.28), (0.22, 0.36), (0.15, 0.39)], sides: 8).Paint(Paints.Steel)
        );
        var end = Group(
            Box(width, 0.42, 0.14).At(y: height - 0.42).Paint(beam),
            buffer.Turn(x: 90).At(0.78, height - 0.21, 0.06).MirrorX(),
            Box(0.12, 0.16, 0.36).At(0, height - 0.3, 0.2).Paint(Paints.Rubber)
        );
        return z < 0 ? end.Turn(y: 180).At(z: z) : end.At(z: z);
    }

    /// <summary>A raised pantograph, standing on the roof at its origin.</summary>
    public static Shape Pantograph()
    {
        var frame = Group(
            Rod(Point(0, 0.25, -0.55), Point(0, 0.95, 0.25), 0.07),
            Rod(Point(0, 0.95, 0.25), Point(0, 1.55, -0.2), 0.06),
            Rod(Point(0, 0.25, -0.4), Point(0, 0.95, 0.3), 0.025)
        );
        return Group(
            Box(1.3, 0.12, 1.3, bevel: 0.03).Paint(Paints.Iron),
            Cylinder(0.1, 0.16, sides: 6).At(y: 0.1).Row(2, x: 0.9).Row(2, z: 0.9).Paint(Paints.Ivory),
            frame.At(0.35).MirrorX().Paint(Paints.Red.Darker(0.15f)),
            Box(1.6, 0.06, 0.14, bevel: 0.02).At(0, 1.55, -0.2).Paint(Paints.Steel),
            Box(0.7, 0.04, 0.04).At(0, 1.57, -0.2).Paint(Paints.Rubber)
        );
    }

    /// <summary>A roof horn pair, pointing forwards.</summary>
    public static Shape Horns() =>
        Lathe([(0.04, 0), (0.05, 0.3), (0.12, 0.42)], sides: 8)
            .Turn(x: 90)
            .Row(2, x: 0.26)
            .Paint(Paints.Steel);

    /// <summary>A round headlamp, shining along z.</summary>
    public static Shape HeadLamp(double radius) => Fittings.RoundLamp(radius, Paints.Lamplight);

    /// <summary>A red tail lamp, shining along -z.</summary>
    public static Shape TailLamp(double radius) => Fittings.RoundLamp(radius, Paints.RedLight).Turn(y: 180);

    /// <summary>A band of side windows along z at the given height, on both sides of a body of that width.</summary>
    public static Shape SideWindows(double width, double y, double height, params double[] zs) =>
        Group(zs.Select(z => ExtrudeSide(Oblong(0.8, height, rounding: 0.1), width + 0.02).At(y: y, z: z)))
            .Glazed();
}
