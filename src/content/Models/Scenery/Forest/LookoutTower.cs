using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>
/// A fire watchers' tower of braced timber legs, about 17 metres to the tip, with a glazed look-out under a
/// pointed roof. Its flag is a model of its own, so that it can wave.
/// </summary>
public sealed class LookoutTower(Palette palette, RandomStream random)
{
    private const double Deck = 12;
    private const double Foot = 2.3;
    private const double Head = 1.45;
    private const double Cab = 1.9;
    private const double RoofTop = Deck + 2.4 + 1.9;

    /// <summary>Where the flag hangs from its pole, which stands on the roof's tip.</summary>
    public static readonly Vector3 FlagMount = new(0, (float)RoofTop + 1.5f, 0);

    private static readonly Color Cloth = Color.Hex(0xE8452C);
    private static readonly Color Shingles = Color.Hex(0xB8492F);

    public Shape Build() => Group(Footings(), Legs(), Braces(), Stairs(), Lookout(), Roof());

    /// <summary>A pennant that flies along x from a pole at the origin.</summary>
    public static Shape Flag() =>
        Group(
            ExtrudeFront([(0, 0), (1.9, 0.42), (0, 0.9)], 0.06).At(y: -0.9).Paint(Cloth),
            ExtrudeFront([(0, 0), (0.9, 0.22), (0, 0.44)], 0.08).At(0.05, -0.67, 0).Paint(Paints.Ivory)
        );

    private Shape Footings() =>
        Box(0.8, 0.4, 0.8, bevel: 0.06).At(Foot, 0, Foot).MirrorX().MirrorZ().Paint(palette.Stone);

    private Shape Legs()
    {
        var leg = Rod(Point(Foot, 0.3, Foot), Point(Head, Deck, Head), 0.17, sides: 6);
        return leg.MirrorX().MirrorZ().Paint(palette.Timber.Darker(0.2f)).Shade(0.2);
    }

    /// <summary>An X of braces on every face at each storey, and a ring of beams between storeys.</summary>
    private Shape Braces()
    {
        const int Storeys = 4;
        List<Shape> beams = [];
        for (int storey = 0; storey < Storeys; storey++)
        {
            double low = 0.4 + storey * (Deck - 0.4) / Storeys;
            double high = low + (Deck - 0.4) / Storeys;
            double lowReach = Reach(low);
            double highReach = Reach(high);
            var face = Group(
                Rod(Point(-lowReach, low, lowReach), Point(highReach, high, highReach), 0.07, sides: 4),
                Rod(Point(lowReach, low, lowReach), Point(-highReach, high, highReach), 0.07, sides: 4),
                Rod(Point(-highReach, high, highReach), Point(highReach, high, highReach), 0.1, sides: 4)
            );
            beams.Add(face.Ring(4));
        }
        return Group(beams).Paint(palette.Timber.Darker(0.05f));

        static double Reach(double y) => Foot + (Head - Foot) * (y - 0.3) / (Deck - 0.3);
    }

    /// <summary>Flights that zigzag up inside the legs.</summary>
    private Shape Stairs()
    {
        const int Flights = 6;
        double rise = (Deck - 0.3) / Flights;
        var flight = Box(0.7, 0.08, rise * 1.35).Turn(x: -48);
        return Many(Flights, i =>
                flight.At(i % 2 == 0 ? 0.35 : -0.35, 0.3 + rise * (i + 0.5), i % 2 == 0 ? 0.45 : -0.45)
            )
            .Paint(palette.Timber.Lighter(0.1f));
    }

    private Shape Lookout()
    {
        var walls = palette.Wall;
        var post = Box(0.16, 1.9, 0.16).At(Cab - 0.1, 0.95, Cab - 0.1);
        return Group(
                Box(2 * Cab + 0.6, 0.3, 2 * Cab + 0.6, bevel: 0.05).Paint(palette.Timber.Darker(0.1f)),
                Box(2 * Cab, 1.1, 2 * Cab).At(y: 0.3).Paint(walls).Shade(0.15).Mottle(random, 0.03),
                Box(2 * Cab - 0.2, 0.9, 2 * Cab - 0.2).At(y: 1.4).Glazed(),
                Group(post.At(y: -0.95).MirrorX().MirrorZ()).At(y: 1.2).Paint(walls.Darker(0.2f)),
                Box(2 * Cab + 0.1, 0.12, 2 * Cab + 0.1).At(y: 1.35).Paint(Paints.Ivory)
            )
            .At(y: Deck);
    }

    private Shape Roof() =>
        Group(
            Lathe([(Cab * 1.75, 0), (Cab * 1.7, 0.2), (0, 1.9)], sides: 4)
                .Turn(y: 45)
                .Paint(Shingles.Darker(0.15f), Shingles)
                .At(y: Deck + 2.3),
            Cylinder(0.05, 2.6, sides: 5).At(y: RoofTop - 0.3).Paint(Paints.Steel),
            Ball(0.1, detail: 0).At(y: RoofTop + 2.35).Paint(Paints.Yellow)
        );
}
