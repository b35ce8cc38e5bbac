namespace Ferrovane.Tools.Sounds;

/// <summary>How loud a sound seems, in LUFS (ITU-R BS.1770). Its rests do not count.</summary>
internal static class Loudness
{
    private const int TenthOfASecond = Wave.SampleRate / 10;
    private const int TenthsInABlock = 4;

    public static double Of(Wave[] channels)
    {
        var blocks = Blocks(channels).Where(power => power > 1e-7).ToList();
        if (blocks.Count == 0)
            return double.NegativeInfinity;
        double gate = blocks.Average() / 10;
        return ToLoudness(blocks.Where(power => power > gate).Average());
    }

    /// <summary>How loud its loudest moment seems, which is what a short sound is heard by.</summary>
    public static double Loudest(Wave[] channels) => ToLoudness(Blocks(channels).Max());

    /// <summary>The power of each stretch of 0.4 s, a tenth of a second apart; a shorter sound makes one.</summary>
    private static IEnumerable<float> Blocks(Wave[] channels)
    {
        var tenths = Array.ConvertAll(channels, channel =>
            AsHeard(channel)
                .Samples.Chunk(TenthOfASecond)
                .Select(tenth => tenth.Sum(sample => sample * sample) / TenthOfASecond)
                .ToArray()
        );
        int count = Math.Max(1, tenths[0].Length - TenthsInABlock + 1);
        return Enumerable
            .Range(0, count)
            .Select(start =>
                tenths.Sum(powers =>
                    powers[start..Math.Min(start + TenthsInABlock, powers.Length)].Sum() / TenthsInABlock
                )
            );
    }

    private static double ToLoudness(double power) => 10 * Math.Log10(power) - 0.691;

    public static Wave[] AtLoudness(this Wave[] channels, double loudness)
    {
        double gain = Wave.Gain(loudness - Of(channels));
        return double.IsFinite(gain)
            ? Array.ConvertAll(channels, channel => gain * channel)
            : throw new IOException("A sound that should be heard is silent.");
    }

    // The standard's two filters at 48 kHz: the head lifts the highs, and the ear misses the lows.
    private static Wave AsHeard(Wave wave) =>
        wave.Filtered([1.53512486, -2.69169619, 1.19839281], [-1.69065929, 0.73248077])
            .Filtered([1, -2, 1], [-1.99004745, 0.99007225]);

    private static Wave Filtered(this Wave wave, double[] forward, double[] back)
    {
        double first = 0,
            second = 0;
        return wave.Map(
            (sample, _) =>
            {
                double result = forward[0] * sample + first;
                first = forward[1] * sample - back[0] * result + second;
                second = forward[2] * sample - back[1] * result;
                return result;
            }
        );
    }
}
