using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A lorry's load that fell in the lane: a heap of crates, one burst open with its apples rolled out.</summary>
public sealed class FallenCrates(Palette palette, RandomStream random)
{
    /// <summary>What a car must not drive into: width, height and depth.</summary>
    public static readonly Vector3 Size = new(2.4f, 1.6f, 2.8f);

    private const double Side = 0.86;

    public Shape Build() =>
        Group(
            Crate(palette.Timber).Turn(y: 8).At(-0.5, 0, -0.6),
            Crate(palette.Shutters).Turn(y: -14).At(0.45, 0, -0.4),
            Crate(palette.Timber).Turn(y: 30).At(0.1, 0, 0.6),
            Crate(palette.Roof).Turn(y: 5, z: 6).At(-0.1, Side, -0.4),
            Crate(palette.Timber).Turn(x: 62, y: -20).At(-0.68, 0.24, 0.72),
            Pallet().Turn(y: 12, z: 4).At(0.6, 0, 1.05),
            Burst().Turn(y: -25).At(0.75, 0, -1.1),
            Apples()
        );

    /// <summary>Slatted sides of that colour round a darker core, standing on the origin.</summary>
    private Shape Crate(Color paint)
    {
        var wood = paint.Darker(random.Between(0, 0.18f));
        var slats = Many(3, i =>
            Box(Side + 0.03, 0.17, Side + 0.03, bevel: 0.02).At(y: 0.05 + 0.24 * i).Paint(wood)
        );
        var posts = Box(0.1, Side, 0.1, bevel: 0.02).At(Side / 2 - 0.04, 0, Side / 2 - 0.04);
        return Group(
            Box(Side - 0.04, Side - 0.02, Side - 0.04).Paint(wood.Darker(0.35f)),
            slats,
            Group(Many(4, i => posts.Turn(y: 90 * i))).Paint(wood.Darker(0.12f))
        );
    }

    private Shape Pallet()
    {
        var wood = palette.Timber.Lighter(0.08f);
        return Group(
            Many(3, i => Box(0.12, 0.1, 0.8).At(-0.32 + 0.32 * i)).Paint(wood.Darker(0.15f)),
            Many(4, i => Box(0.86, 0.04, 0.14).At(0, 0.1, -0.3 + 0.2 * i)).Paint(wood)
        );
    }

    /// <summary>A crate split open on its side, its lid flung off.</summary>
    private Shape Burst()
    {
        var wood = palette.Timber.Darker(0.1f);
        return Group(
            Box(Side, 0.08, Side).Paint(wood),
            Box(Side, 0.4, 0.08).At(0, 0.08, -Side / 2).Paint(wood),
            Box(0.08, 0.3, Side).At(-Side / 2, 0.08, 0).Turn(z: -12).Paint(wood.Darker(0.1f)),
            Box(0.6, 0.06, 0.3).Turn(y: 50, z: 8).At(0.65, 0.04, 0.4).Paint(wood.Lighter(0.05f)),
            Many(6, i => Ball(0.13, detail: 0).At(-0.15 + 0.12 * (i % 3), 0.18, -0.1 + 0.14 * (i / 3)))
                .Paint(Paints.Red)
        );
    }

    private Shape Apples() =>
        Many(7, i =>
            Ball(0.1, detail: 0)
                .At(random.Between(-0.2f, 0.9f), 0.1, random.Between(-1.35f, -0.9f))
                .Paint(i % 3 == 0 ? palette.Leaves : Paints.Red)
        );
}
