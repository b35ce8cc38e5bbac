using System.Runtime.InteropServices;

namespace Ferrovane.Tools.Sounds;

/// <summary>
/// What a sound card was given, as the disk driver writes it: 32-bit floats, two channels, at the mixer's rate.
/// Levels are the mean power of both channels, in decibels below full scale.
/// </summary>
internal sealed class Recording(float[] interleaved)
{
    public const int SampleRate = Engine.Sound.Mixer.SampleRate;

    public static Recording FromDisk(string file) =>
        new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray());

    public double Seconds => interleaved.Length / 2.0 / SampleRate;

    public double Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in interleaved)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>Seconds to the first sample that is not silent, or the length when there is none.</summary>
    public double FirstSound
    {
        get
        {
            int first = Array.FindIndex(interleaved, sample => sample != 0);
            return first < 0 ? Seconds : first / 2 / (double)SampleRate;
        }
    }

    public double LevelOf(double from, double to)
    {
        int start = Frame(from);
        int end = Math.Max(start, Frame(to));
        double power = 0;
        for (int i = start * 2; i < end * 2; i++)
            power += interleaved[i] * (double)interleaved[i];
        return end == start ? double.NegativeInfinity : 10 * Math.Log10(power / ((end - start) * 2) + 1e-20);
    }

    /// <summary>
    /// How strongly the clip, begun at that second and repeated, sounds in the recording between the two times:
    /// the gain on its samples that explains most of what was heard, 0 when it is not there. Other sounds
    /// hardly change it, since they do not go with the clip.
    /// </summary>
    /// <param name="clip">Left and right interleaved, at the recording's rate.</param>
    public double GainOf(float[] clip, double start, double from, double to)
    {
        long first = (long)Math.Round(start * SampleRate);
        int clipFrames = clip.Length / 2;
        double together = 0;
        double alone = 0;
        for (int frame = Math.Max(Frame(from), (int)Math.Max(0, first)); frame < Frame(to); frame++)
        {
            int at = (int)((frame - first) % clipFrames) * 2;
            together +=
                interleaved[frame * 2] * (double)clip[at] + interleaved[frame * 2 + 1] * (double)clip[at + 1];
            alone += clip[at] * (double)clip[at] + clip[at + 1] * (double)clip[at + 1];
        }
        return alone == 0 ? 0 : together / alone;
    }

    /// <summary>The level of the quietest stretch of that length between the two times: the bed under what comes and goes.</summary>
    public double QuietestLevel(double from, double to, double stretch)
    {
        double quietest = double.PositiveInfinity;
        for (double at = from; at + stretch <= to; at += stretch)
            quietest = Math.Min(quietest, LevelOf(at, at + stretch));
        return quietest;
    }

    /// <summary>The level of each stretch of that length, from the start.</summary>
    public double[] Levels(double stretch) =>
        [
            .. Enumerable
                .Range(0, (int)(Seconds / stretch))
                .Select(i => LevelOf(i * stretch, (i + 1) * stretch)),
        ];

    /// <summary>
    /// The stretches between the two times, of at least that length, where both channels hold exact zeros: a
    /// mix of anything at all is never that, so they are samples that nobody wrote.
    /// </summary>
    public List<(double Start, double Length)> DigitalSilences(double from, double to, double shortest)
    {
        List<(double, double)> silences = [];
        int run = 0;
        int end = Frame(to);
        for (int frame = Frame(from); frame <= end; frame++)
        {
            if (frame < end && interleaved[frame * 2] == 0 && interleaved[frame * 2 + 1] == 0)
            {
                run++;
                continue;
            }
            if (run >= shortest * SampleRate)
                silences.Add(((frame - run) / (double)SampleRate, run / (double)SampleRate));
            run = 0;
        }
        return silences;
    }

    private int Frame(double seconds) => (int)Math.Clamp(seconds * SampleRate, 0, interleaved.Length / 2);
}
