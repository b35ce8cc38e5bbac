using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

internal static class Bells
{
    // A small bell's partials; the second, a hair off the first, makes it shimmer as it rings.
    private static readonly Overtone[] Brass =
    [
        new(1, 1, 1),
        new(1.004, 0.6, 0.95),
        new(0.5, 0.25, 1),
        new(2.32, 0.5, 0.6),
        new(2.98, 0.35, 0.5),
        new(4.1, 0.3, 0.35),
        new(5.45, 0.2, 0.25),
    ];

    /// <summary>The crossing's bell: ten quick strokes of the hammer, then it rings out.</summary>
    public static Wave Crossing(RandomStream dice) =>
        Wave.Mix([
                .. Enumerable
                    .Range(0, 10)
                    .Select(i =>
                        (i % 2 == 0 ? 1 : 0.85) * Stroke(dice).At(i * 0.24 + dice.Between(0, 0.008f))
                    ),
            ])
            .InRoom(0.35, 0.08, dice);

    private static Wave Stroke(RandomStream dice) =>
        Wave.Mix(Strike(Brass, 1046.5, 1.9), 0.25 * Noise(0.012, dice).Band(5200, 1).Dying()).Normalised();
}
