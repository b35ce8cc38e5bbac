/*
 * Builds closed goods wagons that differ only in the body set on their WagonFrame. Each method
 * draws its body around the middle of the deck with y = 0 on the deck, shifts the whole group by
 * Deck and Middle, and passes it to frame.With without cargo. Parts below the deck therefore have
 * negative heights.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Closed wagons: a goods van with sliding doors, a grain hopper and a tank wagon.</summary>
public static class Vans
{
    public static WagonModel BoxVan(Color paint)
    {
        var frame = new WagonFrame(10);
        var roof = ExtrudeFront(
            Stroke(0.12, Arc(0, -3.4, 3.6, 68, 112, 4)),
            frame.DeckLength + 0.1,
            bevel: 0.03
        );
        // Drawn around x = 0 and then set at 1.37, so its outer face is at 1.40, proud of the body
        // side at 1.35. MirrorX gives the other side its door.
        var door = Group(
            Box(0.06, 2.1, 1.9, bevel: 0.02).Paint(paint.Lighter(0.1f)),
            Box(0.08, 0.1, 2.3).At(y: 2.15).Paint(Paints.Iron),
            Box(0.1, 0.08, 0.08).Row(2, z: 1.3).At(y: 1.0).Paint(Paints.Steel)
        );
        var body = Group(
                Box(2.7, 2.3, frame.DeckLength - 0.1, bevel: 0.05)
                    .Shade(0.3)
                    .Paint(paint)
                    .In(Finishes.Bodywork),
                roof.At(y: 1.88).Paint(Paints.Ivory),
                door.At(1.37, 0.05).MirrorX(),
                Box(2.74, 0.08, 0.12).Row(4, z: 2.2).At(y: 0.02).Paint(paint.Darker(0.3f)),
                Box(0.04, 0.5, 1.2).At(1.37, 1.5, -2.9).MirrorX().Paint(Paints.Ivory)
            )
            .At(0, frame.Deck, frame.Middle);
        return frame.With(Group(frame.Build(paint.Darker(0.3f)), body), width: 2.8, height: frame.Deck + 2.4);
    }

    public static WagonModel Hopper(Color paint)
    {
        var frame = new WagonFrame(9, Deck: 1.1);
        // The outline as z and height, in order round the shape. The ends slope in towards a floor
        // 0.2 below the deck, 6 long against 7.8 at the top.
        Corner[] side = [(-3.8, 0.3), (-3.0, -0.2), (3.0, -0.2), (3.8, 0.3), (3.9, 2.5), (-3.9, 2.5)];
        // Each chute narrows downwards and hangs from deck level to 0.6 below it, overlapping the
        // hopper's floor. The outer two are centred 2.4 from the middle and 1.2 long, so they end
        // at 3.0, where the floor does.
        var chute = ExtrudeFront(Symmetric((0.8, 0), (1.2, 0.6)), 1.2).At(y: -0.6).Row(3, z: 2.4);
        var body = Group(
                ExtrudeSide(side, 2.7, bevel: 0.08).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                chute.Paint(paint.Darker(0.25f)),
                Box(2.5, 0.1, 7.2).At(y: 2.5).Paint(paint.Darker(0.15f)),
                Box(0.8, 0.12, 0.8, bevel: 0.03).At(0, 2.58).Row(4, z: 1.8).Paint(Paints.Iron),
                Box(2.74, 0.5, 0.1).At(y: 0.9).Row(6, z: 1.4).Paint(paint.Darker(0.2f))
            )
            .At(0, frame.Deck, frame.Middle);
        return frame.With(Group(frame.Build(Paints.Rubber), body), width: 2.8, height: frame.Deck + 2.6);
    }

    public static WagonModel Tank(Color paint, Color band)
    {
        var frame = new WagonFrame(9.5);
        // The cylinder is 7.2 long and runs from -3.6 to 3.6 about the middle. The lathed cap
        // starts at the same radius of 1.25 and closes to zero 0.55 further out, at 4.15, which
        // keeps it within the deck's end at 4.3.
        var barrel = Group(
            Cylinder(1.25, frame.DeckLength - 1.4, sides: 16).Turn(x: 90).At(z: -frame.DeckLength / 2 + 0.7),
            Lathe([(1.25, 0), (1.05, 0.35), (0.5, 0.5), (0, 0.55)], sides: 16)
                .Turn(x: 90)
                .At(z: frame.DeckLength / 2 - 0.7)
                .MirrorZ()
        );
        // The barrel's axis is 1.45 up, so its underside is at 0.2 and sinks into the supports,
        // which reach 0.3. The band's radius is 0.02 larger so that it shows.
        var body = Group(
                barrel.At(y: 1.45).Shade(0.35).Paint(paint).In(Finishes.Bodywork),
                Cylinder(1.27, 0.5, sides: 16).Turn(x: 90).At(0, 1.45, -0.25).Paint(band),
                Cylinder(0.45, 0.35, sides: 10).At(0, 2.6).Paint(paint.Darker(0.2f)),
                Box(0.9, 0.08, 6.0).At(0, 2.68).Paint(Paints.Iron),
                Box(1.6, 0.2, 0.5).At(y: 0.1).Row(2, z: 5.2).Paint(Paints.Rubber),
                Rod(Point(0.6, 2.95, -3), Point(0.6, 2.95, 3), 0.04).MirrorX().Paint(Paints.Yellow)
            )
            .At(0, frame.Deck, frame.Middle);
        return frame.With(Group(frame.Build(Paints.Rubber), body), width: 2.8, height: frame.Deck + 2.8);
    }
}
