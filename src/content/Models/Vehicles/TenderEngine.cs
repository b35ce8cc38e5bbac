/*
 * Builds an engine and its tender as one rigid body, with z running forward and heights counted
 * from the rail. `Build` creates the rods and two kinds of small axle, gathers the shapes of the
 * five private methods and returns them with the loose wheels, their positions and the overall
 * sizes. `Deck` and `BoilerY` set the heights, and `Front`, `TenderFront` and `Rear` set the
 * lengths of the frame and the tender. The boiler and cab have literal z positions, so lengthening
 * the engine means editing those as well.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A tall-chimneyed steam engine on a leading bogie and two big coupled wheels, with a six-wheeled tender.</summary>
public static class TenderEngine
{
    private const double WheelRadius = 0.86;
    private const double FirstAxle = 0.2;
    private const double SecondAxle = -1.9;
    private const double BogieRadius = 0.44;
    /// <summary>
    /// Middle of the bogie. `Build` puts its axles 0.6 to either side, and `Frame` gives the bogie
    /// frame the matching spread of 1.2, so these numbers change together.
    /// </summary>
    private const double BogieAt = 3.55;
    private const double TenderRadius = 0.5;
    private const double Deck = 1.4;
    private const double BoilerY = 2.4;
    private const double Front = 5.15;
    private const double TenderFront = -4.3;
    private const double Rear = -10.2;

    public static LocomotiveModel Build(Color paint, Color trim)
    {
        // One instance serves both `Motion`, for the cylinder blocks, and the model, for the rods.
        var rods = new SteamRods(Paints.Steel, paint);
        var bogieAxle = RailParts.Axle(BogieRadius, trim);
        var tenderAxle = RailParts.Axle(TenderRadius, trim);
        // The small axles are placed with y equal to their radius, which rests them on y = 0. The
        // `Chimney` point repeats by hand where `Boiler` puts the chimney: z 4.15, with its top at
        // 2.4 + 0.76 + 1.05 = 4.21.
        return new()
        {
            Body = Group(
                Frame(paint, trim),
                Boiler(paint),
                Cab(paint),
                Tender(paint, trim),
                Motion(rods, paint)
            ),
            DrivenWheel = RailParts.Wheel(WheelRadius, trim, isDriver: true),
            WheelRadius = WheelRadius,
            FirstAxle = FirstAxle,
            SecondAxle = SecondAxle,
            OtherAxles =
            [
                (bogieAxle, Point(0, BogieRadius, BogieAt + 0.6)),
                (bogieAxle, Point(0, BogieRadius, BogieAt - 0.6)),
                (tenderAxle, Point(0, TenderRadius, TenderFront - 1.2)),
                (tenderAxle, Point(0, TenderRadius, TenderFront - 2.95)),
                (tenderAxle, Point(0, TenderRadius, TenderFront - 4.7)),
            ],
            Rods = rods,
            Chimney = Point(0, 4.2, 4.15),
            Front = Front,
            Rear = Rear,
            Width = 2.9,
            Height = 4.25,
            StarAt = Point(0, 5.8, -2.8),
        };
    }

    private static Shape Frame(Color paint, Color trim)
    {
        // A half disc 0.1 larger than the wheel, centred at 0.98 where the wheel's centre is at
        // 0.86, so it clears the tread by 0.22 at the top. Its flat side is hidden under the deck,
        // and the curve rises to 1.94, which is 0.54 above it.
        var splasher = ExtrudeSide(Arc(0, 0, WheelRadius + 0.1, 0, 180, 8), 0.36).At(y: Deck - 0.42);
        // The deck is 5.15 + 4.3 - 0.7 = 8.75 long about z = 0.425, so it runs from -3.95 to 4.8.
        // The trim beneath is 0.04 wider and longer and shows as an edge.
        return Group(
            Box(2.9, 0.12, Front - TenderFront - 0.7)
                .At(0, Deck - 0.12, (Front + TenderFront) / 2)
                .Paint(Paints.Rubber),
            Box(2.94, 0.1, Front - TenderFront - 0.66)
                .At(0, Deck - 0.22, (Front + TenderFront) / 2)
                .Paint(trim),
            Box(1.1, 0.75, Front - TenderFront - 0.9)
                .At(0, 0.55, (Front + TenderFront) / 2)
                .Paint(Paints.Rubber),
            Group(splasher.At(z: FirstAxle), splasher.At(z: SecondAxle))
                .At(1.18)
                .MirrorX()
                .Paint(paint)
                .In(Finishes.Bodywork),
            RailParts.BogieFrame(BogieRadius, 1.2, Paints.Iron).At(z: BogieAt),
            RailParts.BufferBeam(Front - 0.45, 2.9, Deck - 0.1, trim),
            Box(1.8, 0.1, 0.7).Turn(x: -25).At(0, 0.5, Front - 0.3).Paint(Paints.Iron)
        );
    }

    private static Shape Boiler(Color paint)
    {
        // Starts at z 3.5, exactly where the 5.4 long barrel ends after starting at -1.9, and is
        // 1.2 long, which puts its door at 4.7. Changing one of these lengths opens a gap or an
        // overlap at the next part.
        var smokebox = Group(
            Cylinder(0.86, 1.2, sides: 16, bevel: 0.04).Turn(x: 90).At(0, BoilerY, 3.5),
            Box(1.3, BoilerY - Deck, 1.0).At(0, Deck, 4.1),
            Lathe([(0.66, 0), (0.66, 0.06), (0.48, 0.14), (0, 0.17)], sides: 16)
                .Turn(x: 90)
                .At(0, BoilerY, 4.7)
        );
        // The outline climbs the outside, crosses the rim and turns back down inside. The foot is
        // set 0.76 above the axis, less than the smokebox radius of 0.86, so its outer edge sinks
        // into the curved top.
        var chimney = Lathe([
            (0.34, 0),
            (0.26, 0.2),
            (0.26, 0.8),
            (0.36, 0.95),
            (0.36, 1.05),
            (0.28, 1.05),
            (0.25, 0.5),
        ]);
        var dome = Lathe([(0.46, 0), (0.43, 0.25), (0.37, 0.55, 0.2), (0, 0.62)], sides: 12);
        return Group(
            Cylinder(0.8, 5.4, sides: 16)
                .Turn(x: 90)
                .At(0, BoilerY, -1.9)
                .Shade(0.3)
                .Paint(paint)
                .In(Finishes.Bodywork),
            Cylinder(0.82, 0.08, sides: 16)
                .Turn(x: 90)
                .Row(4, z: 1.2)
                .At(0, BoilerY, 0.9)
                .Paint(Paints.Yellow),
            Box(2.0, 1.0, 1.4, bevel: 0.1).At(0, BoilerY - 0.6, -2.6).Paint(paint).In(Finishes.Bodywork),
            smokebox.Paint(Paints.Rubber),
            chimney.At(0, BoilerY + 0.76, 4.15).Paint(Paints.Rubber),
            Cylinder(0.38, 0.07, sides: 12).At(0, BoilerY + 1.79, 4.15).Paint(Paints.Yellow),
            dome.At(0, BoilerY + 0.7, 1.2).Paint(Paints.Yellow).In(Finishes.Bodywork),
            Cylinder(0.14, 0.36, sides: 8).Row(2, x: 0.32).At(0, BoilerY + 0.72, -1.0).Paint(Paints.Yellow),
            Rod(Point(0.7, BoilerY + 0.5, 3.3), Point(0.7, BoilerY + 0.5, -1.8), 0.05)
                .MirrorX()
                .Paint(Paints.Steel),
            RailParts.HeadLamp(0.24).At(0, BoilerY + 1.0, 4.72),
            RailParts.HeadLamp(0.2).At(0.8, Deck + 0.2, Front - 0.5).MirrorX()
        );
    }

    private static Shape Cab(Color paint)
    {
        // Heights here count from the cab floor, since the finished group is lifted by `Deck`. The
        // z values are already in engine coordinates.
        var walls = ExtrudeSide([(-4.2, 0), (-2.0, 0), (-2.0, 2.45), (-4.2, 2.45)], 2.8, bevel: 0.06);
        // The crown is at -1.6 + 2.05 = 0.45 and the ends are at about x ±1.37, just inside the
        // 1.4 half width of the walls. The roof is placed at z -3.2 where the walls are centred on
        // -3.1, so it reaches further over the back than over the front.
        var roof = ExtrudeFront(Stroke(0.12, Arc(0, -1.6, 2.05, 48, 132, 6)), 2.6, bevel: 0.03);
        return Group(
                walls.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                roof.At(0, 2.2, -3.2).Paint(Paints.Rubber),
                RailParts.SideWindows(2.8, 1.4, 0.75, -2.7, -3.6),
                ExtrudeFront(Arc(0, 0, 0.26, 0, 330, 11), 0.14).At(0, 1.6, -2.0).Row(2, x: 1.7).Glazed(),
                Box(2.82, 0.08, 2.2).At(0, 0.95, -3.1).Paint(Paints.Yellow)
            )
            .At(y: Deck);
    }

    private static Shape Tender(Color paint, Color trim)
    {
        // Gives 5.0 about a middle of -7.3, so the tank runs from -9.8 to -4.8. This leaves 0.6
        // between it and the cab's back wall at -4.2.
        double length = TenderFront - Rear - 0.9;
        double middle = (TenderFront + Rear) / 2 - 0.05;
        var tank = Box(2.8, 1.8, length, bevel: 0.08).At(0, Deck, middle);
        // Placed from `TenderFront`, not from the tank's middle, so the coal stays at the front
        // end if the tender grows longer. The two rows multiply: 3 × 2 = 6 lumps.
        var coal = Group(
            Box(2.3, 0.3, 2.6).At(0, Deck + 1.8, TenderFront - 1.9),
            Ball(0.45, 0)
                .Scale(1, 0.55, 1)
                .At(0.5, Deck + 2.1, TenderFront - 1.7)
                .Row(3, x: 0.6)
                .Row(2, z: 1.0)
        );
        // Centred on the middle tender axle, with a spread of 3.5 equal to the distance between
        // the outer two, 4.7 - 1.2.
        var bogie = RailParts.BogieFrame(TenderRadius, 3.5, Paints.Iron).At(z: TenderFront - 2.95);
        return Group(
            tank.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            Box(2.84, 0.08, length - 0.4).Row(2, y: 1.2).At(0, Deck + 0.3, middle).Paint(Paints.Yellow),
            Box(2.9, 0.18, length + 0.1).At(0, Deck - 0.2, middle).Paint(Paints.Rubber),
            Box(2.7, 0.28, 2.9).At(0, Deck + 1.7, middle - 1.2).Paint(paint.Darker(0.2f)),
            Cylinder(0.3, 0.3, sides: 10).At(0, Deck + 1.95, middle - 1.6).Paint(Paints.Rubber),
            coal.Paint(Paints.Rubber),
            bogie,
            Box(1.1, 0.6, length).At(0, 0.75, middle).Paint(Paints.Rubber),
            RailParts.BufferBeam(Rear + 0.45, 2.9, Deck - 0.1, trim),
            RailParts.TailLamp(0.2).At(0.9, Deck + 0.2, Rear + 0.52).MirrorX()
        );
    }

    /// <summary>
    /// Finds the crosshead from the first axle and the wheel's centre height, then places the
    /// blocks ahead of it by the gap that `SteamRods` defines. The painted box is lowered by half
    /// its own 0.5 height to centre it on the same line. It is mirrored separately, so `paint`
    /// reaches the box alone and the blocks keep the paints of the rods.
    /// </summary>
    private static Shape Motion(SteamRods rods, Color paint)
    {
        double crosshead = FirstAxle + SteamRods.CrossheadOffset.X;
        double height = WheelRadius + SteamRods.CrossheadOffset.Y;
        return rods.CylinderBlock(1.0)
                .At(SteamRods.MainRodX, height, crosshead + SteamRods.CylinderGap)
                .MirrorX()
            + Box(0.3, 0.5, 1.0)
                .At(0.7, height - 0.25, crosshead + SteamRods.CylinderGap + 0.5)
                .MirrorX()
                .Paint(paint);
    }
}
