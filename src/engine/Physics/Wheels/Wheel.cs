namespace Ferrovane.Engine.Physics;

/// <summary>
/// A sprung wheel of the body above it, which feels for the ground with a ray and is no collider. Put its object
/// where the hub is when the vehicle stands; the springs adapt to the body's mass.
/// </summary>
public sealed class Wheel : Component
{
    private const int Passes = 3;

    private readonly Tyre tyre;
    private Body? body;

    public Wheel() => tyre = new(this);

    public float Radius { get; set; } = 0.35f;

    /// <summary>Newton metres; negative drives backwards.</summary>
    public float DriveTorque { get; set; }

    /// <summary>Newton metres. It stops and holds, and never reverses.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The most that it can drive or brake with, as a multiple of its load.</summary>
    public float ForwardGrip { get; set; } = 1;

    /// <summary>The most that it can resist sliding sideways with, as a multiple of its load.</summary>
    public float SideGrip { get; set; } = 2;

    /// <summary>Where the wheel's model belongs, in world space: sprung, steered and rolled about its x axis.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose =>
        (
            Transform.Position + Transform.Up * tyre.Compression,
            Steered * Quaternion.CreateFromAxisAngle(Vector3.UnitX, tyre.DrawnRoll)
        );

    internal Quaternion Steered => Transform.Rotation * Rotations.About(Vector3.UnitY, SteerAngle);

    /// <summary>Gives the body this step's impulses from all its wheels, which have to agree with each other.</summary>
    internal static void Carry(FreeMotion motion)
    {
        var wheels = motion.Body.Wheels;
        foreach (var wheel in wheels)
            wheel.tyre.FindGround(motion);
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in wheels)
                wheel.tyre.Grip(motion.Body);
        }
    }

    internal bool RollsOn(Collider collider) =>
        collider is { IsTrigger: false, Body: null or { IsKinematic: true } }
        && PhysicsWorld.LayersMeet(Object, collider.Object);

    internal void Lift() => tyre.Reset();

    internal void Mount()
    {
        body?.Wheels.Remove(this);
        body = IsRunning ? Object.FindAbove<Body>() : null;
        body?.Wheels.Add(this);
        Lift();
    }

    protected override void OnEnabled() => Mount();

    protected override void OnDisabled() => Mount();
}
