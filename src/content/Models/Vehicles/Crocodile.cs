/*
 * Builds an electric with a tall cab between two low bonnets. Build groups the frame, the cab and
 * a bonnet mirrored to the other end, and BogieUnit.Under sets them on bogies centred 5.0 from the
 * middle. Cab and Bonnet are each drawn from their own origin and moved into place as a last step,
 * whereas Frame works in the locomotive's coordinates. CabLength ties them together: it sets where
 * the bonnets and handrails start.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A mountain electric with long, low bonnets on either side of a tall middle cab, under two pantographs.</summary>
public static class Crocodile
{
    private const double Deck = 1.45;
    private const double End = 8.2;
    private const double CabLength = 5.6;

    private static readonly BogieUnit Bogies = new(
        BogieAt: 5.0,
        Wheelbase: 2.6,
        WheelRadius: 0.6,
        Paints.Rubber
    );

    public static LocomotiveModel Build(Color paint, Color trim) =>
        Bogies.Under(
            Group(Frame(trim), Cab(paint, trim), Bonnet(paint).MirrorZ()),
            front: End + 0.25,
            rear: -End - 0.25,
            width: 2.95,
            height: Deck + 2.8 + 1.7,
            starAt: 0
        );

    /// <summary>
    /// One rail and its posts are drawn at the front on the +x side; the two mirrors in turn make
    /// four. The rail starts at z 2.9, level with the bonnet's inner end, and stops at 7.8.
    /// </summary>
    private static Shape Frame(Color trim) =>
        Group(
            Box(2.9, 0.34, 2 * End - 0.3).At(y: Deck - 0.34).Paint(Paints.Rubber),
            Box(2.96, 0.14, 2 * End - 0.4).At(y: Deck - 0.5).Paint(trim),
            RailParts.BufferBeam(End - 0.2, 2.9, Deck - 0.05, trim),
            RailParts.BufferBeam(-End + 0.2, 2.9, Deck - 0.05, trim),
            Group(
                    Rod(
                        Point(1.4, Deck + 0.9, CabLength / 2 + 0.1),
                        Point(1.4, Deck + 0.9, End - 0.4),
                        0.035
                    ),
                    Cylinder(0.035, 0.9, sides: 5).At(1.4, Deck, 5.2).Row(2, z: 2.4)
                )
                .MirrorX()
                .MirrorZ()
                .Paint(Paints.Ivory)
        );

    private static Shape Cab(Color paint, Color trim)
    {
        var shell = ExtrudePlan(
            Symmetric((1.42, -CabLength / 2, 0.2), (1.42, CabLength / 2, 0.2)),
            2.8,
            bevel: 0.1
        );
        // The arc's centre is 3.2 below its origin, so a radius of 4.6 crowns at 1.4, and the lift
        // of 1.45 brings that to 2.85, just over the 2.8 shell. Its edges are at x = ±4.6 × cos
        // 70°, about ±1.57, and so overhang the walls at ±1.42.
        var roof = ExtrudeFront(Stroke(0.14, Arc(0, -3.2, 4.6, 70, 110, 4)), CabLength + 0.2, bevel: 0.04);
        return Group(
                shell.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                roof.At(y: 1.45).Paint(Paints.Iron),
                Box(2.88, 0.14, CabLength - 0.2).At(y: 0.9).Paint(trim),
                ExtrudeFront(Oblong(0.9, 0.7, rounding: 0.1), CabLength + 0.04)
                    .Row(2, x: 1.3)
                    .At(y: 1.6)
                    .Glazed(),
                RailParts.SideWindows(2.86, 1.6, 0.7, -1.6, 0, 1.6),
                RailParts.Pantograph().At(0, 2.95, 1.55),
                RailParts.Pantograph().Turn(y: 180).At(0, 2.95, -1.55),
                RailParts.Horns().At(0.8, 2.9, 2.6)
            )
            .At(y: Deck);
    }

    /// <summary>The front one; the rear one is its mirror image.</summary>
    private static Shape Bonnet(Color paint)
    {
        // Comes to 8.2 - 2.8 - 0.1 = 5.3. The 0.1 is the gap left behind the cab, which the final
        // move adds back, so the bonnet runs from z 2.9 to exactly End.
        double length = End - CabLength / 2 - 0.1;
        Corner[] side = [(0, 0), (length, 0), (length, 1.05, 0.2), (length - 0.6, 1.55, 0.2), (0, 1.75)];
        var louvres = Box(0.05, 0.05, 0.8).Row(4, y: 0.2).Row(3, z: 1.3).At(1.02, 0.5, 2.4).MirrorX();
        return Group(
                ExtrudeSide(side, 2.0, bevel: 0.08).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                louvres.Paint(paint.Darker(0.4f)),
                RailParts.HeadLamp(0.2).At(0.55, 0.55, length + 0.02).MirrorX(),
                RailParts.HeadLamp(0.2).At(0, 1.3, length - 0.3)
            )
            .At(0, Deck, CabLength / 2 + 0.1);
    }
}
