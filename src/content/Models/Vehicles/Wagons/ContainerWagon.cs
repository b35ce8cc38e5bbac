/*
 * Builds a flat wagon whose three cargo variants are different sets of containers. Build makes the
 * frame and deck plate once, and its local Stack places containers made by Container along the
 * deck. Ribs are spaced 0.7 apart and their number is rounded down, so a 5.6 container gets 8 and
 * an 11.6 one gets 16.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A long flat wagon with containers on it, stacked in a few ways.</summary>
public static class ContainerWagon
{
    public static WagonModel Build()
    {
        var frame = new WagonFrame(12.5, Deck: 1.2);
        // Z is measured from the wagon's middle. The deck is 12.5 - 0.9 = 11.6 long, so one long
        // box fills it, while two of 5.6 at 2.9 and -2.9 leave a gap of 0.2.
        Shape Stack(params (double Length, Color Paint, double Z)[] boxes) =>
            Group(
                boxes.Select(box => Container(box.Length, box.Paint).At(0, frame.Deck, frame.Middle + box.Z))
            );
        return frame.With(
            Group(
                frame.Build(Paints.Rubber),
                Box(2.6, 0.1, frame.DeckLength).At(0, frame.Deck - 0.05, frame.Middle).Paint(Paints.Iron)
            ),
            width: 2.7,
            height: frame.Deck + 2.6,
            Stack((5.6, Paints.Red, 2.9), (5.6, Paints.Blue, -2.9)),
            Stack((11.6, Color.Hex(0xF47B20), 0)),
            Stack((5.6, Color.Hex(0x2E9E5B), 2.9), (5.6, Paints.Yellow, -2.9))
        );
    }

    /// <summary>Ribbed sides, doors at the back and a white name band, standing on its origin.</summary>
    private static Shape Container(double length, Color paint) =>
        Group(
            Box(2.5, 2.5, length, bevel: 0.05).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            Box(2.54, 2.2, 0.08).At(y: 0.15).Row((int)(length / 0.7), z: 0.7).Paint(paint.Darker(0.18f)),
            Box(2.56, 0.4, length * 0.5).At(y: 1.8, z: 0).Paint(Paints.Ivory),
            Box(0.06, 2.2, 0.06).Row(2, x: 0.6).At(y: 0.15, z: -length / 2 - 0.01).Paint(Paints.Steel)
        );
}
