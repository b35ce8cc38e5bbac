namespace Tovra;

public static partial class Utils
{
    /// <summary>The speed that covers the distance in that time; 0 when there is no time.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    /// <inheritdoc cref="CalcMultiplier(float, float, float)"/>
    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);
}
