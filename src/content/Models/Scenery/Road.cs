using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A road of two lanes.</summary>
public sealed class Road(Palette palette)
{
    /// <summary>From kerb to kerb.</summary>
    public const float Width = 6.4f;

    /// <summary>The height of the asphalt above the ground.</summary>
    public const float Surface = 0.14f;

    private const double PaintTop = Surface + 0.015;

    /// <summary>How finely a road looks for the roads that it meets.</summary>
    private const float Probe = 0.25f;

    public Shape Along(Course course) => Along(course, [], []);

    /// <summary>
    /// A road that meets others: it leaves out its surface where a road drawn before it already lies, and its
    /// kerbs and lines wherever any other road runs, so that junctions are open asphalt.
    /// </summary>
    public Shape Along(Course course, IReadOnlyList<Course> drawnBefore, IReadOnlyList<Course> others)
    {
        // A later road runs on a little into the earlier one, just below it, so that no gap opens where they
        // meet at a slant.
        var surface = Stretches(course, drawnBefore, Width / 2 - 2);
        double sink = 0.012 * Math.Min(drawnBefore.Count, 5);
        var marked = Stretches(course, others, Width / 2 + 0.2f);
        return Group(
            Group(surface.Select(stretch => Paved(stretch, sink))),
            Group(marked.Select(stretch => Box(0.18, PaintTop, 1.3).Along(stretch, spacing: 2.8)))
                .Paint(Paints.Ivory),
            Side(course, -1, others),
            Side(course, 1, others)
        );
    }

    private Shape Paved(Course course, double sink) =>
        Sweep(Oblong(Width + 2.2, 0.03), course).Paint(palette.DryGrass)
        + Sweep(Oblong(Width, Surface - sink), course).Paint(palette.Asphalt);

    private Shape Side(Course course, int side, IReadOnlyList<Course> others)
    {
        var line = Stretches(course.Beside(side * (Width / 2 - 0.3)), others, Width / 2 + 0.2f);
        var kerb = Stretches(course.Beside(side * (Width / 2 + 0.15)), others, Width / 2 + 0.2f);
        return Group(line.Select(stretch => Sweep(Oblong(0.1, PaintTop), stretch).Paint(Paints.Ivory)))
            + Group(kerb.Select(Kerb));
    }

    private Shape Kerb(Course course)
    {
        int stones = (int)Math.Ceiling(course.Length / 1.4);
        double length = course.Length / stones;
        var stone = Box(0.42, Surface + 0.12, length).Taper(0.75, 0.96);
        return Many(stones, i =>
            stone.On(course, (i + 0.5) * length).Paint(palette.Kerb.Darker(i % 2 * 0.06f))
        );
    }

    /// <summary>The stretches of the course that lie farther than the reach from the middle of every other road.</summary>
    private static List<Course> Stretches(Course course, IReadOnlyList<Course> others, float reach)
    {
        if (others.Count == 0)
            return [course];
        List<Course> found = [];
        float? from = null;
        for (float at = 0; ; at = MathF.Min(at + Probe, course.Length))
        {
            var point = course.PointAt(at);
            bool isClear = true;
            foreach (var other in others)
                isClear &= other.Nearest(point).Gap > reach;
            if (isClear)
                from ??= at;
            else if (from is { } start)
            {
                if (at - start > Probe)
                    found.Add(course.Between(start, at));
                from = null;
            }
            if (at >= course.Length)
                break;
        }
        if (from is { } last && course.Length - last > Probe)
            found.Add(course.Between(last, course.Length));
        return found;
    }
}
