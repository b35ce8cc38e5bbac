using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// A way point: where, the speed limit towards it (0 for the car's own), the seconds that a car heading for it
/// waits (0 for none), and whether a car heading for it steers round obstacles.
/// </summary>
public readonly record struct WaySpot(Vector3 Position, float Speed, float Wait = 0, bool Avoids = false);

/// <summary>A place and a heading on the ground, for triggers and posts.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Forward)
{
    public Quaternion Rotation => Rotations.Facing(Forward);

    /// <summary>To the right of the heading, level with the ground.</summary>
    public Vector3 Right => new(Forward.Z, 0, -Forward.X);
}

/// <summary>One route as it is built: its lane, way points, start positions and counting trigger.</summary>
public sealed record RouteLayout(
    string Name,
    Course Lane,
    IReadOnlyList<WaySpot> Points,
    IReadOnlyList<Vector3> Starts,
    Spot Counter,
    IReadOnlyList<string> Similar
);
