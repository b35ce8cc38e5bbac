using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A quay crane whose legs stand 10 metres apart along x and whose boom reaches out over the water towards -z. Its
/// trolley, with the box that it carries, is a part of its own that runs along the boom.
/// </summary>
public sealed class ContainerCrane(Palette palette)
{
    public const double BoomHeight = 19;

    /// <summary>How far the trolley runs: from over the quay to over the water, along z.</summary>
    public const double Landward = 7;
    public const double Seaward = -16;

    private const double Span = 10;
    private const double Gauge = 8;
    private static readonly Color Paint = HarbourColours.CraneYellow;

    public Shape Frame() =>
        Group(
            Many(2, i => Portal().At(z: Gauge * (i - 0.5))),
            Rod(Point(-Span / 2, 12, -Gauge / 2), Point(-Span / 2, 12, Gauge / 2), 0.3, 4),
            Rod(Point(Span / 2, 12, -Gauge / 2), Point(Span / 2, 12, Gauge / 2), 0.3, 4),
            Boom().At(y: BoomHeight),
            MachineHouse().At(0, BoomHeight + 0.6, 10),
            Group(
                    Rod(Point(0, BoomHeight + 7, 2), Point(0, BoomHeight + 0.8, -24), 0.12, 4),
                    Rod(Point(0, BoomHeight + 7, 2), Point(0, BoomHeight + 0.8, 14), 0.12, 4)
                )
                .At(x: 1.2)
                .MirrorX()
                .Paint(Paints.Iron),
            Many(2, i => Box(0.5, 8, 0.5).At(1.2 * (1 - 2 * i), BoomHeight, 2)).Paint(Paint)
        );

    /// <summary>Rides on the boom at its origin; the box it carries hangs below.</summary>
    public static Shape Trolley() =>
        Group(
            Box(3.2, 1.2, 2.6, bevel: 0.08).At(y: -0.6).Paint(Paints.Steel.Darker(0.1f)),
            Box(0.06, 7.5, 0.06).At(y: -8.1).Row(2, x: 2.4).Row(2, z: 1.6).Paint(Paints.Iron),
            Box(6.2, 0.4, 2.6).At(y: -8.4).Paint(Paint)
        );

    /// <summary>The box that the trolley carries, as it hangs under the spreader.</summary>
    public static Shape Load(Color paint) => Containers.Unit(paint).At(y: -8.4 - Containers.Height);

    private static Shape Portal() =>
        Group(
                Box(1, BoomHeight + 1, 1, bevel: 0.1).At(-Span / 2).MirrorX(),
                Box(Span + 1, 1.2, 1.2).At(y: BoomHeight - 1.2),
                Box(2.6, 0.9, 1.6, bevel: 0.1).At(-Span / 2).MirrorX().Paint(Paints.Iron.Lighter(0.2f)),
                Rod(Point(-Span / 2, 3, 0), Point(Span / 2, BoomHeight - 1.5, 0), 0.2, 4)
            )
            .Paint(Paint)
            .Shade(0.1);

    private static Shape Boom() =>
        Group(
                Box(0.6, 1.2, 42).At(x: 1.4, z: -5).MirrorX(),
                Many(14, i => Box(3.4, 0.3, 0.3).At(0, 0.9, -25 + 3 * i))
            )
            .Paint(Paint);

    private Shape MachineHouse() =>
        Group(
            Box(4.4, 2.6, 6, bevel: 0.1).Paint(Paints.Ivory).Shade(0.1),
            Box(4.6, 0.2, 6.2).At(y: 2.6).Paint(palette.Roof),
            Box(1.6, 1.4, 1.8, bevel: 0.06).At(0, -2.2, -11).Paint(Paints.Ivory),
            Box(1.66, 0.6, 1.2).At(0, -1.6, -11.4).Glazed()
        );
}
