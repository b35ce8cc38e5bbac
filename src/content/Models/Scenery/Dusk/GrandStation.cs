using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Dusk;

/// <summary>
/// A brick terminus about 40 metres long with lit arched windows, its front towards z: a clock tower in the
/// middle whose faces look forwards and to both sides, a stone pavilion at each end and a lit lantern along the
/// ridge, so that it reads as the grand station from high above at dusk. The hands are apart, so that they can move.
/// </summary>
public sealed class GrandStation(Palette palette, RandomStream random)
{
    private const double Length = 40;
    private const double Depth = 11;
    private const double Eaves = 9;
    private const double Tower = 5.4;
    private const double TowerTop = 24;
    private const double Pavilion = 7;
    private const double PavilionEaves = 12;

    /// <summary>The middle of the front clock face.</summary>
    public static readonly Vector3 ClockCentre = new(0, 19.5f, (float)(Tower / 2 + 0.14));

    public static readonly double[] FaceTurns = [0, 90, -90];

    public Shape Build() =>
        Group(
            Box(Length + 1, 0.7, Depth + 1, bevel: 0.1).Paint(palette.Stone),
            Box(Length, Eaves, Depth).At(y: 0.7).Paint(DuskColours.Brick).Mottle(random, 0.04).Shade(0.15),
            Box(Length + 0.6, 0.5, Depth + 0.6, bevel: 0.1).At(y: Eaves + 0.7).Paint(DuskColours.Canvas),
            Roof().At(y: Eaves + 1.2),
            Lantern().At(y: Eaves + 3.3),
            Arches(),
            PavilionBody().At(x: Length / 2 - Pavilion / 2).MirrorX(),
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
            .Paint(DuskColours.Verdigris);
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
        var half = Many(3, i => window.At(Tower / 2 + 2.2 + i * 3.3, 2.4, Depth / 2));
        return Group(half.MirrorX(), half.MirrorX().Scale(1, 1, -1));
    }

    private static Shape ArchedWindow(double width, double height) =>
        Group(
            ExtrudeFront(
                    Outlines.Symmetric(
                        (width / 2 + 0.2, 0),
                        (width / 2 + 0.2, height + 0.2, width / 2 + 0.15)
                    ),
                    0.14
                )
                .Paint(DuskColours.Canvas.Darker(0.1f)),
            ExtrudeFront(Outlines.Symmetric((width / 2, 0), (width / 2, height, width / 2 - 0.05)), 0.2)
                .At(y: 0.1)
                .Paint(DuskColours.LitWindow)
                .In(Finishes.Lamp)
        );

    /// <summary>A glazed clerestory along the ridge, lit from the concourse beneath, either side of the tower.</summary>
    private static Shape Lantern()
    {
        double length = Length / 2 - Pavilion - Tower / 2 - 0.6;
        var glass = Box(length, 1.3, 3.2).Paint(DuskColours.LitWindow).In(Finishes.Lamp);
        var ribs = Box(0.16, 1.42, 3.4).Row(7, x: length / 6).At(x: -length / 2).Paint(DuskColours.Girder);
        var ridge = Box(length + 0.4, 0.24, 0.3).At(y: 1.3).Paint(DuskColours.Girder);
        return Group(glass, ribs, ridge).At(x: Tower / 2 + 0.3 + length / 2).MirrorX();
    }

    /// <summary>A stone block higher than the hall, under a steep slate cap with a gilt finial.</summary>
    private Shape PavilionBody()
    {
        double depth = Depth + 1.6;
        var cap = Lathe([(Pavilion / Math.Sqrt(2) + 0.3, 0), (0, 4.4)], sides: 4)
            .Scale(1, 1, depth / Pavilion)
            .Paint(DuskColours.Verdigris);
        var fronts = Group(ArchedWindow(1.6, 4.2).At(-1.5, 2.2), ArchedWindow(1.6, 4.2).At(1.5, 2.2))
            .At(z: depth / 2);
        return Group(
            Box(Pavilion, PavilionEaves, depth)
                .At(y: 0.7)
                .Paint(DuskColours.Canvas)
                .Mottle(random, 0.03)
                .Shade(0.2),
            Box(Pavilion + 0.5, 0.5, depth + 0.5, bevel: 0.1)
                .At(y: PavilionEaves + 0.7)
                .Paint(DuskColours.Gilt),
            cap.At(y: PavilionEaves + 1.2),
            Lathe([(0.12, 0), (0.05, 2.2)], sides: 5).At(y: PavilionEaves + 5.4).Paint(DuskColours.Gilt),
            Ball(0.4, detail: 0).At(y: PavilionEaves + 5.6).Paint(DuskColours.Gilt),
            fronts,
            fronts.Scale(1, 1, -1),
            ArchedWindow(1.4, 2.2).At(0, 8.4, depth / 2),
            ArchedWindow(1.4, 2.2).At(0, 8.4, -depth / 2).Scale(1, 1, -1)
        );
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
            Lathe([(Tower * 0.72, 0), (0, 5.5)], sides: 4).At(y: TowerTop + 0.5).Paint(DuskColours.Verdigris),
            Ball(0.35, detail: 0).At(y: TowerTop + 6.2).Paint(DuskColours.Gilt),
            faces,
            ExtrudeFront(Outlines.Symmetric((1.6, 0), (1.6, 4.6, 1.5)), 0.3)
                .At(0, 0.7, Tower / 2)
                .Paint(DuskColours.LitWindow)
                .In(Finishes.Lamp)
        );
    }

    /// <summary>A glazed iron canopy over the pavement, on slender columns, lit from beneath.</summary>
    private static Shape Canopy() =>
        Group(
            Box(Length - 6, 0.2, 4.4, bevel: 0.05).Turn(x: -6).At(y: 0.2).Paint(DuskColours.Girder),
            Box(Length - 7, 0.24, 3.6).Turn(x: -6).At(y: 0.22).Paint(DuskColours.Bulb).In(Finishes.Lamp),
            Box(0.16, 0.3, 4.5)
                .Row(13, x: (Length - 7) / 12)
                .At(x: -(Length - 7) / 2, y: 0.3)
                .Turn(x: -6)
                .Paint(DuskColours.Girder),
            Cylinder(0.12, 4.2, sides: 6)
                .Row(9, x: (Length - 8) / 8)
                .At(y: -4.2, z: 2)
                .Paint(DuskColours.Slate)
        );
}
