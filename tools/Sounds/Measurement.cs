using NVorbis;

namespace Ferrovane.Tools.Sounds;

/// <summary>What a rendered file sounds like, read back as the game reads it.</summary>
/// <param name="Peak">In decibels below full scale.</param>
/// <param name="Loudness">In LUFS, measured as its kind is.</param>
/// <param name="Seam">
/// For a loop, how sharp its join is beside the sharpest turns of its own course, which a click would far
/// exceed; 1 or less cannot be heard.
/// </param>
internal sealed record Measurement(double Seconds, double Peak, double Loudness, double? Seam)
{
    public static Measurement Of(string file, SoundKind kind, bool isLoop)
    {
        var channels = Read(file);
        double peak = channels.Max(channel => channel.Peak);
        return new(
            channels[0].Seconds,
            20 * Math.Log10(peak),
            kind.LoudnessOf(channels),
            isLoop ? channels.Max(SeamOf) : null
        );
    }

    public static Wave[] Read(string file)
    {
        using var reader = new VorbisReader(file);
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        int count = reader.ReadSamples(samples);
        return
        [
            .. Enumerable
                .Range(0, reader.Channels)
                .Select(side => new Wave([.. samples[..count].Where((_, i) => i % reader.Channels == side)])),
        ];
    }

    /// <summary>
    /// The bend of the wave at the two samples either side of the join, over the bend that only one sample
    /// in a thousand of the loop's own exceeds.
    /// </summary>
    public static double SeamOf(Wave loop)
    {
        float[] x = loop.Samples;
        int n = x.Length;
        double Bend(int i) => Math.Abs(x[(i + 1) % n] - 2 * x[i] + x[(i + n - 1) % n]);
        var bends = Enumerable.Range(1, n - 2).Select(Bend).Order().ToArray();
        double usual = bends[(int)(0.999 * (bends.Length - 1))];
        return Math.Max(Bend(0), Bend(n - 1)) / usual;
    }
}
