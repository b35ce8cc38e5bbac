/*
 * Builds a snowed-in timber house as one shape, with its ridge along z. Build is the entry: the
 * helpers make each part near its own origin, and Build lifts, turns and mirrors the parts into
 * place. Eaves and Ridge are heights above the plinth, not the ground, so whatever is placed by
 * them needs Plinth added. The random stream varies the mottled stone, the roughened snow and the
 * icicles, so the order of the parts affects the result.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>A timber chalet on a stone plinth, about 7 by 8 metres, its gable and balcony towards z.</summary>
public sealed class Chalet(Palette palette, RandomStream random)
{
    private const double Width = 6.4;
    private const double Depth = 7;
    private const double Plinth = 0.9;
    private const double Eaves = 3.6;
    private const double Pitch = 27;

    /// <summary>The top of the chimney, where its smoke comes out.</summary>
    public static readonly Vector3 ChimneyTop = new(-1.5f, (float)(Plinth + Ridge - 1.2 + 2.75), -1.8f);

    /// <summary>
    /// Half the width times the tangent of the pitch, on top of the eaves: 3.6 + 3.2 * tan 27° is
    /// about 5.23 m.
    /// </summary>
    private static double Ridge => Eaves + (Width / 2) * Math.Tan(double.DegreesToRadians(Pitch));

    public Shape Build() =>
        Group(
            Box(Width + 0.4, Plinth, Depth + 0.4, bevel: 0.1).Paint(palette.Stone).Mottle(random, 0.06),
            Walls().At(y: Plinth),
            Roof().At(y: Plinth),
            Balcony().At(y: Plinth + 2.3, z: Depth / 2),
            Window().At(-1.6, Plinth + 0.7, Depth / 2).MirrorX(),
            Window().Scale(0.8).At(0, Plinth + Eaves + 0.35, Depth / 2),
            Group(Window().At(-1.4, 0.7), Window().At(1.4, 0.7), Window().At(0, 2.55))
                .Turn(y: 90)
                .At(Width / 2, Plinth)
                .MirrorX(),
            Door().At(1.6, Plinth, Depth / 2),
            Chimney().At(-1.5, Plinth + Ridge - 1.2, -1.8),
            Logs().At(Width / 2 + 0.8, 0, -1.5)
        );

    /// <summary>Planks that alternate a little in colour, under a gable along z.</summary>
    private Shape Walls()
    {
        double half = Width / 2;
        // Courses are 0.32 m high and every second one is darker: y 0.5 gives course 1, which is
        // darkened, and y 0.7 gives course 2, which is not. Painting comes before Build lifts the
        // walls, so the courses count from the plinth's top.
        return ExtrudeFront([(-half, 0), (half, 0), (half, Eaves), (0, Ridge), (-half, Eaves)], Depth)
            .Paint(point => palette.Timber.Darker((int)Math.Floor(point.Y / 0.32) % 2 == 0 ? 0 : 0.1f))
            .Shade(0.2);
    }

    /// <summary>Two wide slopes, each under a thick blanket of snow with icicles at its eaves.</summary>
    private Shape Roof()
    {
        const double Overhang = 1.1;
        // The overhang is measured level, so it is divided by the cosine along with the half
        // width: 4.3 / cos 27° is about 4.83 m of board.
        double slope = (Width / 2 + Overhang) / Math.Cos(double.DegreesToRadians(Pitch));
        double length = Depth + 2 * Overhang;
        var boards = Box(slope, 0.26, length, bevel: 0.05).At(x: slope / 2).Paint(palette.Roof.Darker(0.25f));
        // The snow starts at 0.2 on boards 0.26 thick; that overlap keeps its roughened underside
        // from showing a gap.
        var blanket = Box(slope - 0.1, 0.42, length - 0.25, bevel: 0.16)
            .At(slope / 2, 0.2)
            .Roughen(random, 0.05)
            .Paint(SnowColours.DriftShade, SnowColours.Snow);
        var icicle = Lathe([(0.07, 0), (0, -0.45)], sides: 4).Paint(SnowColours.Ice).In(Finishes.Glass);
        // Each icicle gets its own length, from about 0.23 to 0.59 m, and they stand 0.92 m apart,
        // centred on the roof's length. The far slope repeats the same nine, since the whole slope
        // is mirrored.
        var icicles = Many(9, i =>
                icicle.Scale(1, random.Between(0.5f, 1.3f), 1).At(z: (i - 4) * length / 10)
            )
            .At(slope - 0.12);
        // Boards, snow and icicles are laid out flat from x 0, the ridge, so one turn tilts them
        // together and leaves the upper edge where it is.
        return Group(boards, blanket, icicles).Turn(z: -Pitch).At(y: Ridge + 0.12).MirrorX();
    }

    private Shape Balcony()
    {
        // Thirteen posts make twelve gaps, hence the division by 12.
        var rail = Group(
            Box(Width + 0.6, 0.14, 0.14).At(y: 0.95),
            Box(0.12, 0.95, 0.1).Row(13, x: (Width + 0.4) / 12)
        );
        return Group(
                Box(Width + 0.8, 0.18, 1.3, bevel: 0.04).At(z: 0.6),
                rail.At(z: 1.2),
                Box(Width + 0.7, 0.22, 1.2, bevel: 0.08).At(y: 1.08, z: 1.2).Paint(SnowColours.Snow)
            )
            .Paint(palette.Timber.Lighter(0.12f));
    }

    /// <summary>
    /// Frame, glass and glazing bar are 0.12, 0.16 and 0.2 deep, so each stands out past the one
    /// before and none is hidden.
    /// </summary>
    private Shape Window() =>
        Group(
            Box(1.1, 1.2, 0.12).Paint(Paints.Ivory),
            Box(0.9, 1, 0.16).At(y: 0.1).Glazed(),
            Box(0.06, 1, 0.2).At(y: 0.1).Paint(Paints.Ivory),
            Box(0.42, 1.2, 0.12).At(0.78).MirrorX().Paint(palette.Shutters),
            Box(1.3, 0.16, 0.4).At(y: -0.1).Paint(SnowColours.Snow)
        );

    private Shape Door() =>
        Group(
            ExtrudeFront(Symmetric((0.55, 0), (0.55, 2, 0.45)), 0.12).Paint(palette.Shutters.Darker(0.2f)),
            Ball(0.07, detail: 0).At(0.3, 1, 0.1).Paint(Paints.Yellow),
            Box(1.5, 0.3, 1, bevel: 0.05).At(z: 0.5).Paint(palette.Stone)
        );

    /// <summary>
    /// Build sets the foot 1.2 below the ridge, deep enough to stay under the sloping roof on the
    /// chimney's outer side, where the roof line has dropped about 0.97. ChimneyTop repeats the
    /// same position, so move both together or the smoke leaves the stack.
    /// </summary>
    private Shape Chimney() =>
        Group(
            Box(0.8, 2.4, 0.8).Paint(palette.Stone).Shade(),
            Box(1, 0.2, 1, bevel: 0.04).At(y: 2.4).Paint(palette.Stone.Darker(0.1f)),
            Blob(0.5, random, detail: 0).Scale(1, 0.4, 1).At(y: 2.62).Paint(SnowColours.Snow)
        );

    private Shape Logs()
    {
        var log = Cylinder(0.18, 1.4, sides: 7).Turn(x: 90).At(z: -0.7).Paint(palette.Bark.Lighter(0.1f));
        // The upper four logs lie over the gaps of the lower five: the first is at x -0.57,
        // between those at -0.76 and -0.38.
        return Group(
            Many(5, i => log.At((i - 2) * 0.38, 0.18)),
            Many(4, i => log.At((i - 1.5) * 0.38, 0.52)),
            Box(2, 0.2, 1.5, bevel: 0.08).At(y: 0.7).Paint(SnowColours.Snow)
        );
    }
}
