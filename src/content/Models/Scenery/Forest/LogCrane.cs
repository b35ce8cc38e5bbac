using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>
/// A timber derrick about 9 metres tall that lifts logs in a yard. The mast stands still; the jib, with a log
/// hanging from its tip, is a model of its own so that it can swing.
/// </summary>
public sealed class LogCrane(Palette palette)
{
    /// <summary>Where the jib turns about the upright, at the top of the mast's base.</summary>
    public static readonly Vector3 Pivot = new(0, 1.2f, 0);

    private const double Height = 9;
    private const double Reach = 7.5;

    private static readonly Color Painted = Color.Hex(0xE0A526);

    public Shape Mast() =>
        Group(
            Box(2.4, 0.5, 2.4, bevel: 0.08).Paint(palette.Stone),
            Box(1.6, 0.7, 1.6, bevel: 0.05).At(y: 0.5).Paint(Paints.Iron),
            Rod(Point(0, 0.5, 0), Point(0, Height, 0), 0.22, sides: 6).Paint(palette.Timber.Darker(0.2f)),
            Rod(Point(0, Height, 0), Point(-3.5, 0.2, 2), 0.08, sides: 4).Paint(Paints.Iron),
            Rod(Point(0, Height, 0), Point(-3.5, 0.2, -2), 0.08, sides: 4).Paint(Paints.Iron)
        );

    /// <summary>The jib reaching along x from the pivot, its tip tied back to the mast's head.</summary>
    public Shape Jib() =>
        Group(
            Rod(Point(0, 0, 0), Point(Reach, 3.2, 0), 0.16, sides: 6).Paint(Painted),
            Rod(Point(0, Height - Pivot.Y, 0), Point(Reach, 3.2, 0), 0.05, sides: 4).Paint(Paints.Iron),
            Box(1.2, 0.8, 1.1, bevel: 0.06).At(-0.9, -0.2, 0).Paint(Painted.Darker(0.2f)),
            Rod(Point(Reach, 3.2, 0), Point(Reach, 1.2, 0), 0.03, sides: 4).Paint(Paints.Iron),
            LogCabin.Log(3.6, 0.3, palette.Bark, palette.Timber.Lighter(0.3f)).Turn(y: 90).At(Reach, 0.9, 0),
            Rod(Point(Reach, 1.2, 0), Point(Reach, 1.2, 1.2), 0.03, sides: 4).Paint(Paints.Iron)
        );
}
