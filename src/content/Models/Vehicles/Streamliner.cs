/*
 * Builds one engine and tender in a single coordinate space, with z running forward, y rising from
 * the rail and left and right mirrored about x = 0. `Build` makes the rods and the small axles,
 * gathers the fixed shapes from `Casing`, `Tender` and `Underframe` into the body, and hands the
 * wheels and rods over separately with their positions. The constants tie the parts together, but
 * much of the casing is drawn with literal coordinates, so a changed constant does not carry every
 * detail along with it.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>An express steam engine in a wedge-nosed casing, with its rods still showing below the skirts.</summary>
public static class Streamliner
{
    private const double WheelRadius = 0.9;
    private const double FirstAxle = 1.0;
    private const double SecondAxle = -1.2;
    private const double BogieRadius = 0.45;
    private const double BogieAt = 4.15;
    private const double TrailingAxle = -3.3;
    private const double TenderRadius = 0.5;
    /// <summary>
    /// The lower edge of both the casing and the tender shell, so the two stay level. The driven
    /// wheels reach up to 2 × 0.9 = 1.8, so their tops stand behind the skirts.
    /// </summary>
    private const double Skirt = 1.15;
    /// <summary>
    /// Handed to the model only. The foremost box in `Casing` is placed by hand at z 5.95 and is
    /// 0.5 deep, which ends it at 6.2, so the two have to be changed together.
    /// </summary>
    private const double Front = 6.2;
    private const double TenderFront = -4.9;
    private const double Rear = -11.1;

    public static LocomotiveModel Build(Color paint, Color stripe)
    {
        // The same instance supplies the cylinder blocks in `Underframe` and goes into the model
        // as its rods, which keeps both on one set of paints.
        var rods = new SteamRods(Paints.Steel, Paints.Rubber);
        var smallAxle = RailParts.Axle(BogieRadius, Paints.Red);
        // Used for four axles: three under the tender and the trailing one at -3.3, which is under
        // the engine. Each centre is set at the height of its radius, so the treads rest on y = 0.
        var tenderAxle = RailParts.Axle(TenderRadius, Paints.Red);
        return new()
        {
            Body = Group(Casing(paint, stripe), Tender(paint, stripe), Underframe(rods)),
            DrivenWheel = RailParts.Wheel(WheelRadius, Paints.Red, isDriver: true),
            WheelRadius = WheelRadius,
            FirstAxle = FirstAxle,
            SecondAxle = SecondAxle,
            OtherAxles =
            [
                (smallAxle, Point(0, BogieRadius, BogieAt + 0.6)),
                (smallAxle, Point(0, BogieRadius, BogieAt - 0.6)),
                (tenderAxle, Point(0, TenderRadius, TrailingAxle)),
                (tenderAxle, Point(0, TenderRadius, TenderFront - 1.2)),
                (tenderAxle, Point(0, TenderRadius, TenderFront - 3.1)),
                (tenderAxle, Point(0, TenderRadius, TenderFront - 5.0)),
            ],
            Rods = rods,
            Chimney = Point(0, 3.75, 3.1),
            Front = Front,
            Rear = Rear,
            Width = 2.9,
            Height = 4.1,
            StarAt = Point(0, 5.7, -2.8),
        };
    }

    private static Shape Casing(Color paint, Color stripe)
    {
        // Side outline as (z, height) pairs, from the rear sill forward, up the nose and back
        // along the roof. The step from 3.7 to 4.05 between z -1.6 and -2.1 is where the tilted
        // front window sits, at -1.85.
        Corner[] side =
        [
            (-4.6, Skirt),
            (5.75, Skirt),
            (5.85, 1.7, 0.3),
            (5.2, 2.75, 0.6),
            (3.4, 3.55, 0.8),
            (-1.6, 3.7, 0.4),
            (-2.1, 4.05, 0.2),
            (-4.6, 4.05),
        ];
        var shell = ExtrudeSide(side, 2.8, bevel: 0.3).Taper(x: 0.78);
        var band = ExtrudeSide(Stroke(0.22, (-4.7, 2.05), (4.9, 2.05), (5.9, 1.55)), 2.68);
        return Group(
            shell.Shade(0.35).Paint(paint).In(Finishes.Bodywork),
            band.Paint(stripe),
            Box(2.9, 0.18, 10.3).At(0, Skirt - 0.05, 0.55).Paint(Paints.Rubber),
            RailParts.SideWindows(2.5, 2.7, 0.7, -2.7, -3.7),
            ExtrudeFront(Oblong(1.9, 0.55, rounding: 0.15), 0.3).Turn(x: -30).At(0, 3.45, -1.85).Glazed(),
            Cylinder(0.32, 0.16, sides: 10).At(0, 3.66, 3.1).Paint(Paints.Rubber),
            Box(0.5, 0.1, 2.6).At(0, 3.7, 1.3).Paint(stripe),
            RailParts.HeadLamp(0.2).At(0.65, 1.45, 5.82).MirrorX(),
            RailParts.HeadLamp(0.24).At(0, 2.9, 5.02),
            Box(2.3, 0.35, 0.5, bevel: 0.08).At(0, 0.8, 5.95).Paint(Paints.Rubber),
            Box(1.6, 0.12, 0.8).Turn(x: -30).At(0, 0.45, 5.8).Paint(Paints.Iron)
        );
    }

    private static Shape Tender(Color paint, Color stripe)
    {
        // With the present values this gives 5.75, and a middle of -7.8, so the shell runs from
        // -10.675 to -4.925. That leaves about 0.3 behind the casing, which ends at -4.6.
        double length = TenderFront - Rear - 0.45;
        double middle = (TenderFront + Rear) / 2 + 0.2;
        var shell = ExtrudeSide(
                [(-length / 2, 0), (length / 2, 0), (length / 2, 2.9, 0.3), (-length / 2, 2.9, 0.5)],
                2.8,
                bevel: 0.3
            )
            .Taper(x: 0.78);
        return Group(
            shell.Shade(0.35).At(0, Skirt, middle).Paint(paint).In(Finishes.Bodywork),
            Box(2.68, 0.22, length - 0.2).At(0, 1.95, middle).Paint(stripe),
            Box(2.9, 0.18, length).At(0, Skirt - 0.05, middle).Paint(Paints.Rubber),
            Box(1.2, 0.8, length).At(0, 0.4, middle).Paint(Paints.Rubber),
            RailParts.BogieFrame(TenderRadius, 3.8, Paints.Rubber).At(z: TenderFront - 3.1),
            RailParts.BufferBeam(Rear + 0.45, 2.7, Skirt, paint.Darker(0.3f)),
            RailParts.TailLamp(0.18).At(0.9, Skirt + 0.3, Rear + 0.5).MirrorX()
        );
    }

    private static Shape Underframe(SteamRods rods)
    {
        // The offset is measured in the plane of the wheel's side, so its X is added along z and
        // its Y to the wheel centre's height. Moving the first axle or resizing the wheel
        // therefore moves the cylinder blocks too.
        double crosshead = FirstAxle + SteamRods.CrossheadOffset.X;
        double height = WheelRadius + SteamRods.CrossheadOffset.Y;
        return Group(
            Box(1.1, 0.7, 10).At(0, 0.45, 0.5).Paint(Paints.Rubber),
            RailParts.BogieFrame(BogieRadius, 1.2, Paints.Rubber).At(z: BogieAt),
            rods.CylinderBlock(1.0)
                .At(SteamRods.MainRodX, height, crosshead + SteamRods.CylinderGap)
                .MirrorX()
        );
    }
}
