/*
 * Builds a short engine whose only axles are the two coupled ones, in coordinates where z runs
 * forward and y is the height above the rail. `Build` creates the rods, joins the shapes of the
 * private methods into one body and returns it with the wheel, the axle positions and the overall
 * sizes. `Deck` and `BoilerY` are the reference heights: tanks and cab are drawn from zero and
 * lifted by `Deck`, while the boiler's parts are set out from its axis.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A cheerful little steam engine with side tanks and a coal bunker, on four coupled wheels.</summary>
public static class TankEngine
{
    /// <summary>
    /// Also the height of the axle centre, from which `Motion` works out how high the cylinder
    /// blocks go.
    /// </summary>
    private const double WheelRadius = 0.72;
    private const double FirstAxle = 0.8;
    private const double SecondAxle = -1.1;
    private const double Deck = 1.15;
    private const double BoilerY = 2.05;
    private const double Front = 4.3;
    private const double Rear = -4.0;

    public static LocomotiveModel Build(Color paint, Color trim)
    {
        // Shared between `Motion`, which takes the cylinder blocks from it, and the model, which
        // receives it as its rods.
        var rods = new SteamRods(Paints.Steel, paint);
        return new()
        {
            Body = Group(Frame(trim), Boiler(paint), Tanks(paint, trim), Cab(paint, trim), Motion(rods)),
            DrivenWheel = RailParts.Wheel(WheelRadius, trim, isDriver: true),
            WheelRadius = WheelRadius,
            FirstAxle = FirstAxle,
            SecondAxle = SecondAxle,
            Rods = rods,
            Chimney = Point(0, 3.8, 3.45),
            Front = Front,
            Rear = Rear,
            Width = 2.8,
            Height = 3.9,
            StarAt = Point(0, 5.4, -1.6),
        };
    }

    /// <summary>
    /// The deck is 4.3 + 4.0 - 0.3 = 8.0 long about z = 0.15, so it stops 0.15 short of `Front` and
    /// `Rear` at either end. The trim layer below is 0.04 wider and longer, which leaves a thin
    /// coloured edge showing.
    /// </summary>
    private static Shape Frame(Color trim) =>
        Group(
            Box(2.8, 0.14, Front - Rear - 0.3).At(0, Deck - 0.14, (Front + Rear) / 2).Paint(Paints.Rubber),
            Box(2.84, 0.12, Front - Rear - 0.26).At(0, Deck - 0.28, (Front + Rear) / 2).Paint(trim),
            Box(1.1, 0.8, Front - Rear - 0.6).At(0, 0.35, (Front + Rear) / 2).Paint(Paints.Rubber),
            RailParts.BufferBeam(Front - 0.4, 2.8, Deck, trim),
            RailParts.BufferBeam(Rear + 0.4, 2.8, Deck, trim),
            Box(0.5, 0.06, 0.4).Row(2, y: 0.35).At(1.15, 0.45, Front - 0.75).MirrorX().Paint(Paints.Iron)
        );

    private static Shape Boiler(Color paint)
    {
        // A cylinder turned by 90 degrees runs forward from where it is placed: this one goes from
        // -0.7 to 2.9 and so enters the smokebox, which starts at 2.85. The smokebox in turn ends
        // at 3.95, where its door is set.
        var barrel = Cylinder(0.78, 3.6, sides: 16).Turn(x: 90).At(0, BoilerY, -0.7);
        var band = Cylinder(0.8, 0.08, sides: 16).Turn(x: 90).At(0, BoilerY);
        var smokebox = Group(
            Cylinder(0.84, 1.1, sides: 16, bevel: 0.04).Turn(x: 90).At(0, BoilerY, 2.85),
            Box(1.2, BoilerY - Deck, 0.9).At(0, Deck, 3.35),
            Lathe([(0.62, 0), (0.62, 0.06), (0.45, 0.14), (0, 0.16)], sides: 16)
                .Turn(x: 90)
                .At(0, BoilerY, 3.95)
        );
        // Points are (radius, height), going up the outside, over the rim and down the inside. The
        // foot is sunk to 0.72 above the axis, below the smokebox radius of 0.84, so that no gap
        // opens under its edge. Its top comes to 2.05 + 0.72 + 1.0 = 3.77 at z 3.45; the `Chimney`
        // point in `Build` is a literal and must follow any change here.
        var chimney = Lathe([
            (0.32, 0),
            (0.25, 0.2),
            (0.25, 0.75),
            (0.36, 0.9),
            (0.36, 1.0),
            (0.27, 1.0),
            (0.24, 0.5),
        ]);
        var dome = Lathe([(0.45, 0), (0.42, 0.25), (0.36, 0.55, 0.2), (0, 0.62)], sides: 12);
        return Group(
            barrel.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            band.Row(3, z: 1.1).At(z: 1.0).Paint(Paints.Yellow),
            smokebox.Paint(Paints.Rubber),
            Box(0.1, 0.26, 0.1).At(0, BoilerY - 0.1, 4.0).Paint(Paints.Steel),
            chimney.At(0, BoilerY + 0.72, 3.45).Paint(Paints.Rubber),
            Cylinder(0.38, 0.06, sides: 12).At(0, BoilerY + 1.7, 3.45).Paint(Paints.Red),
            dome.At(0, BoilerY + 0.68, 1.45).Paint(Paints.Yellow).In(Finishes.Bodywork),
            Cylinder(0.12, 0.4, sides: 8).At(0, BoilerY + 0.7, 0).Paint(Paints.Yellow),
            Lathe([(0.06, 0), (0.06, 0.3), (0.12, 0.36)], sides: 6)
                .At(0.3, BoilerY + 0.7, -0.2)
                .Paint(Paints.Yellow),
            RailParts.HeadLamp(0.22).At(0, BoilerY + 0.95, 3.95),
            RailParts.HeadLamp(0.2).At(0.85, Deck + 0.2, Front - 0.48).MirrorX()
        );
    }

    private static Shape Tanks(Color paint, Color trim)
    {
        // Drawn about x = 0 and centred on z = 1.05, the middle of -0.6 and 2.7. The lining and
        // the plate are slightly wider than the tank's 0.72, so they stand out from its faces
        // instead of lying in the same plane.
        var tank = ExtrudeSide([(-0.6, 0), (2.7, 0), (2.7, 1.5, 0.15), (-0.6, 1.5, 0.15)], 0.72, bevel: 0.06);
        var lining = Box(0.74, 0.07, 3.1).Row(2, y: 1.1).At(y: 0.7, z: 1.05);
        var plate = ExtrudeSide(Oblong(1.1, 0.5, rounding: 0.2), 0.76);
        // The move out to x = 1.0 has to come before the mirroring, which makes the opposite tank
        // from it.
        return Group(
                tank.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                lining.Paint(Paints.Yellow),
                plate.At(y: 0.5, z: 1.05).Paint(trim),
                Box(0.74, 0.06, 3.2).At(y: 1.5, z: 1.05).Paint(Paints.Rubber)
            )
            .At(1.0, Deck)
            .MirrorX();
    }

    private static Shape Cab(Color paint, Color trim)
    {
        Corner[] side = [(-2.7, 0), (-0.6, 0), (-0.6, 2.3), (-2.7, 2.3)];
        var walls = ExtrudeSide(side, 2.7, bevel: 0.06);
        // The arc's centre lies 1.6 below the roof's own origin. With a radius of 2.0 the crown is
        // at 0.4, and the ends, at 50 and 130 degrees, are at about x ±1.29 and -0.07. Placed at
        // 2.05, the crown clears the 2.3 high walls while the eaves come down past their top.
        var roof = ExtrudeFront(Stroke(0.12, Arc(0, -1.6, 2.0, 50, 130, 6)), 2.5, bevel: 0.03);
        var bunker = Box(2.6, 1.35, 1.1, bevel: 0.06).At(z: -3.3);
        var coal = Group(
            Box(2.2, 0.3, 0.9).At(0, 1.35, -3.3),
            Ball(0.35, 0).Scale(1, 0.6, 1).At(0.5, 1.65, -3.3).Row(3, x: 0.55)
        );
        return Group(
                walls.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                bunker.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                coal.Paint(Paints.Rubber),
                roof.At(0, 2.05, -1.65).Paint(trim),
                RailParts.SideWindows(2.7, 1.35, 0.7, -1.15, -2.15),
                ExtrudeFront(Circle(0.25), 0.14).At(0, 1.45, -0.6).Row(2, x: 1.6).Glazed(),
                Box(0.1, 0.9, 0.2).At(1.28, 0.2, -0.55).MirrorX().Paint(Paints.Yellow),
                RailParts.TailLamp(0.18).At(0.85, 0.25, Rear + 0.45).MirrorX()
            )
            .At(y: Deck);
    }

    private static Shape Motion(SteamRods rods)
    {
        double crosshead = FirstAxle + SteamRods.CrossheadOffset.X;
        double height = WheelRadius + SteamRods.CrossheadOffset.Y;
        return rods.CylinderBlock(0.9)
            .At(SteamRods.MainRodX, height, crosshead + SteamRods.CylinderGap)
            .MirrorX();
    }

    /// <summary>
    /// Eleven steps of 30 degrees end at 330, because a point at 360 would repeat the one at 0.
    /// </summary>
    private static Corner[] Circle(double radius) => Arc(0, 0, radius, 0, 330, 11);
}
