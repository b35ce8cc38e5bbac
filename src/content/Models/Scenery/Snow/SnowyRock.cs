/*
 * Stacks four blobs into one boulder: two of stone, then a flattened one of snow over each.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>A boulder with snow lying on its top.</summary>
public sealed class SnowyRock(Palette palette, RandomStream random)
{
    /// <summary>
    /// Each snow blob shares the x and z of its stone, such as 1.1 and 0.4 for the small pair, so
    /// the two must be moved together.
    /// </summary>
    public Shape Build() =>
        Group(
            Blob(0.9, random, detail: 0).Scale(1.2, 0.8, 1).At(y: 0.25).Paint(palette.Stone).Shade(0.3),
            Blob(0.45, random, detail: 0).At(1.1, 0.1, 0.4).Paint(palette.Stone.Darker(0.08f)).Shade(0.3),
            Blob(0.78, random, detail: 0).Scale(1.15, 0.3, 0.9).At(0, 0.82, 0).Paint(SnowColours.Snow),
            Blob(0.32, random, detail: 0).Scale(1, 0.45, 1).At(1.1, 0.42, 0.4).Paint(SnowColours.Snow)
        );
}
