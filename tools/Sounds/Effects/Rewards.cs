using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

/// <summary>The bright little sounds of something gained.</summary>
internal static class Rewards
{
    private static readonly Overtone[] Chime = [new(1, 1, 1), new(2, 0.3, 0.6), new(3, 0.12, 0.4)];
    private static readonly Overtone[] Coinage =
    [
        new(1, 1, 1),
        new(2.32, 0.5, 0.6),
        new(4.25, 0.3, 0.4),
        new(6.63, 0.2, 0.3),
    ];

    /// <summary>A coin: a hollow square tone that jumps up a fourth, with a glint above it.</summary>
    public static Wave Coin(RandomStream dice) =>
        Wave.Mix(
                Tone(987.8, 0.08, 1, 0, 0.33, 0, 0.2).Held(attack: 0.002, release: 0.01),
                Tone(1318.5, 0.5, 1, 0, 0.33, 0, 0.2).Dying(attack: 0.002).At(0.075),
                0.15 * Strike(Glass, 3951, 0.35).At(0.075)
            )
            .InRoom(0.15, 0.08, dice);

    /// <summary>Coins counted out one by one, each a little lower, the last one landing.</summary>
    public static Wave CoinsCounted(RandomStream dice) =>
        Wave.Mix([
                .. Enumerable
                    .Range(0, 9)
                    .Select(i =>
                        (i == 8 ? 1 : 0.7)
                        * Strike(Coinage, 1900 * Math.Pow(0.95, i) * dice.Between(0.99f, 1.01f), 0.22)
                            .At(i * 0.11 + dice.Between(0, 0.01f))
                    ),
            ])
            .InRoom(0.15, 0.08, dice);

    /// <summary>A quick rising arpeggio of chimes with a shimmer over it.</summary>
    public static Wave Sparkle(RandomStream dice)
    {
        double[] notes = [1046.5, 1318.5, 1568, 2093];
        return Wave.Mix([
                .. notes.Select((pitch, i) => (1 - 0.1 * i) * Strike(Chime, pitch, 0.55).At(i * 0.06)),
                0.12 * Noise(0.6, dice).Band(8000, 1.5).Held(attack: 0.15, release: 0.4),
            ])
            .InRoom(0.2, 0.1, dice);
    }

    /// <summary>A bubble that pops upwards and a little wooden tick.</summary>
    public static Wave Pop(RandomStream dice) =>
        Wave.Mix(Glide(350, 1200, 0.09).Dying(attack: 0.002), 0.5 * Strike(Wood, 1568, 0.15).At(0.05))
            .InRoom(0.12, 0.08, dice);

    /// <summary>Two wooden bars, a fifth apart.</summary>
    public static Wave Pluck(RandomStream dice) =>
        Wave.Mix(Strike(Wood, 784, 0.25), 0.9 * Strike(Wood, 1175, 0.3).At(0.07)).InRoom(0.12, 0.08, dice);
}
