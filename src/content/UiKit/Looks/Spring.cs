namespace Ferrovane.Content.UiKit;

/// <summary>A value that chases its target in real time and overshoots a little.</summary>
internal struct Spring(float start)
{
    private const float Stiffness = 900;
    private const float Damping = 24;
    private const float LongestStep = 1 / 120f;
    private const float Stillness = 0.002f;

    private float speed;

    public float Value { get; private set; } = start;

    /// <summary>Moves on by one frame. It comes to rest exactly, so that what it drives is drawn sharp.</summary>
    public float Chase(float target)
    {
        for (float left = Clock.RealDelta; left > 0; left -= LongestStep)
        {
            float step = MathF.Min(left, LongestStep);
            speed += ((target - Value) * Stiffness - speed * Damping) * step;
            Value += speed * step;
        }
        if (MathF.Abs(target - Value) < Stillness && MathF.Abs(speed) < Stillness * Damping)
            (Value, speed) = (target, 0);
        return Value;
    }
}
