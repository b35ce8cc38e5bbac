using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>The town's ground: paved squares, lawns, pavements, and the railings and hedges that edge them.</summary>
public sealed class Townscape(Palette palette, RandomStream random)
{
    private const double Slab = 1.5;

    /// <summary>Flagstones of slightly different shades in a kerbed square, centred, its joints along z.</summary>
    public Shape Paving(double width, double depth)
    {
        int columns = Math.Max(1, (int)(width / Slab));
        int rows = Math.Max(1, (int)(depth / Slab));
        var (across, along) = (width / columns, depth / rows);
        var slab = Box(across - 0.08, 0.1, along - 0.08);
        return Group(
            Box(width + 0.4, 0.16, depth + 0.4, bevel: 0.05).Paint(palette.Kerb.Darker(0.1f)),
            Box(width, 0.12, depth).Paint(TownPaints.Paving.Darker(0.22f)),
            Many(columns * rows, i =>
                slab.Paint(TownPaints.Paving.Darker(random.Between(0, 0.08f)))
                    .At(
                        (i % columns - (columns - 1) / 2.0) * across,
                        0.08,
                        (i / columns - (rows - 1) / 2.0) * along
                    )
            )
        );
    }

    /// <summary>A mown lawn in a stone edge, striped along z.</summary>
    public Shape Lawn(double width, double depth)
    {
        int stripes = Math.Max(2, (int)(width / 1.6));
        double each = width / stripes;
        return Group(
            Box(width + 0.5, 0.14, depth + 0.5, bevel: 0.04).Paint(palette.Kerb),
            Many(stripes, i =>
                Box(each, 0.16, depth)
                    .At((i - (stripes - 1) / 2.0) * each)
                    .Paint(i % 2 == 0 ? palette.Grass : palette.Grass.Lighter(0.1f))
            )
        );
    }

    /// <summary>A footway of pale slabs on a kerb, raised a little over the road beside it.</summary>
    public Shape Pavement(Course course) =>
        Group(
            Sweep(Oblong(2.6, 0.2), course).Paint(TownPaints.Paving),
            Box(2.5, 0.02, 0.06)
                .Along(course, spacing: 1.4)
                .At(y: 0.2)
                .Paint(TownPaints.Paving.Darker(0.16f)),
            Sweep(Oblong(0.3, 0.24), course.Beside(1.3)).Paint(palette.Kerb.Darker(0.06f)),
            Sweep(Oblong(0.3, 0.24), course.Beside(-1.3)).Paint(palette.Kerb.Darker(0.06f))
        );

    /// <summary>Iron railings with gilt tips on a low stone plinth.</summary>
    public Shape Railings(Course course)
    {
        int bars = (int)Math.Ceiling(course.Length / 0.35);
        var bar =
            Box(0.05, 1.1, 0.05) + Lathe([(0.06, 0), (0, 0.16)], sides: 4).At(y: 1.1).Paint(TownPaints.Gilt);
        return Group(
            Sweep(Oblong(0.4, 0.3), course).Paint(palette.Stone),
            Many(bars + 1, i => bar.On(course, i * course.Length / bars))
                .At(y: 0.3)
                .Paint(TownPaints.Ironwork),
            Sweep(Oblong(0.07, 0.07), course).Row(2, y: 0.75).At(y: 0.55).Paint(TownPaints.Ironwork)
        );
    }

    /// <summary>A clipped box hedge.</summary>
    public Shape Hedge(Course course)
    {
        int lumps = (int)Math.Ceiling(course.Length / 1.2);
        var green = Color.Blend(palette.Leaves, palette.Needles, 0.55f);
        return Group(
            Sweep(Oblong(1, 1.1, rounding: 0.2), course)
                .Paint(green.Darker(0.15f), green)
                .Mottle(random, 0.05),
            Many(lumps, i =>
                    Blob(0.45, random, detail: 0)
                        .Scale(1.2, 0.6, 1.2)
                        .At(y: 1.05)
                        .On(course, (i + 0.5) * course.Length / lumps)
                )
                .Paint(green.Lighter(0.08f))
        );
    }

    /// <summary>A low wall of brick with a stone coping.</summary>
    public Shape Wall(Course course) =>
        Sweep(Oblong(0.4, 0.9), course).Paint(TownPaints.Brick).Shade(0.15)
        + Sweep(Oblong(0.55, 0.12), course).At(y: 0.9).Paint(palette.Stone);
}
