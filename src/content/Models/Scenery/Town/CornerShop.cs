/*
 * Builds a shop as a plain block with thin layers added to its front. Build draws a wall colour
 * and an awning colour from the random stream, and TownParts supplies the windows, along with a
 * door and awning in the second colour.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A corner shop of two storeys, with a striped awning over its window and a flat roof; front towards z.</summary>
public sealed class CornerShop(Palette palette, RandomStream random)
{
    private const double Width = 6;
    private const double Depth = 6.4;
    private const double Height = 6.4;

    private readonly TownParts parts = new(palette, random);

    public Shape Build()
    {
        // Both draws index their arrays unwrapped, so Between has to leave out its upper bound.
        var front = TownPaints.Fronts[random.Between(0, TownPaints.Fronts.Length)];
        var stripe = TownPaints.Awnings[random.Between(0, TownPaints.Awnings.Length)];
        double face = Depth / 2;
        // The front's layers step outwards so that each shows before the one behind: the wall ends
        // at z = 3.2, the panel at 3.28, the glass at 3.3 and the sign board at 3.36. The awning
        // is 5.8 wide, which gives 13 stripes, an odd number, so both its ends have the stripe
        // colour.
        return Group(
            Box(Width, Height, Depth).Paint(front).Shade(0.15),
            Box(Width + 0.3, 0.4, Depth + 0.3, bevel: 0.08).At(y: Height).Paint(Paints.Ivory),
            Box(Width - 0.6, 0.5, 0.1).At(0, Height + 0.4).At(z: face - 0.2).Paint(Paints.Ivory),
            Box(Width + 0.1, 3.4, 0.16).At(z: face).Paint(stripe.Darker(0.35f)),
            Box(3.6, 2.2, 0.2).At(-0.8, 0.45, face).Glazed(),
            Box(3.7, 0.12, 0.3).At(-0.8, 0.4, face).Paint(Paints.Ivory),
            parts.Door(stripe).At(2, 0.1, face),
            Box(Width - 0.4, 0.7, 0.2).At(0, 2.75, face + 0.06).Paint(Paints.Ivory),
            Box(3.2, 0.36, 0.22).At(0, 2.92, face + 0.08).Paint(stripe),
            parts.Awning(Width - 0.2, stripe).At(0, 2.7, face),
            Group(parts.Window().At(y: 1), parts.Window().At(y: 4))
                .Turn(y: 90)
                .At(Width / 2, 0, -1)
                .MirrorX(),
            parts.Window().At(-1.4, 4, face),
            parts.Window().At(1.4, 4, face),
            Box(1.2, 0.5, 0.5).At(-1.8, 0.3, face + 0.45).Paint(palette.Timber),
            Ball(0.26, detail: 0).Row(3, x: 0.36).At(-1.8, 0.85, face + 0.45).Paint(Paints.Red, Paints.Amber)
        );
    }
}
