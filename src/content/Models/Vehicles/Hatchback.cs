/*
 * Builds a small car in the paint it is given, with ivory, steel and dark trim that stays the
 * same. Body groups the shell, cabin, nose and tail, and Model pairs it with the axles so that
 * each paint can have its own body. The axles sit at equal distances from the middle, which lets
 * the shell mirror one pair of arch flares from front to rear. Side outlines are (z, y) points
 * with an optional rounding, and heights are from the ground.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A small, round-eyed car. It faces along z, with its origin on the ground.</summary>
public static class Hatchback
{
    /// <summary>
    /// Only the axles read this. The arches have a radius of 0.52 written out in Shell, so a larger
    /// wheel needs them enlarged by hand.
    /// </summary>
    public const float WheelRadius = 0.41f;
    private const double HalfWheelbase = 1.12;

    public static IReadOnlyList<Axle> Axles { get; } =
    [new(HalfWheelbase, 1.58, WheelRadius, 0.36), new(-HalfWheelbase, 1.58, WheelRadius, 0.36)];

    /// <summary>
    /// Must stay below Axles: initializers run in written order, and Model would otherwise receive
    /// null.
    /// </summary>
    public static RoadVehicleModel Model { get; } = new(nameof(Hatchback), Body, Axles);

    /// <summary>Everything but the wheels.</summary>
    public static Shape Body(Color paint) => Group(Shell(paint), Cabin(paint), Nose(), Tail());

    private static Shape Shell(Color paint)
    {
        // The rear arch comes first and each arc goes from 180 to 0 degrees, that is from rear to
        // front, so the outline follows the sill in one direction without crossing itself.
        Corner[] arches =
        [
            .. Arc(-HalfWheelbase, 0.36, 0.52, 180, 0),
            .. Arc(HalfWheelbase, 0.36, 0.52, 180, 0),
        ];
        Corner[] side =
        [
            (-1.8, 0.36),
            .. arches,
            (1.8, 0.36),
            (1.82, 1.04, 0.2),
            (0.85, 1.14),
            (-1.8, 1.14, 0.14),
        ];
        // The top falls from 1.19 to 1.07 over 0.88, an angle of about 7.8 degrees. The two ivory
        // stripes are turned by that angle to lie along it, so change the two together.
        var bonnet = ExtrudeSide([(0.8, 1), (1.72, 0.9), (1.68, 1.07), (0.8, 1.19)], 0.95, bevel: 0.04);
        var flares = ExtrudeSide(Stroke(0.11, Arc(HalfWheelbase, 0.36, 0.54)), 0.2).At(0.85).MirrorZ();
        var mirror = Box(0.22, 0.17, 0.12).At(0.96, 1.14, 0.55);
        var handle = Box(0.06, 0.05, 0.2).At(0.88, 0.95, -0.28);
        return Group(
            Group(ExtrudeSide(side, 1.76, bevel: 0.08).Shade(0.25), bonnet)
                .Paint(paint)
                .In(Finishes.Bodywork),
            Box(0.18, 0.02, 0.8).Turn(x: 7.8).At(0.18, 1.12, 1.25).MirrorX().Paint(Paints.Ivory),
            Group(flares, Box(0.12, 0.13, 1.1).At(0.86, 0.32)).Paint(Paints.Iron).MirrorX(),
            Group(mirror.Paint(Paints.Ivory), handle.Paint(Paints.Steel)).MirrorX(),
            Box(1.24, 0.62, 3.3).At(y: 0.27).Paint(Paints.Rubber)
        );
    }

    private static Shape Cabin(Color paint)
    {
        var pillars = ExtrudeSide(
            [(-1.74, 1.05), (0.98, 1.05), (0.42, 1.75), (-1.42, 1.75)],
            1.64,
            bevel: 0.06
        );
        // The windscreen's ends lie on the pillars' front slope: at y 1.2 that slope is at z 0.98
        // - 0.56 × 0.15 / 0.7 = 0.86. Half the stroke's 0.04 then stands clear of the paint. The
        // taper is applied to the whole group, so glass, roof and stripes narrow with the pillars
        // and keep these small offsets.
        return Group(
                pillars.Paint(paint).In(Finishes.Bodywork),
                Group(
                        ExtrudeSide(
                            [(-0.36, 1.2), (0.72, 1.2, 0.06), (0.35, 1.66, 0.06), (-0.36, 1.66)],
                            1.67
                        ),
                        ExtrudeSide(
                            [(-1.46, 1.2, 0.08), (-0.5, 1.2), (-0.5, 1.66), (-1.26, 1.66, 0.1)],
                            1.67
                        ),
                        ExtrudeSide(Stroke(0.04, (0.86, 1.2), (0.48, 1.675)), 1.4),
                        ExtrudeSide(Stroke(0.04, (-1.66, 1.225), (-1.46, 1.66)), 1.3)
                    )
                    .Glazed(),
                Box(1.7, 0.13, 2.06, bevel: 0.06).At(0, 1.7, -0.54).Paint(Paints.Ivory),
                Box(0.2, 0.02, 1.8).At(0.2, 1.82, -0.48).MirrorX().Paint(paint).In(Finishes.Bodywork)
            )
            .Taper(x: 0.86);
    }

    private static Shape Nose() =>
        Group(
            Bumper(),
            Box(0.72, 0.24, 0.08).At(0, 0.64, 1.81).Paint(Paints.Rubber),
            Box(0.62, 0.03, 0.04).Row(2, y: 0.08).At(0, 0.745, 1.85).Paint(Paints.Steel),
            Fittings.RoundLamp(0.19, Paints.Lamplight).At(0.6, 0.82, 1.79).MirrorX(),
            Box(0.16, 0.07, 0.04).At(0.64, 0.42, 1.92).Paint(Paints.Amber).In(Finishes.Lamp).MirrorX()
        );

    /// <summary>
    /// The front bumper is reused, turned half round. Each red lamp is 0.05 smaller than its dark
    /// surround at top and bottom and stands 0.05 behind it; the roof bar shares the lamps'
    /// brake-light finish.
    /// </summary>
    private static Shape Tail() =>
        Group(
            Bumper().Turn(y: 180),
            Box(0.44, 0.38, 0.2).At(0.68, 0.7, -1.73).MirrorX().Paint(Paints.Rubber),
            Group(
                    Box(0.35, 0.28, 0.2).At(0.68, 0.75, -1.78).MirrorX(),
                    Box(0.6, 0.07, 0.12).At(0, 1.76, -1.54)
                )
                .Paint(Paints.RedLight)
                .In(Finishes.BrakeLight),
            Box(0.4, 0.05, 0.06).At(0, 0.9, -1.81).Paint(Paints.Steel),
            Rod(Point(0.5, 0.29, -1.5), Point(0.5, 0.29, -1.92), 0.06).Paint(Paints.Iron)
        );

    private static Shape Bumper() =>
        Box(1.84, 0.24, 0.3, bevel: 0.07).At(0, 0.34, 1.77).Paint(Paints.Steel)
        + Box(0.48, 0.14, 0.04).At(0, 0.39, 1.92).Paint(Paints.Yellow);
}
