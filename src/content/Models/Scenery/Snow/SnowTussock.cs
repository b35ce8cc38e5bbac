using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>A low hump of drifted snow with a few dry stalks through it, to break up the white.</summary>
public sealed class SnowTussock(Palette palette, RandomStream random)
{
    public Shape Build() =>
        Blob(0.5, random, detail: 0).Scale(1.3, 0.32, 1).Paint(SnowColours.DriftShade, SnowColours.Snow)
        + Many(4, i =>
                Lathe([(0.06, 0), (0, 0.5 + 0.12 * (i % 3))], sides: 3)
                    .Turn(z: -14 + 9 * i)
                    .At(0.2)
                    .Turn(y: 97 * i)
            )
            .Paint(palette.Bark, palette.Crop);
}
