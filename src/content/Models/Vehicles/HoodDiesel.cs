/*
 * Builds a road-switcher diesel as one still body and passes it to Bogies, whose Under returns the
 * finished LocomotiveModel. Build joins Frame, Hoods and Cab, with heights counted from the rails
 * and z from the middle of the engine, front at +z. Frame and Hoods place their shapes directly
 * against Deck and End, while Cab is built from the deck up and moved into place at the end.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A road-switcher diesel: a long hood, a tall cab and a short nose on a walkway deck.</summary>
public static class HoodDiesel
{
    private const double Deck = 1.5;
    /// <summary>
    /// Half the length of the frame. The buffers stand 0.45 beyond each beam, so Build reports a
    /// front of 6.5 + 0.45 = 6.95.
    /// </summary>
    private const double End = 6.5;

    /// <summary>
    /// A wheel of radius 0.5 tops out 1.0 above the rails, below the frame's underside at 1.5 -
    /// 0.32 = 1.18. A larger radius eats into that gap unless Deck rises too.
    /// </summary>
    private static readonly BogieUnit Bogies = new(
        BogieAt: 4.1,
        Wheelbase: 2.2,
        WheelRadius: 0.5,
        Paints.Rubber
    );

    public static LocomotiveModel Build(Color paint, Color band) =>
        Bogies.Under(
            Group(Frame(band), Hoods(paint, band), Cab(paint, band)),
            front: End + 0.45,
            rear: -End - 0.45,
            width: 2.9,
            height: 4.25,
            starAt: 3.4
        );

    private static Shape Frame(Color band)
    {
        // The beam's face is at End + 0.07, so these stripes, centred at End + 0.08 and 0.06
        // thick, stand 0.04 proud of it.
        var chevrons = Box(0.3, 0.42, 0.06).Turn(z: 40).Row(5, x: 0.55).At(y: Deck - 0.42, z: End + 0.08);
        return Group(
            Box(2.9, 0.32, 2 * End).At(y: Deck - 0.32).Paint(Paints.Rubber),
            Box(2.2, 0.75, 4.2, bevel: 0.12).At(y: 0.55).Paint(Paints.Iron),
            RailParts.BufferBeam(End, 2.9, Deck - 0.02, band),
            RailParts.BufferBeam(-End, 2.9, Deck - 0.02, band),
            chevrons.Paint(Paints.Rubber).MirrorZ(),
            Group(
                    Rod(Point(1.38, Deck + 0.95, -End + 0.2), Point(1.38, Deck + 0.95, End - 0.2), 0.035),
                    Cylinder(0.035, 0.95, sides: 5).At(1.38, Deck, 0).Row(7, z: 2.1)
                )
                .MirrorX()
                .Paint(Paints.Ivory)
        );
    }

    /// <summary>
    /// The long hood covers z from -6.0 to 2.3 and the nose 4.5 to 6.4. The cab's back wall is at
    /// 1.95, so it swallows the hood's front end.
    /// </summary>
    private static Shape Hoods(Color paint, Color band)
    {
        Corner[] section = Symmetric((1.0, 0), (1.0, 1.85, 0.3));
        var louvre = Box(0.05, 0.05, 0.9).Row(4, y: 0.16).At(y: 0.9);
        return Group(
            ExtrudeFront(section, 8.3, bevel: 0.06)
                .At(0, Deck, -1.85)
                .Shade(0.3)
                .Paint(paint)
                .In(Finishes.Bodywork),
            ExtrudeFront(Symmetric((1.0, 0), (1.0, 1.35, 0.3)), 1.9, bevel: 0.06)
                .At(0, Deck, 5.45)
                .Shade(0.3)
                .Paint(paint)
                .In(Finishes.Bodywork),
            Box(2.04, 0.22, 8.3).At(0, Deck + 0.45, -1.85).Paint(band),
            Box(2.04, 0.22, 1.9).At(0, Deck + 0.45, 5.45).Paint(band),
            louvre.At(1.0).Row(5, z: 1.4).At(z: -2.2).MirrorX().Paint(paint.Darker(0.4f)),
            Cylinder(0.42, 0.18, sides: 12, bevel: 0.04)
                .Row(3, z: 1.5)
                .At(0, Deck + 1.85, -3.4)
                .Paint(Paints.Iron),
            Box(0.5, 0.45, 0.5, bevel: 0.06).At(0, Deck + 1.85, -0.6).Paint(Paints.Rubber),
            RailParts.HeadLamp(0.2).At(0.4, Deck + 1.0, 6.41).MirrorX(),
            RailParts.TailLamp(0.2).At(0.4, Deck + 1.3, -6.0).MirrorX(),
            RailParts.Horns().At(0, Deck + 2.75, 3.4)
        );
    }

    private static Shape Cab(Color paint, Color band)
    {
        // The arc's centre lies 2.6 below its origin, so radius 4.0 puts the crown at 1.4, and the
        // 1.25 lift brings it to 2.65 above the deck.
        var roof = ExtrudeFront(Stroke(0.14, Arc(0, -2.6, 4.0, 68, 112, 4)), 2.7, bevel: 0.04);
        return Group(
                Box(2.8, 2.6, 2.5, bevel: 0.07).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                Box(2.84, 0.22, 2.54).At(y: 0.45).Paint(band),
                roof.At(y: 1.25).Paint(Paints.Ivory),
                RailParts.SideWindows(2.8, 1.35, 0.85, -0.45, 0.5),
                ExtrudeFront(Oblong(1.0, 0.8, rounding: 0.1), 2.54).Row(2, x: 1.25).At(y: 1.45).Glazed()
            )
            .At(0, Deck, 3.2);
    }
}
