/*
 * Builds roofless wagons, each with a fixed body and three interchangeable loads. Every builder
 * makes a WagonFrame, draws the sides around it, and uses a local function to make load variants,
 * which go to frame.With as cargo. Loads and bodies must both end up in wagon coordinates, raised
 * by Deck and shifted by Middle. Mirroring across z comes before that shift, since it works about
 * z = 0.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Wagons open to the sky, whose loads show from above: logs, coal or gravel, and livestock.</summary>
public static class OpenWagons
{
    public static WagonModel Logs(Color paint)
    {
        var frame = new WagonFrame(10);
        var stake = Box(0.14, 1.3, 0.14).At(1.2, frame.Deck).Row(4, z: 2.6).MirrorX();
        // Both piles draw from this one stream, so swapping the Pile calls below would change the
        // log lengths.
        var random = new RandomStream(5);
        // A cylinder grows up from its base, so it is turned to lie along z and pulled back by
        // half its 8.4 length. The pale disc then covers its front end at 4.2.
        var log = Cylinder(0.3, 8.4, sides: 7).Turn(x: 90).At(z: -4.2);
        var end = Cylinder(0.22, 0.04, sides: 7).Turn(x: 90).At(z: 4.2);
        // Row 0 has four logs and each row above has one fewer, centred so that it rests in the
        // gaps below. With radius 0.3, row 0 lies at x = -0.9, -0.3, 0.3 and 0.9, and row 1 at
        // -0.6, 0 and 0.6. Rows rise by 1.7 radii, just under the 1.73 at which round logs would
        // only touch. A fifth row would have no logs.
        Shape Pile(int rows, double radius) =>
            Group(
                    Many(rows, row =>
                        Many(4 - row, i =>
                            Group(log.Paint(Palette.Farmland.Bark), end.Paint(Palette.Farmland.Timber))
                                .Scale(radius / 0.3, radius / 0.3, 1 - 0.04 * random.Fraction())
                                .At((i - (3 - row) / 2.0) * 2 * radius, radius * (1 + 1.7 * row))
                        )
                    )
                )
                .At(0, frame.Deck, frame.Middle);
        var planks = Box(2.2, 0.16, 8.2)
            .Row(4, y: 0.18)
            .At(0, frame.Deck, frame.Middle)
            .Paint(Palette.Farmland.Timber);
        return frame.With(
            Group(
                frame.Build(paint),
                stake.At(z: frame.Middle).Paint(paint),
                Box(2.6, 0.06, frame.DeckLength).At(0, frame.Deck, frame.Middle).Paint(Palette.Farmland.Bark)
            ),
            width: 2.7,
            height: frame.Deck + 1.3,
            Pile(3, 0.3),
            Pile(2, 0.36),
            planks
        );
    }

    public static WagonModel Coal(Color paint)
    {
        var frame = new WagonFrame(9.5);
        var sides = OpenBox(frame, 2.7, 1.5);
        // The box fills the wagon to 1.2 above the deck, and is 2.5 wide against 2.46 between the
        // walls so that no slit shows. Three flattened balls, 2.88 long and 2.6 apart, merge into
        // a ridge that tops out near 1.6.
        Shape Heap(Color stuff) =>
            Group(
                    Box(2.5, 1.1, frame.DeckLength - 0.4).At(0, frame.Deck + 0.1),
                    Ball(0.9, 0).Scale(1.3, 0.45, 1.6).At(0, frame.Deck + 1.2).Row(3, z: 2.6)
                )
                .At(z: frame.Middle)
                .Paint(stuff);
        return frame.With(
            Group(frame.Build(paint), sides.Paint(paint).In(Finishes.Bodywork), Ribs(frame, 2.7, 1.5, paint)),
            width: 2.8,
            height: frame.Deck + 1.6,
            Heap(Paints.Rubber),
            Heap(Palette.Farmland.Stone),
            Heap(Palette.Farmland.Sand)
        );
    }

    public static WagonModel Cattle(Color paint)
    {
        var frame = new WagonFrame(9.5);
        var slats = Group(
                Box(0.08, 0.16, frame.DeckLength).Row(4, y: 0.36).At(1.32, frame.Deck + 0.25).MirrorX(),
                Box(2.7, 0.16, 0.08).Row(4, y: 0.36).At(0, frame.Deck + 0.25, frame.DeckLength / 2).MirrorZ(),
                Box(0.14, 1.5, 0.14).At(1.32, frame.Deck).Row(5, z: frame.DeckLength / 4 - 0.05).MirrorX()
            )
            .At(z: frame.Middle);
        // Animals stand in two files, even indices on the left of x = 0 and odd ones on the right,
        // facing nearly opposite ways. With count 6, i = 5 gives (2 - 1) * 2.1, so it stands 2.1
        // ahead of the middle. Count must be even, or the files are no longer centred.
        Shape Herd(Func<int, Shape> animal, int count) =>
            Group(
                Many(count, i =>
                    animal(i)
                        .Turn(y: i % 2 == 0 ? 8 : 172)
                        .At(
                            i % 2 == 0 ? -0.5 : 0.5,
                            frame.Deck,
                            frame.Middle + (i / 2 - (count / 2 - 1) / 2.0) * 2.1
                        )
                )
            );
        return frame.With(
            Group(
                frame.Build(paint),
                slats.Paint(paint),
                Box(2.6, 0.08, frame.DeckLength)
                    .At(0, frame.Deck, frame.Middle)
                    .Paint(Palette.Farmland.DryGrass)
            ),
            width: 2.8,
            height: frame.Deck + 1.6,
            Herd(i => Animals.Cow(Animals.CowCoat(i)), 6),
            Herd(_ => Animals.Sheep(), 8),
            Herd(_ => Animals.Pig(), 8)
        );
    }

    /// <summary>Sides and ends of a wagon that is open on top.</summary>
    public static Shape OpenBox(WagonFrame frame, double width, double height) =>
        Group(
                Box(0.12, height, frame.DeckLength - 0.1).At(width / 2 - 0.06).MirrorX(),
                Box(width, height, 0.12).At(z: frame.DeckLength / 2 - 0.11).MirrorZ()
            )
            .At(0, frame.Deck, frame.Middle);

    /// <summary>
    /// Takes the same width and height as OpenBox, so that the ribs stand against its walls. The
    /// result is already in wagon coordinates and must not be shifted again.
    /// </summary>
    public static Shape Ribs(WagonFrame frame, double width, double height, Color paint) =>
        Box(0.1, height, 0.16)
            .At(width / 2 + 0.03, frame.Deck)
            .Row(5, z: frame.DeckLength / 5)
            .MirrorX()
            .At(z: frame.Middle)
            .Paint(paint.Darker(0.3f));
}
