namespace Ferrovane.Engine.Physics;

/// <summary>An impulse on a body along one line, which is corrected a few times in a step until it fits.</summary>
internal struct ImpulseLine
{
    private Vector3 direction;
    private Vector3 leverage;
    private Vector3 velocityPerImpulse;
    private Vector3 spinPerImpulse;
    private float speedPerImpulse;

    public float Impulse { get; private set; }

    /// <summary>Lays the line for a new step, and applies the last step's impulse as the first guess.</summary>
    /// <param name="arm">From the centre of mass to where it acts.</param>
    public void Aim(FreeMotion motion, Vector3 newDirection, Vector3 arm)
    {
        direction = newDirection;
        leverage = Vector3.Cross(arm, direction);
        velocityPerImpulse = direction / motion.Body.Mass;
        spinPerImpulse = motion.SpinFrom(leverage);
        speedPerImpulse = 1 / motion.Body.Mass + Vector3.Dot(leverage, spinPerImpulse);
        Apply(motion.Body, Impulse);
    }

    /// <summary>Seeks the impulse that leaves no speed along the line.</summary>
    public void Halt(Body body, float least, float most) =>
        Correct(body, -Speed(body) / speedPerImpulse, least, most);

    /// <summary>Seeks the impulse that equals <paramref name="atRest"/> less the damping times the speed it leaves.</summary>
    public void Damp(Body body, float atRest, float damping, float least, float most) =>
        Correct(
            body,
            (atRest - damping * Speed(body) - Impulse) / (1 + damping * speedPerImpulse),
            least,
            most
        );

    private readonly float Speed(Body body) =>
        Vector3.Dot(direction, body.Velocity) + Vector3.Dot(leverage, body.Spin);

    private void Correct(Body body, float change, float least, float most)
    {
        float corrected = Math.Clamp(Impulse + change, least, most);
        Apply(body, corrected - Impulse);
        Impulse = corrected;
    }

    private readonly void Apply(Body body, float impulse)
    {
        body.Velocity += velocityPerImpulse * impulse;
        body.Spin += spinPerImpulse * impulse;
    }
}
