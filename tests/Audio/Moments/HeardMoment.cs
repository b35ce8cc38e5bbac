using Ferrovane.Engine.Sound;
using Ferrovane.Tools.Sounds;

namespace Ferrovane.Tests.Audio.Moments;

/// <summary>
/// How loud a clip that started at a moment is at the loudest quarter second of its first, against the quietest
/// quarter second heard in the two seconds before it while nobody speaks, which is the music. When a phrase fills
/// those two seconds, the music at its quietest in the whole play stands for it.
/// </summary>
/// <param name="Gain">On the clip's own samples, as the recording holds them: 0 when it is not there.</param>
/// <param name="Above">Decibels of the clip alone over the floor.</param>
/// <param name="Rise">Decibels of everything heard during the clip over the floor.</param>
internal sealed record HeardMoment(
    string Clip,
    double Second,
    double Gain,
    double Floor,
    double Above,
    double Rise
)
{
    private const double FloorSeconds = 2;
    private const double FloorStretch = 0.25;
    private const double HeardSeconds = 1;

    public static HeardMoment Of(ListenedPlay play, Recording heard, ClipStart start)
    {
        float[] clip = play.SamplesOf(start.Clip);
        double length = Math.Min(HeardSeconds, clip.Length / 2.0 / Mixer.SampleRate);
        int heardSamples = (int)(length * Mixer.SampleRate) * 2;
        double power = LoudestStretchPower(clip.AsSpan(0, heardSamples));

        // The mixer takes a source up in the frame that started it or in the next.
        (double gain, double at) = (0, start.Second);
        for (int frame = -1; frame <= 2; frame++)
        {
            double from = start.Second + frame / 60.0;
            double each = heard.GainOf(clip, from, from, from + length);
            if (each > gain)
                (gain, at) = (each, from);
        }
        double floor = MusicFloor(play, heard, at);
        double alone = 10 * Math.Log10(gain * gain * power + 1e-20);
        return new(start.Clip, at, gain, floor, alone - floor, heard.LevelOf(at, at + length) - floor);
    }

    private static double MusicFloor(ListenedPlay play, Recording heard, double at)
    {
        double quietest = double.PositiveInfinity;
        for (double from = at - FloorSeconds; from + FloorStretch <= at; from += FloorStretch)
        {
            if (!IsSpoken(play, from, from + FloorStretch))
                quietest = Math.Min(quietest, heard.LevelOf(from, from + FloorStretch));
        }
        return double.IsFinite(quietest)
            ? quietest
            : heard.QuietestLevel(heard.FirstSound, heard.Seconds, FloorStretch);
    }

    /// <summary>Whether a spoken phrase sounds at some time between the two.</summary>
    private static bool IsSpoken(ListenedPlay play, double from, double to)
    {
        foreach (var start in play.Starts)
        {
            double end = start.Second + ListenedPlay.SecondsOf(start.Clip);
            if (start.Clip.StartsWith("n-", StringComparison.Ordinal) && start.Second < to && end > from)
                return true;
        }
        return false;
    }

    private static double LoudestStretchPower(ReadOnlySpan<float> clip)
    {
        int stretch = (int)(FloorStretch * Mixer.SampleRate) * 2;
        double loudest = 0;
        for (int at = 0; at + stretch <= clip.Length; at += stretch / 4)
        {
            double power = 0;
            foreach (float sample in clip.Slice(at, stretch))
                power += sample * (double)sample;
            loudest = Math.Max(loudest, power / stretch);
        }
        return loudest;
    }

    public override string ToString() =>
        $"{Clip} at {Second:0.00} s: gain {Gain:0.00}, {Above:+0.0;-0.0} dB over {Floor:0.0} dBFS (all {Rise:+0.0;-0.0})";
}
