using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>Snow packed flat by a groomer, in the ribbed stripes that it leaves along z, with soft edges.</summary>
public sealed class GroomedSnow(RandomStream random)
{
    private const double Stripe = 1.4;

    public Shape Build(double width, double depth)
    {
        int stripes = Math.Max(1, (int)(width / Stripe));
        double each = width / stripes;
        var ribs = Many(stripes, i =>
            Box(each - 0.12, 0.05, depth - 0.4, bevel: 0.02)
                .At((i - (stripes - 1) / 2.0) * each, 0.03)
                .Paint(SnowColours.Snow.Darker(random.Between(0.02f, 0.05f)))
        );
        return Group(Box(width + 0.6, 0.03, depth + 0.2, bevel: 0.01).Paint(SnowColours.DriftShade), ribs);
    }
}
