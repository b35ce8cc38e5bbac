/*
 * Builds a small six-wheeled diesel directly as a LocomotiveModel, without a bogie unit.
 * Locomotive supplies the still body, one wheel shape for the two named axles and a whole third
 * axle. Frame and AxleBoxes measure height from the rails; Bonnet, Cab and Handrails measure it
 * from the deck, and Body lifts those three together.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A stubby six-wheeled diesel. It faces along z, with its origin on top of the rails.</summary>
public static class Shunter
{
    /// <summary>
    /// Height of the walkway's top above the rails. Frame hangs its plates from it and Body stands
    /// the upper parts on it.
    /// </summary>
    private const double Deck = 1.35;
    private const double WheelRadius = 0.56;
    private const double AxleSpacing = 1.6;

    /// <summary>
    /// The axles are at z = 1.6, 0 and -1.6. Locomotive sets the second to 0, so the spacing is
    /// even only while this equals AxleSpacing.
    /// </summary>
    private const double FirstAxle = AxleSpacing;

    /// <summary>Its six wheels turn, the front four by name.</summary>
    public static LocomotiveModel Locomotive(Color paint) =>
        new()
        {
            Body = Group(AxleBoxes(), Body(paint)),
            DrivenWheel = RailParts.Wheel(WheelRadius, Paints.Red),
            WheelRadius = WheelRadius,
            FirstAxle = FirstAxle,
            SecondAxle = 0,
            OtherAxles = [(RailParts.Axle(WheelRadius, Paints.Red), Point(0, WheelRadius, -AxleSpacing))],
            Front = 4.2,
            Rear = -4.2,
            Width = 2.9,
            Height = 4.3,
            StarAt = Point(0, 6, -1.9),
        };

    /// <summary>
    /// Only the inner group is raised by Deck; Frame already counts from the rails and would float
    /// if it were moved inside.
    /// </summary>
    private static Shape Body(Color paint) =>
        Group(Frame(), Group(Bonnet(paint), Cab(paint), Handrails()).At(y: Deck));

    /// <summary>
    /// Row is centred on z = 0, so three boxes at AxleSpacing meet the three axles. Each is 0.3
    /// high and starts 0.15 below the axle, which puts its middle at axle height.
    /// </summary>
    private static Shape AxleBoxes() =>
        Box(0.22, 0.3, 0.34, bevel: 0.05)
            .At(Railway.Gauge / 2 + 0.2, WheelRadius - 0.15)
            .Row(3, z: AxleSpacing)
            .MirrorX()
            .Paint(Paints.Yellow);

    private static Shape Frame()
    {
        // Pairs are radius and distance along the axis: a sleeve, a thin shank, then the wide
        // head. After the turn it starts at z = 3.7 and ends at 4.16, just inside the reported
        // Front of 4.2.
        var buffer = Lathe([(0.15, 0), (0.15, 0.22), (0.09, 0.22), (0.09, 0.38), (0.25, 0.38), (0.23, 0.46)]);
        // Modelled for the front only and mirrored below. The steps, 0.7 deep about z = 3, fit
        // between side plates at 2.64 and 3.36.
        var end = Group(
            Box(2.8, 0.72, 0.22, bevel: 0.05).At(0, 0.62, 3.6).Paint(Paints.Red),
            buffer.Turn(x: 90).At(0.9, 1, 3.7).MirrorX().Paint(Paints.Steel),
            Box(0.14, 0.24, 0.36, bevel: 0.04).At(0, 0.86, 3.82).Paint(Paints.Rubber),
            ExtrudePlan(Symmetric((1.15, 3.4), (1.15, 3.65), (0.1, 4)), 0.45).At(y: 0.17).Paint(Paints.Iron),
            Box(0.4, 0.06, 0.7).Row(2, y: 0.38).At(1.2, 0.6, 3).MirrorX().Paint(Paints.Yellow),
            Box(0.3, 0.8, 0.06).Row(2, z: 0.72).At(1.17, 0.4, 3).MirrorX().Paint(Paints.Iron)
        );
        // The iron plate's top is flush with Deck, and it overlaps the red one by 0.01, so no slit
        // shows between them.
        return Group(
            Box(1.25, 0.9, 7).At(y: 0.3).Paint(Paints.Rubber),
            Box(2.8, 0.14, 7.1).At(y: Deck - 0.2).Paint(Paints.Red),
            Box(2.86, 0.07, 7.3).At(y: Deck - 0.07).Paint(Paints.Iron),
            end.MirrorZ()
        );
    }

    private static Shape Bonnet(Color paint)
    {
        // Runs from z = -1.1 to 3.3. The cab's front is at -0.85, so the rear 0.25 is buried in
        // it, and the radiator closes the other end.
        var hood = ExtrudeFront(Symmetric((0.92, 0), (0.92, 1.65, 0.4)), 4.4, bevel: 0.07).At(z: 1.1);
        // The louvres are 0.1 thick against the panel's 0.06, so they stand 0.02 out from it.
        // Doors 0.85 long at a pitch of 0.98 leave gaps of 0.13.
        var door = Group(
            Box(0.06, 0.8, 0.85, bevel: 0.02).Paint(paint.Lighter(0.12f)),
            Box(0.1, 0.05, 0.6).Row(3, y: 0.14).At(y: 0.45).Paint(paint.Darker(0.45f))
        );
        // All three layers share a base but rise to 0.12, 0.13 and 0.15, so from above the dark
        // disc shows inside the ring and the blades show over the disc.
        var fan = Group(
            Cylinder(0.48, 0.12, sides: 12, bevel: 0.03).Paint(Paints.Steel),
            Cylinder(0.4, 0.13, sides: 12).Paint(Paints.Rubber),
            Box(0.3, 0.15, 0.12).At(0.2).Ring(5).Paint(Paints.Steel)
        );
        // The profile goes up the outside, across the rim at 0.82 and back down the inside to 0.4,
        // which makes the pipe look hollow.
        var chimney = Lathe([
            (0.3, 0),
            (0.2, 0.15),
            (0.2, 0.6),
            (0.28, 0.7),
            (0.28, 0.82),
            (0.19, 0.82),
            (0.17, 0.4),
        ]);
        return Group(
            hood.Shade(0.25).Paint(paint).In(Finishes.Bodywork),
            Box(1.87, 0.13, 4.25).At(0, 1.08, 1.08).Paint(Paints.Ivory),
            door.Row(4, z: 0.98).At(0.92, 0.16, 1.1).MirrorX(),
            fan.At(0, 1.63, 2.35),
            chimney.At(0, 1.63, 0.95).Paint(Paints.Iron),
            Box(0.9, 0.1, 0.9, bevel: 0.04).At(0, 1.62, -0.2).Paint(paint.Lighter(0.12f)),
            Radiator().At(z: 3.3)
        );
    }

    private static Shape Radiator()
    {
        // A slanted bar that leans outwards by 0.2 as it rises 0.4; the mirrored pair makes a V.
        // Its depth of 0.24 lets it show through the 0.22 yellow plate.
        var stripe = ExtrudeFront([(0, 0), (0.17, 0), (0.37, 0.4), (0.2, 0.4)], 0.24);
        return Group(
            ExtrudeFront(Symmetric((0.97, 0), (0.97, 1.7, 0.42)), 0.22, bevel: 0.04).Paint(Paints.Yellow),
            stripe.Row(2, x: 0.36).At(0.3, 0.06).MirrorX().Paint(Paints.Rubber),
            ExtrudeFront(Oblong(0.86, 0.92, rounding: 0.12), 0.25).At(y: 0.56).Paint(Paints.Rubber),
            Box(0.74, 0.05, 0.29).Row(5, y: 0.16).At(y: 1).Paint(Paints.Steel),
            Fittings.RoundLamp(0.2, Paints.Lamplight).At(0.69, 0.85, 0.14).MirrorX(),
            Fittings.RoundLamp(0.25, Paints.Lamplight).At(0, 1.82, 0.05)
        );
    }

    private static Shape Cab(Color paint)
    {
        // Shares centre and radius with the ivory upper walls, whose arc from 66 degrees ends at x
        // = 3 cos 66 = 1.22, right above their corners. Starting at 62 takes the roof out to 1.41,
        // as an overhang.
        Corner[] crown = Arc(0, -0.3, 3, 62, 118);
        var numberPlate = ExtrudeSide(Oblong(0.8, 0.36, rounding: 0.1), 2.54).At(y: 0.5).Paint(Paints.Yellow);
        var horn = Lathe([(0.05, 0), (0.06, 0.35), (0.14, 0.5)], sides: 8).Turn(x: 90).Paint(Paints.Yellow);
        // Each pane is extruded right through the cab and 0.04 longer than the walls, so one shape
        // glazes two opposite sides.
        var cab = Group(
            Box(2.5, 1.25, 2.1, bevel: 0.05).Shade(0.25).Paint(paint).In(Finishes.Bodywork),
            ExtrudeFront([(-1.22, 1.2), (1.22, 1.2), .. Arc(0, -0.3, 3, 66, 114)], 2.04).Paint(Paints.Ivory),
            ExtrudeFront(Stroke(0.14, crown), 2.5, bevel: 0.04).Paint(Paints.Red),
            ExtrudeSide(Oblong(0.72, 0.75, rounding: 0.12), 2.48).Row(2, z: 0.88).At(y: 1.4).Glazed(),
            ExtrudeFront(Oblong(0.92, 0.58, rounding: 0.12), 2.08).Row(2, x: 1.1).At(y: 1.74).Glazed(),
            Box(0.7, 0.12, 0.7, bevel: 0.04).At(0, 2.72, -0.3).Paint(Paints.Ivory),
            horn.At(0.3, 2.86, 0.6).MirrorX(),
            numberPlate
        );
        // Reaches from z = -3.5 to -2.8 once placed, 0.15 into the cab's back wall at -2.95.
        var tank = ExtrudeFront(Symmetric((0.92, 0), (0.92, 1.1, 0.3)), 0.7, bevel: 0.06)
            .Shade(0.25)
            .Paint(paint);
        // Turned to shine backwards, and set 0.01 behind the tank's rear face at -0.35.
        var tailLamps = Fittings.RoundLamp(0.15, Paints.RedLight).Turn(y: 180).At(0.55, 0.6, -0.36).MirrorX();
        return cab.At(z: -1.9) + Group(tank.In(Finishes.Bodywork), tailLamps).At(z: -3.15);
    }

    /// <summary>
    /// The rail starts at z = -0.85, the cab's front wall, and its posts stand at 0.18, 1.38 and
    /// 2.58. MirrorZ and then MirrorX turn the single taller post into one at each corner.
    /// </summary>
    private static Shape Handrails() =>
        Group(
                Rod(Point(0, 0.8, -0.85), Point(0, 0.8, 2.6), 0.04),
                Cylinder(0.04, 0.8, sides: 5).Row(3, z: 1.2).At(z: 1.38),
                Cylinder(0.04, 0.9, sides: 5).At(z: 3.45).MirrorZ()
            )
            .At(1.33)
            .MirrorX()
            .Paint(Paints.Ivory);
}
