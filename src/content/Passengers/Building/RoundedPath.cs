using Curvation;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// Turns corners into a Bezier path of straights and round bends, each bend a circular arc as near as a cubic
/// can draw one. Two paths that share corners share those stretches exactly, which is what a fork needs.
/// </summary>
public static class RoundedPath
{
    /// <summary>How far before and after a corner its bend begins and ends.</summary>
    public static float BendReach(Vector3 before, Vector3 corner, Vector3 after, float radius)
    {
        float turn = Turn(before, corner, after);
        return radius * MathF.Tan(turn / 2);
    }

    /// <summary>A closed path starts where the first corner's bend begins; an open one at its first corner.</summary>
    public static BezierPath Build(IReadOnlyList<Vector3> corners, float radius, bool isClosed)
    {
        int count = corners.Count;
        var points = new List<Vector3>();
        if (isClosed)
        {
            for (int i = 0; i < count; i++)
            {
                var (_, end) = Bend(corners, i, radius, points);
                Straight(end, BendStart(corners, (i + 1) % count, radius), points);
            }
            return new(points, isClosed: true);
        }
        var from = corners[0];
        for (int i = 1; i < count - 1; i++)
        {
            var start = BendStart(corners, i, radius);
            Straight(from, start, points);
            points.Add(start);
            var (_, end) = Bend(corners, i, radius, points, addStart: false);
            from = end;
        }
        Straight(from, corners[count - 1], points);
        points.Add(corners[count - 1]);
        return new(points, isClosed: false);
    }

    private static float Turn(Vector3 before, Vector3 corner, Vector3 after)
    {
        var incoming = Vector3.Normalize(corner - before);
        var outgoing = Vector3.Normalize(after - corner);
        return MathF.Acos(Math.Clamp(Vector3.Dot(incoming, outgoing), -1, 1));
    }

    private static Vector3 BendStart(IReadOnlyList<Vector3> corners, int i, float radius)
    {
        int count = corners.Count;
        var (before, corner, after) = (
            corners[(i - 1 + count) % count],
            corners[i],
            corners[(i + 1) % count]
        );
        return corner - Vector3.Normalize(corner - before) * BendReach(before, corner, after, radius);
    }

    /// <summary>Adds the bend's start and its two controls; the end is the next segment's first point.</summary>
    private static (Vector3 Start, Vector3 End) Bend(
        IReadOnlyList<Vector3> corners,
        int i,
        float radius,
        List<Vector3> points,
        bool addStart = true
    )
    {
        int count = corners.Count;
        var (before, corner, after) = (
            corners[(i - 1 + count) % count],
            corners[i],
            corners[(i + 1) % count]
        );
        var incoming = Vector3.Normalize(corner - before);
        var outgoing = Vector3.Normalize(after - corner);
        float turn = Turn(before, corner, after);
        float reach = radius * MathF.Tan(turn / 2);
        float handle = 4f / 3 * MathF.Tan(turn / 4) * radius;
        var start = corner - incoming * reach;
        var end = corner + outgoing * reach;
        if (addStart)
            points.Add(start);
        points.Add(start + incoming * handle);
        points.Add(end - outgoing * handle);
        return (start, end);
    }

    /// <summary>Adds the straight's first point and its two controls.</summary>
    private static void Straight(Vector3 from, Vector3 to, List<Vector3> points)
    {
        points.Add(from);
        points.Add(Vector3.Lerp(from, to, 1 / 3f));
        points.Add(Vector3.Lerp(from, to, 2 / 3f));
    }
}
