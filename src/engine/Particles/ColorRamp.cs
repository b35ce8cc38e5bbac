using Ferrovane.Engine.Tweening;

namespace Ferrovane.Engine.Particles;

/// <summary>A colour over time, blending straight from key to key.</summary>
public sealed class ColorRamp(params (float Time, Color Color)[] keys)
{
    private readonly Curve place = Curve.Linear([.. keys.Select((key, index) => (key.Time, (float)index))]);

    public Color At(float time)
    {
        float at = place.At(time);
        int key = (int)at;
        return Color.Blend(keys[key].Color, keys[Math.Min(key + 1, keys.Length - 1)].Color, at - key);
    }
}
