using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A road of two lanes, or of one down its middle.</summary>
public sealed class Road(Palette palette)
{
    /// <summary>From kerb to kerb.</summary>
    public const float Width = 6.4f;

    /// <summary>From kerb to kerb of a road of one lane.</summary>
    public const float OneWayWidth = 4.6f;

    /// <summary>The height of the asphalt above the ground.</summary>
    public const float Surface = 0.14f;

    private const double PaintTop = Surface + 0.015;

    /// <summary>How finely a road looks for the roads that it meets.</summary>
    private const float Probe = 0.25f;

    public Shape Along(Course course) => Along(course, Width, []);

    /// <summary>Narrower, with no line down its middle.</summary>
    public Shape OneWay(Course course) => Along(course, OneWayWidth, []);

    /// <summary>
    /// A road that meets others, so that junctions are open asphalt. Where it runs on over a road drawn before it,
    /// it lies just under that one and leaves out its kerbs and lines; a road drawn before it leaves out its own
    /// only where this one comes in across it, so that two roads that merge keep one set of kerbs.
    /// </summary>
    public Shape Along(Course course, float width, IReadOnlyList<OtherRoad> others)
    {
        var earlier = others.Where(other => other.IsEarlier).ToList();
        // A later road runs on a little into the earlier one, so that no gap opens where they meet at a slant.
        var surface = Stretches(course, earlier, 2);
        double sink = 0.012 * Math.Min(earlier.Count, 5);
        var pieces = surface.Select(stretch =>
            Sweep(Oblong(width + 2.2, 0.03), stretch).Paint(palette.DryGrass)
            + Sweep(Oblong(width, Surface - sink), stretch).Paint(palette.Asphalt)
        );
        var dashes =
            width < Width
                ? []
                : Stretches(course, others, -0.2f)
                    .Select(stretch =>
                        Box(0.18, PaintTop, 1.3).Along(stretch, spacing: 2.8).Paint(Paints.Ivory)
                    );
        return Group(
            Group(pieces),
            Group(dashes),
            Side(course, width, -1, others),
            Side(course, width, 1, others)
        );
    }

    private Shape Side(Course course, float width, int side, IReadOnlyList<OtherRoad> others)
    {
        var line = Stretches(course.Beside(side * (width / 2 - 0.3)), others, -0.2f);
        var kerb = Stretches(course.Beside(side * (width / 2 + 0.15)), others, -0.2f);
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

    /// <summary>
    /// The stretches of the course that no other road covers: none lies within its half width, less the inset,
    /// of the course, unless it was drawn later and runs alongside.
    /// </summary>
    private static List<Course> Stretches(Course course, IReadOnlyList<OtherRoad> others, float inset)
    {
        if (others.Count == 0)
            return [course];
        List<Course> found = [];
        float? from = null;
        for (float at = 0; ; at = MathF.Min(at + Probe, course.Length))
        {
            bool isClear = IsClear(course.PointAt(at), course.DirectionAt(at), others, inset);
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

    private static bool IsClear(Vector3 point, Vector3 heading, IReadOnlyList<OtherRoad> others, float inset)
    {
        foreach (var other in others)
        {
            var (along, gap) = other.Centre.Nearest(point);
            if (gap > other.Width / 2 - inset)
                continue;
            if (other.IsEarlier || MathF.Abs(Vector3.Dot(other.Centre.DirectionAt(along), heading)) < 0.95f)
                return false;
        }
        return true;
    }
}

/// <summary>A road that another one meets, and whether it was drawn before that one.</summary>
public readonly record struct OtherRoad(Course Centre, float Width, bool IsEarlier);
