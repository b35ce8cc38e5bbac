/*
 * Builds cacti and scrub from lathed profiles, balls and blobs, each standing about the y axis.
 * Parts are commonly tilted, moved out and then turned about that axis, and this order matters: a
 * turn before the move tilts a part on the spot, one after it swings the part round the plant.
 * Flowers and fruit are added after the body is painted, so that they keep their own colour. Draws
 * from the shared random stream happen in call order, so adding one alters the plants built later.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Cacti and dry scrub; each call grows a different specimen.</summary>
public sealed class DesertPlants(Palette palette, RandomStream random)
{
    /// <summary>A ribbed column with up to three arms, flowering at its crown.</summary>
    public Shape Saguaro(double height = 4.6)
    {
        int arms = random.Between(1, 4);
        // Each arm draws its height, reach, rise and angle in that order. The highest tip is at
        // most 0.58 + 0.36 = 0.94 of the trunk's height, so arms stay below the crown. Steps of
        // 140 degrees put three arms at 0, 140 and 280, and the 30 degree jitter still leaves the
        // closest pair 20 apart.
        var limbs = Many(arms, i =>
            Arm(
                    height * random.Between(0.36f, 0.58f),
                    random.Between(0.8f, 1.3f),
                    height * random.Between(0.22f, 0.36f)
                )
                .Turn(y: 140 * i + random.Between(-30f, 30f))
        );
        var blooms = Ball(0.11, detail: 0).At(0.22, height - 0.08).Ring(4).Paint(Paints.Ivory);
        return Group(Column(0.4, height), limbs).Paint(DesertPaints.Cactus, DesertPaints.CactusTip).Shade(0.3)
            + blooms;
    }

    public Shape PricklyPear()
    {
        var pad = Ball(0.5, detail: 1).Scale(0.85, 1.05, 0.26);
        // Two tiers of three pads reuse one shape; the upper tier is at 0.8 scale and turned a
        // further 30 degrees, so its pads do not line up with those below.
        var pads = Group(
            Many(3, i => pad.Turn(z: 28 * (i - 1)).At(0.5 * (i - 1), 0.5).Turn(y: 60 * i)),
            Many(3, i => pad.Scale(0.8).Turn(z: 35 * (i - 1)).At(0.85 * (i - 1), 1.25).Turn(y: 60 * i + 30))
        );
        // The x offset runs -0.45, 0, 0.45, -0.45, 0, so fruits 1 and 4 sit on the axis, where the
        // turn does not move them, and the rise of 0.08 a step keeps them apart.
        var fruit = Many(5, i =>
            Ball(0.09, detail: 0).At(0.45 * ((i % 3) - 1), 1.75 + 0.08 * i).Turn(y: 67 * i)
        );
        return pads.Paint(DesertPaints.Cactus.Lighter(0.08f)).Mottle(random, 0.05)
            + fruit.Paint(palette.Blossom);
    }

    /// <summary>
    /// Draws nothing from the random stream, so each call gives the same plant.
    /// </summary>
    public Shape BarrelCactus() =>
        Lathe([(0.3, 0), (0.48, 0.28), (0.44, 0.62), (0.2, 0.8), (0, 0.83)], sides: 12)
            .Paint(DesertPaints.Cactus.Darker(0.05f), DesertPaints.CactusTip)
            .Shade(0.25) + Ball(0.08, detail: 0).At(0.12, 0.82).Ring(5).Paint(Paints.Yellow);

    /// <summary>Grey-green scrub, low and wide.</summary>
    public Shape DryBush() =>
        Group(
                Blob(0.7, random).Scale(1.2, 0.7, 1).At(y: 0.4),
                Many(2, i =>
                    Blob(0.5, random, detail: 0).Scale(1, 0.75, 1).At(0.7, 0.3).Turn(y: 160 * i + 40)
                )
            )
            .Paint(DesertPaints.Sage.Darker(0.15f), DesertPaints.Sage.Lighter(0.1f))
            .Shade(0.3)
            .Mottle(random, 0.05);

    /// <summary>A clump of straw-coloured grass.</summary>
    public Shape DryTuft() =>
        Many(5, i =>
                Lathe([(0.08, 0), (0, 0.5 * (1 - 0.1 * i))], sides: 3).Turn(z: -22).At(0.08).Turn(y: 73 * i)
            )
            .Paint(DesertPaints.Straw.Darker(0.2f), DesertPaints.Straw.Lighter(0.2f));

    /// <summary>
    /// The profile rises steadily only while height exceeds radius + 0.35. An arm of radius 0.25
    /// therefore needs a rise above 0.6, which the smallest draw, 0.22 of the trunk, gives for
    /// trunks over about 2.73 m. The foot starts at -0.1 to sink into what it stands on.
    /// </summary>
    private static Shape Column(double radius, double height) =>
        Lathe(
            [
                (radius * 0.85, -0.1),
                (radius, 0.35),
                (radius, height - radius),
                (radius * 0.7, height - radius * 0.3),
                (0, height),
            ],
            sides: 10
        );

    /// <summary>Out from the trunk at a height, then up.</summary>
    private static Shape Arm(double at, double reach, double rise) =>
        Group(
            Cylinder(0.25, reach, sides: 8).Turn(z: -90).At(0, at),
            Ball(0.25, detail: 1).At(reach, at),
            Column(0.25, rise).At(reach, at)
        );
}
