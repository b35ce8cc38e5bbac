using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ferrovane.Engine.Physics;

/// <summary>
/// Jitter's world, used only to resolve the contacts handed to it and to move the bodies. It keeps no contact from
/// one step to the next, so nothing lingers after a jump, and its process-wide shape ids and threads stay out of play.
/// </summary>
internal static class Solver
{
    // A pair takes the greater of the two. Bodies are slippery, so that what a train hits can rise off its nose.
    private const float SceneryFriction = 0.5f;
    private const float BodyFriction = 0.1f;
    private const float Bounce = 0.2f;

    /// <summary>Stand-ins for kinematic bodies, one for each contact of this step.</summary>
    private static readonly List<RigidBody> Shovers = [];

    private static int shoversInUse;
    private static int bodyCount;
    private static ulong contactCount;

    private static World World =>
        field ??= new()
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            SolverIterations = (12, 4),
            NullBody = { Friction = SceneryFriction },
        };

    public static RigidBody AddBody()
    {
        bodyCount++;
        return Create(MotionType.Dynamic);
    }

    public static void RemoveBody(RigidBody body)
    {
        bodyCount--;
        World.Remove(body);
    }

    /// <param name="normal">The way in which the second is pushed.</param>
    public static void AddContact(
        Collider first,
        Collider second,
        ref CollisionManifold patch,
        Vector3 normal
    )
    {
        if (first.Body?.Yielding is null && second.Body?.Yielding is null)
            return;
        var place = patch.ManifoldA[0];
        World.RegisterContact(
            0,
            ++contactCount,
            TwinOf(first.Body, place),
            TwinOf(second.Body, place),
            normal,
            ref patch
        );
    }

    public static void Run()
    {
        if (bodyCount == 0)
            return;
        World.Step(Clock.PhysicsStep, multiThread: false);
        for (; contactCount > 0; contactCount--)
        {
            if (World.GetArbiter(0, contactCount, out var contact))
                World.Remove(contact);
        }
        while (shoversInUse > 0)
            Shovers[--shoversInUse].Velocity = JVector.Zero;
    }

    private static RigidBody Create(MotionType type)
    {
        var body = World.CreateRigidBody();
        (body.MotionType, body.Damping, body.Friction, body.Restitution) = (
            type,
            (0, 0),
            BodyFriction,
            Bounce
        );
        return body;
    }

    private static RigidBody TwinOf(Body? body, JVector place)
    {
        if (body?.Yielding is { } motion)
            return motion.Twin;
        if (body is not { IsKinematic: true })
            return World.NullBody;

        if (shoversInUse == Shovers.Count)
            Shovers.Add(Create(MotionType.Kinematic));
        var shover = Shovers[shoversInUse++];
        (shover.Position, shover.Velocity) = (place, body.Velocity);
        return shover;
    }
}
