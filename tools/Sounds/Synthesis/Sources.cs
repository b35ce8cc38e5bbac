namespace Ferrovane.Tools.Sounds;

/// <summary>One of the tones in which a struck thing rings.</summary>
/// <param name="Ratio">To the thing's pitch.</param>
/// <param name="Life">How long it rings, as a share of the whole.</param>
internal readonly record struct Overtone(double Ratio, double Gain, double Life);

/// <summary>The raw sounds that effects are layered from. Pitches are in hertz, times in seconds.</summary>
internal static class Sources
{
    public static readonly Overtone[] Wood = [new(1, 1, 1), new(2.31, 0.45, 0.5), new(3.97, 0.2, 0.3)];

    public static readonly Overtone[] Tin =
    [
        new(1, 1, 1),
        new(1.59, 0.8, 0.8),
        new(2.14, 0.6, 0.7),
        new(2.65, 0.55, 0.5),
        new(3.61, 0.35, 0.4),
        new(5.12, 0.2, 0.3),
    ];

    public static readonly Overtone[] Glass = [new(1, 1, 1), new(1.47, 0.4, 0.7), new(2.76, 0.25, 0.4)];

    /// <summary>A sine that slides from one pitch to another by even musical steps.</summary>
    public static Wave Glide(double from, double to, double seconds)
    {
        double phase = 0;
        return Wave.From(seconds, time =>
            Math.Sin(phase += Math.Tau * from * Math.Pow(to / from, time / seconds) / Wave.SampleRate)
        );
    }

    public static Wave Noise(double seconds, RandomStream dice) =>
        Wave.From(seconds, _ => dice.Between(-1f, 1f));

    /// <summary>
    /// Noise that repeats every so many seconds without a seam: it is shaped twice over and the second
    /// lap kept, so that the shaping's memory at its start is what its own end left.
    /// </summary>
    public static Wave LoopedNoise(double seconds, RandomStream dice, Func<Wave, Wave> shape)
    {
        var shaped = shape(Noise(seconds, dice).Repeated(2)).Samples;
        return new Wave(shaped[(shaped.Length / 2)..]).Normalised();
    }

    /// <summary>A steady tone and its harmonics, the first gain being the fundamental's.</summary>
    /// <remarks>In a loop, a pitch that is a whole number of cycles to the lap joins without a seam.</remarks>
    public static Wave Tone(double pitch, double seconds, params double[] gains) =>
        Wave.From(seconds, time =>
            {
                double sum = 0;
                for (int k = 0; k < gains.Length; k++)
                    sum += gains[k] * Math.Sin(Math.Tau * pitch * (k + 1) * time);
                return sum;
            })
            .Normalised();

    /// <summary>
    /// A throat's or a reed's buzz: every harmonic below the brightest pitch, each weaker by the tilt, at a
    /// pitch that moves.
    /// </summary>
    public static Wave Buzz(
        Func<double, double> pitchAt,
        double seconds,
        double tilt = 1,
        double brightest = 6000
    )
    {
        double phase = 0;
        return Wave.From(seconds, time =>
            {
                double pitch = pitchAt(time);
                phase += Math.Tau * pitch / Wave.SampleRate;
                double sum = 0;
                // The highest harmonics fade out before they go, else a moving pitch would click.
                for (int k = 1; k * pitch < brightest; k++)
                    sum +=
                        Math.Sin(k * phase)
                        / Math.Pow(k, tilt)
                        * Math.Min(1, 4 * (1 - k * pitch / brightest));
                return sum;
            })
            .Normalised();
    }

    /// <summary>A thing of some material, hit once.</summary>
    /// <param name="bend">What its pitch has been multiplied by when it dies away.</param>
    public static Wave Strike(Overtone[] material, double pitch, double seconds, double bend = 1) =>
        Wave.Mix(
                Array.ConvertAll(material, tone =>
                    tone.Gain
                    * Glide(pitch * tone.Ratio, pitch * tone.Ratio * bend, seconds * tone.Life).Dying()
                )
            )
            .Normalised();
}
