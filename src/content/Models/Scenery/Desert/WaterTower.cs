/*
 * Stacks a braced trestle, a deck and a roofed tank, then adds a spout and ladder that are already
 * in the tower's own coordinates. Deck sets the height of the trestle's top and of what rests on
 * it. One post and one brace are modelled and mirrored or turned to give the other sides.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A railway's timber water tank on a braced trestle, about 11 m high, its spout towards z.</summary>
public sealed class WaterTower(Palette palette)
{
    private const double Deck = 6;

    public Shape Build() =>
        Group(
            Trestle(),
            Box(4.4, 0.2, 4.4, bevel: 0.05).At(y: Deck).Paint(palette.Timber.Darker(0.15f)),
            Tank().At(y: Deck + 0.2),
            Spout(),
            Ladder()
        );

    private Shape Trestle()
    {
        var post = Rod(Point(1.75, 0, 1.75), Point(1.35, Deck, 1.35), 0.16, sides: 6);
        // Runs diagonally across the side at +x. Paired with its copy flipped in z it forms a
        // cross, which is mirrored to -x and then turned a quarter for the other two sides.
        var brace = Rod(Point(1.7, 0.6, 1.7), Point(1.45, Deck - 0.6, -1.45), 0.07, sides: 4);
        return Group(
                post.MirrorX().MirrorZ(),
                Group(brace, brace.Scale(1, 1, -1)).MirrorX(),
                Group(brace, brace.Scale(1, 1, -1)).Turn(y: 90).MirrorZ(),
                Cylinder(0.5, 0.25, sides: 6).At(1.75, 0, 1.75).MirrorX().MirrorZ().Paint(palette.Stone)
            )
            .Paint(palette.Bark.Lighter(0.1f));
    }

    /// <summary>
    /// Hoops of radius 2.16 stand just outside the 2.1 wall, at heights 0.45, 1.6 and 2.75.
    /// </summary>
    private Shape Tank() =>
        Group(
            Cylinder(2.1, 3.4, sides: 14).Paint(palette.Timber).Shade(0.12),
            Cylinder(2.16, 0.14, sides: 14).Row(3, y: 1.15).At(y: 1.6).Paint(Paints.Iron),
            Lathe([(2.35, 0), (2.3, 0.1), (0.15, 1.3), (0, 1.35)], sides: 14).At(y: 3.4).Paint(palette.Roof),
            Ball(0.22, detail: 0).At(y: 4.8).Paint(palette.Roof.Darker(0.2f))
        );

    /// <summary>The spout swung up against the tank, and its counterweight chain.</summary>
    private static Shape Spout() =>
        Group(
                Rod(Point(0, Deck + 0.9, 2.05), Point(0, Deck - 1.6, 3.5), 0.2, sides: 6),
                Rod(Point(0, Deck + 3.3, 2.2), Point(0, Deck - 1.5, 3.5), 0.03, sides: 3)
            )
            .Paint(Paints.Iron);

    /// <summary>
    /// The rungs run from 0.5 to 9 by literal numbers, so a change to Deck lengthens the rails but
    /// not the rungs. Turning after the move swings the ladder round the tower's axis.
    /// </summary>
    private static Shape Ladder() =>
        Group(Box(0.08, Deck + 3.3, 0.08).At(0.3).MirrorX(), Box(0.6, 0.06, 0.06).Row(18, y: 0.5).At(y: 4.75))
            .Paint(Paints.Iron)
            .At(-2.15, 0, 0.6)
            .Turn(y: 90);
}
