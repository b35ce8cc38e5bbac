/*
 * Builds a streamlined diesel whose shape comes from a side profile drawn in z and y and extruded
 * across the body. Build groups Body and Underframe and has Bogies put the running gear under
 * them. Only the tail has a buffer beam, so the front and rear limits are worked out differently.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A round-nosed diesel cab unit in a bright livery that sweeps back from its nose.</summary>
public static class NoseDiesel
{
    private const double Deck = 1.4;
    private const double Nose = 7.4;
    private const double Tail = -6.8;
    /// <summary>
    /// Measured from the deck, not the rails: the roof is 1.4 + 2.85 = 4.25 above the rails.
    /// </summary>
    private const double Roof = 2.85;

    private static readonly BogieUnit Bogies = new(
        BogieAt: 4.4,
        Wheelbase: 2.4,
        WheelRadius: 0.52,
        Paints.Rubber
    );

    public static LocomotiveModel Build(Color paint, Color nose, Color stripe) =>
        Bogies.Under(
            Group(Body(paint, nose, stripe), Underframe()),
            front: Nose + 0.1,
            rear: Tail - 0.45,
            width: 2.95,
            height: Deck + Roof,
            starAt: 1
        );

    /// <summary>
    /// The shell is painted before it is lifted by Deck, so the livery test sees Y from 0 to Roof.
    /// The nose colour starts at z = 4.2 at the bottom and 2.6 at the roof; lifting first would
    /// shift that edge.
    /// </summary>
    private static Shape Body(Color paint, Color nose, Color stripe)
    {
        Corner[] side =
        [
            (Tail, 0),
            (Nose - 0.9, 0),
            (Nose - 0.2, 0.35, 0.3),
            (Nose, 1.15, 0.6),
            (Nose - 0.9, 1.95, 0.4),
            (Nose - 1.7, 2.05),
            (Nose - 2.45, Roof, 0.35),
            (Tail, Roof),
        ];
        // The livery sweeps back from the nose, lower along the sides.
        var shell = ExtrudeSide(side, 2.9, bevel: 0.3)
            .Taper(x: 0.9)
            .Paint(point => point.Z > Nose - 3.2 - 1.6 * (point.Y / Roof) ? nose : paint);
        // The stripe is 0.06 wider than the shell, so it shows on both sides. It runs level at
        // 0.8, then climbs to 1.55 between z = 3.5 and 5.8.
        var swoosh = ExtrudeSide(
            Stroke(0.26, (Tail, 0.8), (Nose - 3.9, 0.8), (Nose - 1.6, 1.55), (Nose - 0.25, 1.55)),
            2.96
        );
        // Lies along the profile's sloping edge from (5.7, 2.05) to (4.95, 2.85), so the two must
        // change together.
        var screen = ExtrudeSide(Stroke(0.52, (Nose - 1.85, 2.2), (Nose - 2.35, 2.7)), 2.1);
        return Group(
            shell.Shade(0.3).At(y: Deck).In(Finishes.Bodywork),
            swoosh.At(y: Deck).Paint(stripe),
            screen.At(y: Deck).Glazed(),
            RailParts.SideWindows(2.78, Deck + 1.9, 0.55, Nose - 3.3),
            ExtrudeSide(Oblong(0.7, 0.9, rounding: 0.1), 2.92)
                .Row(4, z: 1.7)
                .At(y: Deck + 1.55, z: -1.9)
                .Paint(paint.Darker(0.3f)),
            Cylinder(0.42, 0.14, sides: 12).Row(3, z: 1.3).At(0, Deck + Roof - 0.05, -2.6).Paint(Paints.Iron),
            RailParts.HeadLamp(0.26).At(0, Deck + 1.7, Nose - 0.62),
            RailParts.HeadLamp(0.18).At(0.55, Deck + 0.85, Nose - 0.02).MirrorX(),
            RailParts.TailLamp(0.18).At(0.8, Deck + 0.7, Tail - 0.02).MirrorX(),
            RailParts.Horns().At(0, Deck + Roof, Nose - 3.2)
        );
    }

    /// <summary>
    /// The floor slab is 7.4 + 6.8 - 1.0 = 13.2 long about z = -0.2, so it begins at Tail and stops
    /// 1.0 short of the nose tip.
    /// </summary>
    private static Shape Underframe() =>
        Group(
            Box(2.7, 0.3, Nose - Tail - 1.0).At(0, Deck - 0.3, (Nose + Tail) / 2 - 0.5).Paint(Paints.Rubber),
            Box(2.3, 0.75, 4.4, bevel: 0.12).At(0, 0.5, 0).Paint(Paints.Iron),
            Box(2.4, 0.8, 0.5, bevel: 0.1).Turn(x: -20).At(0, 0.45, Nose - 0.55).Paint(Paints.Rubber),
            RailParts.BufferBeam(Tail, 2.7, Deck - 0.05, Paints.Rubber)
        );
}
