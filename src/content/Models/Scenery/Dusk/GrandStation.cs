using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Dusk;

/// <summary>
/// A brick terminus about 40 metres long with lit arched windows, its front towards z, and a clock tower in the
/// middle whose faces look forwards and to both sides. The hands are apart, so that they can move.
/// </summary>
public sealed class GrandStation(Palette palette, RandomStream random)
{
    private const double Length = 40;
    private const double Depth = 11;
    private const double Eaves = 9;
    private const double Tower = 5.4;
    private const double TowerTop = 24;

    /// <summary>The middle of the front clock face.</summary>
    public static readonly Vector3 ClockCentre = new(0, 19.5f, (float)(Tower / 2 + 0.14));

    public static readonly double[] FaceTurns = [0, 90, -90];

    public Shape Build() =>
        Group(
            Box(Length + 1, 0.7, Depth + 1, bevel: 0.1).Paint(palette.Stone),
            Box(Length, Eaves, Depth).At(y: 0.7).Paint(DuskColours.Brick).Mottle(random, 0.04).Shade(0.15),
            Box(Length + 0.6, 0.5, Depth + 0.6, bevel: 0.1).At(y: Eaves + 0.7).Paint(DuskColours.Canvas),
            Roof().At(y: Eaves + 1.2),
            Arches(),
            TowerBody(),
            Canopy().At(0, 4.2, Depth / 2 + 2.2)
        );

    /// <summary>A hand pointing up from the origin along its face.</summary>
    public static Shape Hand(double length, double width) =>
        Group(
                Box(width, length, 0.07).At(y: -0.2),
                Lathe([(width, 0), (0, width * 1.6)], sides: 4).Turn(y: 45).At(y: length - 0.2)
            )
            .Paint(DuskColours.Slate.Darker(0.4f));

    private Shape Roof()
    {
        var slope = Box(
                Length + 0.4,
                0.3,
                Depth / 2 / Math.Cos(double.DegreesToRadians(24)) + 0.6,
                bevel: 0.06
            )
            .Paint(DuskColours.Slate);
        return Group(slope.Turn(x: 24).At(z: -Depth / 4), slope.Turn(x: -24).At(z: Depth / 4)).At(y: 1.2);
    }

    /// <summary>Tall lit windows under round heads, along the front and the back.</summary>
    private Shape Arches()
    {
        var window = Group(
            ExtrudeFront(Outlines.Symmetric((0.95, 0), (0.95, 3.4, 0.9)), 0.14).Paint(DuskColours.Canvas),
            ExtrudeFront(Outlines.Symmetric((0.75, 0), (0.75, 3.2, 0.72)), 0.2)
                .At(y: 0.1)
                .Paint(DuskColours.LitWindow)
                .In(Finishes.Lamp),
            Box(0.08, 3.6, 0.24).At(y: 0.1).Paint(DuskColours.Canvas)
        );
        var half = Many(5, i => window.At(Tower / 2 + 2.2 + i * 3.3, 2.4, Depth / 2));
        return Group(half.MirrorX(), half.MirrorX().Scale(1, 1, -1));
    }

    private Shape TowerBody()
    {
        var face = Group(
            Cylinder(1.9, 0.2, sides: 16).Turn(x: 90).At(z: 0.02).Paint(DuskColours.Gilt),
            Cylinder(1.6, 0.24, sides: 16).Turn(x: 90).At(z: 0.06).Paint(DuskColours.Bulb).In(Finishes.Lamp)
        );
        var faces = Many(3, i => face.At(0, ClockCentre.Y, Tower / 2).Turn(y: FaceTurns[i]));
        return Group(
            Box(Tower, TowerTop - 0.7, Tower)
                .At(y: 0.7)
                .Paint(DuskColours.Brick)
                .Mottle(random, 0.04)
                .Shade(0.15),
            Box(Tower + 0.6, 0.5, Tower + 0.6, bevel: 0.1).At(y: TowerTop).Paint(DuskColours.Canvas),
            Lathe([(Tower * 0.72, 0), (0, 5.5)], sides: 4)
                .Turn(y: 45)
                .At(y: TowerTop + 0.5)
                .Paint(DuskColours.Slate),
            Ball(0.35, detail: 0).At(y: TowerTop + 6.2).Paint(DuskColours.Gilt),
            faces,
            ExtrudeFront(Outlines.Symmetric((1.6, 0), (1.6, 4.6, 1.5)), 0.3)
                .At(0, 0.7, Tower / 2)
                .Paint(DuskColours.LitWindow)
                .In(Finishes.Lamp)
        );
    }

    /// <summary>A glazed iron canopy over the pavement, on slender columns.</summary>
    private static Shape Canopy() =>
        Group(
            Box(Length - 6, 0.2, 4.4, bevel: 0.05).Turn(x: -6).At(y: 0.2).Paint(DuskColours.Girder),
            Cylinder(0.12, 4.2, sides: 6)
                .Row(9, x: (Length - 8) / 8)
                .At(y: -4.2, z: 2)
                .Paint(DuskColours.Slate)
        );
}
