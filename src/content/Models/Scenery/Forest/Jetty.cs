/*
 * Lays planks over two long beams, with mirrored posts below and bollards at the far end.
 * Everything is measured from Deck, the height where the beams end and the planks begin. The
 * random stream only shades the planks.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>A planked jetty about 10 metres long on posts, running from the shore at the origin along z.</summary>
public sealed class Jetty(Palette palette, RandomStream random)
{
    private const double Length = 10;
    private const double Width = 1.8;
    private const double Deck = 0.45;

    public Shape Build()
    {
        // The cast rounds down, so 10 / 0.34 gives 29 planks with gaps of 0.04, the last ending at
        // z 9.84.
        int planks = (int)(Length / 0.34);
        var deck = Many(planks, i =>
            Box(Width, 0.08, 0.3, bevel: 0.02)
                .At(0, Deck, 0.17 + i * 0.34)
                .Paint(palette.Timber.Darker(random.Between(0, 0.2f)))
        );
        var post = Cylinder(0.12, Deck + 0.5, sides: 6).At(y: -0.5);
        // Four posts a side, from z 0.3 to 9.7; dividing by 3 counts the gaps between them.
        var posts = Many(4, i => post.At(Width / 2 - 0.05, 0, 0.3 + i * (Length - 0.6) / 3)).MirrorX();
        var bollard = Cylinder(0.13, 0.5, sides: 6) + Cylinder(0.17, 0.08, sides: 6).At(y: 0.5);
        return Group(
            deck,
            Box(0.12, 0.14, Length)
                .At(Width / 2 - 0.1, Deck - 0.14, Length / 2)
                .MirrorX()
                .Paint(palette.Bark),
            posts.Paint(palette.Bark.Darker(0.1f)),
            bollard
                .At(Width / 2 - 0.15, Deck + 0.05, Length - 0.3)
                .MirrorX()
                .Paint(palette.Bark.Darker(0.25f))
        );
    }
}
