using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Models;

/// <summary>
/// A platform beside the track, along z with the track on its −x side: a paved deck with a white edge, a
/// shelter and a tall sign. The parts that wear the station's colour come separately and white.
/// </summary>
public sealed class StationModel(Palette palette)
{
    public const double Length = 26;
    public const double Depth = 5;
    public const double DeckHeight = 0.9;
    public const double SignHeight = 5.2;

    public Shape Platform()
    {
        var deck = Box(Depth, DeckHeight, Length, bevel: 0.08)
            .At(Depth / 2)
            .Paint(palette.Stone.Lighter(0.1f));
        var edge = Box(0.5, 0.06, Length).At(0.35, DeckHeight).Paint(Paints.Ivory);
        var post = Box(0.22, 2.7, 0.22).Paint(Paints.Iron);
        var posts = Group(
            post.At(2.9, DeckHeight).Row(4, z: 3.2).At(z: -4.8),
            post.At(4.5, DeckHeight).Row(4, z: 3.2).At(z: -4.8)
        );
        var bench = Group(
            Box(0.5, 0.1, 2.4).At(y: 0.45).Paint(palette.Timber),
            Box(0.1, 0.5, 2.4).At(0.22, 0.5).Paint(palette.Timber),
            Box(0.4, 0.45, 0.1).At(z: 1).MirrorZ().Paint(Paints.Iron)
        );
        var signPost = Box(0.25, SignHeight, 0.25).At(3.6, DeckHeight, Length / 2 - 1.5).Paint(Paints.Iron);
        var lamp = Group(
            Cylinder(0.07, 3.6, sides: 6).Paint(Paints.Iron),
            Ball(0.28, 1).At(0, 3.7).Paint(Paints.Lamplight)
        );
        return Group(
            deck,
            edge,
            posts,
            bench.At(4.1, DeckHeight, 7),
            bench.At(4.1, DeckHeight, -8),
            signPost,
            lamp.At(1.2, DeckHeight, -Length / 2 + 2),
            lamp.At(1.2, DeckHeight, Length / 2 - 5)
        );
    }

    /// <summary>The shelter stands back from the edge, so that a train at the platform is never under its roof.</summary>
    private const double RoofMiddle = 3.7;

    private const double RoofLength = 11.2;

    /// <summary>The shelter's roof, over the posts, in slate.</summary>
    public static Shape Roof() =>
        ExtrudeFront(Stroke(0.18, (-1.25, 0.25), (0, 0.45), (1.25, 0.25)), RoofLength, bevel: 0.05)
            .At(RoofMiddle, DeckHeight + 2.6)
            .Paint(Color.Hex(0x5B6B7D))
            .Shade(0.15);

    /// <summary>The board along the roof's edges, white to take the station's colour.</summary>
    public static Shape Fascia() =>
        Group(
                Box(0.12, 0.36, RoofLength + 0.1).At(RoofMiddle - 1.27, 0.08),
                Box(0.12, 0.36, RoofLength + 0.1).At(RoofMiddle + 1.27, 0.08),
                Box(2.66, 0.36, 0.12).At(RoofMiddle, 0.08, RoofLength / 2).MirrorZ()
            )
            .At(0, DeckHeight + 2.6)
            .Paint(Color.White);

    /// <summary>The station's shape lying on its roof, large enough to read from any height.</summary>
    public static Shape RoofBadge(Game.PassengersMod.ColorEnum color) =>
        Group(
                ColourBadge.Rim(color, 2.2, 0.1).Turn(x: 90).At(y: 0.05),
                ColourBadge.Lying(color, 2.2, 0.16).At(y: 0.06)
            )
            .At(RoofMiddle, DeckHeight + 3.2);

    /// <summary>The sign board's face at the top of its post, facing −x towards the track, then the badge on it.</summary>
    public static Shape SignBoard(Game.PassengersMod.ColorEnum color) =>
        Group(ColourBadge.Rim(color, 2.4, 0.2), ColourBadge.Standing(color, 2.4, 0.3).At(z: -0.05))
            .Turn(y: -90)
            .At(3.45, DeckHeight + SignHeight - 0.4, Length / 2 - 1.5);
}
