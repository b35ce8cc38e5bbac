namespace Ferrovane.Engine.UI;

/// <summary>How scrolled content moves along one axis. Each step takes its offset and returns the next one.</summary>
internal sealed class ScrollMotion
{
    // Rates per second.
    private const float Friction = 2.5f;
    private const float SpringRate = 14;
    private const float WheelRate = 18;
    private const float VelocitySmoothing = 20;

    private const float RestingSpeed = 5;
    private const float RestingDistance = 0.1f;

    private float wheelDistance;

    public float Velocity { get; set; }

    public void Stop() => (Velocity, wheelDistance) = (0, 0);

    public void Roll(float distance) => (Velocity, wheelDistance) = (0, wheelDistance + distance);

    /// <summary>Learns the speed of a drag from how far it went in a frame.</summary>
    public void Follow(float distance, float seconds)
    {
        if (seconds > 0)
            Velocity = float.Lerp(distance / seconds, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
    }

    public float Coast(float offset, ScrollRange range, ScrollView view, float seconds)
    {
        if (wheelDistance != 0)
            offset = EaseWheel(offset, range, seconds);
        else if (offset != range.Clamp(offset) && view.IsElastic)
            offset = SpringBack(offset, range.Clamp(offset), seconds);
        else if (view.HasInertia)
            offset = Glide(offset, seconds);
        else
            Stop();

        if (view.IsElastic || offset == range.Clamp(offset))
            return offset;
        Stop();
        return range.Clamp(offset);
    }

    private float Glide(float offset, float seconds)
    {
        Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * seconds);
        return offset + Velocity * seconds;
    }

    private float EaseWheel(float offset, ScrollRange range, float seconds)
    {
        float goal = range.Clamp(offset + wheelDistance);
        float left = (goal - offset) * MathF.Exp(-WheelRate * seconds);
        wheelDistance = MathF.Abs(left) < RestingDistance ? 0 : left;
        return goal - wheelDistance;
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot make it swing.</summary>
    private float SpringBack(float offset, float end, float seconds)
    {
        float decay = MathF.Exp(-SpringRate * seconds);
        float drift = (Velocity + SpringRate * (offset - end)) * seconds;
        float past = (offset - end + drift) * decay;
        Velocity = (Velocity - SpringRate * drift) * decay;
        if (MathF.Abs(past) >= RestingDistance || MathF.Abs(Velocity) >= RestingSpeed)
            return end + past;
        Velocity = 0;
        return end;
    }
}
