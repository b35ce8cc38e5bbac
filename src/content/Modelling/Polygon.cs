namespace Ferrovane.Content.Modelling;

/// <summary>Plane geometry. Closed polygons have their inside on the left of each edge.</summary>
internal static class Polygon
{
    private const float Tolerance = 1e-5f;

    public static Vector2[] Of(Corner[] outline)
    {
        var points = Round(outline, isClosed: true);
        if (Area(points) < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>A regular polygon with a level top and bottom when the number of sides is even.</summary>
    public static Vector2[] Circle(int sides)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
            (points[i].Y, points[i].X) = float.SinCosPi((2f * i + 1) / sides - 0.5f);
        return points;
    }

    /// <summary>Negative when the points run the wrong way round.</summary>
    public static float Area(Vector2[] points)
    {
        float twice = 0;
        for (int i = 0; i < points.Length; i++)
            twice += Cross(points[i], points[(i + 1) % points.Length]);
        return twice / 2;
    }

    /// <summary>The corners' points with the rounding carried out, and none repeated.</summary>
    public static Vector2[] Round(Corner[] corners, bool isClosed)
    {
        List<Vector2> points = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var (at, rounding) = corners[i];
            var start = Towards(corners[(i + corners.Length - 1) % corners.Length]);
            var end = Towards(corners[(i + 1) % corners.Length]);
            Add(start);
            Add((start + end + 2 * at) / 4);
            Add(end);

            // Two roundings that are too large for their edge share it in proportion.
            Vector2 Towards(Corner other) =>
                rounding == 0
                    ? at
                    : Vector2.Lerp(
                        at,
                        other.Position,
                        rounding / MathF.Max(Vector2.Distance(at, other.Position), rounding + other.Rounding)
                    );
        }
        if (isClosed && Vector2.Distance(points[0], points[^1]) <= Tolerance)
            points.RemoveAt(points.Count - 1);
        return [.. points];

        void Add(Vector2 point)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], point) > Tolerance)
                points.Add(point);
        }
    }

    /// <summary>Moves every edge to its left, which is inwards.</summary>
    public static Vector2[] Offset(Vector2[] points, float distance, bool isClosed = true)
    {
        int count = points.Length;
        var moved = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            var before = LeftOfEdge(isClosed ? i + count - 1 : Math.Max(i - 1, 0));
            var after = LeftOfEdge(isClosed ? i : Math.Min(i, count - 2));
            moved[i] = points[i] + (before + after) * distance / (1 + Vector2.Dot(before, after));
        }
        return moved;

        Vector2 LeftOfEdge(int edge)
        {
            var along = Vector2.Normalize(points[(edge + 1) % count] - points[edge % count]);
            return new(-along.Y, along.X);
        }
    }

    /// <summary>Three indices for each triangle, found by cutting off one ear after another.</summary>
    public static List<int> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<int> triangles = [];
        for (int i = 0, misses = 0; left.Count >= 3; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (IsEar(points[a], points[b], points[c]))
            {
                triangles.AddRange(a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }
            else if (++misses > left.Count)
            {
                // Points in one line have no ear either, and need none.
                if (MathF.Abs(Area([.. left.Select(index => points[index])])) < Tolerance)
                    break;
                throw new ArgumentException($"The outline crosses itself near {points[b]}.");
            }
        }
        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c)
        {
            foreach (int index in left)
            {
                var p = points[index];
                if (
                    p != a
                    && p != b
                    && p != c
                    && !IsRightOf(a, b, p)
                    && !IsRightOf(b, c, p)
                    && !IsRightOf(c, a, p)
                )
                    return false;
            }
            return IsRightOf(a, c, b);
        }
    }

    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) =>
        Cross(to - from, point - from) < -Tolerance * Vector2.Distance(from, to);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
