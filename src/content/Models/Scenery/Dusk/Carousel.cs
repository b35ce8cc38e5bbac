using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Dusk;

/// <summary>
/// A roundabout of galloping horses about 11 metres across: a still plinth and, about the y axis, the ride that
/// its mover turns, under a striped canopy ringed with bulbs that reads as a ride from high above.
/// </summary>
public sealed class Carousel(Palette palette, RandomStream random)
{
    private const double Radius = 5.2;
    private const double Eaves = 3.6;
    private const double Peak = 2.1;
    private const int Horses = 12;
    private const double HorseCircle = 3.7;
    private const double Floor = 0.45;

    /// <summary>The plinth and its steps, which stay still.</summary>
    public Shape Base() =>
        Group(
            Cylinder(Radius + 0.5, 0.25, sides: 20).Paint(palette.Stone).Mottle(random, 0.05),
            Cylinder(Radius + 0.1, Floor - 0.25, sides: 20).At(y: 0.25).Paint(palette.Stone.Lighter(0.1f))
        );

    /// <summary>The floor, the horses on their poles, the column and the canopy, standing on the plinth.</summary>
    public Shape Ride()
    {
        var stripe = DuskColours.Bright[random.Between(0, DuskColours.Bright.Length)];
        return Group(
                Cylinder(Radius - 0.2, 0.15, sides: 20).Paint(palette.Timber),
                Cylinder(1.1, Eaves, sides: 12).Paint(DuskColours.Cherry),
                Cylinder(0.9, Eaves - 1, sides: 12).At(y: 0.5).Paint(DuskColours.LitWindow).In(Finishes.Lamp),
                Many(Horses, Horse),
                Canopy(stripe).At(y: Eaves)
            )
            .At(y: Floor);
    }

    /// <summary>A cone in panels of two colours, a scalloped valance, bulbs round its rim and a gilt finial.</summary>
    private static Shape Canopy(Color stripe)
    {
        const int Panels = 16;
        var cone = Lathe([(Radius + 0.4, 0), (Radius + 0.4, 0.25), (0.2, Peak)], sides: Panels)
            .MapFaces(face =>
            {
                var middle = (face.A.Position + face.B.Position + face.C.Position + face.D.Position) / 4;
                double turn = Math.Atan2(middle.Z, middle.X) / (2 * Math.PI) * Panels;
                var colour = (int)Math.Floor(turn + Panels) % 2 == 0 ? stripe : DuskColours.Canvas;
                return face.Map(point => point with { Color = point.Color * colour });
            });
        var scallops = Lathe([(0.35, 0), (0, -0.45)], sides: 6).At(x: Radius + 0.3).Ring(24).Paint(stripe);
        var bulbs = Ball(0.14, detail: 0)
            .At(x: Radius + 0.5, y: 0.12)
            .Ring(32)
            .Paint(DuskColours.Bulb)
            .In(Finishes.Lamp);
        return Group(
            cone,
            scallops,
            bulbs,
            Ball(0.35, detail: 0).At(y: Peak + 0.2).Paint(DuskColours.Gilt),
            Rod(new(0, (float)Peak, 0), new(0, (float)Peak + 1.3f, 0), 0.05).Paint(DuskColours.Gilt),
            Box(0.05, 0.45, 0.7).At(0, Peak + 0.8, 0.35).Paint(stripe)
        );
    }

    /// <summary>A horse facing round the ride on its pole, every other one higher, as if caught mid-gallop.</summary>
    private Shape Horse(int index)
    {
        double rise = index % 2 == 0 ? 1.05 : 0.75;
        var saddle = DuskColours.Bright[(index + random.Between(0, 6)) % DuskColours.Bright.Length];
        var coat = index % 3 == 0 ? DuskColours.Gilt : DuskColours.Canvas;
        var leg = Box(0.12, 0.6, 0.12);
        var horse = Group(
            Box(0.42, 0.45, 1.25, bevel: 0.1).Paint(coat),
            Box(0.46, 0.12, 0.5).At(0, 0.42, -0.05).Paint(saddle),
            Box(0.26, 0.55, 0.3, bevel: 0.05).Turn(x: 25).At(0, 0.3, 0.55).Paint(coat),
            Box(0.26, 0.26, 0.55, bevel: 0.05).At(0, 0.72, 0.78).Paint(coat),
            leg.Turn(x: 40).At(0.12, -0.45, 0.5).MirrorX().Paint(coat),
            leg.Turn(x: -40).At(0.12, -0.45, -0.5).MirrorX().Paint(coat),
            Box(0.1, 0.4, 0.12).Turn(x: -30).At(0, 0.05, -0.7).Paint(saddle)
        );
        var pole = Rod(new(0, 0.15f, 0), new(0, (float)Eaves, 0), 0.06, 6).Paint(DuskColours.Gilt);
        return Group(pole, horse.At(y: rise)).At(x: HorseCircle).Turn(y: 360.0 * index / Horses);
    }
}
