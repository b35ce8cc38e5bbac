namespace Ferrovane.Engine.Sound;

/// <summary>A left and right gain that slides to each new value, since a step would click.</summary>
internal struct GainRamp
{
    // About one frame, so a volume that is set every frame makes one unbroken slope.
    private const int Duration = Mixer.SampleRate / 60;

    private Vector2 target;
    private Vector2 step;
    private int stepsLeft;

    public readonly bool IsSilent => stepsLeft == 0 && target == Vector2.Zero;

    private readonly Vector2 Value => target - step * stepsLeft;

    public void Aim(Vector2 gain)
    {
        if (gain != target)
            (step, target, stepsLeft) = ((gain - Value) / Duration, gain, Duration);
    }

    public void Arrive() => stepsLeft = 0;

    /// <summary>The gain for the next sample.</summary>
    public Vector2 Next()
    {
        if (stepsLeft > 0)
            stepsLeft--;
        return Value;
    }
}
