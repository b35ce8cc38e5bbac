/*
 * Builds two passenger wagons on a WagonFrame. Each method draws its body around the middle of the
 * deck, with y = 0 on the deck, then shifts it by the frame's Deck and Middle into wagon
 * coordinates and hands it to frame.With. The closed coach passes no cargo, while the open car
 * passes three sets of riders as its variants.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Wagons for people: a closed coach with a row of windows, and an open excursion car.</summary>
public static class Coaches
{
    private static readonly Color[] Coats =
    [
        Paints.Red,
        Paints.Blue,
        Paints.Yellow,
        Color.Hex(0x2E9E5B),
        Color.Hex(0xF47B20),
    ];
    private static readonly Color[] Hats = [Paints.Rubber, Paints.Ivory, Color.Hex(0x8A5A3C)];

    public static WagonModel Closed(Color paint, Color band)
    {
        var frame = new WagonFrame(13);
        // The arc has radius 3.45 about a centre 3 below, so its ends fall at x = 1.40 and y =
        // 0.15 and its crown at 0.45. Raised by 2.2, the ends meet the top edges of the body,
        // which is 2.8 wide and 2.35 high.
        var roof = ExtrudeFront(
            Stroke(0.14, Arc(0, -3.0, 3.45, 66, 114, 6)),
            frame.DeckLength - 0.2,
            bevel: 0.05
        );
        // Trim is 2.84 wide against the body's 2.8, so one piece shows on both sides. The nine
        // windows run from -4.8 to 4.8, which leaves room for the doors at 5.55. The end boxes
        // reach 6.35 from the middle, short of the buffers at 6.5.
        var body = Group(
                Box(2.8, 2.35, frame.DeckLength - 0.3, bevel: 0.08)
                    .Shade(0.3)
                    .Paint(paint)
                    .In(Finishes.Bodywork),
                Box(2.84, 0.5, frame.DeckLength - 0.4).At(y: 1.05).Paint(band),
                roof.At(y: 2.2).Paint(Color.Blend(Color.Hex(0x9AA3AE), paint, 0.35f)),
                RailParts.SideWindows(2.8, 1.1, 0.75, [.. Enumerable.Range(0, 9).Select(i => (i - 4) * 1.2)]),
                ExtrudeSide(Oblong(0.7, 1.9, rounding: 0.1), 2.84)
                    .At(y: 0.15, z: 5.55)
                    .MirrorZ()
                    .Paint(paint.Darker(0.25f)),
                Box(1.0, 2.0, 0.5).At(y: 0.1, z: frame.DeckLength / 2 + 0.05).MirrorZ().Paint(Paints.Rubber),
                Cylinder(0.16, 0.12, sides: 8).Row(5, z: 2.2).At(0, 2.6).Paint(Paints.Steel)
            )
            .At(0, frame.Deck, frame.Middle);
        return frame.With(Group(frame.Build(Paints.Rubber), body), width: 2.9, height: frame.Deck + 2.7);
    }

    public static WagonModel Open(Color paint)
    {
        var frame = new WagonFrame(11);
        // The seat top is 0.45 up, and the row of benches stands 0.2 above the deck. Riders adds
        // the sum, 0.65, so a change here must be made there too.
        var bench = Group(
            Box(2.2, 0.45, 0.45).Paint(Palette.Farmland.Timber),
            Box(2.2, 0.6, 0.1).At(y: 0.45, z: -0.2).Paint(Palette.Farmland.Timber)
        );
        // No roof, so that the travellers show from above.
        var railing = Group(
            Rod(
                Point(1.35, 1.5, -frame.DeckLength / 2 + 0.3),
                Point(1.35, 1.5, frame.DeckLength / 2 - 0.3),
                0.04
            ),
            Cylinder(0.04, 0.6, sides: 5).At(1.35, 0.9).Row(9, z: 1.1)
        );
        var body = Group(
                Box(2.8, 0.9, frame.DeckLength - 0.2, bevel: 0.06)
                    .Shade(0.3)
                    .Paint(paint)
                    .In(Finishes.Bodywork),
                Box(2.84, 0.16, frame.DeckLength - 0.3).At(y: 0.55).Paint(Paints.Ivory),
                bench.Row(8, z: 1.1).At(y: 0.2),
                railing.MirrorX().Paint(Paints.Ivory),
                Box(2.7, 1.7, 0.3, bevel: 0.05).At(z: frame.DeckLength / 2 - 0.25).MirrorZ().Paint(paint)
            )
            .At(0, frame.Deck, frame.Middle);
        // Seats two riders to a bench, in wagon coordinates because cargo does not go through the
        // body's shift. For i = 5, x is 0.5 and i / 2 is 2, so z is (2 - 3.5) * 1.1 + 0.05 = -1.6
        // from the middle. The count of 16 and the 1.1 pitch must match the eight benches.
        Shape Riders(int seed)
        {
            // Each seat draws once to decide whether it stays empty, about one in four, and then
            // draws a coat and a hat only if taken. Reordering the draws changes who sits where.
            var random = new RandomStream(seed);
            return Group(
                Many(16, i =>
                    random.Fraction() < 0.25
                        ? Group()
                        : Animals
                            .Traveller(random.Pick(Coats), random.Pick(Hats))
                            .At(
                                (i % 2 - 0.5) * 1.0,
                                frame.Deck + 0.65,
                                frame.Middle + (i / 2 - 3.5) * 1.1 + 0.05
                            )
                )
            );
        }
        return frame.With(
            Group(frame.Build(Paints.Rubber), body),
            width: 2.9,
            height: frame.Deck + 1.8,
            Riders(1),
            Riders(2),
            Riders(3)
        );
    }
}
