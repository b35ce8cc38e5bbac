namespace Ferrovane.Engine;

/// <summary>
/// A seeded sequence of random numbers (SplitMix64). <see cref="Random"/> does not promise the same
/// sequence on another runtime; this does.
/// </summary>
public sealed class RandomStream(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Uniform in 0..1, both ends included.</summary>
    public float Fraction() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; min when that is no range.</summary>
    public int Between(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Both ends included.</summary>
    public float Between(float min, float max) => min + (max - min) * Fraction();

    public T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];

    /// <summary>A uniformly distributed unit vector.</summary>
    public Vector3 Direction()
    {
        float y = Between(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        float radius = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new(radius * cos, y, radius * sin);
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
