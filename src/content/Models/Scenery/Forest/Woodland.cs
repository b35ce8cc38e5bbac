/*
 * Makes single plants that stand at the origin, for a caller to place. Spruce, Birch and Fern draw
 * on the shared random stream, so repeated calls differ and their order affects the result.
 * Mushrooms and Stump draw nothing from it and give the same shape each time for a given palette.
 * Parts are mostly placed off the axis and then turned about y, which spreads them round the stem.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>What grows on a forest floor. Each call grows a different specimen.</summary>
public sealed class Woodland(Palette palette, RandomStream random)
{
    private static readonly Color BirchBark = Color.Hex(0xF1EEE6);
    private static readonly Color BirchMark = Color.Hex(0x3B3A3C);
    private static readonly Color Cap = Color.Hex(0xD8362B);

    /// <summary>A tall, narrow fir of six tiers, darker than a pine.</summary>
    public Shape Spruce() =>
        Lathe([(0.42, -0.2), (0.26, 0.4), (0.2, 1.4)], sides: 6).Paint(palette.Bark) + Many(6, tier =>
        {
            // Radii shrink from 1.7 to 0.5 up the tree. Tiers sit 1.05 apart but are 1.3 to 1.9
            // tall, so each covers the tip of the one below, and the trunk can stop at 1.4, hidden
            // in the first.
            double radius = 1.7 - 0.24 * tier;
            var skirt = Lathe([(radius, 0.05), (radius * 0.45, 0.85), (0, 1.9 - 0.12 * tier)], sides: 8);
            // Eight sides repeat every 45 degrees, so a turn of 23 sets each tier's corners about
            // midway between those below.
            return skirt
                .Roughen(random, 0.12)
                .Paint(palette.Needles.Darker(0.12f - 0.03f * tier))
                .Shade(0.4)
                .Mottle(random, 0.03)
                .Turn(y: 23 * tier)
                .At(y: 0.9 + 1.05 * tier);
        });

    /// <summary>A white trunk with dark marks under light, loose leaves.</summary>
    public Shape Birch()
    {
        // Drawn first because trunk, marks and crown all depend on it; at 4 metres the marks sit
        // from 0.6 to 3.0, moving inwards as the trunk narrows.
        double height = random.Between(3.2f, 4f);
        var trunk = Lathe([(0.26, -0.2), (0.17, 0.4), (0.11, height)], sides: 6).Paint(BirchBark);
        var marks = Many(5, i =>
            Box(0.2, 0.06, 0.05)
                .At(0, 0.6 + i * (height - 1) / 5, 0.15 - 0.012 * i)
                .Turn(y: 137 * i)
                .Paint(BirchMark)
        );
        var crown = Group(
            Blob(1.05, random).Scale(1, 1.5, 1).At(y: height + 0.5),
            Many(3, i => Blob(0.75, random).At(0.7, height - 0.35 + 0.45 * i).Turn(y: 120 * i + 40))
        );
        return trunk
            + marks
            + crown.Paint(Color.Blend(palette.Leaves, palette.Crop, 0.18f)).Shade(0.3).Mottle(random, 0.04);
    }

    /// <summary>Fronds arching out of the ground.</summary>
    public Shape Fern()
    {
        // Moving the box by half its length puts its root at the origin, so the turn lifts only
        // the outer end. The warp comes last and lowers points by the square of their distance
        // out, about 0.17 at the tip, which bends the frond into an arch.
        var frond = Box(0.24, 0.05, 1.1)
            .Taper(x: 0.2)
            .At(z: 0.55)
            .Turn(x: -38)
            .Warp(point => point with { Y = point.Y - 0.22f * point.Z * point.Z });
        // Fronds are 51 degrees apart and stray by at most 12 either way, so neighbours keep at
        // least 27 between them.
        return Many(7, i =>
                frond.Scale(0.8 + 0.05 * (i % 3)).Turn(y: 360.0 / 7 * i + random.Between(-12, 12))
            )
            .Paint(palette.Needles.Lighter(0.1f), palette.Leaves.Lighter(0.15f))
            .At(y: 0.05);
    }

    /// <summary>Three red toadstools with white spots, one big and two small.</summary>
    public Shape Mushrooms() =>
        Group(
            Toadstool().Scale(1.3),
            Toadstool().Scale(0.8).At(0.45, 0, 0.2),
            Toadstool().Scale(0.6).At(-0.2, 0, 0.42)
        );

    /// <summary>A felled tree's stump with its rings towards the sky.</summary>
    public Shape Stump() =>
        Group(
            Lathe([(0.62, 0), (0.46, 0.2), (0.42, 0.55)], sides: 8).Paint(palette.Bark).Shade(0.25),
            Cylinder(0.36, 0.57, sides: 8).Paint(palette.Timber.Lighter(0.2f)),
            Cylinder(0.18, 0.58, sides: 8).Paint(palette.Timber)
        );

    /// <summary>
    /// The stalk runs 0.04 up into the cap, so no gap shows between them at any scale.
    /// </summary>
    private Shape Toadstool() =>
        Group(
            Lathe([(0.07, 0), (0.055, 0.28)], sides: 6).Paint(Paints.Ivory),
            Lathe([(0.24, 0.24), (0.2, 0.34), (0.1, 0.42), (0, 0.44)], sides: 8).Paint(Cap),
            Many(4, i => Ball(0.03, detail: 0).At(0.13, 0.37).Turn(y: 90 * i + 30)).Paint(Paints.Ivory)
        );
}
