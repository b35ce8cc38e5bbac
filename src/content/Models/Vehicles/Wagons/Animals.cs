/*
 * Builds small animals and a seated figure from a few painted primitives, for use as wagon loads.
 * Each method returns a fresh Shape around its own origin and leaves placing and turning to the
 * caller. CowCoat is kept apart from Cow so that a caller filling a herd can choose the coat by
 * index.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Toy farm animals, standing on the ground at their origin and facing along z.</summary>
public static class Animals
{
    private static readonly Color Pink = Color.Hex(0xF4A6B4);
    private static readonly Color Wool = Color.Hex(0xF6F2E8);
    private static readonly Color Brown = Color.Hex(0x8A5A3C);

    public static Shape Cow(Color coat)
    {
        // One leg at (0.22, 0.4) becomes four by mirroring across x and then z. It is 0.5 tall and
        // the body starts at 0.48, so the two overlap and no gap shows.
        var leg = Box(0.14, 0.5, 0.14).At(0.22, 0, 0.4).MirrorX().MirrorZ();
        return Group(
            Box(0.62, 0.5, 1.2, bevel: 0.1).At(y: 0.48).Paint(coat),
            Box(0.64, 0.3, 0.4, bevel: 0.05).At(0.01, 0.6, -0.15).Paint(Paints.Ivory),
            Box(0.4, 0.38, 0.42, bevel: 0.08).At(0, 0.78, 0.72).Paint(coat),
            Box(0.34, 0.2, 0.14, bevel: 0.05).At(0, 0.76, 0.95).Paint(Pink),
            Box(0.06, 0.14, 0.06).At(0.14, 1.12, 0.72).MirrorX().Paint(Paints.Ivory),
            leg.Paint(Paints.Rubber)
        );
    }

    /// <summary>
    /// The fixed seed gives each sheep the same fleece. Squashing the blob to 0.85 puts its
    /// underside near 0.23, below the 0.3 leg tops.
    /// </summary>
    public static Shape Sheep() =>
        Group(
            Blob(0.38, new RandomStream(11), detail: 1).Scale(1, 0.85, 1.25).At(y: 0.55).Paint(Wool),
            Box(0.24, 0.28, 0.3, bevel: 0.06).At(0, 0.6, 0.48).Paint(Paints.Rubber),
            Box(0.09, 0.3, 0.09).At(0.15, 0, 0.22).MirrorX().MirrorZ().Paint(Paints.Rubber)
        );

    public static Shape Pig() =>
        Group(
            Box(0.5, 0.42, 0.86, bevel: 0.14).At(y: 0.2).Paint(Pink),
            Box(0.22, 0.16, 0.1, bevel: 0.04).At(0, 0.32, 0.46).Paint(Pink.Darker(0.15f)),
            Box(0.1, 0.1, 0.06).At(0.16, 0.6, 0.34).MirrorX().Paint(Pink.Darker(0.1f)),
            Box(0.1, 0.2, 0.1).At(0.15, 0, 0.28).MirrorX().MirrorZ().Paint(Pink.Darker(0.2f))
        );

    /// <summary>A seated traveller, from the seat up.</summary>
    public static Shape Traveller(Color coat, Color hat) =>
        Group(
            Box(0.42, 0.5, 0.3, bevel: 0.08).Paint(coat),
            Ball(0.17, 0).At(0, 0.66).Paint(Color.Hex(0xF2C29B)),
            Cylinder(0.18, 0.1, sides: 8).At(0, 0.76).Paint(hat)
        );

    /// <summary>
    /// Even indices are brown and odd ones take the rubber colour: 0, 1, 2 gives brown, rubber,
    /// brown.
    /// </summary>
    public static Color CowCoat(int i) => i % 2 == 0 ? Brown : Paints.Rubber;
}
