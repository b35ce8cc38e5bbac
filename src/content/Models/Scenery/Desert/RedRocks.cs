using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Red stone in its layers: boulders, canyon walls and balanced spires.</summary>
public sealed class RedRocks(RandomStream random)
{
    public Shape Boulder() =>
        Group(
                Blob(1, random, detail: 0).Scale(1.3, 0.75, 1).At(y: 0.3),
                Blob(0.55, random, detail: 0).At(1.2, 0.15, 0.5)
            )
            .Paint(DesertPaints.RedRock)
            .Shade(0.3)
            .Mottle(random, 0.05);

    /// <summary>
    /// A canyon wall about 20 m long along x, 7 m deep and 11 m high, stepped back at each of its layers.
    /// </summary>
    public Shape Cliff()
    {
        var outline = Ragged(10, 3.5, 14);
        var ledges = Many(3, i =>
            ExtrudePlan(outline, 3.9 - 0.3 * i)
                .Scale(1 - 0.1 * i, 1, 1 - 0.16 * i)
                .At(0.4 * i, 3.6 * i, 0.3 * i)
        );
        var scree = Many(4, i => Blob(1.1, random, detail: 0).Scale(1.4, 0.6, 1).At(-7 + 4.6 * i, 0.1, 3.2));
        return Group(ledges, scree)
            .Roughen(random, 0.3)
            .Paint(DesertPaints.Strata)
            .Shade(0.25)
            .Mottle(random, 0.04);
    }

    /// <summary>A tall pillar of stacked, weathered stone with a darker cap balanced on top.</summary>
    public Shape Hoodoo()
    {
        var stack = Many(4, i =>
            Blob(1.2 - 0.18 * i, random, detail: 0).Scale(1, 0.8, 1).At(y: 0.7 + 1.3 * i)
        );
        var cap = Blob(1.2, random, detail: 0).Scale(1.2, 0.45, 1.1).At(y: 5.6);
        return Group(stack.Paint(DesertPaints.Strata), cap.Paint(DesertPaints.DeepRock)).Shade(0.3);
    }

    /// <summary>An outline round the origin of this half-length and half-depth, its rim broken into steps.</summary>
    internal Corner[] Ragged(double halfLength, double halfDepth, int corners) =>
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => double.SinCosPi(2.0 * i / corners))
                .Select(turn =>
                {
                    double reach = random.Between(0.86f, 1.08f);
                    return (Corner)(halfLength * turn.CosPi * reach, halfDepth * turn.SinPi * reach);
                }),
        ];
}
