/*
 * Copies the target wheel's pose into two public fields each frame, then onto this object's
 * transform.
 */
using Ferrovane.Engine.Physics;

/// <summary>Makes a wheel's model follow its wheel.</summary>
public sealed class CarWheel : Component
{
    public Wheel? targetWheel;
    public Vector3 wheelPosition;
    public Quaternion wheelRotation;

    protected override void OnFrame()
    {
        // Without a wheel, the fields and transform keep their last values.
        if (targetWheel is null)
            return;
        (wheelPosition, wheelRotation) = targetWheel.Pose;
        (Transform.Position, Transform.Rotation) = (wheelPosition, wheelRotation);
    }
}
