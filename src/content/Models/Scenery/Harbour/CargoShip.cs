/*
 * Builds a coaster around one origin, with x across the beam, z towards the bow and the hull
 * reaching 1 below y = 0. Build joins the parts, and only Hold draws on the random stream, so two
 * ships differ in their containers alone. Build also moves Bridge and Funnel aft. RadarAt and
 * FunnelMouth repeat the heights and offsets that result, so a change to either part must be
 * carried over to those points by hand.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A coaster of about 36 by 8 metres at its berth, bow towards z, with containers on deck and its bridge aft. Its
/// radar and its funnel's mouth are for the parts that move.
/// </summary>
public sealed class CargoShip(RandomStream random)
{
    public const double Length = 36;
    private const double Beam = 8;
    private const double Freeboard = 3.2;

    /// <summary>Where the radar turns and where the funnel smokes.</summary>
    public static readonly Vector3 RadarAt = Point(0, 13.6, -12.4);
    /// <summary>
    /// The top of the funnel's cap: Freeboard 3.2 plus 5.7 plus 3.4 gives 12.3, at the z that Build
    /// gives the funnel.
    /// </summary>
    public static readonly Vector3 FunnelMouth = Point(0, 12.3, -16.2);

    public Shape Build() =>
        Group(
            Hull(),
            Hold(),
            Bridge().At(z: -12.8),
            Funnel().At(z: -16.2),
            Group(Box(0.2, 5, 0.2).At(0, Freeboard, 13.5), Box(3, 0.14, 0.14).At(0, Freeboard + 4, 13.5))
                .Paint(Paints.Ivory),
            Group(Many(2, i => Bollard().At(2.6, Freeboard, 10 - 20 * i)).MirrorX())
        );

    /// <summary>A slow-turning bar that sits on <see cref="RadarAt"/>.</summary>
    public static Shape Radar() =>
        Group(
            Cylinder(0.14, 0.4, sides: 6).Paint(Paints.Iron),
            Box(2.6, 0.22, 0.3, bevel: 0.06).At(y: 0.4).Paint(Paints.Ivory)
        );

    private static Shape Hull()
    {
        Corner[] plan =
        [
            (-Beam / 2, -Length / 2, 1.2),
            (Beam / 2, -Length / 2, 1.2),
            (Beam / 2, Length * 0.22, Length * 0.15),
            (0.4, Length / 2, 0.3),
            (-0.4, Length / 2, 0.3),
            (-Beam / 2, Length * 0.22, Length * 0.15),
        ];
        // The shell runs from -1 up to Freeboard. It is moved before it is painted, so the rust
        // line at 0.45 is measured from the ship's origin and not from the keel.
        var shell = ExtrudePlan(plan, Freeboard + 1).At(y: -1);
        return Group(
            shell.Paint(point => point.Y < 0.45 ? HarbourColours.Rust : HarbourColours.Hull).Shade(0.15),
            ExtrudePlan(plan, 0.2)
                .Scale(0.94, 1, 0.97)
                .At(y: Freeboard - 0.1)
                .Paint(Paints.Iron.Lighter(0.3f)),
            Box(Beam + 0.06, 0.25, Length * 0.6).At(y: Freeboard - 0.5, z: -2).Paint(Paints.Ivory)
        );
    }

    /// <summary>
    /// Turned by 90 degrees, the 6 metre boxes lie along z, with gaps of 0.4 between rows and 0.1
    /// across and between tiers. They start at Freeboard + 0.1, which is the top of the deck plate
    /// in Hull.
    /// </summary>
    private Shape Hold()
    {
        List<Shape> boxes = [];
        for (int row = 0; row < 4; row++)
        for (int across = 0; across < 3; across++)
        {
            // The upper bound is left out, as in Containers.Stack, so a stack is one or two high.
            int tiers = random.Between(1, 3);
            for (int tier = 0; tier < tiers; tier++)
                boxes.Add(
                    Containers
                        .Unit(random.Pick(HarbourColours.Containers))
                        .Turn(y: 90)
                        .At(-2.5 + 2.5 * across, Freeboard + 0.1 + 2.6 * tier, 9 - 6.4 * row)
                );
        }
        return Group(boxes);
    }

    private static Shape Bridge()
    {
        var deck = Box(Beam - 0.6, 2.4, 5, bevel: 0.1).Paint(Paints.Ivory).Shade(0.1);
        return Group(
            Many(3, i => deck.Scale(1 - 0.06 * i, 1, 1 - 0.08 * i).At(y: Freeboard + 2.4 * i)),
            Box(Beam - 1.2, 0.8, 0.12).At(0, Freeboard + 5.8, 2.12).Glazed(),
            Box(Beam + 1.2, 0.25, 1.6).At(0, Freeboard + 7.2, 0.6).Paint(Paints.Ivory),
            Box(0.3, 3, 0.3).At(0, Freeboard + 7.2, 0.4).Paint(Paints.Ivory)
        );
    }

    private static Shape Funnel() =>
        Group(
                ExtrudeFront(Symmetric((1.2, 0), (1, 3.2, 0.2)), 2.4, bevel: 0.08).Paint(Paints.Ivory),
                ExtrudeFront(Symmetric((1.03, 2), (1, 2.6)), 2.46).Paint(Paints.Red),
                ExtrudeFront(Symmetric((1.0, 3.2), (1, 3.4)), 2.2).Paint(Paints.Rubber)
            )
            .At(y: Freeboard + 5.7);

    private static Shape Bollard() =>
        Lathe([(0.3, 0), (0.24, 0.4), (0.34, 0.5), (0, 0.55)], sides: 8).Paint(Paints.Iron).Row(2, z: 0.9);
}
