/*
 * Assembles one house from primitive shapes standing on y = 0. Build calls Block twice for the
 * stepped walls and sets the fittings on their faces by literal offsets, so resizing a block
 * leaves beams, door and windows behind until those offsets change too. Only the blocks read the
 * random stream, in the order Build creates them, for tint and mottling.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A flat-roofed house of earth, about 7 by 6 m, two blocks stepped up, with its door towards z.</summary>
public sealed class Adobe(Palette palette, RandomStream random)
{
    /// <summary>
    /// The lower block is 5.2 deep, so its front face lies at z = 2.6, where the fittings sit. The
    /// upper block starts at 2.9, sunk 0.1 into the 3 m walls, and its front at -0.9 + 1.5 = 0.6
    /// takes the shorter row of beams.
    /// </summary>
    public Shape Build() =>
        Group(
            Block(6.4, 3, 5.2).Shade(0.18),
            Block(3.2, 2.2, 3).At(-1.4, 2.9, -0.9),
            Vigas(5, 1.15).At(0, 2.55, 2.6),
            Vigas(3, 0.9).At(-1.4, 4.75, 0.6),
            Door().At(1.3, 0, 2.6),
            Window().At(-1.6, 1.2, 2.6),
            Window().Turn(y: 90).At(3.2, 1.2, 0.4),
            Ristra().At(2.2, 1.4, 2.68),
            Oven().At(-4.3, 0, 1.2),
            Ladder().Turn(x: -14).At(1.6, 0, -2.75)
        );

    /// <summary>Walls with rounded edges under a parapet.</summary>
    private Shape Block(double width, double height, double depth) =>
        Group(
                Box(width, height, depth, bevel: 0.28),
                Box(width + 0.1, 0.35, 0.3, bevel: 0.1).At(y: height - 0.05, z: (depth - 0.3) / 2).MirrorZ(),
                Box(0.3, 0.35, depth, bevel: 0.1).At(x: (width - 0.3) / 2, y: height - 0.05).MirrorX()
            )
            .Paint(DesertPaints.Adobe.Darker(random.Between(0, 0.06f)))
            .Mottle(random, 0.02);

    /// <summary>Roof beams whose ends stand out of the wall.</summary>
    private static Shape Vigas(int count, double spacing) =>
        Cylinder(0.13, 0.6, sides: 6).Turn(x: 90).Row(count, x: spacing).Paint(DesertPaints.Viga);

    private Shape Door() =>
        Group(
            Box(1.1, 2.1, 0.12).Paint(palette.Shutters),
            Box(1.3, 0.16, 0.2).At(y: 2.1).Paint(DesertPaints.Viga)
        );

    /// <summary>
    /// The pane is 0.14 deep against the panel's 0.1, so it shows 0.02 in front of it, with 0.1 of
    /// colour left all round.
    /// </summary>
    private Shape Window() =>
        Group(
            Box(0.95, 0.95, 0.1).Paint(palette.Shutters),
            Box(0.75, 0.75, 0.14).At(y: 0.1).Glazed(),
            Box(1.1, 0.14, 0.3).At(y: -0.1).Paint(DesertPaints.Viga)
        );

    /// <summary>A string of drying chillies by the door.</summary>
    private static Shape Ristra() =>
        Lathe([(0, 0), (0.09, 0.1), (0, 0.26)], sides: 4).Row(5, y: 0.2).Paint(DesertPaints.Chili);

    /// <summary>A domed bread oven.</summary>
    private static Shape Oven() =>
        Lathe([(0.95, 0), (0.9, 0.6), (0.55, 1.2), (0, 1.35)], sides: 10)
            .Paint(DesertPaints.Adobe.Darker(0.08f))
            .Shade(0.2) + Box(0.5, 0.45, 0.2).At(0, 0.05, 0.86).Paint(Paints.Rubber);

    /// <summary>
    /// The rungs spread evenly about y = 1.8, from 0.425 to 3.175, within the 3.6 m rails.
    /// </summary>
    private static Shape Ladder() =>
        Group(Box(0.12, 3.6, 0.12).At(0.35).MirrorX(), Box(0.8, 0.08, 0.1).Row(6, y: 0.55).At(y: 1.8))
            .Paint(DesertPaints.Viga.Lighter(0.15f));
}
