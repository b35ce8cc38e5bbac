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
    public static Wave Band(this Wave wave, double pitch, double sharpness) =>
        wave.Filtered(_ => pitch, sharpness, Pass.Band).Normalised();

    /// <summary>Like Band, around a pitch that moves: a mouth that opens and closes, a gust that rises.</summary>
    public static Wave Swept(this Wave wave, Func<double, double> pitchAt, double sharpness) =>
        wave.Filtered(pitchAt, sharpness, Pass.Band).Normalised();

    /// <summary>Keeps what lies below a pitch, at the level it had.</summary>
    public static Wave Below(this Wave wave, double pitch) =>
        wave.Filtered(_ => pitch, Math.Sqrt(0.5), Pass.Low);

    /// <summary>Keeps what lies above a pitch, at the level it had.</summary>
    public static Wave Above(this Wave wave, double pitch) =>
        wave.Filtered(_ => pitch, Math.Sqrt(0.5), Pass.High);

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    // A state-variable filter, which stays stable at any pitch and lets the pitch move.
    private static Wave Filtered(this Wave wave, Func<double, double> pitchAt, double sharpness, Pass pass)
    {
        double bandState = 0,
            lowState = 0;
        return wave.Map(
            (sample, time) =>
            {
                double tuning = Math.Tan(
                    Math.PI * Math.Min(pitchAt(time), 0.45 * Wave.SampleRate) / Wave.SampleRate
                );
                double band =
                    (bandState + tuning * (sample - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
                double low = lowState + tuning * band;
                bandState = 2 * band - bandState;
                lowState += 2 * tuning * band;
                return pass switch
                {
                    Pass.Low => low,
                    Pass.Band => band,
                    _ => sample - band / sharpness - low,
                };
            }
        );
    }

    /// <summary>Rounds off the peaks, which adds body that small speakers can play.</summary>
    public static Wave Driven(this Wave wave, double drive) =>
        wave.Normalised().Map((sample, _) => Math.Tanh(drive * sample) / Math.Tanh(drive));

    /// <summary>Rises over the attack, holds, and falls over the release to nothing at its end.</summary>
    public static Wave Held(this Wave wave, double attack, double release) =>
        wave.Map(
            (sample, time) =>
                sample * Math.Min(1, Math.Min(time / attack, Math.Max(0, wave.Seconds - time) / release))
        );

    /// <summary>
    /// Bends the peaks above a knee smoothly towards a ceiling that they never reach, which leaves room for
    /// the encoder's overshoot.
    /// </summary>
    public static Wave Limited(this Wave wave)
    {
        const double Knee = 0.6;
        const double Ceiling = 0.84;
        const double Room = Ceiling - Knee;
        return wave.Map(
            (sample, _) =>
            {
                double excess = Math.Abs(sample) - Knee;
                return excess > 0 ? Math.CopySign(Knee + Room * Math.Tanh(excess / Room), sample) : sample;
            }
        );
    }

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
