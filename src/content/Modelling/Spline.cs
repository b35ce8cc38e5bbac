namespace Ferrovane.Content.Modelling;

/// <summary>A place on a course.</summary>
internal readonly record struct Station(Vector3 Point, Vector3 Direction);

/// <summary>Finds a smooth curve through points, as few stations as its bends allow.</summary>
internal static class Spline
{
    private const int SamplesPerSpan = 48;
    private static readonly float SharpestKink = float.DegreesToRadians(2.5f);

    public static Station[] Through(Vector3[] points, bool isLoop)
    {
        int count = points.Length;
        if (count < (isLoop ? 3 : 2))
            throw new ArgumentException($"A course cannot be laid through {count} points.");

        List<Station> stations = [Knot(0)];
        for (int span = 0; span < (isLoop ? count : count - 1); span++)
        {
            var (from, to) = (Knot(span), Knot(span + 1));
            if (from.Point == to.Point)
                throw new ArgumentException($"A course has the point {from.Point} twice running.");
            for (int i = 1; i < SamplesPerSpan; i++)
            {
                var sample = Between(from, to, (float)i / SamplesPerSpan);
                if (Vector3.Distance(sample.Direction, stations[^1].Direction) > SharpestKink)
                    stations.Add(sample);
            }
            stations.Add(to);
        }
        return [.. stations];

        // The direction is that of the circle through the point and its neighbours.
        Station Knot(int i)
        {
            var point = points[i % count];
            var before = isLoop || i > 0 ? point - points[(i + count - 1) % count] : Vector3.Zero;
            var after = isLoop || i < count - 1 ? points[(i + 1) % count] - point : Vector3.Zero;
            return new(point, (Inverted(before) + Inverted(after)).Direction());
        }

        static Vector3 Inverted(Vector3 step) => step == Vector3.Zero ? step : step / step.LengthSquared();
    }

    private static Station Between(Station from, Station to, float t)
    {
        // Handles of this length make a Bézier curve follow a circle where there is one to follow.
        float handle =
            Vector3.Distance(from.Point, to.Point) * 4 / 3 / (2 + (from.Direction + to.Direction).Length());
        var (b, c) = (from.Point + from.Direction * handle, to.Point - to.Direction * handle);
        var middle = Vector3.Lerp(b, c, t);
        var early = Vector3.Lerp(Vector3.Lerp(from.Point, b, t), middle, t);
        var late = Vector3.Lerp(middle, Vector3.Lerp(c, to.Point, t), t);
        return new(Vector3.Lerp(early, late, t), (late - early).Direction());
    }
}
