namespace Ferrovane.Engine;

/// <summary>The run's random sources. The same seed and the same input give the same run.</summary>
public static class Dice
{
    private const long CosmeticSalt = 0x5EED_C05E;

    /// <summary>For everything that decides how the game goes.</summary>
    public static RandomStream Play { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that one more spark never changes the traffic.</summary>
    public static RandomStream Cosmetic { get; private set; } = new(CosmeticSalt);

    public static void Seed(long seed)
    {
        Play = new(seed);
        Cosmetic = new(seed ^ CosmeticSalt);
    }
}
