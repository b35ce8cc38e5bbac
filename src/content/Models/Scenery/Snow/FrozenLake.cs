/*
 * Builds bank and ice as discs of radius about 1, then stretches both with one noise-driven warp,
 * which gives the shore its uneven outline and the lake its size. Marks, cracks and bench are
 * added after the warp, at full size, so they keep their shapes. Marks and cracks lie a few
 * millimetres above the ice, whose surface is between 0.07 and 0.072 high.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>A lake frozen hard enough to skate on, about 24 metres across, with a snowy bank and a bench.</summary>
public sealed class FrozenLake(Palette palette, RandomStream random)
{
    public const double Radius = 11;

    public Shape Build()
    {
        var shore = new Noise(random, size: 0.9);
        var bank = Lathe([(1.14, 0), (1.06, 0.22), (0.98, 0.04)], sides: 28)
            .Paint(SnowColours.DriftShade, SnowColours.Snow)
            .Mottle(random, 0.03);
        // Painted before the warp, while the distance from the centre still runs from 0 to about
        // 1. Cubed, 0.6 gives a blend of only 0.22, so most of the change falls near the rim.
        var ice = Lathe([(1, 0.07), (0.6, 0.071), (0, 0.072)], sides: 28)
            .Paint(point => Color.Blend(SnowColours.DeepIce, SnowColours.Ice, MathF.Pow(point.Length(), 3)))
            .In(Finishes.Water);
        // The noise is read by direction alone, so bank and ice stretch alike along a ray and stay
        // joined. The tiny shift in x keeps the centre from being normalised as a zero vector.
        var lake = Group(bank, ice)
            .Warp(point =>
                point * Reach(shore.At(Vector3.Normalize(point with { Y = 0 } + Vector3.UnitX * 1e-4f)))
            );
        return Group(lake, Marks(), Cracks(), Bench().Turn(y: 200).At(0, 0, Radius * 1.18));

        Vector3 Reach(float swell) =>
            Point(Radius * (0.82 + 0.18 * swell), 1, Radius * (0.82 + 0.18 * swell));
    }

    /// <summary>Rings scratched into the ice by the skaters' blades.</summary>
    private static Shape Marks()
    {
        var white = SnowColours.Snow with { A = 1 };
        return Many(3, i =>
                Sweep(Outlines.Oblong(0.12, 0.02), Course.Loop(Ellipse(4 + 1.8 * i, 3.6 + 1.5 * i)))
                    .At(y: 0.075)
            )
            .Paint(white.Darker(0.04f));
    }

    private Shape Cracks() =>
        Many(4, i =>
            {
                double length = random.Between(2.5f, 4.5f);
                return Box(0.08, 0.02, length)
                    .At(z: length / 2)
                    .Turn(y: random.Between(-30f, 30f))
                    .At(random.Between(-6f, 6f), 0.074, random.Between(-6f, 6f))
                    .Paint(Color.Hex(0xEAF6FC));
            })
            .In(Finishes.Glass);

    private Shape Bench() =>
        Group(
            Box(2.4, 0.1, 0.5, bevel: 0.03).At(y: 0.5).Paint(palette.Timber),
            Box(2.4, 0.35, 0.08, bevel: 0.03).At(0, 0.75, -0.25).Paint(palette.Timber),
            Box(0.1, 0.5, 0.5).At(1).MirrorX().Paint(Paints.Iron),
            Box(2.3, 0.1, 0.45, bevel: 0.04).At(y: 0.6).Paint(SnowColours.Snow)
        );

    /// <summary>
    /// Sixteen points in steps of 22.5 degrees, without repeating the first at the end.
    /// </summary>
    private static (double, double)[] Ellipse(double x, double z) =>
        [
            .. Enumerable
                .Range(0, 16)
                .Select(i => double.SinCosPi(i / 8.0))
                .Select(turn => (x * turn.CosPi, z * turn.SinPi)),
        ];
}
