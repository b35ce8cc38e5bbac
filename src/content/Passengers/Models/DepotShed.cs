using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Models;

/// <summary>
/// An engine shed over the track along z, open at both ends: plank walls on posts and a pitched roof with a
/// smoke vent, long enough to hold the train that rests in it.
/// </summary>
public sealed class DepotShed(Palette palette)
{
    public const double Length = 18;
    private const double Half = 3.4;
    private const double WallHeight = 4.6;

    public Shape Build()
    {
        var wall = Box(0.35, WallHeight, Length, bevel: 0.05).Paint(palette.Timber);
        var post = Box(0.5, WallHeight + 0.2, 0.5).Paint(palette.Timber.Darker(0.2f));
        var posts = Group(
            post.At(z: -Length / 2),
            post.At(z: -Length / 6),
            post.At(z: Length / 6),
            post.At(z: Length / 2)
        );
        var side = Group(wall, posts).At(Half);
        var roof = ExtrudeFront(
                Stroke(0.3, (-Half - 0.9, 0), (0, 1.9), (Half + 0.9, 0)),
                Length + 1.2,
                bevel: 0.06
            )
            .At(0, WallHeight)
            .Paint(palette.Roof)
            .Shade(0.12);
        var vent = Group(
            Box(1.2, 0.9, Length * 0.6).At(0, WallHeight + 1.9).Paint(palette.Roof.Darker(0.15f)),
            Box(1.6, 0.2, Length * 0.6 + 0.4).At(0, WallHeight + 2.8).Paint(palette.Roof.Darker(0.25f))
        );
        return Group(side.MirrorX(), roof, vent).At(z: Length / 2 - 2);
    }
}
