using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

/// <summary>
/// Four trains running, each as a loop of four seconds. Every steady tone in them is a whole number of
/// cycles to the lap, and every beat a whole number of beats, so that the loops join without a seam.
/// </summary>
internal static class Trains
{
    private const double Lap = 4;

    /// <summary>A steam engine: four chuffs to a turn of the wheels, a hiss of steam, the joints going by.</summary>
    public static Wave Steam(RandomStream dice)
    {
        double[] accents = [1, 0.55, 0.8, 0.5];
        var chuffs = Enumerable
            .Range(0, 16)
            .Select(i => accents[i % 4] * Chuff(dice).At(i * Lap / 16 + dice.Between(0, 0.006f)));
        return Wave.Mix(
            Wave.Mix([.. chuffs]).Folded(Lap).Normalised(),
            0.1 * LoopedNoise(Lap, dice, noise => noise.Band(5200, 0.6)),
            0.3 * Wheels.Joints(dice, Lap, cars: 3, bogie: 0.42, axle: 0.16),
            0.35 * Wheels.Rolling(Lap, dice)
        );
    }

    /// <summary>A diesel: a throbbing engine with a turbocharger's whine above it, and the joints.</summary>
    public static Wave Diesel(RandomStream dice)
    {
        var engine = Tone(42, Lap, 1, 0.8, 0.9, 0.5, 0.6, 0.35, 0.3, 0.2, 0.2, 0.1, 0.1, 0.08)
            .Map((sample, time) => sample * (1 + 0.35 * Math.Sin(Math.Tau * 10.5 * time)));
        var clatter = LoopedNoise(Lap, dice, noise => noise.Band(330, 1.5))
            .Map((sample, time) => sample * Math.Pow(Math.Sin(Math.PI * 21 * time), 2));
        return Wave.Mix(
            0.5 * engine.Normalised(),
            0.3 * clatter.Normalised(),
            0.05 * Tone(2150, Lap, 1).Map((sample, time) => sample * (1 + 0.3 * Math.Sin(Math.PI * time))),
            0.65 * Wheels.Joints(dice, Lap, cars: 4, bogie: 0.32, axle: 0.12),
            0.25 * Wheels.Rolling(Lap, dice)
        );
    }

    /// <summary>An electric: the motors' whine over the mains hum, the odd crackle from the wire, the joints.</summary>
    public static Wave Electric(RandomStream dice)
    {
        var sparks = Enumerable
            .Range(0, 3)
            .Select(_ => Noise(0.025, dice).Band(4200, 0.7).Dying().At(dice.Between(0.2f, 3.7f)));
        return Wave.Mix(
            0.22
                * Tone(640, Lap, 1, 0.3, 0.15)
                    .Map((sample, time) => sample * (1 + 0.15 * Math.Sin(Math.Tau * 0.5 * time))),
            0.06 * Tone(1920, Lap, 1),
            0.2 * Tone(100, Lap, 1, 0.5, 0.3),
            0.12 * Wave.Mix([.. sparks]).Folded(Lap).Normalised(),
            0.65 * Wheels.Joints(dice, Lap, cars: 5, bogie: 0.26, axle: 0.1),
            0.35 * Wheels.Rolling(Lap, dice)
        );
    }

    /// <summary>An express: a quick clatter of many cars and the rush of the air it pushes aside.</summary>
    public static Wave Express(RandomStream dice)
    {
        var rush = Wave.Mix(
                LoopedNoise(Lap, dice, noise => noise.Band(600, 0.4)),
                0.4 * LoopedNoise(Lap, dice, noise => noise.Band(2500, 0.5))
            )
            .Map((sample, time) => sample * (1 + 0.25 * Math.Sin(Math.Tau * time / Lap)));
        return Wave.Mix(
            0.3 * rush.Normalised(),
            0.06 * Tone(880, Lap, 1, 0.2),
            0.75 * Wheels.Joints(dice, Lap, cars: 8, bogie: 0.15, axle: 0.06),
            0.3 * Wheels.Rolling(Lap, dice)
        );
    }

    /// <summary>A puff of spent steam out of the chimney.</summary>
    private static Wave Chuff(RandomStream dice) =>
        Wave.Mix(
                Noise(0.22, dice).Band(dice.Between(700f, 900f), 0.8).Dying(attack: 0.012),
                0.7 * Noise(0.3, dice).Band(220, 0.9).Dying(attack: 0.02),
                0.3 * Noise(0.12, dice).Band(3000, 0.7).Dying(attack: 0.005)
            )
            .Normalised();
}
