/*
 * Turns a profile of unit radius and unit height into a mountain: Build lathes it, warps it to
 * metres with a noisy outline, then roughens, paints and shades it.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A flat-topped mountain of layered red stone on a skirt of scree, about 40 by 26 m and 18 m high.</summary>
public sealed class Mesa(RandomStream random)
{
    private const double Radius = 20;
    private const double Height = 18;

    public Shape Build()
    {
        var rim = new Noise(random, 0.8);
        var body = Lathe(
            [
                (1, 0),
                (0.86, 0.1),
                (0.72, 0.22),
                (0.66, 0.26),
                (0.64, 0.6),
                (0.58, 0.63),
                (0.56, 0.96),
                (0.52, 1),
                (0, 1),
            ],
            sides: 13
        );
        // Warping must come before painting: Strata counts bands of 1.5 m and the second paint
        // looks for points above 17.9, while the lathed profile is only 1 high. The factor 0.65
        // makes the plan 26 m deep against 40 m wide.
        return body.Warp(point =>
                Point(
                    point.X * Radius * Reach(point),
                    point.Y * Height,
                    point.Z * Radius * 0.65 * Reach(point)
                )
            )
            .Roughen(random, 0.45)
            .Paint(DesertPaints.Strata)
            .Paint(point =>
                Color.Blend(
                    Color.White,
                    DesertPaints.PaleRock.Lighter(0.3f),
                    point.Y > Height - 0.1 ? 0.6f : 0
                )
            )
            .Shade(0.25)
            .Mottle(random, 0.035);

        // Depends on direction alone, so points above one another move in or out together. The
        // axis is handled apart because normalizing a zero vector gives NaN.
        double Reach(Vector3 point) =>
            point.X == 0 && point.Z == 0
                ? 1
                : 0.82 + 0.3 * rim.At(Vector3.Normalize(point with { Y = 0 }) * 4);
    }
}
