/*
 * Builds a row of houses side by side along x. Build chooses each front's colour and place, and
 * House draws the number of storeys and the door colour from the shared random stream, so the
 * houses differ from one another.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A row of narrow town houses, each painted its own colour and of its own height; fronts face z.</summary>
public sealed class Terrace(Palette palette, RandomStream random)
{
    private const double HouseWidth = 4.4;
    private const double Depth = 6.4;
    private const double Storey = 2.9;

    private readonly TownParts parts = new(palette, random);

    /// <summary>About 4.4 m a house along x, centred.</summary>
    public Shape Build(int houses = 4)
    {
        // Only the first colour is drawn; the rest follow in steps of 3. With seven fronts, a
        // start of 2 gives 2, 5, 1, 4, and no colour returns before all seven are used. A number
        // of fronts divisible by 3 would break that.
        int first = random.Between(0, TownPaints.Fronts.Length);
        return Many(houses, i =>
            House(TownPaints.Fronts[(first + i * 3) % TownPaints.Fronts.Length])
                .At((i - (houses - 1) / 2.0) * HouseWidth)
        );
    }

    private Shape House(Color front)
    {
        int storeys = random.Between(2, 4);
        // Two or three storeys put the eaves at 6.2 or 9.1, and walls, cornice, roof and chimney
        // all take their height from here.
        double eaves = storeys * Storey + 0.4;
        var door = TownPaints.Awnings[random.Between(0, TownPaints.Awnings.Length)];
        var windows = Many(storeys, floor =>
            floor == 0
                ? parts.Window().At(0.9, 0.9, Depth / 2)
                : parts.Window().At(-0.95, 0.5 + floor * Storey, Depth / 2)
                    + parts.Window().At(0.95, 0.5 + floor * Storey, Depth / 2)
        );
        return Group(
            Box(HouseWidth, 0.4, Depth + 0.1).Paint(palette.Stone.Darker(0.1f)),
            parts.GabledWalls(HouseWidth - 0.04, Depth, eaves, 36, front),
            Box(HouseWidth, 0.26, 0.2).At(0, eaves - 0.26, Depth / 2).Paint(Paints.Ivory),
            Box(HouseWidth, 0.12, 0.14).At(0, Storey + 0.3, Depth / 2).Paint(front.Darker(0.12f)),
            windows,
            parts.Door(door).At(-1, 0.3, Depth / 2),
            parts.Roof(HouseWidth, Depth, 36).At(y: eaves),
            parts.Chimney().At(HouseWidth / 2 - 0.4, eaves + 1.2, -0.6)
        );
    }
}
