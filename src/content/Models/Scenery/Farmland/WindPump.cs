using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A farm wind pump: a lattice tower about 8 metres high over a trough, its tail towards -z. The wheel is a
/// model of its own, to be turned about z at <see cref="Hub"/>.
/// </summary>
public sealed class WindPump(Palette palette)
{
    public static readonly Vector3 Hub = new(0, 8.1f, 0.55f);

    private const float Spread = 1.3f;
    private const float Waist = 0.28f;
    private const float Height = 7.6f;

    public Shape Tower()
    {
        var steel = Paints.Steel.Darker(0.1f);
        var legs = Many(4, i =>
        {
            var (x, z) = (i % 2 == 0 ? 1f : -1f, i < 2 ? 1f : -1f);
            return Rod(new(x * Spread, 0, z * Spread), new(x * Waist, Height, z * Waist), 0.07);
        });
        var braces = Many(3, level =>
        {
            float low = 1.2f + level * 2.1f;
            float width = Spread + (Waist - Spread) * low / Height;
            return Many(4, side =>
                Rod(new(-width, low, width), new(width, low + 1.6f, width), 0.04).Turn(y: 90 * side)
            );
        });
        return Group(
            legs.Paint(steel),
            braces.Paint(steel.Darker(0.15f)),
            Box(0.9, 0.12, 0.9).At(y: Height).Paint(palette.Timber),
            Rod(new(0, Height, 0), new(0, Hub.Y, 0), 0.12, sides: 6).Paint(Paints.Iron),
            Rod(new(0, Hub.Y, 0), new(0, Hub.Y, -2.2f), 0.06).Paint(Paints.Iron),
            Box(0.06, 1.1, 1.5).At(0, Hub.Y - 0.5, -2.6).Paint(Paints.Red),
            Trough().At(1.9, 0, 0.6)
        );
    }

    /// <summary>Eighteen vanes round a hub, in the hub's own space, facing z.</summary>
    public Shape Wheel()
    {
        var vane = Box(0.34, 1.05, 0.04).Turn(y: 30).At(0, 0.75, 0);
        return Group(
            Many(18, i => vane.Turn(z: 20 * i)).Paint(Paints.Ivory.Darker(0.05f)),
            Lathe([(1.3, -0.04), (1.38, -0.04), (1.38, 0.04), (1.3, 0.04)], sides: 18)
                .Turn(x: 90)
                .Paint(Paints.Red),
            Cylinder(0.22, 0.3, sides: 8).Turn(x: 90).At(z: 0.15).Paint(Paints.Red.Darker(0.2f))
        );
    }

    private Shape Trough() =>
        Group(
            Box(2.2, 0.6, 0.9, bevel: 0.05).Paint(palette.Timber.Darker(0.2f)),
            Box(2.0, 0.05, 0.7).At(y: 0.52).Paint(palette.Water).In(Finishes.Water)
        );
}
