namespace Ferrovane.Engine.Sound;

/// <summary>
/// Turns the whole mix down while it is too loud, instead of letting it clip. Below the knee it changes nothing.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.99f;
    private const float RecoverySeconds = 0.25f;
    private const float Decay = 1 - 1 / (RecoverySeconds * Mixer.SampleRate);

    private float peak;

    public void Apply(Span<Vector2> samples)
    {
        const float Room = Ceiling - Knee;
        foreach (ref var sample in samples)
        {
            float level = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            peak = MathF.Max(MathF.Max(level, Knee), peak * Decay);
            if (peak > Knee)
                sample *= (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
        }
    }
}
