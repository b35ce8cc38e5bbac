namespace Ferrovane.Tools.Sounds;

/// <summary>Envelopes, filters and space.</summary>
internal static class Shaping
{
    /// <summary>Rises within the attack, then decays as struck things do, to nothing at its end.</summary>
    public static Wave Dying(this Wave wave, double attack = 0.0008) =>
        wave.Map(
            (sample, time) =>
            {
                double age = time / wave.Seconds;
                return sample * Math.Min(1, time / attack) * Math.Exp(-4.5 * age) * (1 - age * age);
            }
        );

    /// <summary>Keeps what lies around a pitch; the sharper, the more it rings.</summary>
    public static Wave Band(this Wave wave, double pitch, double sharpness)
    {
        // A state-variable filter, which stays stable at any pitch.
        double tuning = Math.Tan(Math.PI * pitch / Wave.SampleRate);
        double bandState = 0,
            lowState = 0;
        return wave.Map(
                (sample, _) =>
                {
                    double band =
                        (bandState + tuning * (sample - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
                    bandState = 2 * band - bandState;
                    lowState += 2 * tuning * band;
                    return band;
                }
            )
            .Normalised();
    }

    /// <summary>Rounds off the peaks, which adds body that small speakers can play.</summary>
    public static Wave Driven(this Wave wave, double drive) =>
        wave.Normalised().Map((sample, _) => Math.Tanh(drive * sample) / Math.Tanh(drive));

    /// <summary>Adds a scatter of fading echoes over that many seconds, at a level relative to the sound.</summary>
    public static Wave InRoom(this Wave wave, double seconds, double level, RandomStream dice)
    {
        const int EchoesPerSecond = 600;
        var echoes = Enumerable
            .Range(0, (int)(seconds * EchoesPerSecond))
            .Select(_ => dice.Between(0.05f, 1f))
            .Select(age => dice.Between(-1f, 1f) * Math.Exp(-6 * age) * wave.At(age * seconds));
        return Wave.Mix(wave, level * wave.Peak * Wave.Mix([.. echoes]).Normalised());
    }
}
