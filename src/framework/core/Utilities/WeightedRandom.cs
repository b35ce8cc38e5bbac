namespace Tovra;

/// <summary>Picks an index with a chance in proportion to its weight; -1 when there are no weights.</summary>
public static class WeightedRandom
{
    public static int RandomW(IReadOnlyList<float> weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(IReadOnlyList<float> lookups) =>
        lookups.Count == 0 ? -1 : BinarySearch(Dice.Play.Fraction(), lookups);

    /// <summary>The running sums of the weights, as shares of their total.</summary>
    public static float[] CalcLookups(IReadOnlyList<float> weights)
    {
        var lookups = new float[weights.Count];
        float total = 0;
        for (int i = 0; i < lookups.Length; i++)
            lookups[i] = total += weights[i];
        for (int i = 0; i < lookups.Length; i++)
            lookups[i] /= total;
        return lookups;
    }

    /// <summary>The first entry that is not below the needle; 0 when there is no choice.</summary>
    public static int BinarySearch(float needle, IReadOnlyList<float> lookups)
    {
        if (lookups.Count < 2)
            return 0;
        var (low, high) = (0, lookups.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (lookups[middle] < needle)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
