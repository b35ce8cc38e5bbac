using System.Runtime.CompilerServices;

namespace Ferrovane.Content.Modelling;

/// <summary>Smooth random swells over the ground, for hills and patches of colour.</summary>
/// <param name="size">Metres from one swell to the next.</param>
public sealed class Noise(RandomStream random, double size)
{
    private const int Period = 16;

    private readonly float[] values =
    [
        .. Enumerable.Range(0, Period * Period).Select(_ => random.Fraction()),
    ];

    /// <summary>In 0..1. The point's height plays no part.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector3 point)
    {
        var (x, acrossX) = Cell(point.X);
        var (z, acrossZ) = Cell(point.Z);
        return float.Lerp(
            float.Lerp(Value(x, z), Value(x + 1, z), acrossX),
            float.Lerp(Value(x, z + 1), Value(x + 1, z + 1), acrossX),
            acrossZ
        );
    }

    private float Value(int x, int z) => values[x % Period * Period + z % Period];

    private (int Index, float Across) Cell(float position)
    {
        float cells = Scalar.Wrap(position / (float)size, Period);
        float across = cells % 1;
        return ((int)cells, across * across * (3 - 2 * across));
    }
}
