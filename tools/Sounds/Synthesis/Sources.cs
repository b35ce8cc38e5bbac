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
