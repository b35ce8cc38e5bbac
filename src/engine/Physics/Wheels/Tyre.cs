namespace Ferrovane.Engine.Physics;

/// <summary>What passes between one wheel and the ground: the spring's load, and friction along and across.</summary>
internal sealed class Tyre(Wheel wheel)
{
    private const float Step = Clock.PhysicsStep;

    /// <summary>Radians per second at which the body would bob without damping.</summary>
    private const float SpringRate = 12;

    private const float DampingRatio = 0.6f;

    /// <summary>Metres that the hub can rise.</summary>
    private const float Travel = 0.25f;

    /// <summary>The share of the load that slows a free wheel, and holds a standing vehicle.</summary>
    private const float RollingResistance = 0.015f;

    /// <summary>The sideways slip, in radians, at which the side grip is used up.</summary>
    private const float FullSlip = 0.15f;

    private const float CreepingSpeed = 0.05f;
    private const float SmallestRadius = 0.01f;

    /// <summary>How much of friction's leverage is kept: enough to lean and dive, too little to tip over.</summary>
    private const float Lean = 0.25f;

    /// <summary>The cosine of the steepest angle between wheel and ground at which it still rolls.</summary>
    private const float SteepestGround = 0.5f;

    private ImpulseLine spring;
    private ImpulseLine along;
    private ImpulseLine across;
    private bool isOnGround;
    private float radius = SmallestRadius;
    private float springImpulse;
    private float damping;
    private float speed;
    private float roll;

    /// <summary>How far the hub is above its place of rest.</summary>
    public float Compression { get; private set; }

    /// <summary>Radians, in step with the interpolated body.</summary>
    public float DrawnRoll => roll - speed / radius * Step * (1 - Clock.StepFraction);

    /// <summary>How far the hub hangs below its place of rest when it carries nothing.</summary>
    private static float Droop => -PhysicsWorld.Gravity.Y / (SpringRate * SpringRate);

    public void Reset()
    {
        spring = along = across = default;
        Compression = speed = roll = 0;
    }

    public void FindGround(FreeMotion motion)
    {
        var up = wheel.Transform.Up;
        radius = MathF.Max(SmallestRadius, wheel.Radius * MathF.Abs(wheel.Transform.Scale.Y));
        var feeler = new Ray(wheel.Transform.Position + up * Travel, -up);
        isOnGround =
            Casts.Ground(feeler, Travel + radius + Droop, wheel, out var ground)
            && Vector3.Dot(ground.Normal, up) > SteepestGround;
        if (isOnGround)
            StandOn(ground, motion);
        else
            (spring, along, across, Compression) = (default, default, default, -Droop);
        roll = Scalar.Wrap(roll + speed / radius * Step, MathF.Tau);
    }

    /// <summary>One pass of correcting the three impulses for what the other wheels have done.</summary>
    public void Grip(Body body)
    {
        if (!isOnGround)
            return;
        spring.Damp(body, springImpulse, damping, 0, float.MaxValue);
        float load = spring.Impulse;

        float most = wheel.ForwardGrip * load;
        float drive = wheel.DriveTorque / radius * Step;
        float brake = MathF.Abs(wheel.BrakeTorque) / radius * Step + RollingResistance * load;
        along.Halt(body, Math.Clamp(drive - brake, -most, most), Math.Clamp(drive + brake, -most, most));

        // Tyres that gave no way sideways would fight each other in a bend, and stall the vehicle.
        most = wheel.SideGrip * load;
        across.Damp(body, 0, most / (FullSlip * MathF.Max(MathF.Abs(speed), CreepingSpeed)), -most, most);
    }

    private void StandOn(RayHit ground, FreeMotion motion)
    {
        var body = motion.Body;
        Compression = MathF.Min(Travel, Travel + radius - ground.Distance);
        float carried = body.Mass / body.Wheels.Count;
        float stiffness = carried * SpringRate * SpringRate;
        springImpulse = stiffness * (Droop + Compression) * Step;
        damping = (2 * DampingRatio * SpringRate * carried + stiffness * Step) * Step;

        var arm = ground.Point - motion.Centre;
        var raisedArm = arm - ground.Normal * (Vector3.Dot(arm, ground.Normal) * (1 - Lean));
        var forward = Vector3.Cross(wheel.Steered.Rotate(Vector3.UnitX), ground.Normal).Direction();
        speed = Vector3.Dot(forward, body.Velocity + Vector3.Cross(body.Spin, raisedArm));
        spring.Aim(motion, ground.Normal, arm);
        along.Aim(motion, forward, raisedArm);
        across.Aim(motion, Vector3.Cross(ground.Normal, forward), raisedArm);
    }
}
