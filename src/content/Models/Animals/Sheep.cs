/*
 * Builds a sheep as an AnimalFigure, with wool made of random blobs over plain shapes. One stream
 * passes through fleece, head and tail in the order of the constructor's arguments, so reordering
 * them or adding a draw changes the shapes that come after.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A woolly sheep with a dark face and legs, about 1.3 m long.</summary>
public static class Sheep
{
    public static readonly Color Wool = Color.Hex(0xF4EEDD);
    public static readonly Color Face = Color.Hex(0x3B3431);

    public static AnimalFigure Figure()
    {
        // Begun afresh from 11 at each call, so no draw made for another model affects this one.
        var random = new RandomStream(11);
        return new(
            Fleece(random),
            Head(random),
            new(0, 0.88f, 0.5f),
            Group(
                Box(0.11, 0.5, 0.12, bevel: 0.03).At(y: -0.55).Paint(Face),
                Box(0.12, 0.07, 0.14, bevel: 0.02).At(y: -0.6).Paint(Face.Darker(0.3f))
            ),
            [
                new(-0.2f, 0.58f, 0.36f),
                new(0.2f, 0.58f, 0.36f),
                new(-0.2f, 0.58f, -0.36f),
                new(0.2f, 0.58f, -0.36f),
            ],
            Blob(0.13, random, detail: 0).Scale(1, 1.3, 0.9).At(0, -0.1, -0.05).Paint(Wool),
            new(0, 0.86f, -0.58f)
        );
    }

    /// <summary>Tufts over a round body, so that it reads as wool from any side.</summary>
    private static Shape Fleece(RandomStream random)
    {
        var body = Ball(0.5, detail: 1).Scale(0.86, 0.72, 1.26).At(y: 0.82);
        var tufts = Many(14, i =>
        {
            // Steps of 2.4 radians wind the tufts round the body while their place along it cycles
            // through five stations: i = 7 gives 16.8 radians and z = -0.5 + 2 * 0.25 = 0.
            double around = i * 2.4;
            double along = -0.5 + i % 5 * 0.25;
            return Blob(0.2, random, detail: 0)
                .At(0.4 * Math.Cos(around), 0.82 + 0.3 * Math.Sin(around) + 0.1, along);
        });
        return Group(body, tufts).Paint(Wool).Shade(0.3).Mottle(random, 0.05);
    }

    private static Shape Head(RandomStream random) =>
        Group(
            Box(0.24, 0.26, 0.34, bevel: 0.09).Turn(x: 20).At(0, -0.12, 0.2).Paint(Face),
            Blob(0.16, random, detail: 0).At(0, 0.1, 0.1).Paint(Wool),
            Box(0.18, 0.05, 0.08, bevel: 0.02).Turn(z: -25).At(0.17, 0, 0.1).MirrorX().Paint(Face),
            Ball(0.035, detail: 0).At(0.1, -0.02, 0.3).MirrorX().Paint(Paints.Ivory)
        );
}
