namespace Ferrovane.Engine.Tweening;

/// <summary>A value over time, through keys. It holds its first and last values outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("The times of a curve's keys must rise.", nameof(keys));
        }
        (this.keys, this.isSmooth) = (keys, isSmooth);
    }

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Without corners, at rest at both ends, and never beyond the two keys that it is between.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return After(i - 1, time);
        }
        return keys[^1].Value;
    }

    private float After(int key, float time)
    {
        var (from, to) = (keys[key], keys[key + 1]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!isSmooth)
            return float.Lerp(from.Value, to.Value, t);

        float bend = t * (1 - t) * ((1 - t) * SlopeAt(key) - t * SlopeAt(key + 1));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend * span;
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        // The harmonic mean is what keeps the cubic from overshooting.
        float before = SlopeAfter(key - 1);
        float after = SlopeAfter(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
