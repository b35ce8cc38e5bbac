namespace Ferrovane.Engine;

public static class Scalar
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another; the fraction is clamped to 0..1.</summary>
    public static float Blend(float from, float to, float fraction) =>
        from + (to - from) * Saturate(fraction);

    /// <summary>Moves by at most <paramref name="step"/> and lands exactly on the target.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1, target - value) * step;

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float BackAndForth(float value, float length) =>
        length - MathF.Abs(Wrap(value, length * 2) - length);
}
