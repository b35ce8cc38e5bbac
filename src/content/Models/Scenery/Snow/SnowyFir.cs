/*
 * Builds a fir as a trunk with stacked cones, each a green skirt under a snow cap, roughened from
 * the shared random stream so that repeated calls differ.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>A dark fir whose tiers carry caps of snow; each call grows a different one.</summary>
public sealed class SnowyFir(Palette palette, RandomStream random)
{
    public Shape Build(int tiers = 4)
    {
        var trunk = Lathe([(0.45, -0.2), (0.3, 0.35), (0.22, 1.4)], sides: 6).Paint(palette.Bark);
        return trunk + Many(tiers, tier =>
            {
                // The radius shrinks from 2 towards 0.5 and the tiers share 4.2 of height, so more
                // tiers pack closer and hardly raise the tree: before roughening, four end at 5.86
                // and five at 5.92.
                double radius = 2 - 1.5 / tiers * tier;
                double height = 2.2 - 0.15 * tier;
                var skirt = Lathe([(radius, 0.1), (radius * 0.45, height * 0.45), (0, height)], sides: 7)
                    .Roughen(random, 0.12)
                    .Paint(palette.Needles.Darker(0.05f), palette.Needles.Lighter(0.05f * tier))
                    .Shade(0.3);
                var cap = Lathe(
                        [(radius * 0.72, 0.5), (radius * 0.32, height * 0.62), (0, height + 0.06)],
                        sides: 7
                    )
                    .Roughen(random, 0.08)
                    .Paint(SnowColours.DriftShade, SnowColours.Snow);
                return (skirt + cap).Turn(y: 31 * tier).At(y: 0.9 + (4.2 / tiers) * tier);
            });
    }
}
