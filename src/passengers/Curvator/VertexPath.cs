namespace Curvation;

/// <summary>
/// A Bezier path sampled into vertices in world space, with what followers ask of it: the point and the
/// rotation at a distance, and the distance of the point nearest to a given one.
/// </summary>
public sealed class VertexPath
{
    /// <summary>A vertex is added where the curve has turned this much since the last one.</summary>
    public const float MaxAngleError = 0.3f;

    /// <summary>No two vertices are closer than this.</summary>
    public const float MinVertexDistance = 0.01f;

    private readonly Vector3[] vertices;
    private readonly Vector3[] tangents;
    private readonly Vector3[] normals;
    private readonly float[] cumulativeLengths;
    private readonly float[] times;
    private bool _isRevers;

    public VertexPath(BezierPath bezier, Matrix4x4 toWorld)
    {
        var sampled = Sample(bezier, toWorld);
        vertices = [.. sampled];
        int count = vertices.Length;
        tangents = new Vector3[count];
        normals = new Vector3[count];
        cumulativeLengths = new float[count];
        times = new float[count];
        IsClosedLoop = bezier.IsClosed;
        for (int i = 1; i < count; i++)
            cumulativeLengths[i] = cumulativeLengths[i - 1] + Vector3.Distance(vertices[i - 1], vertices[i]);
        length = cumulativeLengths[count - 1];
        for (int i = 0; i < count; i++)
        {
            times[i] = length > 0 ? cumulativeLengths[i] / length : 0;
            var ahead = vertices[Math.Min(i + 1, count - 1)] - vertices[Math.Max(i - 1, 0)];
            tangents[i] = ahead.LengthSquared() > 0 ? Vector3.Normalize(ahead) : Vector3.UnitZ;
            normals[i] = NormalOf(tangents[i]);
        }
    }

    /// <summary>The whole length, in world units.</summary>
    public float length { get; }

    public bool IsClosedLoop { get; }

    public int NumPoints => vertices.Length;

    public IReadOnlyList<Vector3> Vertices => vertices;

    /// <summary>
    /// Set by the routes that run this path backwards and read by its followers. It lives on the path, so every
    /// follower of the same path runs the same way.
    /// </summary>
    public bool IsRevers => _isRevers;

    public void SetDirectionState(bool isRevers) => _isRevers = isRevers;

    public Vector3 GetPointAtDistance(float dst, EndOfPathInstruction instruction = EndOfPathInstruction.Loop)
    {
        var (i, fraction) = Locate(dst, instruction);
        return Vector3.Lerp(vertices[i], vertices[i + 1], fraction);
    }

    /// <summary>Looking along the path, with the path's normal as up.</summary>
    public Quaternion GetRotationAtDistance(
        float dst,
        EndOfPathInstruction instruction = EndOfPathInstruction.Loop
    )
    {
        var (i, fraction) = Locate(dst, instruction);
        var forward = Vector3.Lerp(tangents[i], tangents[i + 1], fraction);
        var up = Vector3.Lerp(normals[i], normals[i + 1], fraction);
        return Rotations.Facing(forward, up);
    }

    public float GetClosestDistanceAlongPath(Vector3 worldPoint)
    {
        float best = float.MaxValue,
            bestDistance = 0;
        for (int i = 0; i < vertices.Length - 1; i++)
        {
            var (a, b) = (vertices[i], vertices[i + 1]);
            var span = b - a;
            float squared = span.LengthSquared();
            float along = squared > 0 ? Math.Clamp(Vector3.Dot(worldPoint - a, span) / squared, 0, 1) : 0;
            float miss = Vector3.DistanceSquared(worldPoint, a + span * along);
            if (miss < best)
                (best, bestDistance) = (miss, cumulativeLengths[i] + along * MathF.Sqrt(squared));
        }
        return bestDistance;
    }

    /// <summary>The vertex before the distance and the fraction of the way to the next.</summary>
    private (int Index, float Fraction) Locate(float dst, EndOfPathInstruction instruction)
    {
        if (vertices.Length < 2 || length <= 0)
            return (0, 0);
        float t = dst / length;
        switch (instruction)
        {
            case EndOfPathInstruction.Loop:
                if (t < 0)
                    t += MathF.Ceiling(-t);
                t %= 1;
                break;
            case EndOfPathInstruction.Reverse:
                t = Scalar.BackAndForth(t, 1);
                break;
            default:
                t = Math.Clamp(t, 0, 1);
                break;
        }
        int high = Array.BinarySearch(times, t);
        if (high < 0)
            high = ~high;
        high = Math.Clamp(high, 1, times.Length - 1);
        int low = high - 1;
        float span = times[high] - times[low];
        return (low, span > 0 ? Math.Clamp((t - times[low]) / span, 0, 1) : 0);
    }

    private static Vector3 NormalOf(Vector3 tangent)
    {
        var right = Vector3.Cross(Vector3.UnitY, tangent);
        if (right.LengthSquared() < 1e-8f)
            return Vector3.UnitZ;
        return Vector3.Normalize(Vector3.Cross(tangent, Vector3.Normalize(right)));
    }

    private static List<Vector3> Sample(BezierPath bezier, Matrix4x4 toWorld)
    {
        var result = new List<Vector3>();
        var last = Vector3.Transform(bezier.Evaluate(0, 0), toWorld);
        result.Add(last);
        var lastDirection = Vector3.Zero;
        float cosLimit = MathF.Cos(MaxAngleError * MathF.PI / 180);
        var previous = last;
        for (int segment = 0; segment < bezier.SegmentCount; segment++)
        {
            int steps = Math.Max(8, (int)MathF.Ceiling(bezier.HullLength(segment) * 200));
            for (int s = 1; s <= steps; s++)
            {
                var point = Vector3.Transform(bezier.Evaluate(segment, s / (float)steps), toWorld);
                var step = point - last;
                bool isEnd = segment == bezier.SegmentCount - 1 && s == steps;
                if (step.Length() >= MinVertexDistance)
                {
                    var direction = Vector3.Normalize(step);
                    bool hasTurned =
                        lastDirection != Vector3.Zero && Vector3.Dot(direction, lastDirection) < cosLimit;
                    if (hasTurned)
                    {
                        // The vertex goes where the turn began, so straight runs keep their line.
                        if (Vector3.Distance(previous, last) >= MinVertexDistance)
                        {
                            result.Add(previous);
                            lastDirection = Vector3.Normalize(previous - last);
                            last = previous;
                        }
                    }
                    else if (lastDirection == Vector3.Zero)
                        lastDirection = direction;
                }
                if (isEnd && Vector3.Distance(point, last) >= MinVertexDistance * 0.5f)
                    result.Add(point);
                previous = point;
            }
        }
        return result;
    }
}
