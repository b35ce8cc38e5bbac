/*
 * Models a station building and, as a separate shape, a platform sized by its caller. Build sets a
 * mirrored pair of wings beside a hall block on one plinth and adds a canopy in front. Build and
 * Platform both use Canopy, whose origin is at the top of its posts, so it is placed by the height
 * of its roof.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A brick station building with a taller hall in the middle and a clock in its gable, its front towards z, and
/// the platforms that go with it.
/// </summary>
public sealed class StationHouse(Palette palette, RandomStream random)
{
    private const double Width = 22;
    private const double Depth = 7;
    private const double Wing = 4.6;
    private const double Hall = 8.4;
    private const double HallWidth = 8;

    private readonly TownParts parts = new(palette, random);

    public Shape Build() =>
        Group(
            Box(Width + 0.6, 0.5, Depth + 0.6, bevel: 0.08).Paint(palette.Stone),
            Wings(),
            HallBlock(),
            Canopy(Width - 2, 2.8).At(0, 3.6, Depth / 2 + 1.4)
        );

    /// <summary>A platform of this width and length along z, with its edge lines and a canopy down its middle.</summary>
    public Shape Platform(double width, double length)
    {
        var bench = new StreetFurniture(palette, random).Bench();
        // There is one bench for each full 6 of length, but at least two. A length of 40 gives 6
        // bays, with benches from z = -13.5 to 16.5 once the shift of 1.5 is added.
        int bays = Math.Max(2, (int)(length / 6));
        // The slab is 0.8 high, so benches and lamp stand at y = 0.8. The canopy's posts reach
        // down 3.2 from 3.8, which sinks their feet 0.2 into the slab.
        return Group(
            Box(width, 0.8, length, bevel: 0.05).Paint(TownPaints.Paving).Shade(0.25),
            Box(0.3, 0.02, length - 0.4).At(width / 2 - 0.5, 0.8).MirrorX().Paint(Paints.Yellow),
            Canopy(length * 0.6, width * 0.45).Turn(y: 90).At(y: 3.8),
            Many(bays, i => bench.Turn(y: 90).At(0.5, 0.8, (i - (bays - 1) / 2.0) * 6 + 1.5)),
            new StreetFurniture(palette, random).Lamp().At(0, 0.8, length / 2 - 1.5)
        );
    }

    private Shape Wings()
    {
        var wing = Group(
            parts.GabledWalls((Width - HallWidth) / 2, Depth, Wing, 30, TownPaints.Brick),
            parts.Roof((Width - HallWidth) / 2 + 0.2, Depth, 30).At(y: Wing),
            Many(3, i => parts.Window(1, 1.8).At((i - 1) * 2.2, 1.1, Depth / 2)),
            Box((Width - HallWidth) / 2, 0.3, 0.16).At(0, Wing - 0.3, Depth / 2).Paint(Paints.Ivory)
        );
        // A wing is (22 - 8) / 2 = 7 long. With its middle at 30 / 4 = 7.5 it fills x = 4 to 11,
        // the outer edge of the building, and MirrorX adds its twin on the other side.
        return wing.At((Width + HallWidth) / 4).MirrorX();
    }

    private Shape HallBlock()
    {
        var front = Depth / 2 + 0.3;
        var clock = Group(
            Cylinder(1, 0.2, sides: 16).Turn(x: 90).Paint(Paints.Ivory),
            Cylinder(1.1, 0.14, sides: 16).Turn(x: 90).At(z: -0.05).Paint(TownPaints.Gilt),
            TownHall.Hand(0.75, 0.08).Turn(z: -60).At(z: 0.14),
            TownHall.Hand(0.5, 0.12).Turn(z: 100).At(z: 0.14)
        );
        return Group(
            parts.GabledWalls(HallWidth, Depth + 0.6, Hall, 40, TownPaints.Brick.Lighter(0.06f)).Turn(y: 90),
            parts.Roof(Depth + 0.6, HallWidth, 40).Turn(y: 90).At(y: Hall),
            Box(HallWidth + 0.3, 0.4, 0.3).At(0, Hall - 0.4, front).Paint(Paints.Ivory),
            Box(4, 4.4, 0.2).At(0, 0.5, front).Glazed(),
            Cylinder(2, 0.12, sides: 14).Turn(x: 90).At(0, 4.9, front - 0.1).Glazed(),
            Box(4.4, 0.25, 0.3).At(0, 4.9, front).Paint(Paints.Ivory),
            clock.At(0, Hall + 1.5, front - 0.2),
            Many(2, i => parts.Window(1, 2).At(-2.8 + 5.6 * i, 5.3, front))
        );
    }

    /// <summary>A glass-and-iron canopy on posts along x, its posts in the middle of its depth.</summary>
    private static Shape Canopy(double length, double depth)
    {
        // Both ends get a post: a length of 20 gives 5 posts, at -10, -5, 0, 5 and 10. The minimum
        // of two keeps posts - 1 above zero where the spacing is divided by it.
        int posts = Math.Max(2, (int)(length / 5) + 1);
        var post = Group(Cylinder(0.12, 3.2, sides: 6), Box(0.1, 0.1, depth * 0.8).At(y: 3.05))
            .Paint(TownPaints.Ironwork);
        // Lowering the posts by their own height puts their tops at y = 0. One half of the roof is
        // moved out by a quarter of the depth and mirrored; the turn of -8 lifts its outer edge,
        // so the halves meet in a shallow valley over the posts.
        return Group(
            Many(posts, i => post.At(-length / 2 + length * i / (posts - 1), -3.2)),
            Box(length + 0.4, 0.14, depth / 2 + 0.1)
                .Turn(x: -8)
                .At(0, 0, depth / 4)
                .MirrorZ()
                .Paint(TownPaints.Copper),
            Box(length + 0.5, 0.24, 0.2).At(0, -0.2, depth / 2).MirrorZ().Paint(Paints.Ivory)
        );
    }
}
