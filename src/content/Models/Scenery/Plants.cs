/*
 * Grows trees, bushes, grass and flowers as shapes that stand on the origin, coloured from the
 * palette. The trees join a Trunk to one or more crowns passed through Foliage, which paints and
 * shades them. Blobs, roughening and mottling draw on the shared random stream, so a plant's form
 * depends on what was drawn before it. Tuft and Flowers draw nothing from it: the same arguments
 * give the same shape.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Each call grows a different specimen; place it many times with <see cref="Placing.Varied"/>.</summary>
public sealed class Plants(Palette palette, RandomStream random)
{
    /// <summary>
    /// The three side blobs shrink from 1.3 to 1.1 as they climb, and are moved out before they are
    /// turned, which spreads them round the trunk.
    /// </summary>
    public Shape Oak() =>
        Trunk(0.36, 2.6)
        + Foliage(
            Blob(1.9, random).At(y: 4)
                + Many(3, i => Blob(1.3 - 0.1 * i, random).At(1.35, 2.9 + 0.25 * i).Turn(y: 125 * i)),
            palette.Leaves
        );

    public Shape Poplar() =>
        Trunk(0.24, 1.6)
        + Foliage(
            Blob(1.5, random).Scale(1, 2, 1).Taper(0.5, 0.5).At(y: 4),
            Color.Blend(palette.Leaves, palette.Crop, 0.3f)
        );

    public Shape Pine() => Trunk(0.3, 1.5) + Many(4, tier =>
        {
            // Radii run 1.9, 1.52, 1.14, 0.76 from the bottom up; a sixth tier would reach zero.
            // Before roughening, the lowest skirt's tip is at 0.9 + 2.3 = 3.2 m, inside the tiers
            // above, so no gap shows between them.
            double radius = 1.9 - 0.38 * tier;
            var skirt = Lathe([(radius, 0.1), (radius * 0.5, 0.95), (0, 2.3 - 0.2 * tier)], sides: 7);
            return Foliage(skirt.Roughen(random, 0.14), palette.Needles.Lighter(0.04f * tier))
                .Turn(y: 26 * tier)
                .At(y: 0.9 + 1.05 * tier);
        });

    /// <summary>
    /// Apples sit 1.42 m from the crown's centre, just inside its nominal radius of 1.45, so that
    /// they show through the leaves. Both centres are at y 2.4 and must move together.
    /// </summary>
    public Shape AppleTree() =>
        Orchard(palette.Leaves)
        + Many(9, i => Ball(0.17, detail: 0).At(z: 1.42).Turn(x: 8 - 7 * i, y: 137 * i))
            .At(y: 2.4)
            .Paint(Paints.Red);

    public Shape CherryTree() =>
        Orchard(palette.Blossom) + Foliage(Blob(0.9, random).At(1.1, 2).Ring(2), palette.Blossom);

    public Shape Bush() =>
        Foliage(
            Blob(0.85, random).At(y: 0.5)
                + Many(2, i => Blob(0.65, random, detail: 0).At(0.75, 0.3).Turn(y: 150 * i)),
            Color.Blend(palette.Leaves, palette.Needles, 0.45f)
        );

    /// <summary>A clump of grass, or of reeds when it is tall.</summary>
    public Shape Tuft(double height = 0.55) =>
        Many(4, i =>
                Lathe([(0.11, 0), (0, height * (1 - 0.12 * i))], sides: 3)
                    .Turn(z: -16)
                    .At(0.1)
                    .Turn(y: 95 * i)
            )
            .Paint(palette.Grass.Darker(0.1f), palette.DryGrass);

    public Shape Flowers(Color petals) =>
        Tuft(0.4)
        + Many(4, i =>
                Lathe([(0, 0), (0.14, 0.1)], sides: 5).At(0.2 + 0.12 * i, 0.3 - 0.05 * i).Turn(y: 137 * i)
            )
            .Paint(petals);

    private Shape Orchard(Color crown) => Trunk(0.22, 1.5) + Foliage(Blob(1.45, random).At(y: 2.4), crown);

    /// <summary>
    /// The foot flares and goes 0.2 below the origin, which keeps it buried where the ground dips.
    /// The height must stay above 0.35 for the outline to keep rising.
    /// </summary>
    private Shape Trunk(double radius, double height) =>
        Lathe([(radius * 1.6, -0.2), (radius, 0.35), (radius * 0.75, height)], sides: 6).Paint(palette.Bark);

    private Shape Foliage(Shape crown, Color color) => crown.Paint(color).Shade(0.36).Mottle(random, 0.03);
}
