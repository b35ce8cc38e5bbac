/*
 * Assembles a two-bogie electric locomotive, symmetrical end to end but for its lamps, from simple
 * solids. Build groups the body, roof equipment and underframe, then hands them to
 * BogieUnit.Under, which adds the bogie frames, wheels, axle positions and overall size. The
 * pieces share no state but the constants, with z running along the body, y up and the middle at
 * zero. They are already at their final heights, so Under adds no lift to them.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A square-shouldered electric with two pantographs and a band of windows round its ends.</summary>
public static class BoxElectric
{
    private const double Deck = 1.45;
    private const double End = 7.2;
    /// <summary>
    /// The shell's height above Deck, not above the ground: its top is at 1.45 + 2.75 = 4.2.
    /// </summary>
    private const double Roof = 2.75;

    private static readonly BogieUnit Bogies = new(
        BogieAt: 4.5,
        Wheelbase: 2.5,
        WheelRadius: 0.56,
        Paints.Rubber
    );

    /// <summary>
    /// The ends reported are 0.25 beyond the shell, at ±7.45. The height is 4.2 + 1.7 = 5.9 to take
    /// in the pantographs, and Under puts the star 1.6 above that, at 7.5.
    /// </summary>
    public static LocomotiveModel Build(Color paint, Color band) =>
        Bogies.Under(
            Group(Body(paint, band), Roofline(), Underframe()),
            front: End + 0.25,
            rear: -End - 0.25,
            width: 2.95,
            height: Deck + Roof + 1.7,
            starAt: 0
        );

    private static Shape Body(Color paint, Color band)
    {
        Corner[] plan = Symmetric((1.45, -End, 0.35), (1.45, End, 0.35));
        var shell = ExtrudePlan(plan, Roof, bevel: 0.1).At(y: Deck);
        var windows = Group(
            ExtrudeFront(Oblong(2.5, 0.75, rounding: 0.1), 0.2).At(0, Deck + 1.5, End - 0.03).MirrorZ(),
            RailParts.SideWindows(2.9, Deck + 1.5, 0.75, End - 0.75, -End + 0.75),
            ExtrudeSide(Oblong(1.0, 0.5, rounding: 0.1), 2.92).Row(5, z: 1.9).At(y: Deck + 1.6)
        );
        // Widths step outwards so that no two layers share a surface: the shell is 2.9 wide, the
        // side glass 2.92 and the bands 2.94. The yellow panel is mirrored to both ends, but the
        // headlamps stay at +z and the tail lamps at -z.
        return Group(
            shell.Shade(0.3).Paint(paint).In(Finishes.Bodywork),
            Box(2.94, 0.3, 2 * End - 0.2, bevel: 0.05).At(0, Deck + 0.75, 0).Paint(band),
            ExtrudePlan(Symmetric((1.47, -End + 0.05, 0.3), (1.47, End - 0.05, 0.3)), 0.12)
                .At(y: Deck + 0.78)
                .Paint(band),
            windows.Glazed(),
            ExtrudeFront(Oblong(2.6, 0.7, rounding: 0.15), 0.12)
                .At(0, Deck + 0.2, End)
                .MirrorZ()
                .Paint(Paints.Yellow),
            RailParts.HeadLamp(0.18).At(0.85, Deck + 0.55, End + 0.02).MirrorX(),
            RailParts.TailLamp(0.18).At(0.85, Deck + 0.55, -End - 0.02).MirrorX()
        );
    }

    private static Shape Roofline() =>
        Group(
            Box(2.5, 0.12, 2 * End - 1.2, bevel: 0.05).At(0, Deck + Roof, 0).Paint(Paints.Iron),
            RailParts.Pantograph().At(0, Deck + Roof + 0.12, 3.8),
            RailParts.Pantograph().Turn(y: 180).At(0, Deck + Roof + 0.12, -3.8),
            Cylinder(0.12, 0.3, sides: 6)
                .Row(4, z: 0.7)
                .At(0.6, Deck + Roof + 0.1, 0)
                .MirrorX()
                .Paint(Paints.Ivory),
            Rod(Point(0, Deck + Roof + 0.45, -3.2), Point(0, Deck + Roof + 0.45, 3.2), 0.06)
                .Paint(Paints.Steel)
        );

    private static Shape Underframe() =>
        Group(
            Box(2.8, 0.32, 2 * End - 0.3).At(y: Deck - 0.32).Paint(Paints.Rubber),
            Box(2.2, 0.75, 4.2, bevel: 0.12).At(y: 0.55).Paint(Paints.Iron),
            RailParts.BufferBeam(End - 0.2, 2.8, Deck - 0.05, Paints.Rubber),
            RailParts.BufferBeam(-End + 0.2, 2.8, Deck - 0.05, Paints.Rubber)
        );
}
