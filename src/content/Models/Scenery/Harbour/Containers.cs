/*
 * Makes a ribbed container in Unit, which is static and draws nothing at random so that ships and
 * cranes can use it without an instance, and has Stack repeat it in a yard of random heights and
 * colours.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Shipping boxes of 6 by 2.4 by 2.5 metres, long along x.</summary>
public sealed class Containers(RandomStream random)
{
    public const double Height = 2.5;

    public static Shape Unit(Color paint)
    {
        var rib = Box(0.12, Height - 0.3, 0.1).At(y: 0.15);
        return Group(
            Box(6, Height, 2.4, bevel: 0.04).Paint(paint).Shade(0.12),
            Many(9, i => rib.At(-2.4 + 0.6 * i, 0, 1.22)).MirrorZ().Paint(paint.Darker(0.14f)),
            Box(0.12, Height, 2.5).At(3.02).Paint(paint.Darker(0.25f)),
            Box(0.1, 1.9, 0.08).At(3.06, 0.3, 0.5).Row(2, z: 0.5).Paint(Paints.Steel)
        );
    }

    /// <summary>Rows of boxes stacked one to three high, as a yard leaves them.</summary>
    public Shape Stack(int rows = 2, int columns = 3, int tallest = 3)
    {
        // Offsets are taken from the middle, so the yard centres on the origin: three columns
        // stand at -6.3, 0 and 6.3, two rows at -1.3 and 1.3.
        List<Shape> boxes = [];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            // Between leaves out its upper bound, hence the 1 added so that tallest itself can
            // come up.
            int tiers = random.Between(1, tallest + 1);
            for (int tier = 0; tier < tiers; tier++)
                boxes.Add(
                    Unit(random.Pick(HarbourColours.Containers))
                        .At(
                            (column - (columns - 1) / 2.0) * 6.3,
                            tier * Height,
                            (row - (rows - 1) / 2.0) * 2.6
                        )
                );
        }
        return Group(boxes);
    }
}
