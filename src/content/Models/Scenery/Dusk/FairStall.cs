/*
 * Assembles a stall from a timber body, a glowing back panel, four posts and a ridged canvas roof,
 * each placed from the shared width, depth and eaves. One stripe colour is drawn first and handed
 * to the roof, then the prizes draw theirs from the same stream, so a change in the order of draws
 * changes the colours.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Dusk;

/// <summary>A striped stall about 4 metres wide, open and lit towards z, with bulbs along its eaves.</summary>
public sealed class FairStall(Palette palette, RandomStream random)
{
    private const double Width = 4;
    private const double Depth = 3;
    private const double Eaves = 2.4;

    public Shape Build()
    {
        var stripe = DuskColours.Bright[random.Between(0, DuskColours.Bright.Length)];
        return Group(
            Box(Width, 1, Depth, bevel: 0.05).Paint(palette.Timber).Shade(),
            Box(Width - 0.3, 0.1, 0.5).At(0, 1, Depth / 2 - 0.25).Paint(palette.Timber.Lighter(0.15f)),
            Box(Width - 0.4, 1.3, 0.1)
                .At(0, 1, -Depth / 2 + 0.1)
                .Paint(DuskColours.LitWindow)
                .In(Finishes.Lamp),
            Box(0.14, Eaves, 0.14).At(Width / 2 - 0.1, 0, Depth / 2 - 0.1).MirrorX().Paint(DuskColours.Gilt),
            Box(0.14, Eaves, 0.14).At(Width / 2 - 0.1, 0, -Depth / 2 + 0.1).MirrorX().Paint(DuskColours.Gilt),
            Roof(stripe).At(y: Eaves),
            Ball(0.12, detail: 0)
                .Row(9, x: Width / 8)
                .At(0, Eaves - 0.1, Depth / 2 + 0.25)
                .Paint(DuskColours.Bulb)
                .In(Finishes.Lamp),
            Prizes().At(0, 1.1, -Depth / 2 + 0.4)
        );
    }

    /// <summary>Canvas in stripes that run down the slope, with a scalloped valance.</summary>
    private static Shape Roof(Color stripe)
    {
        // The colour depends on x alone, so the bands are half a metre wide and run from ridge to
        // eaves: x = 0.1 gives 8, the stripe, and x = 0.6 gives 9, plain canvas.
        var canvas = ExtrudeSide([(-Depth / 2 - 0.4, 0), (Depth / 2 + 0.4, 0), (0, 1.3)], Width + 0.4)
            .Paint(point => (int)Math.Floor((point.X + Width) / 0.5) % 2 == 0 ? stripe : DuskColours.Canvas);
        var scallop = Lathe([(0.25, 0), (0, -0.3)], sides: 6)
            .Row(9, x: (Width + 0.2) / 8)
            .At(z: Depth / 2 + 0.4);
        return Group(canvas, scallop.Paint(stripe));
    }

    /// <summary>
    /// Five balls 0.7 apart, from x = -1.4 to 1.4, at heights of 0.35 and 0.65 by turns. The random
    /// offset is drawn for each ball, so neighbours can match.
    /// </summary>
    private Shape Prizes() =>
        Many(5, i =>
            Ball(0.28, detail: 0)
                .At((i - 2) * 0.7, 0.35 + 0.3 * (i % 2))
                .Paint(DuskColours.Bright[(i + random.Between(0, 6)) % DuskColours.Bright.Length])
        );
}
