/*
 * Builds a SnowyFir at 1.8 times its size, then hangs lamps on it along a simple cone rather than
 * its real surface, so that cone has to follow SnowyFir's measures.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>The village's tall fir on the green, hung with coloured lamps and a gilt star on top.</summary>
public sealed class FestiveFir(Palette palette, RandomStream random)
{
    private const double Grown = 1.8;

    public Shape Build()
    {
        var fir = new SnowyFir(palette, random).Build(5).Scale(Grown);
        var lamps = Many(30, i =>
        {
            double up = random.Between(0.12f, 0.85f);
            double height = 1.2 + 4.3 * up;
            // The reach shrinks evenly with height, in the fir's own units: 1.77 at height 1.70,
            // 0.52 at 4.86. The position is multiplied by Grown afterwards, the ball's own size is
            // not.
            double reach = 1.95 * (5.9 - height) / 4.9 + 0.1;
            return Ball(0.2, detail: 0)
                .At(reach * Grown, height * Grown)
                .Turn(y: i * 137.5)
                .Paint(SnowColours.Coats[i % SnowColours.Coats.Length].Lighter(0.25f));
        });
        return Group(
            Cylinder(2.4, 0.3, sides: 12).Paint(SnowColours.DriftShade),
            fir,
            lamps.In(Finishes.Lamp),
            Lathe([(0.55, 0), (0, 0.2)], sides: 5)
                .Turn(x: 90)
                .MirrorZ()
                .At(y: 6 * Grown)
                .Paint(TownPaints.Gilt)
                .In(Finishes.Lamp)
        );
    }
}
