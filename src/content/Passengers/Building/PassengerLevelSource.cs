using Curvation;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>A passengers level file read and checked, with its paths laid out on the ground.</summary>
public sealed class PassengerLevelSource(
    PassengerLevelFile file,
    IReadOnlyDictionary<string, BezierPath> paths
)
{
    private readonly Dictionary<string, VertexPath> sampled = [];

    public PassengerLevelFile File => file;

    /// <summary>Each path's curve, in the level's space, by name.</summary>
    public IReadOnlyDictionary<string, BezierPath> Paths => paths;

    /// <summary>The curve sampled as the trains will follow it.</summary>
    public VertexPath Sampled(string path)
    {
        if (!sampled.TryGetValue(path, out var vertices))
            sampled[path] = vertices = new(paths[path], Matrix4x4.Identity);
        return vertices;
    }

    public Vector3 PointOf(PlacePlan place) =>
        Sampled(place.Path).GetPointAtDistance(place.At, EndOfPathInstruction.Stop);

    /// <summary>Facing the way that trains run there.</summary>
    public Quaternion RotationOf(PlacePlan place)
    {
        var rotation = Sampled(place.Path).GetRotationAtDistance(place.At, EndOfPathInstruction.Stop);
        return place.Reverse ? rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : rotation;
    }
}
