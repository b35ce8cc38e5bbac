/*
 * Builds a church with the tower's axis at the origin and the nave running back along negative z.
 * Nave and TowerBody each model their part around their own origin, and Build joins them on one
 * plinth. Build leaves the bell out: Bell hangs its shape down from y = 0, to be placed at
 * BellPivot, which has to stay within the stage that TowerBody puts between 11 and 14.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A stone church with its tower and spire at the front, towards z, and its nave behind. The bell hangs apart in
/// the open belfry, so that it can swing.
/// </summary>
public sealed class Church(Palette palette, RandomStream random)
{
    private const double NaveWidth = 7.4;
    private const double NaveLength = 15;
    private const double Tower = 4.4;

    /// <summary>Where the bell hangs from, in the belfry.</summary>
    public static readonly Vector3 BellPivot = new(0, 12.6f, 0);

    private static readonly Color Walls = Color.Hex(0xD9CDB4);

    private readonly TownParts parts = new(palette, random);

    /// <summary>
    /// The nave's middle lies at z = -7.5 - 2.2 = -9.7, so its walls reach from -17.2 to the
    /// tower's back at -2.2. The plinth is 20 long around -7.5 and so shows 0.3 beyond the walls at
    /// both ends.
    /// </summary>
    public Shape Build() =>
        Group(
            Box(NaveWidth + 0.6, 0.5, NaveLength + Tower + 0.6, bevel: 0.08)
                .At(z: -NaveLength / 2)
                .Paint(palette.Stone.Darker(0.1f)),
            Nave().At(z: -NaveLength / 2 - Tower / 2),
            TowerBody()
        );

    /// <summary>A bell that hangs down from the origin.</summary>
    public static Shape Bell() =>
        Group(
                Lathe([(0.1, 0), (0.5, -0.2), (0.58, -0.9), (0.8, -1.3), (0.1, -1.3)], sides: 12),
                Box(0.2, 0.3, 0.2).At(y: -0.05)
            )
            .Paint(TownPaints.Gilt.Darker(0.1f), TownPaints.Gilt.Lighter(0.2f));

    private Shape Nave()
    {
        var arched = Group(
            Box(1, 2.4, 0.14).Glazed(),
            Lathe([(0.5, 0), (0, 0.5)], sides: 4)
                .Turn(y: 45)
                .Scale(1, 1, 0.2)
                .At(y: 2.4)
                .Paint(Paints.DarkGlass),
            Box(1.3, 0.2, 0.3).At(y: -0.2).Paint(Paints.Ivory)
        );
        // Walls and roof must be given the same pitch and the same eaves height of 6, or they come
        // apart. The roof rises 4 * tan 48, to about 10.44, which keeps it under the belfry at 11.
        return Group(
            parts.GabledWalls(NaveLength, NaveWidth, 6, 48, Walls).Turn(y: 90),
            parts.Roof(NaveLength, NaveWidth, 48).Turn(y: 90).At(y: 6),
            Many(4, i => arched.Turn(y: 90).At(NaveWidth / 2, 2, (i - 1.5) * 3.3)).MirrorX(),
            Many(3, i =>
                    Box(0.7, 5.2, 0.7).Taper(0.7, 0.7).At(NaveWidth / 2 + 0.2, 0.3, (i - 1) * 3.3 - 1.65)
                )
                .MirrorX()
                .Paint(Walls.Darker(0.1f))
        );
    }

    private Shape TowerBody()
    {
        double belfry = 11;
        double top = 14;
        var opening = Group(
            Box(1.6, 2.4, 0.5).Paint(Color.Hex(0x3A3430)),
            Lathe([(0.8, 0), (0, 0.8)], sides: 4)
                .Turn(y: 45)
                .Scale(1, 1, 0.4)
                .At(y: 2.4)
                .Paint(Color.Hex(0x3A3430))
        );
        // Each opening is moved to the front first and turned afterwards, which carries it round
        // the tower's axis to another side. The spire runs from 14.4 to 23.4, and its rod starts
        // at 23.2 so that no gap shows at the tip.
        return Group(
            Box(Tower, belfry, Tower).Paint(Walls).Shade(0.12),
            Box(Tower + 0.3, 0.3, Tower + 0.3).At(y: belfry - 0.3).Paint(Paints.Ivory),
            Box(Tower - 0.2, top - belfry, Tower - 0.2).At(y: belfry).Paint(Walls),
            Box(Tower + 0.5, 0.4, Tower + 0.5, bevel: 0.08).At(y: top).Paint(Paints.Ivory),
            Many(4, i => opening.At(0, belfry + 0.2, Tower / 2 - 0.05).Turn(y: 90 * i)),
            Lathe([(3.1, 0), (0.1, 9)], sides: 8).Turn(y: 22.5).At(y: top + 0.4).Paint(TownPaints.Slate),
            Cylinder(0.05, 1.4, sides: 4).At(y: top + 9.2).Paint(TownPaints.Ironwork),
            Ball(0.22, detail: 0).At(y: top + 9.6).Paint(TownPaints.Gilt),
            Lathe([(1, 0), (0, 1)], sides: 4).Turn(y: 45).Scale(1, 1.4, 0.2).At(0, 4.2, Tower / 2).Glazed(),
            Box(2, 3.2, 0.2).At(0, 0.5, Tower / 2).Paint(Color.Hex(0x6B4A32)),
            Cylinder(1, 0.2, sides: 12).Turn(x: 90).At(0, 3.7, Tower / 2 - 0.1).Paint(Color.Hex(0x6B4A32)),
            Box(2.6, 0.3, 1.2).At(0, 0, Tower / 2 + 0.6).Paint(palette.Stone)
        );
    }
}
