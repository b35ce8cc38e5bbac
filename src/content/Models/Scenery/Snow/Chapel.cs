/*
 * Builds a chapel as one shape, with the tower's axis on the origin and the nave behind it towards
 * -z. Build lays the stone base and raises Nave and TowerBody by its height of 0.6, so heights
 * inside those two count from the top of the base. Bell is a separate static shape that hangs from
 * its own origin; a caller places it at BellPivot, which is already in the finished building's
 * coordinates. The random stream affects only the mottled base and the roughened snow.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>
/// A white mountain chapel with its tower at the front, towards z, under a copper onion dome, and a nave under
/// deep snow behind. The bell hangs apart in the open belfry, so that it can swing.
/// </summary>
public sealed class Chapel(Palette palette, RandomStream random)
{
    private const double NaveWidth = 7;
    private const double NaveLength = 13;
    private const double NaveEaves = 5.4;
    private const double Pitch = 40;
    private const double Tower = 4;
    /// <summary>
    /// The height of the belfry's floor band above the base; the clock faces, the arches and the
    /// tower's top are all set from it, and BellPivot too.
    /// </summary>
    private const double Belfry = 12;

    /// <summary>Where the bell hangs from, in the belfry.</summary>
    public static readonly Vector3 BellPivot = new(0, (float)Belfry + 2.1f, 0);

    private static readonly Color Whitewash = Color.Hex(0xF4EFE4);
    private static readonly Color Copper = Color.Hex(0x4FA58C);

    /// <summary>
    /// The base reaches 0.4 m past the tower's front and as far behind the nave's length: 17.8 m
    /// long and centred on z -6.5, it runs from -15.4 to 2.4.
    /// </summary>
    public Shape Build() =>
        Group(
            Box(NaveWidth + 0.8, 0.6, NaveLength + Tower + 0.8, bevel: 0.1)
                .At(z: -NaveLength / 2)
                .Paint(palette.Stone)
                .Mottle(random, 0.05),
            Nave().At(y: 0.6, z: -NaveLength / 2 - Tower / 2),
            TowerBody().At(y: 0.6)
        );

    /// <summary>A bell that hangs down from the origin.</summary>
    public static Shape Bell() =>
        Group(
                Lathe([(0.08, 0), (0.4, -0.16), (0.46, -0.72), (0.64, -1.04), (0.08, -1.04)], sides: 12),
                Box(0.16, 0.24, 0.16).At(y: -0.04)
            )
            .Paint(Color.Hex(0xB8862E), Color.Hex(0xF0C860));

    private Shape Nave()
    {
        double half = NaveWidth / 2;
        // 5.4 + 3.5 * tan 40° is about 8.34 m above the base.
        double ridge = NaveEaves + half * Math.Tan(double.DegreesToRadians(Pitch));
        var walls = ExtrudeFront(
                [(-half, 0), (half, 0), (half, NaveEaves), (0, ridge), (-half, NaveEaves)],
                NaveLength
            )
            .At(z: -NaveLength / 2)
            .Paint(Whitewash)
            .Shade(0.15);
        // The eaves reach 0.8 m out, measured level, so the board is 4.3 / cos 40°, about 5.61 m
        // long.
        double slope = (half + 0.8) / Math.Cos(double.DegreesToRadians(Pitch));
        // Both layers start at x 0, the ridge line. They are tilted first, then lifted, then
        // mirrored; lifting before the turn would swing the roof sideways off the ridge.
        var roof = Group(
                Box(slope, 0.24, NaveLength + 1.2, bevel: 0.05)
                    .At(x: slope / 2)
                    .Paint(palette.Roof.Darker(0.2f)),
                Box(slope - 0.1, 0.4, NaveLength + 1, bevel: 0.15)
                    .At(slope / 2, 0.2)
                    .Roughen(random, 0.05)
                    .Paint(SnowColours.DriftShade, SnowColours.Snow)
            )
            .Turn(z: -Pitch)
            .At(y: ridge + 0.14)
            .MirrorX();
        var window = Group(
            ExtrudeFront(Outlines.Symmetric((0.5, 0), (0.5, 1.9, 0.5)), 0.12).Glazed(),
            Box(1.2, 0.14, 0.36).At(y: -0.12).Paint(SnowColours.Snow)
        );
        // Each window is turned where it stands, to face x, and only then moved to the wall at z
        // -3.6, 0 or 3.6. The mirror fills the opposite wall.
        return Group(
            walls,
            roof,
            Many(3, i => window.Turn(y: 90).At(half, 1.8, (i - 1) * 3.6)).MirrorX(),
            Box(0.7, NaveEaves - 0.4, 0.7)
                .Row(4, z: 3.6)
                .At(half + 0.15, 0, -5.4)
                .MirrorX()
                .Paint(palette.Stone)
        );
    }

    private Shape TowerBody()
    {
        var opening = ExtrudeFront(Outlines.Symmetric((0.7, 0), (0.7, 1.9, 0.7)), 0.4)
            .Paint(SnowColours.Coal);
        // The dark disc is 0.15 larger in radius than the ivory one, which leaves a rim round the
        // dial.
        var face = Group(
            Cylinder(0.9, 0.12, sides: 14).Turn(x: 90).Paint(SnowColours.Coal),
            Cylinder(0.75, 0.16, sides: 14).Turn(x: 90).Paint(Paints.Ivory),
            Box(0.08, 0.6, 0.2).At(y: -0.05).Paint(SnowColours.Coal),
            Box(0.45, 0.08, 0.2).At(x: 0.2).Paint(SnowColours.Coal)
        );
        // The walls end 3 m above the belfry's floor, at 15, and cornice, dome and cross are
        // stacked from there.
        double top = Belfry + 3;
        // Arches and clock faces are moved out to the front wall first and turned afterwards, so
        // the turn carries them round the tower's axis, one to each side. In the other order all
        // four would stay at the front. The dome starts on top of the 0.35 cornice with the same
        // half width, 2.2, and ends at top + 6.55; the cross's post begins at top + 6.4, sunk 0.15
        // into the tip so that it does not float.
        return Group(
            Box(Tower, top, Tower).Paint(Whitewash).Shade(0.12),
            Box(Tower + 0.3, 0.3, Tower + 0.3, bevel: 0.06).At(y: Belfry).Paint(palette.Stone),
            Box(Tower + 0.4, 0.35, Tower + 0.4, bevel: 0.08).At(y: top).Paint(palette.Stone),
            Many(4, i => opening.At(0, Belfry + 0.5, Tower / 2 - 0.18).Turn(y: 90 * i)),
            Many(4, i => face.At(0, Belfry - 2, Tower / 2 + 0.02).Turn(y: 90 * i)),
            Lathe(
                    [
                        (Tower / 2 + 0.2, 0),
                        (2.6, 1.1),
                        (2.2, 2.2),
                        (0.8, 3.1),
                        (0.45, 3.7),
                        (0.7, 4.3),
                        (0.3, 5.2),
                        (0.06, 6.2),
                    ],
                    sides: 12
                )
                .At(y: top + 0.35)
                .Paint(Copper.Darker(0.15f), Copper.Lighter(0.1f))
                .Shade(0.2),
            Box(0.08, 1.3, 0.08).At(y: top + 6.4).Paint(TownPaints.Gilt),
            Box(0.7, 0.08, 0.08).At(y: top + 7.2).Paint(TownPaints.Gilt),
            ExtrudeFront(Outlines.Symmetric((0.8, 0), (0.8, 2.4, 0.8)), 0.14)
                .At(0, 0, Tower / 2)
                .Paint(palette.Timber.Darker(0.3f)),
            Box(2.6, 0.3, 1.4).At(0, -0.3, Tower / 2 + 0.7).Paint(palette.Stone)
        );
    }
}
