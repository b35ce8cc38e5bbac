using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Vehicles.Road;

/// <summary>
/// Makes the model of a wheel that has no wheel of its own, on an extra axle, roll and hang like a wheel that has,
/// at a distance along the vehicle from it.
/// </summary>
public sealed class TwinWheel : Component
{
    public Wheel? pattern;

    /// <summary>From the pattern's hub to this one's, in the vehicle's own frame.</summary>
    public Vector3 offset;

    protected override void OnFrame()
    {
        if (pattern is null)
            return;
        var (position, rotation) = pattern.Pose;
        (Transform.Position, Transform.Rotation) = (
            position + pattern.Transform.Rotation.Rotate(offset),
            rotation
        );
    }
}
