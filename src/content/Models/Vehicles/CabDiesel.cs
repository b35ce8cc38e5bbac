/*
 * Builds a diesel whose two ends are the same outline mirrored. Build joins the body to the
 * underframe and passes them to BogieUnit.Under, which adds the bogies and the figures the model
 * needs. Nose and the windscreen are drawn with heights from the deck and lifted by Deck
 * afterwards, while most other parts include Deck in their own position. A change to Nose reshapes
 * both ends, but the windscreen, lamps and roof have their own numbers and must be moved to match.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A mainline diesel with a full-width body and a sloping cab at each end.</summary>
public static class CabDiesel
{
    private const double Deck = 1.45;
    private const double End = 7.0;

    private static readonly BogieUnit Bogies = new(
        BogieAt: 4.6,
        Wheelbase: 2.4,
        WheelRadius: 0.52,
        Paints.Iron
    );

    public static LocomotiveModel Build(Color paint, Color roof) =>
        Bogies.Under(
            Group(Body(paint, roof), Underframe(paint)),
            front: End + 0.25,
            rear: -End - 0.25,
            width: 2.95,
            height: 4.2,
            starAt: 0
        );

    /// <summary>The side outline of one end: the nose, the windscreen and the roof's edge.</summary>
    private static readonly Corner[] Nose =
    [
        (End - 0.3, 0),
        (End, 1.1, 0.25),
        (End - 0.25, 1.6, 0.1),
        (End - 0.85, 2.55, 0.3),
    ];

    private static Shape Body(Color paint, Color roof)
    {
        // The outline climbs the front from the bottom to the roof's edge, then comes down the
        // rear. Reversing the mirrored points keeps them in order round the shape; without that
        // the edges would cross. Only z changes sign, so (7.0, 1.1) becomes (-7.0, 1.1) with its
        // rounding kept.
        Corner[] side =
        [
            .. Nose,
            .. Nose.Reverse()
                .Select(corner => corner with { Position = corner.Position * new Vector2(-1, 1) }),
        ];
        var shell = ExtrudeSide(side, 2.9, bevel: 0.12).At(y: Deck);
        var screen = ExtrudeSide(Stroke(0.5, (End - 0.22, 1.75), (End - 0.7, 2.45)), 2.2).At(y: Deck);
        var grille = Box(0.05, 0.7, 1.1).Row(3, z: 1.35).At(1.45, Deck + 0.9, 0).MirrorX();
        // Where side layers overlap, the widest shows: shell 2.9, doors 2.92, yellow ends 2.93,
        // ivory stripe 2.94. The highest discs end at 1.45 + 2.62 + 0.12 = 4.19, just inside the
        // height of 4.2 given in Build.
        return Group(
            shell.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            Box(2.6, 0.16, 2 * End - 1.9, bevel: 0.05).At(0, Deck + 2.52, 0).Paint(roof),
            Box(2.94, 0.25, 2 * End - 1.0).At(0, Deck + 0.35, 0).Paint(Paints.Ivory),
            screen.MirrorZ().Glazed(),
            RailParts.SideWindows(2.9, Deck + 1.45, 0.65, End - 1.5, -End + 1.5),
            ExtrudeSide(Oblong(0.7, 1.9, rounding: 0.08), 2.92)
                .At(y: Deck + 0.2, z: End - 2.4)
                .MirrorZ()
                .Paint(paint.Darker(0.2f)),
            ExtrudeSide(Oblong(2.6, 0.9, rounding: 0.2), 2.93)
                .At(y: Deck + 0.3, z: End - 0.4)
                .MirrorZ()
                .Paint(Paints.Yellow),
            grille.Paint(paint.Darker(0.35f)),
            Cylinder(0.4, 0.12, sides: 12).Row(2, z: 1.2).At(0, Deck + 2.62, -1.2).Paint(Paints.Iron),
            RailParts.HeadLamp(0.18).At(0.7, Deck + 0.7, End - 0.12).MirrorX(),
            RailParts.HeadLamp(0.18).At(0, Deck + 2.35, End - 0.78),
            RailParts.TailLamp(0.18).At(0.7, Deck + 0.7, -End + 0.12).MirrorX(),
            RailParts.Horns().At(0, Deck + 2.6, End - 1.5)
        );
    }

    private static Shape Underframe(Color paint) =>
        Group(
            Box(2.8, 0.3, 2 * End - 0.4).At(y: Deck - 0.3).Paint(Paints.Rubber),
            Box(2.3, 0.8, 4.6, bevel: 0.12).At(y: 0.5).Paint(Paints.Iron),
            RailParts.BufferBeam(End - 0.2, 2.8, Deck - 0.05, paint.Darker(0.3f)),
            RailParts.BufferBeam(-End + 0.2, 2.8, Deck - 0.05, paint.Darker(0.3f))
        );
}
