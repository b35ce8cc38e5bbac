/*
 * Builds separate pieces of street furniture, each standing on y = 0 around its own origin, for
 * callers to turn and place. The methods don't depend on one another or on any order of calls, but
 * they share the random stream: StreetTree and Planter pass it to their blobs, while Lamp, Bench
 * and BusShelter leave it alone. Planter moves each plant outwards before turning it, so the
 * plants form rings: seven steps of 51 degrees for the leaves and nine of 40 for the flowers.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>What stands on a town's pavements: lamps, benches, a bus shelter, trees in their grates.</summary>
public sealed class StreetFurniture(Palette palette, RandomStream random)
{
    /// <summary>A lamp post whose lantern hangs out towards z.</summary>
    public Shape Lamp() =>
        Group(
            Lathe([(0.2, 0), (0.16, 0.5), (0.09, 0.6), (0.07, 4.6)], sides: 8).Paint(TownPaints.Ironwork),
            Box(0.09, 0.09, 1.05).At(0, 4.5, 0.45).Paint(TownPaints.Ironwork),
            Box(0.06, 0.5, 0.06).Turn(x: 45).At(0, 4.1, 0.2).Paint(TownPaints.Ironwork),
            Lathe([(0.26, 0), (0.18, -0.46), (0, -0.5)], sides: 6)
                .At(0, 4.55, 0.9)
                .Paint(TownPaints.Ironwork),
            Lathe([(0.16, 0), (0.1, -0.3)], sides: 6)
                .At(0, 4.1, 0.9)
                .Paint(Paints.Lamplight)
                .In(Finishes.Lamp)
        );

    /// <summary>
    /// The bench faces z: its back stands behind the seat at z = -0.26, and the turn of -12 leans
    /// it further away from the sitter. The irons are 0.5 high and end inside the seat, which spans
    /// 0.45 to 0.53. A caller that wants it to face x has to turn it, as StationHouse does.
    /// </summary>
    public Shape Bench() =>
        Group(
            Box(1.8, 0.08, 0.5).At(y: 0.45).Paint(palette.Timber),
            Box(1.8, 0.4, 0.08).Turn(x: -12).At(0, 0.55, -0.26).Paint(palette.Timber),
            Box(0.08, 0.5, 0.55).At(0.75).MirrorX().Paint(TownPaints.Ironwork)
        );

    /// <summary>A clipped lime in an iron grate.</summary>
    public Shape StreetTree() =>
        Group(
            Box(1.3, 0.04, 1.3).Paint(TownPaints.Ironwork),
            Lathe([(0.24, 0), (0.2, 1.4), (0.16, 2.6)], sides: 6).Paint(palette.Bark),
            Blob(1.5, random)
                .Scale(1, 1.15, 1)
                .At(y: 3.6)
                .Paint(palette.Leaves)
                .Shade(0.35)
                .Mottle(random, 0.03)
        );

    /// <summary>A glazed shelter open towards z, with the stop's sign beside it.</summary>
    public Shape BusShelter() =>
        Group(
            Box(3.4, 0.12, 1.6).At(y: 2.4).Paint(TownPaints.Copper),
            Box(0.1, 2.4, 0.1).At(1.6, 0, 0.7).MirrorX().MirrorZ().Paint(TownPaints.Ironwork),
            Box(3.2, 2, 0.06).At(0, 0.3, -0.72).Glazed(),
            Box(0.06, 2, 1.4).At(1.62).MirrorX().Glazed(),
            Box(2.6, 0.08, 0.4).At(0, 0.5, -0.4).Paint(palette.Timber),
            Box(0.1, 3, 0.1).At(2.4, 0, 0.6).Paint(TownPaints.Ironwork),
            Cylinder(0.42, 0.08, sides: 12).Turn(x: 90).At(2.4, 3, 0.64).Paint(Paints.Red),
            Box(0.5, 0.14, 0.1).At(2.4, 2.93, 0.7).Paint(Paints.Ivory)
        );

    /// <summary>A low stone planter of flowers.</summary>
    public Shape Planter(Color flowers) =>
        Group(
            Box(1.4, 0.5, 1.4, bevel: 0.06).Paint(palette.Stone),
            Box(1.2, 0.1, 1.2).At(y: 0.48).Paint(palette.Soil),
            Many(7, i => Blob(0.28, random, detail: 0).At(0.38, 0.62).Turn(y: 51 * i))
                .Paint(palette.Leaves.Darker(0.1f)),
            Many(9, i => Ball(0.1, detail: 0).At(0.45, 0.8).Turn(y: 40 * i)).Paint(flowers)
        );
}
