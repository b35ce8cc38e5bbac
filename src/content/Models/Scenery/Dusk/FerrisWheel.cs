using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Dusk;

/// <summary>
/// A big wheel about 24 metres high, facing z: a still frame and a wheel about the hub that its mover turns. The
/// cabins are drums along the axle, so they look the same at any angle of the wheel.
/// </summary>
public sealed class FerrisWheel(Palette palette, RandomStream random)
{
    public const double Radius = 9.5;
    private const int Cabins = 12;
    private const double Breadth = 1.6;

    public static readonly Vector3 Hub = new(0, 12, 0);

    /// <summary>The legs, the booth and the platform; the wheel's hub is at <see cref="Hub"/>.</summary>
    public Shape Frame()
    {
        var leg = Rod(new(0, 0, 0), new(0, (float)Hub.Y, 0), 0.28, 6);
        var legs = Group(leg.Turn(z: 22).At(x: 4.8), leg.Turn(z: -22).At(x: -4.8)).Paint(DuskColours.Girder);
        return Group(
            Box(14, 0.5, 6.4, bevel: 0.12).Paint(palette.Stone).Mottle(random, 0.05),
            legs.At(z: 1.6),
            legs.At(z: -1.6),
            Cylinder(0.55, 3.6, sides: 8).Turn(x: 90).At(0, Hub.Y, -1.8).Paint(DuskColours.Slate),
            Booth().At(4.6, 0.5, 2.2),
            Box(3.2, 0.25, 2.4, bevel: 0.06).At(0, 0.5, 2.6).Paint(palette.Timber)
        );
    }

    /// <summary>Rims, spokes, bulbs and cabins, centred on the hub with its axle along z.</summary>
    public Shape Wheel()
    {
        double segment = 2 * Math.PI * Radius / 24 + 0.1;
        var rim = Box(0.26, 0.26, segment).At(x: Radius).Ring(24);
        var spokes = Box(Radius, 0.12, 0.12).At(x: Radius / 2).Ring(12);
        var bulbs = Ball(0.16, detail: 0)
            .At(x: Radius + 0.2)
            .Ring(36)
            .Paint(DuskColours.Bulb)
            .In(Finishes.Lamp);
        var flat = Group(
            Group(rim, spokes).At(y: Breadth / 2).Paint(DuskColours.Girder),
            Group(rim, spokes).At(y: -Breadth / 2).Paint(DuskColours.Girder),
            bulbs.At(y: Breadth / 2 + 0.1),
            Cylinder(0.9, Breadth + 0.6, sides: 10).At(y: -(Breadth + 0.6) / 2).Paint(DuskColours.Gilt),
            Many(Cabins, Cabin)
        );
        return flat.Turn(x: 90);
    }

    private Shape Cabin(int index)
    {
        var colour = DuskColours.Bright[index % DuskColours.Bright.Length];
        var drum = Group(
            Cylinder(1.05, Breadth + 0.5, sides: 10, bevel: 0.08).Paint(colour),
            Cylinder(0.8, Breadth + 0.7, sides: 10)
                .At(y: -0.1)
                .Paint(DuskColours.LitWindow)
                .In(Finishes.Lamp),
            Cylinder(0.3, Breadth + 0.9, sides: 6).At(y: -0.2).Paint(DuskColours.Gilt)
        );
        return drum.At(x: Radius, y: -(Breadth + 0.5) / 2).Turn(y: 360.0 * index / Cabins);
    }

    private Shape Booth() =>
        Group(
            Box(2.2, 2.2, 1.8, bevel: 0.06).Paint(DuskColours.Cherry),
            Box(1.2, 0.8, 0.1).At(0, 1.1, 0.9).Paint(DuskColours.LitWindow).In(Finishes.Lamp),
            ExtrudeFront(Outlines.Symmetric((1.35, 0), (0, 0.7)), 2.2)
                .At(0, 2.2, -1.1)
                .Paint(DuskColours.Canvas)
        );
}
