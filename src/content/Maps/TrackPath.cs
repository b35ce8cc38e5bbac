namespace Ferrovane.Content.Maps;

/// <summary>
/// Where a map's stations stand and the winding line through them, in the units of the map's strip: x from its
/// left end, y up from its middle.
/// </summary>
internal sealed class TrackPath
{
    private const float Lead = 150;
    private const int SamplesPerSpan = 24;

    private readonly Vector2[] samples;

    /// <param name="stops">Left to right; the line runs on beyond both ends, off the strip.</param>
    public TrackPath(IReadOnlyList<Vector2> stops, float length)
    {
        Stops = stops;
        Length = length;
        Vector2[] through = [new(-Lead, stops[0].Y), .. stops, new(length + Lead, stops[^1].Y)];
        var points = new List<Vector2>();
        for (int i = 0; i < through.Length - 1; i++)
        {
            var (before, from, to) = (through[Math.Max(i - 1, 0)], through[i], through[i + 1]);
            var after = through[Math.Min(i + 2, through.Length - 1)];
            for (int step = 0; step < SamplesPerSpan; step++)
                points.Add(CatmullRom(before, from, to, after, step / (float)SamplesPerSpan));
        }
        points.Add(through[^1]);
        samples = [.. points];
    }

    public IReadOnlyList<Vector2> Stops { get; }
    public float Length { get; }

    /// <summary>Close together, so that straight lines between them look like the curve.</summary>
    public IReadOnlyList<Vector2> Samples => samples;

    /// <summary>Where the line crosses that x.</summary>
    public float HeightAt(float x)
    {
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i].X >= x)
            {
                var (a, b) = (samples[i - 1], samples[i]);
                return float.Lerp(a.Y, b.Y, b.X > a.X ? (x - a.X) / (b.X - a.X) : 0);
            }
        }
        return samples[^1].Y;
    }

    /// <summary>How near the line comes to a point.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < samples.Length; i++)
        {
            var (a, b) = (samples[i - 1], samples[i]);
            var along = b - a;
            float t = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + along * t));
        }
        return nearest;
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f
            * (
                2 * p1
                + (p2 - p0) * t
                + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2
                + (3 * p1 - p0 - 3 * p2 + p3) * t3
            );
    }
}
