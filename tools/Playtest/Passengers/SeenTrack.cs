using Curvation;

namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>
/// One drawn track as a player sees it: a line on the ground, run one way, as the trains on it show. Distances are
/// world units along it from its first point.
/// </summary>
internal sealed class SeenTrack
{
    private readonly Vector3[] points;
    private readonly float[] along;

    public SeenTrack(Curvator curvator)
    {
        Curvator = curvator;
        var path = curvator.path;
        points = [.. path.Vertices];
        along = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        IsLoop = path.IsClosedLoop;
        Direction = path.IsRevers ? -1 : 1;
    }

    public Curvator Curvator { get; }
    public float Length => along[^1];
    public bool IsLoop { get; }

    /// <summary>+1 when trains run from the first point on, -1 when they run towards it.</summary>
    public int Direction { get; }

    public Vector3 PointAt(float distance)
    {
        distance = Wrap(distance);
        int i = Array.BinarySearch(along, distance);
        if (i >= 0)
            return points[i];
        i = Math.Clamp(~i, 1, points.Length - 1);
        float span = along[i] - along[i - 1];
        return Vector3.Lerp(points[i - 1], points[i], span > 0 ? (distance - along[i - 1]) / span : 0);
    }

    /// <summary>The distance along the track of its point nearest to the given one, and how far off it that is.</summary>
    public (float Distance, float Miss) Nearest(Vector3 point)
    {
        float best = float.MaxValue,
            bestAlong = 0;
        for (int i = 0; i < points.Length - 1; i++)
        {
            var (a, b) = (Flat(points[i]), Flat(points[i + 1]));
            var span = b - a;
            float squared = span.LengthSquared();
            float t = squared > 0 ? Math.Clamp(Vector2.Dot(Flat(point) - a, span) / squared, 0, 1) : 0;
            float miss = Vector2.DistanceSquared(Flat(point), a + span * t);
            if (miss < best)
                (best, bestAlong) = (miss, along[i] + t * (along[i + 1] - along[i]));
        }
        return (bestAlong, MathF.Sqrt(best));
    }

    /// <summary>How far ahead, the way trains run, a distance lies from another; negative when it lies behind.</summary>
    public float Ahead(float from, float to)
    {
        float gap = (to - from) * Direction;
        if (IsLoop)
        {
            gap %= Length;
            if (gap < 0)
                gap += Length;
        }
        return gap;
    }

    public float Wrap(float distance)
    {
        if (!IsLoop)
            return Math.Clamp(distance, 0, Length);
        distance %= Length;
        return distance < 0 ? distance + Length : distance;
    }

    /// <summary>Whether a train running on from this distance would leave the end of an open line within the gap.</summary>
    public bool EndsWithin(float from, float gap) =>
        !IsLoop && (Direction > 0 ? from + gap >= Length : from - gap <= 0);

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
