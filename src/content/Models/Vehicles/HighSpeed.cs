/*
 * Builds a power car with a long nose at +z and a blunt tail, so unlike a symmetrical locomotive
 * it has separate constants for its two ends. Build joins the body and underframe and passes them
 * to BogieUnit.Under, which places the bogies evenly about z 0 although the body reaches further
 * forward. Roof is a height above Deck, while Nose and Tail are positions along z.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>The express: a high-speed power car with a long, low nose and one pantograph.</summary>
public static class HighSpeed
{
    private const double Deck = 1.2;
    private const double Nose = 9.2;
    private const double Tail = -7.6;
    private const double Roof = 2.9;

    private static readonly BogieUnit Bogies = new(
        BogieAt: 4.8,
        Wheelbase: 2.5,
        WheelRadius: 0.5,
        Paints.Iron
    );

    /// <summary>
    /// The ends come to 9.4 and -7.85, and the star is moved back to z -3, over the full-height
    /// part of the body.
    /// </summary>
    public static LocomotiveModel Build(Color paint, Color stripe) =>
        Bogies.Under(
            Group(Body(paint, stripe), Underframe(paint)),
            front: Nose + 0.2,
            rear: Tail - 0.25,
            width: 2.95,
            height: Deck + Roof + 1.7,
            starAt: -3
        );

    private static Shape Body(Color paint, Color stripe)
    {
        Corner[] side =
        [
            (Tail, 0),
            (Nose - 0.3, 0),
            (Nose, 0.45, 0.4),
            (Nose - 2.4, 1.7, 1.2),
            (Nose - 5.2, Roof, 1.4),
            (Tail, Roof, 0.3),
        ];
        // The outline is drawn from the deck and lifted here, but the windscreen, band and side
        // glass include Deck in their points and must not be lifted again. The taper narrows the
        // shell towards the roof, which is why the high side glass is 2.68 wide and the low band
        // 2.94.
        var shell = ExtrudeSide(side, 2.9, bevel: 0.35).Taper(x: 0.86).At(y: Deck);
        var screen = ExtrudeSide(Stroke(0.55, (Nose - 2.9, Deck + 1.72), (Nose - 4.6, Deck + 2.52)), 2.0);
        var band = ExtrudeSide(
            Stroke(0.3, (Tail, Deck + 0.75), (Nose - 2.5, Deck + 0.75), (Nose - 0.2, Deck + 0.3)),
            2.94
        );
        return Group(
            shell.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            band.Paint(stripe),
            screen.Glazed(),
            ExtrudeSide(Stroke(0.5, (Tail + 0.6, Deck + 1.85), (Nose - 5.0, Deck + 1.85)), 2.68)
                .Paint(Paints.DarkGlass),
            Box(1.9, 0.1, 6.5, bevel: 0.04).At(0, Deck + Roof, -3.3).Paint(Paints.Iron),
            RailParts.Pantograph().Turn(y: 180).At(0, Deck + Roof + 0.1, -4.5),
            Box(0.8, 0.35, 1.6, bevel: 0.1).At(0, Deck + Roof, -0.8).Paint(Paints.Steel),
            RailParts.HeadLamp(0.16).Turn(x: -20).At(0.7, Deck + 0.65, Nose - 0.35).MirrorX(),
            RailParts.TailLamp(0.16).At(0.8, Deck + 0.6, Tail - 0.02).MirrorX()
        );
    }

    /// <summary>
    /// The long box is 9.2 + 7.6 - 0.8 = 16 long and centred at 0.4, so it runs from the tail at
    /// -7.6 to 8.4 and stops short of the nose tip. Only the tail has a buffer beam.
    /// </summary>
    private static Shape Underframe(Color paint) =>
        Group(
            Box(2.7, 0.35, Nose - Tail - 0.8).At(0, Deck - 0.35, (Nose + Tail) / 2 - 0.4).Paint(Paints.Iron),
            Box(2.9, 0.5, 5.2, bevel: 0.15).At(0, Deck - 0.6, 0).Paint(paint.Darker(0.15f)),
            RailParts.BufferBeam(Tail + 0.2, 2.6, Deck - 0.05, Paints.Iron)
        );
}
