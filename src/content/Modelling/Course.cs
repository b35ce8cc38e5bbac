namespace Ferrovane.Content.Modelling;

/// <summary>
/// A smooth line measured in metres from its start, for sweeps and routes. Distances wrap round a loop and are
/// held to the ends of any other course.
/// </summary>
public sealed class Course
{
    private readonly float[] distances;

    private Course(Station[] stations, bool isLoop)
    {
        (Stations, IsLoop) = (stations, isLoop);
        distances = new float[stations.Length];
        for (int i = 1; i < stations.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(stations[i - 1].Point, stations[i].Point);
    }

    public float Length => distances[^1];
    public bool IsLoop { get; }

    /// <summary>The course is straight from each to the next. A loop ends with its first one.</summary>
    internal Station[] Stations { get; }

    /// <summary>Two points give a straight line.</summary>
    public static Course Through(params Vector3[] points) => new(Spline.Through(points, false), false);

    /// <summary>Through points (x, z) on the ground.</summary>
    public static Course Through(params (double X, double Z)[] points) => Through(OnGround(points));

    /// <summary>Through points (x, z) on the ground and back to the first.</summary>
    public static Course Loop(params (double X, double Z)[] points) =>
        new(Spline.Through(OnGround(points), true), true);

    public Vector3 PointAt(double distance) => StationAt(distance).Point;

    public Vector3 DirectionAt(double distance) => StationAt(distance).Direction;

    /// <summary>The parallel course this far to the right; negative is to the left.</summary>
    public Course Beside(double offset) =>
        new(
            Array.ConvertAll(Stations, station =>
                station with
                {
                    Point =
                        station.Point
                        + Rotations.Facing(station.Direction).Rotate(Shapes.Point(offset, 0, 0)),
                }
            ),
            IsLoop
        );

    /// <summary>The stretch between two distances, which on a loop may lie across its start.</summary>
    public Course Between(double from, double to)
    {
        if (!IsLoop)
            (from, to) = (Math.Max(from, 0), Math.Min(to, Length));
        List<Station> stations = [StationAt(from)];
        for (double lap = Math.Floor(from / Length) * Length; lap < to; lap += Length)
        for (int i = 1; i < Stations.Length; i++)
        {
            if (lap + distances[i] > from + 0.01 && lap + distances[i] < to - 0.01)
                stations.Add(Stations[i]);
        }
        return new([.. stations, StationAt(to)], false);
    }

    /// <summary>How far along the course its nearest point lies, and how far from that the given point is.</summary>
    public (float Distance, float Gap) Nearest(Vector3 point)
    {
        var best = (Distance: 0f, Gap: float.MaxValue);
        for (int i = 1; i < Stations.Length; i++)
        {
            var (start, step) = (Stations[i - 1].Point, Stations[i].Point - Stations[i - 1].Point);
            float along = Scalar.Saturate(Vector3.Dot(point - start, step) / step.LengthSquared());
            float gap = Vector3.Distance(point, start + step * along);
            if (gap < best.Gap)
                best = (float.Lerp(distances[i - 1], distances[i], along), gap);
        }
        return best;
    }

    private static Vector3[] OnGround((double X, double Z)[] points) =>
        Array.ConvertAll(points, point => Shapes.Point(point.X, 0, point.Z));

    private Station StationAt(double distance)
    {
        float at = IsLoop ? Scalar.Wrap((float)distance, Length) : (float)distance;
        int found = distances.AsSpan().BinarySearch(at);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        float along = Scalar.Saturate((at - distances[next - 1]) / (distances[next] - distances[next - 1]));
        var (from, to) = (Stations[next - 1], Stations[next]);
        return new(
            Vector3.Lerp(from.Point, to.Point, along),
            Vector3.Lerp(from.Direction, to.Direction, along).Direction()
        );
    }
}
