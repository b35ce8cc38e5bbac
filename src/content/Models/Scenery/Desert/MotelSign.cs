using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A roadside sign on a tall pole, about 13 m high: a board, a lit arrow, and a star that turns on top.</summary>
public sealed class MotelSign(Palette palette)
{
    /// <summary>Where the star turns, about the upright.</summary>
    public static readonly Vector3 Crown = new(0, 12.6f, 0);

    public Shape Pole() =>
        Group(
            Cylinder(0.75, 0.5, sides: 8, bevel: 0.1).Paint(palette.Kerb),
            Cylinder(0.22, 12.2, sides: 8).Paint(Paints.Steel).Shade(0.15),
            Board().At(y: 7.4),
            Arrow().At(0.6, 5.6, 0.4)
        );

    /// <summary>A five-pointed star standing on its lowest point, about the origin.</summary>
    public static Shape Star()
    {
        Corner[] points =
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => double.SinCosPi(0.5 + i / 5.0))
                .Select(
                    (turn, i) =>
                        (Corner)((i % 2 == 0 ? 1.2 : 0.5) * turn.CosPi, (i % 2 == 0 ? 1.2 : 0.5) * turn.SinPi)
                ),
        ];
        return ExtrudeFront(points, 0.35, bevel: 0.06).At(y: 1.2).Paint(Paints.Yellow).In(Finishes.Lamp)
            + Cylinder(0.08, 0.3, sides: 4).Paint(Paints.Steel);
    }

    private static Shape Board() =>
        Group(
            Box(5.6, 3, 0.5, bevel: 0.12).Paint(Color.Hex(0x2FB1A6)).Shade(0.1),
            Box(5, 2.4, 0.56, bevel: 0.08).At(y: 0.3).Paint(Paints.Ivory),
            Box(4, 0.5, 0.62).At(y: 1.7).Paint(DesertPaints.Neon).In(Finishes.Lamp),
            Box(3, 0.4, 0.62).At(y: 0.9).Paint(DesertPaints.Neon.Darker(0.2f))
        );

    /// <summary>A lit arrow pointing down at the way in, with a row of bulbs.</summary>
    private static Shape Arrow() =>
        Group(
                ExtrudeFront(
                        [(-3.2, 0.4), (0.6, 0.4), (0.6, 1), (1.8, 0), (0.6, -1), (0.6, -0.4), (-3.2, -0.4)],
                        0.3
                    )
                    .Paint(DesertPaints.Neon),
                Ball(0.12, detail: 0)
                    .Row(7, x: 0.5)
                    .At(-1.3, 0, 0.18)
                    .Paint(Paints.Lamplight)
                    .In(Finishes.Lamp)
            )
            .Turn(z: -20);
}
