using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A farm's grain store, about 16 m high and 15 m across: three ribbed steel bins in a row along x on a concrete
/// pad, a red elevator tower at the +x end with a spout down to each bin, and a catwalk over their roofs.
/// </summary>
public sealed class GrainSilos(Palette palette, RandomStream random)
{
    private const double BinRadius = 2.4;
    private const double BinHeight = 9.5;
    private const double Spacing = 5.2;
    private const double TowerX = 2 * Spacing - 1.2;
    private const double TowerHeight = 16.5;

    private static readonly Color Galvanised = Color.Hex(0xC9D1D8);
    private static readonly Color Tower = Color.Hex(0xC8402F);

    public Shape Build() =>
        Group(
            Box(3 * Spacing + 4, 0.35, 2 * BinRadius + 2.4, bevel: 0.08)
                .At(Spacing / 2 + 0.6)
                .Paint(palette.Stone.Lighter(0.12f)),
            Many(3, i => Bin(i == 1 ? 1 : 0.92).At(Spacing * (i - 1), 0.35, 0)),
            Elevator().At(TowerX, 0.35, 0),
            Catwalk(),
            Auger()
        );

    /// <summary>One bin, its height scaled, from its pad up: ribbed walls, a stiffening band, a cone roof and a vent.</summary>
    private Shape Bin(double scale)
    {
        double height = BinHeight * scale;
        var steel = Galvanised.Darker(random.Between(0, 0.06f));
        return Group(
            Cylinder(BinRadius, height, sides: 16)
                .Paint(steel.Darker(0.1f), steel.Lighter(0.06f))
                .Shade(0.22),
            Cylinder(BinRadius + 0.04, 0.1, sides: 16)
                .Row((int)(height / 0.8), y: 0.8)
                .At(y: height / 2)
                .Paint(steel.Darker(0.18f)),
            Cylinder(BinRadius + 0.08, 0.35, sides: 16).At(y: 0.5).Paint(palette.Stone.Darker(0.1f)),
            Lathe([(BinRadius + 0.2, 0), (BinRadius + 0.12, 0.12), (0.5, 1.9), (0, 1.95)], sides: 16)
                .At(y: height)
                .Paint(steel.Lighter(0.1f)),
            Cylinder(0.45, 0.5, sides: 8).At(y: height + 1.9).Paint(steel.Darker(0.2f)),
            Lathe([(0.7, 0), (0, 0.4)], sides: 8).At(y: height + 2.4).Paint(Tower),
            Door().At(0, 0, BinRadius - 0.05),
            Ladder(height).At(-BinRadius - 0.15, 0, 0)
        );
    }

    /// <summary>The bucket elevator's leg: a lattice tower that carries grain up to the head and the spouts.</summary>
    private static Shape Elevator()
    {
        const double Half = 0.9;
        var post = Box(0.16, TowerHeight, 0.16).At(Half, 0, Half);
        var brace = Rod(Point(Half, 0, Half), Point(-Half, 2.2, Half), 0.05, sides: 4);
        var braces = Many(7, i => (i % 2 == 0 ? brace : brace.Scale(-1, 1, 1)).At(y: i * 2.2));
        return Group(
            Group(post.MirrorX().MirrorZ(), braces.MirrorZ(), braces.Turn(y: 90).MirrorX())
                .Paint(Tower.Darker(0.1f)),
            Box(0.7, TowerHeight, 0.7).Paint(Galvanised.Darker(0.15f)),
            Box(2.6, 2, 2.2, bevel: 0.08).At(y: TowerHeight).Paint(Tower).Shade(0.15),
            Lathe([(1.9, 0), (0, 0.9)], sides: 4)
                .Turn(y: 45)
                .At(y: TowerHeight + 2)
                .Paint(Tower.Darker(0.35f)),
            Box(0.9, 0.9, 0.08).At(0, TowerHeight + 0.55, 1.12).Paint(Paints.Ivory),
            Box(2.4, 1.6, 2.4, bevel: 0.06).At(1.9, 0, 0).Paint(Tower.Darker(0.05f)).Shade(0.15),
            Box(2.8, 0.2, 2.8).At(1.9, 1.6, 0).Paint(Tower.Darker(0.4f)),
            Spouts()
        );
    }

    /// <summary>A spout from the head down to the roof of each bin.</summary>
    private static Shape Spouts()
    {
        double top = TowerHeight + 0.6;
        return Group(Many(3, i =>
                {
                    double x = Spacing * (i - 1) - TowerX;
                    return Rod(
                        Point(-0.9, top, 0),
                        Point(x, BinHeight * (i == 1 ? 1 : 0.92) + 2.2, 0),
                        0.14,
                        6
                    );
                }))
            .Paint(Galvanised.Darker(0.3f));
    }

    /// <summary>A railed walk from the tower over the bin roofs.</summary>
    private static Shape Catwalk()
    {
        double y = BinHeight + 3;
        double length = TowerX + Spacing + 0.5;
        double middle = (TowerX - Spacing) / 2;
        var rail = Box(length, 0.05, 0.05).At(middle, y + 0.9, 0.45);
        var stanchion = Box(0.05, 0.9, 0.05).At(0, y + 0.45, 0.45).Row(9, x: length / 8.4).At(middle);
        return Group(
                Box(length, 0.1, 0.9).At(middle, y, 0).Paint(Paints.Iron),
                Group(rail, stanchion).MirrorZ().Paint(Paints.Ivory)
            )
            .At(y: 0.35);
    }

    /// <summary>The auger that fills the bins from a trailer, leaning against the first.</summary>
    private static Shape Auger() =>
        Group(
            Rod(Point(-Spacing - 1, 0.9, 4.6), Point(-Spacing, 7.5, 1.4), 0.18, 8).Paint(Paints.Yellow),
            Box(1, 0.8, 1.2, bevel: 0.08).At(-Spacing - 1.1, 0.35, 4.9).Paint(Paints.Yellow.Darker(0.2f)),
            Cylinder(0.35, 0.2, sides: 8)
                .Turn(z: 90)
                .At(-Spacing - 0.4, 0.35, 4.9)
                .MirrorX()
                .Paint(Paints.Rubber)
        );

    private static Shape Door() =>
        Group(
            Box(1, 1.4, 0.12).At(y: 0.6).Paint(Galvanised.Darker(0.35f)),
            Box(1.15, 0.1, 0.16).At(y: 2).Paint(Paints.Iron)
        );

    /// <summary>A caged ladder up the bin's side, in front of the bin on -x.</summary>
    private static Shape Ladder(double height) =>
        Group(
                Box(0.06, height, 0.06).At(0, 0, 0.28).MirrorZ(),
                Box(0.05, 0.05, 0.56).Row((int)(height / 0.45), y: 0.45).At(y: height / 2),
                Many((int)((height - 2.5) / 1.2), i =>
                        Lathe([(0.42, 0), (0.42, 0.05), (0.38, 0.05), (0.38, 0)], sides: 8)
                            .At(y: 2.5 + i * 1.2)
                    )
                    .At(-0.35, 0, 0)
            )
            .Paint(Paints.Iron);
}
