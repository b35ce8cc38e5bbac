namespace Ferrovane.Engine.Tweening;

/// <summary>How a tween's progress follows its time. "In" starts gently, "Out" ends gently.</summary>
public sealed class Ease
{
    public static readonly Ease Linear = new(t => t);
    public static readonly Ease SineIn = new(t => 1 - float.CosPi(t / 2));
    public static readonly Ease SineOut = new(t => float.SinPi(t / 2));
    public static readonly Ease SineInOut = new(t => (1 - float.CosPi(t)) / 2);

    /// <summary>What a tween uses when it is given no ease.</summary>
    public static readonly Ease QuadOut = new(t => t * (2 - t));

    public static readonly Ease CubicOut = new(t => 1 - Cube(1 - t));
    public static readonly Ease CubicInOut = new(t => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t));
    public static readonly Ease ExpoOut = new(t => 1 - Decay(t));

    /// <summary>Goes a tenth too far and comes back.</summary>
    public static readonly Ease BackOut = new(t => 1 + (t - 1) * (t - 1) * (2.7f * t - 1));

    /// <summary>Springs to and fro about the target.</summary>
    public static readonly Ease ElasticOut = new(t => 1 - Decay(t) * float.CosPi(t / 0.15f));

    private readonly Func<float, float> shape;

    private Ease(Func<float, float> shape) => this.shape = shape;

    /// <summary>Follows a curve over the times 0..1; value 0 is the tween's start and 1 its target.</summary>
    public static Ease Along(Curve curve) => new(curve.At);

    /// <summary>The progress at a fraction of the time, which is clamped to 0..1.</summary>
    public float At(float fraction) => shape(Scalar.Saturate(fraction));

    private static float Cube(float value) => value * value * value;

    /// <summary>Halves ten times on the way from 1 to exactly 0.</summary>
    private static float Decay(float t) => (float.Exp2(10 - 10 * t) - 1) / 1023;
}
