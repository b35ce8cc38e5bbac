using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Small craft of the harbour, their bows towards z, floating with their waterline at the ground.</summary>
public sealed class Boats(Palette palette, RandomStream random)
{
    /// <summary>A fishing boat about 8 metres long with a wheelhouse aft and a mast.</summary>
    public Shape Trawler()
    {
        var paint = random.Pick(HarbourColours.Brights);
        var trim = paint == Paints.Ivory ? HarbourColours.Navy : Paints.Ivory;
        return Group(
            Hull(2.8, 8, 1.5).Paint(paint),
            Hull(2.9, 8.1, 0.22).At(y: 1.05).Paint(trim),
            Box(2.2, 0.1, 6.4).At(y: 1.05, z: 0.2).Paint(palette.Timber),
            Group(
                    Box(1.9, 1.5, 2, bevel: 0.08).Paint(Paints.Ivory),
                    Box(1.96, 0.5, 1.6).At(y: 0.8, z: 0.1).Glazed(),
                    Box(2.2, 0.16, 2.4, bevel: 0.05).At(y: 1.5).Paint(paint.Darker(0.2f))
                )
                .At(0, 1.1, -1.9),
            Cylinder(0.09, 4.6, sides: 6).At(0, 1.1, 1.2).Paint(palette.Bark),
            Box(0.08, 0.08, 3.2).Turn(x: 28).At(0, 3.2, 2.4).Paint(palette.Bark),
            Box(0.09, 1.2, 0.7).At(0, 5.7, 1.2).Turn(y: 0).Paint(Paints.Red),
            Many(3, i => Box(0.8, 0.4, 0.55, bevel: 0.05).At(-0.45 + 0.45 * i, 1.15, 2 - 0.7 * (i % 2)))
                .Paint(Paints.Blue.Lighter(0.2f)),
            Cylinder(0.3, 0.18, sides: 8).Turn(z: 90).At(1.5, 0.7, -0.6).Paint(Paints.Amber).MirrorX()
        );
    }

    /// <summary>A rowing boat of about 4 metres, lying on the sand or floating.</summary>
    public Shape Dinghy()
    {
        var paint = random.Pick(HarbourColours.Brights);
        return Group(
            Hull(1.5, 4, 0.8).Paint(paint),
            Hull(1.56, 4.06, 0.12).At(y: 0.55).Paint(Paints.Ivory),
            Box(1.3, 0.08, 0.3).At(0, 0.45, 0.2).Row(2, z: 1.3).Paint(palette.Timber),
            Box(0.1, 0.06, 2.2).Turn(y: 12).At(0.3, 0.55).Paint(palette.Timber)
        );
    }

    /// <summary>Pointed at the bow, square at the stern, and below the waterline by a third of its depth.</summary>
    private static Shape Hull(double beam, double length, double depth)
    {
        var (half, stern) = (beam / 2, -length / 2);
        Corner[] plan =
        [
            (-half * 0.8, stern, 0.2),
            (half * 0.8, stern, 0.2),
            (half, stern + length * 0.35, length * 0.2),
            (half * 0.7, stern + length * 0.78, length * 0.1),
            (0, length / 2),
            (-half * 0.7, stern + length * 0.78, length * 0.1),
            (-half, stern + length * 0.35, length * 0.2),
        ];
        return ExtrudePlan(plan, depth).Taper(0.72, 0.85).Scale(1, -1, 1).At(y: depth * 0.67).Shade(0.25);
    }
}
