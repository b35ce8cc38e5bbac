using Ferrovane.Engine.Sound;

namespace Ferrovane.Tools.Sounds;

/// <summary>A stretch of mono sound in the making. Every operation gives a new one.</summary>
internal sealed class Wave(float[] samples)
{
    public const int SampleRate = Mixer.SampleRate;

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / SampleRate;
    public float Peak => samples.Max(MathF.Abs);

    /// <summary>Asks for each sample in turn, by its time in seconds.</summary>
    public static Wave From(double seconds, Func<double, double> sampleAt) =>
        new([.. Enumerable.Range(0, CountOf(seconds)).Select(i => (float)sampleAt((double)i / SampleRate))]);

    /// <summary>All of them at once, for as long as the longest lasts.</summary>
    public static Wave Mix(params IReadOnlyList<Wave> layers)
    {
        float[] sum = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (var layer in layers)
        {
            for (int i = 0; i < layer.Samples.Length; i++)
                sum[i] += layer.Samples[i];
        }
        return new(sum);
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Wave operator *(double gain, Wave wave) => wave.Map((sample, _) => gain * sample);

    /// <summary>The same, beginning that many seconds later.</summary>
    public Wave At(double seconds) => new([.. new float[CountOf(seconds)], .. samples]);

    /// <summary>Changes each sample in turn, given its value and its time.</summary>
    public Wave Map(Func<double, double, double> change) =>
        new([.. samples.Select((sample, i) => (float)change(sample, (double)i / SampleRate))]);

    /// <summary>Scaled to a peak of 1, so that the gains in a recipe mean the same for every layer.</summary>
    public Wave Normalised() => 1 / Peak * this;

    /// <summary>Without the end that is too quiet to hear, for which the game would otherwise wait.</summary>
    /// <param name="faintest">What counts as heard, as a share of the peak.</param>
    public Wave Trimmed(float faintest = 0.001f)
    {
        faintest *= Peak;
        return new(samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > faintest) + 1)]);
    }

    /// <summary>From that moment it fades for so many seconds, and there it ends.</summary>
    public Wave FadedOut(double from, double seconds) =>
        new Wave(samples[..CountOf(from + seconds)]).Map(
            (sample, time) => sample * Math.Min(1, 1 - (time - from) / seconds)
        );

    /// <summary>A loop of that length: what rings on past its end is laid over its start, as if it had just played.</summary>
    public Wave Folded(double seconds) =>
        Mix([.. samples.Chunk(CountOf(seconds)).Select(lap => new Wave(lap))]);

    public Wave Reversed() => new([.. samples.Reverse()]);

    /// <summary>The same played that many times without a break.</summary>
    public Wave Repeated(int count) => new([.. Enumerable.Repeat(samples, count).SelectMany(lap => lap)]);

    /// <summary>A loop that begins at another of its samples; it sounds the same when repeated.</summary>
    public Wave Rotated(int start) => new([.. samples[start..], .. samples[..start]]);

    /// <summary>
    /// A loop that begins in its quietest hundredth of a second, at the sample nearest to silence there, so
    /// that its first playing starts without a click.
    /// </summary>
    public Wave StartingQuietly()
    {
        int window = SampleRate / 100;
        double power = 0;
        for (int i = 0; i < window; i++)
            power += samples[i] * samples[i];
        (double power, int start) quietest = (power, 0);
        for (int start = 1; start < samples.Length; start++)
        {
            float leaving = samples[start - 1],
                entering = samples[(start + window - 1) % samples.Length];
            power += entering * entering - leaving * leaving;
            if (power < quietest.power)
                quietest = (power, start);
        }
        int best = quietest.start;
        for (int i = quietest.start; i < quietest.start + window; i++)
        {
            if (MathF.Abs(samples[i % samples.Length]) < MathF.Abs(samples[best % samples.Length]))
                best = i;
        }
        return Rotated(best % samples.Length);
    }

    private static int CountOf(double seconds) => (int)Math.Round(seconds * SampleRate);
}
