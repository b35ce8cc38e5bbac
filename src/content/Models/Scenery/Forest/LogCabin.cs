/*
 * Builds the cabin from stacked logs round a plain inner box, which closes the gaps between them,
 * and adds a roof, openings and a chimney. Log is the shared building block: Walls uses it here,
 * and the log pile, the log crane and the sawmill call it for their own timber. Build fixes where
 * the openings go, while Walls, Roof and Chimney place themselves from the class's measurements.
 * ChimneyTop is worked out from the same constants and in turn sets the chimney's position and
 * height, so smoke and stonework stay together.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>A cabin of round logs, about 6 by 5 metres, its door towards z and a stone chimney at one end.</summary>
public sealed class LogCabin(Palette palette, RandomStream random)
{
    private const double Width = 5.6;
    private const double Depth = 4.4;
    private const double Eaves = 2.5;
    private const double LogRadius = 0.17;
    /// <summary>
    /// The roof climbs 0.78 for each metre across half the depth: 2.5 + 2.2 * 0.78 is about 4.22.
    /// </summary>
    private const double Ridge = Eaves + Depth / 2 * 0.78;

    /// <summary>Where smoke leaves the chimney.</summary>
    public static readonly Vector3 ChimneyTop = new((float)(Width / 2 - 0.7), (float)Ridge + 1.2f, -0.7f);

    /// <summary>A log lying along x, centred on the origin.</summary>
    public static Shape Log(double length, double radius, Color bark, Color cut) =>
        Group(
                Cylinder(radius, length, sides: 7).Paint(bark),
                Cylinder(radius * 0.72, length + 0.02, sides: 7).At(y: -0.01).Paint(cut)
            )
            .At(y: -length / 2)
            .Turn(z: 90);

    /// <summary>
    /// The 0.12 offset brings the front of the door and window frames to 0.17 beyond the wall line,
    /// level with the logs' outermost reach. With less, the logs would cover them.
    /// </summary>
    public Shape Build() =>
        Group(
            Box(Width + 0.5, 0.3, Depth + 0.5, bevel: 0.05).Paint(palette.Stone).Mottle(random, 0.05),
            Walls(),
            Roof(),
            Door().At(0, 0.3, Depth / 2 + 0.12),
            Window().At(1.6, 1.2, Depth / 2 + 0.12).MirrorX(),
            Window().Turn(y: 90).At(-Width / 2 - 0.12, 1.2, 0),
            Chimney()
        );

    private Shape Walls()
    {
        var timber = palette.Wall;
        var cut = palette.Timber.Lighter(0.25f);
        // Courses are spaced at 1.85 radii, less than a full diameter, so neighbouring logs
        // overlap. The cast rounds down: 2.2 / 0.3145 is 6.995 and gives 6 courses, so a slight
        // change to these numbers can add one.
        int courses = (int)((Eaves - 0.3) / (LogRadius * 1.85));
        var alongX = Many(courses, i =>
            Log(Width + 0.6, LogRadius, timber.Darker(random.Between(0, 0.12f)), cut)
                .At(0, 0.3 + LogRadius + i * LogRadius * 1.85, Depth / 2)
        );
        // These logs start 0.9 of a radius higher than the others, about half a course, so the two
        // sets interleave where they cross at the corners.
        var alongZ = Many(courses, i =>
            Log(Depth + 0.6, LogRadius, timber.Darker(random.Between(0.05f, 0.17f)), cut)
                .Turn(y: 90)
                .At(Width / 2, 0.3 + LogRadius * 1.9 + i * LogRadius * 1.85, 0)
        );
        return Group(
            Box(Width - 0.1, Eaves, Depth - 0.1).Paint(timber.Darker(0.3f)),
            alongX.MirrorZ(),
            alongZ.MirrorX(),
            ExtrudeSide(
                    [(-Depth / 2, Eaves - 0.05), (Depth / 2, Eaves - 0.05), (0, Ridge - 0.1)],
                    Width - 0.1
                )
                .Paint(palette.Timber.Darker(0.15f))
                .Shade(0.1)
        );
    }

    private Shape Roof()
    {
        // The line keeps the 0.78 pitch but lies 0.08 higher: an overhang of 0.55 drops 0.43, less
        // 0.08 leaves the 0.35 below the eaves.
        var line = Stroke(
            0.22,
            (-Depth / 2 - 0.55, Eaves - 0.35),
            (0, Ridge + 0.08),
            (Depth / 2 + 0.55, Eaves - 0.35)
        );
        var shingles = palette.Roof;
        return Group(
            ExtrudeSide(line, Width + 1.1).Paint(shingles.Darker(0.15f), shingles).Mottle(random, 0.04),
            Box(Width + 1.2, 0.16, 0.34, bevel: 0.05).At(y: Ridge + 0.1).Paint(shingles.Darker(0.35f))
        );
    }

    private Shape Door() =>
        Group(
            Box(1.2, 2.05, 0.1).Paint(palette.Timber.Lighter(0.1f)),
            Box(0.95, 1.85, 0.14).At(y: 0.05).Paint(palette.Bark),
            Box(0.95, 0.1, 0.18).At(y: 0.45).Row(2, y: 0.9).Paint(palette.Timber),
            Ball(0.06, detail: 0).At(0.32, 0.95, 0.1).Paint(Paints.Yellow)
        );

    private Shape Window() =>
        Group(
            Box(1, 0.95, 0.1).Paint(palette.Shutters),
            Box(0.8, 0.75, 0.14).At(y: 0.1).Glazed(),
            Group(Box(0.06, 0.75, 0.18), Box(0.8, 0.06, 0.18).At(y: 0.37)).At(y: 0.1).Paint(palette.Shutters),
            Box(1.15, 0.14, 0.3).At(y: -0.1).Paint(palette.Timber)
        );

    private Shape Chimney()
    {
        var stone = palette.Stone;
        double top = ChimneyTop.Y;
        // The shaft stops 0.25 short and the capstone fills the rest, ending exactly at
        // ChimneyTop.
        return Group(
                Box(0.9, top - 0.25, 0.9).Paint(stone).Shade(0.2).Mottle(random, 0.08),
                Box(1.05, 0.25, 1.05, bevel: 0.04).At(y: top - 0.25).Paint(stone.Darker(0.15f))
            )
            .At(ChimneyTop.X, 0, ChimneyTop.Z);
    }
}
