namespace Curvation;

/// <summary>
/// A chain of cubic Bezier segments: anchor, control, control, anchor and so on, in the holder's local space. A
/// closed path has two more controls that lead from the last anchor back to the first.
/// </summary>
public sealed class BezierPath
{
    private readonly Vector3[] points;

    /// <param name="points">Anchors and controls in order; 3n + 1 of them when open, 3n when closed.</param>
    public BezierPath(IReadOnlyList<Vector3> points, bool isClosed)
    {
        int rest = points.Count % 3;
        if (points.Count < 3 || rest != (isClosed ? 0 : 1))
            throw new ArgumentException(
                $"A {(isClosed ? "closed" : "open")} path cannot have {points.Count} points.",
                nameof(points)
            );
        this.points = [.. points];
        IsClosed = isClosed;
    }

    public bool IsClosed { get; }

    public int SegmentCount => IsClosed ? points.Length / 3 : (points.Length - 1) / 3;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>
    /// A smooth path through the anchors, each control a third of the way towards its neighbour along the line
    /// through the anchors on either side, so that the curve turns gently and never overshoots.
    /// </summary>
    public static BezierPath Through(IReadOnlyList<Vector3> anchors, bool isClosed)
    {
        if (anchors.Count < 2 || (isClosed && anchors.Count < 3))
            throw new ArgumentException("Too few anchors for a path.", nameof(anchors));
        int count = anchors.Count;
        Vector3 At(int i) =>
            isClosed ? anchors[(i % count + count) % count] : anchors[Math.Clamp(i, 0, count - 1)];
        var points = new List<Vector3>();
        int segments = isClosed ? count : count - 1;
        for (int i = 0; i < segments; i++)
        {
            Vector3 from = At(i),
                to = At(i + 1);
            float span = Vector3.Distance(from, to) / 3;
            points.Add(from);
            points.Add(from + Heading(At(i - 1), to, from, to) * span);
            points.Add(to - Heading(from, At(i + 2), from, to) * span);
        }
        if (!isClosed)
            points.Add(anchors[count - 1]);
        return new(points, isClosed);
    }

    /// <summary>The point of a segment at a fraction of it.</summary>
    public Vector3 Evaluate(int segment, float t)
    {
        int i = segment * 3;
        Vector3 a = points[i],
            b = points[i + 1],
            c = points[i + 2],
            d = points[(i + 3) % points.Length];
        float u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    /// <summary>The length of the control polygon, which is never shorter than the segment.</summary>
    public float HullLength(int segment)
    {
        int i = segment * 3;
        float length = 0;
        for (int k = 0; k < 3; k++)
            length += Vector3.Distance(points[i + k], points[(i + k + 1) % points.Length]);
        return length;
    }

    private static Vector3 Heading(Vector3 before, Vector3 after, Vector3 from, Vector3 to)
    {
        var heading = after - before;
        return heading.LengthSquared() > 1e-8f ? Vector3.Normalize(heading) : Vector3.Normalize(to - from);
    }
}
