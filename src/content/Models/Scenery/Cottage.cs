/*
 * Builds a cottage from a base, a gabled house, corner posts, windows, a porch and a chimney.
 * Gabled serves twice, for the house and, on a smaller span and turned by 90 degrees, for the
 * porch. It draws a shade for each tile of one slope from the random stream, so the number of
 * tiles decides how far the stream has advanced for whatever is built next.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>About 7 by 5 metres, with its door towards z.</summary>
public sealed class Cottage(Palette palette, RandomStream random)
{
    private const double Width = 6.6;
    private const double Depth = 4.4;

    public Shape Build() =>
        Group(
            Box(Width + 0.2, 0.45, Depth + 0.2, bevel: 0.06).Paint(palette.Stone),
            Gabled(Depth / 2, eaves: 2.8, Width),
            Box(0.22, 2.4, 0.22)
                .At(Width / 2 - 0.07, 0.4, Depth / 2 - 0.07)
                .MirrorX()
                .MirrorZ()
                .Paint(palette.Bark),
            Window().At(2.15, 1.05, Depth / 2).MirrorX().MirrorZ(),
            Group(Window().At(y: 1.05), Window().Scale(0.65).At(y: 3)).Turn(y: 90).At(Width / 2).MirrorX(),
            Porch().At(z: Depth / 2),
            Chimney().At(1.9, 3.6, -0.6)
        );

    /// <summary>Walls under a tiled roof whose ridge runs along x.</summary>
    private Shape Gabled(double halfSpan, double eaves, double length)
    {
        const double Pitch = 40;
        double ridge = eaves + halfSpan * Math.Tan(double.DegreesToRadians(Pitch));
        int courses = (int)(halfSpan / 0.42) + 1;
        // The tiles are stretched to fill the length and its overhang: 6.6 m rounds to 8 columns,
        // each 7.3 / 8 = 0.9125 wide. The length must be above 0.4, or it rounds to no columns.
        int columns = (int)Math.Round(length / 0.8);
        double tileWidth = (length + 0.7) / columns;
        var tile = Box(tileWidth, 0.14, 0.66).Turn(x: -7).Paint(palette.Roof);
        // The remainder picks the column and the whole quotient the course: with 8 columns, i = 10
        // is column 2 of course 1. The slope is laid out flat from the ridge at z = 0, so it has
        // to be turned by Pitch before it is lifted; its mirror image covers the other side.
        var slope = Many(courses * columns, i =>
            tile.Paint(Color.White.Darker(random.Between(0, 0.09f)))
                .At((i % columns - (columns - 1) / 2.0) * tileWidth, 0.02, 0.3 + i / columns * 0.55)
        );
        return Group(
            ExtrudeSide(
                    [(-halfSpan, 0), (halfSpan, 0), (halfSpan, eaves), (0, ridge), (-halfSpan, eaves)],
                    length
                )
                .Paint(palette.Wall)
                .Shade(0.15),
            slope.Turn(x: Pitch).At(y: ridge).MirrorZ(),
            Box(length + 0.8, 0.24, 0.36, bevel: 0.08).At(y: ridge - 0.02).Paint(palette.Roof.Darker(0.18f))
        );
    }

    private Shape Window() =>
        Group(
            Group(Box(1, 1.1, 0.1), Box(0.06, 1, 0.18), Box(0.9, 0.06, 0.17).At(y: 0.55)).Paint(Paints.Ivory),
            Box(0.82, 0.92, 0.14).At(y: 0.09).Glazed(),
            Box(0.34, 1.1, 0.14).At(0.68).MirrorX().Paint(palette.Shutters),
            Box(1.1, 0.22, 0.5).At(y: -0.22).Paint(palette.Timber),
            Ball(0.16, detail: 0).Row(4, x: 0.26).At(0, 0.05, 0.18).Paint(Paints.Red)
        );

    /// <summary>
    /// The turned gable ends at z = 2.2 / 2 - 0.2 = 0.9, which is where the door and its frame are
    /// set; move them together.
    /// </summary>
    private Shape Porch() =>
        Group(
            Gabled(1, eaves: 2.5, length: 2.2).Turn(y: 90).At(z: -0.2),
            ExtrudeFront(Symmetric((0.62, 0), (0.62, 2.3, 0.5)), 0.08).At(z: 0.9).Paint(palette.Bark),
            ExtrudeFront(Symmetric((0.48, 0), (0.48, 2.16, 0.42)), 0.14).At(z: 0.9).Paint(palette.Shutters),
            Ball(0.07, detail: 0).At(0.3, 1.1, 1).Paint(Paints.Yellow),
            Box(1.6, 0.22, 0.8, bevel: 0.05).At(z: 1.2).Paint(palette.Stone)
        );

    /// <summary>
    /// The pot's profile climbs to 2.2, then turns inwards and down to 1.85, which leaves it hollow
    /// at the top.
    /// </summary>
    private Shape Chimney() =>
        Group(Box(0.75, 1.7, 0.75).Shade(), Box(0.95, 0.2, 0.95, bevel: 0.04).At(y: 1.6)).Paint(palette.Stone)
        + Lathe([(0.24, 1.8), (0.19, 2.2), (0.13, 2.2), (0.12, 1.85)], sides: 8).Paint(palette.Roof);
}
