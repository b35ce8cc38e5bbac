using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ferrovane.Engine.Physics;

/// <summary>Carries a body that is not kinematic through each step: forces, the solver, and back to its transform.</summary>
internal sealed class FreeMotion(Body body)
{
    /// <summary>Metres per second; keeps the numbers of a body that falls for ever within reason.</summary>
    private const float TopSpeed = 100;

    /// <summary>The upward speed that contacts can give. A wreck spinning off the ground would leave the picture.</summary>
    private const float TopLaunchSpeed = 10;

    private static readonly List<FreeMotion> Running = [];

    private MassSpread mass;
    private bool isWeighed;
    private Quaternion rotation;
    private (Vector3 Position, Quaternion Rotation) beforeStep;

    /// <summary>Tells the moves that the game made from those of the simulation.</summary>
    private int knownRevision;

    /// <summary>Its transform has gone to NaN or infinity, which the solver refuses: it sits the steps out.</summary>
    private bool isLost;

    public Body Body => body;

    /// <summary>The centre of mass, in world space.</summary>
    public Vector3 Centre { get; private set; }

    /// <summary>Its counterpart in the solver, while it runs.</summary>
    public RigidBody Twin { get; private set; } = null!;

    public static void BeginStepOfAll()
    {
        foreach (var motion in Running)
            motion.BeginStep();
    }

    public static void EndStepOfAll()
    {
        foreach (var motion in Running)
            motion.EndStep();
    }

    public static void InterpolateAll()
    {
        foreach (var motion in Running)
            motion.Interpolate();
    }

    public void Start()
    {
        Twin = Solver.AddBody();
        Running.Add(this);
    }

    public void Stop()
    {
        if (Running.Remove(this))
            Solver.RemoveBody(Twin);
        foreach (var wheel in body.Wheels)
            wheel.Lift();
    }

    public void Reweigh() => isWeighed = false;

    /// <summary>Takes over whatever the game has done to the transform or the mass since the last step.</summary>
    public void FollowTransform()
    {
        var transform = body.Transform;
        if (isWeighed && transform.Revision == knownRevision)
            return;
        var matrix = transform.Matrix;
        isLost = !float.IsFinite((matrix.X + matrix.Y + matrix.Z + matrix.W).LengthSquared());
        if (isLost)
            return;
        (mass, isWeighed, knownRevision) = (MassSpread.Of(body), true, transform.Revision);
        rotation = transform.Rotation;
        Centre = transform.Position + rotation.Rotate(mass.Centre);
        beforeStep = (transform.Position, rotation);
        Twin.SetMassInertia(JSymmetricMatrix.CreateScale(mass.Inertia), body.Mass);
    }

    public Vector3 SpinFrom(Vector3 angularImpulse) =>
        rotation.Rotate(Quaternion.Conjugate(rotation).Rotate(angularImpulse) / mass.Inertia);

    private static Vector3 Limited(Vector3 vector, float limit)
    {
        float length = vector.Length();
        if (!float.IsFinite(length))
            return Vector3.Zero;
        return length > limit ? vector * (limit / length) : vector;
    }

    private void BeginStep()
    {
        FollowTransform();
        if (isLost)
            return;
        beforeStep = (body.Transform.Position, rotation);

        var gained = body.HasGravity ? PhysicsWorld.Gravity * Clock.PhysicsStep : Vector3.Zero;
        body.Velocity = Limited(body.Velocity + gained, TopSpeed) / (1 + body.Drag * Clock.PhysicsStep);
        body.Spin = Limited(body.Spin, body.MaxSpin) / (1 + body.SpinDrag * Clock.PhysicsStep);
        Wheel.Carry(this);

        var allowed = (MotionAxes)(Axes.All & ~body.Frozen);
        if (Twin.AllowedMotion != allowed)
            Twin.AllowedMotion = allowed;
        (Twin.Position, Twin.Orientation) = (Centre, rotation);
        (Twin.Velocity, Twin.AngularVelocity) = (body.Velocity, body.Spin);
    }

    private void EndStep()
    {
        if (isLost)
            return;
        (Centre, rotation) = (Twin.Position, Twin.Orientation);
        Vector3 solved = Twin.Velocity;
        body.Velocity = solved with { Y = MathF.Min(solved.Y, MathF.Max(body.Velocity.Y, TopLaunchSpeed)) };
        body.Spin = Limited(Twin.AngularVelocity, body.MaxSpin);

        var transform = body.Transform;
        (transform.Position, transform.Rotation) = (Centre - rotation.Rotate(mass.Centre), rotation);
        knownRevision = transform.Revision;
    }

    private void Interpolate()
    {
        var transform = body.Transform;
        if (transform.Revision == knownRevision)
            transform.DrawnPose = (
                Vector3.Lerp(beforeStep.Position, transform.Position, Clock.StepFraction),
                Quaternion.Slerp(beforeStep.Rotation, rotation, Clock.StepFraction)
            );
    }
}
