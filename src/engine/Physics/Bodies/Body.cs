namespace Ferrovane.Engine.Physics;

/// <summary>
/// Makes the colliders at and below its object one rigid thing. The simulation moves its transform; setting the
/// transform puts it somewhere else at the same velocity. It comes to a stop when it is deactivated.
/// </summary>
public sealed class Body : Component
{
    private readonly FreeMotion motion;
    private readonly Glide glide;

    public Body() => (motion, glide) = (new(this), new(this));

    /// <summary>Moved only through its transform. It shoves other bodies at the speed at which it is moved.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsRunning)
                return;
            Stop();
            Start();
        }
    }

    /// <summary>Kilograms, spread evenly over the box around its solid colliders.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Reweigh();
        }
    } = 1;

    /// <summary>In its own space; null is the middle of its solid colliders.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set
        {
            field = value;
            Reweigh();
        }
    }

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses per second.</summary>
    public float SpinDrag { get; set; } = 0.05f;

    public bool HasGravity { get; set; } = true;

    /// <summary>The ways in which the simulation may not move it.</summary>
    public Axes Frozen { get; set; }

    /// <summary>Metres per second. A kinematic body's is measured from its moves.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Every physics step cuts the spin down to this many radians per second.</summary>
    public float MaxSpin { get; set; } = 7;

    internal List<Collider> Colliders { get; } = [];
    internal List<Wheel> Wheels { get; } = [];
    internal Vector3 Lag => glide.Lag;

    /// <summary>Null for a body that contacts cannot move.</summary>
    internal FreeMotion? Yielding => IsKinematic || Frozen == Axes.All ? null : motion;

    /// <summary>Pushes at its centre of mass. A kinematic, wholly frozen or inactive body takes no notice.</summary>
    public void Push(Vector3 push, PushKind kind = PushKind.Force)
    {
        if (IsRunning && Yielding is not null)
            Velocity += kind == PushKind.SpeedChange ? push : AsImpulse(push, kind) / Mass;
    }

    /// <summary>Like <see cref="Push"/>, but turns it about the vector.</summary>
    public void Twist(Vector3 twist, PushKind kind = PushKind.Force)
    {
        if (!IsRunning || Yielding is null)
            return;
        ColliderIndex.CatchUp();
        motion.FollowTransform();
        Spin += kind == PushKind.SpeedChange ? twist : motion.SpinFrom(AsImpulse(twist, kind));
    }

    /// <summary>The nearest running body at or above the object.</summary>
    internal static Body? Above(SceneObject? sceneObject)
    {
        var body = sceneObject?.FindAbove<Body>();
        return body is { IsRunning: false } ? Above(body.Object.Parent) : body;
    }

    internal void Reweigh() => motion.Reweigh();

    protected override void OnCreated()
    {
        foreach (var wheel in Object.AllBelow<Wheel>())
            wheel.Mount();
    }

    protected override void OnEnabled() => Start();

    protected override void OnDisabled() => Stop();

    private static Vector3 AsImpulse(Vector3 amount, PushKind kind) =>
        kind == PushKind.Force ? amount * Clock.PhysicsStep : amount;

    private void Start()
    {
        // Makes the colliders below look for their body again.
        Transform.Invalidate();
        if (IsKinematic)
            glide.Start();
        else
            motion.Start();
    }

    private void Stop()
    {
        glide.Stop();
        motion.Stop();
        Velocity = Spin = Vector3.Zero;
        Transform.Invalidate();
    }
}
