using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

internal static class Barriers
{
    private const double Lap = 0.8;

    /// <summary>
    /// The gate's motor, as a loop: a hum with its harmonics, the gears' whine and their teeth ticking, and
    /// the brushes' hiss. Each pitch and beat is a whole number of cycles to the lap.
    /// </summary>
    public static Wave Motor(RandomStream dice)
    {
        var hum = Tone(100, Lap, 1, 0.6, 0.45, 0.3, 0.25, 0.18, 0.12, 0.1)
            .Map((sample, time) => sample * (1 + 0.25 * Math.Sin(Math.Tau * 25 * time)));
        var whine = Tone(1250, Lap, 1, 0.3)
            .Map((sample, time) => sample * (1 + 0.5 * Math.Sin(Math.Tau * 12.5 * time)));
        var teeth = Enumerable
            .Range(0, 10)
            .Select(i => Strike(Tin, 2400 + 40 * (i % 2), 0.025).At(i * Lap / 10 + dice.Between(0, 0.002f)));
        return Wave.Mix(
            0.6 * hum.Normalised(),
            0.3 * whine.Normalised(),
            0.22 * Wave.Mix([.. teeth]).Folded(Lap).Normalised(),
            0.15 * LoopedNoise(Lap, dice, noise => noise.Band(3200, 0.8))
        );
    }
}
