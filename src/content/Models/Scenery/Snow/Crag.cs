using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>
/// A knot of bare grey spires on a skirt of scree, some 12 m across and up to 9 m high, with snow lying only
/// on the ledges: rock that the wind keeps clear.
/// </summary>
public sealed class Crag(Palette palette, RandomStream random)
{
    public Shape Build()
    {
        var stone = palette.Stone.Darker(0.12f);
        var spires = Many(4, i =>
        {
            double height = random.Between(5.5f, 9f) * (i == 0 ? 1 : 0.75);
            double width = random.Between(1.8f, 2.6f);
            var spire = Lathe(
                    [(width, 0), (width * 0.8, height * 0.45), (width * 0.45, height * 0.85), (0, height)],
                    sides: 6
                )
                .Roughen(random, 0.35)
                .Paint(point => point.Y > height * 0.62 ? SnowColours.Snow : stone)
                .Shade(0.35);
            double angle = i * 1.7 + random.Between(0f, 0.6f);
            double reach = i == 0 ? 0 : random.Between(2.6f, 4f);
            return spire.At(Math.Cos(angle) * reach, 0, Math.Sin(angle) * reach);
        });
        var scree = Many(7, i =>
        {
            double angle = i * 0.9 + random.Between(0f, 0.5f);
            double reach = random.Between(4.2f, 6f);
            return Blob(random.Between(0.5f, 1f), random, detail: 0)
                .Scale(1.3, 0.55, 1)
                .At(Math.Cos(angle) * reach, 0.1, Math.Sin(angle) * reach)
                .Paint(palette.Stone)
                .Shade(0.3);
        });
        var drift = Blob(5.5, random, detail: 0).Scale(1.2, 0.18, 1).Paint(SnowColours.DriftShade);
        return Group(drift, spires, scree);
    }
}
