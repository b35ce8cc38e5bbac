/*
 * Measures how loud one train was during one run by matching its clip against the recorded mix. Of
 * picks the clip's start, finds the frame offset that fits best, takes a gain per half second and
 * sets the loudest against the floor.
 */
using Ferrovane.Tools.Sounds;

namespace Ferrovane.Tests.Audio.Moments;

/// <summary>How loud a train's own sound was over its run, in stretches of half a second, as gains on its clip.</summary>
internal sealed record HeardTrain(
    string Clip,
    double Placed,
    double Floor,
    double[] Gains,
    double LoudestAbove
)
{
    private const double Stretch = 0.5;

    public static HeardTrain Of(ListenedPlay play, Recording heard, TrainRun run)
    {
        // The loop may have begun long before this run, so the last start up to the run's end is
        // taken.
        var start = play.Starts.LastOrDefault(each =>
            each.Source.Object == run.Train.Object && each.Second <= run.Ended
        );
        double floor = heard.QuietestLevel(run.Placed - 2, run.Placed, 0.25);
        // A single zero gain keeps Gains usable with Max when the train never sounded.
        if (start is null)
            return new("none", run.Placed, floor, [0], double.NegativeInfinity);

        float[] clip = play.SamplesOf(start.Clip);
        double power = 0;
        foreach (float sample in clip)
            power += sample * (double)sample;
        power /= clip.Length;
        // The loop goes on from where its source began it, a frame either way.
        (double best, double begun) = (double.MinValue, start.Second);
        for (int frame = -1; frame <= 2; frame++)
        {
            double from = start.Second + frame / 60.0;
            double each = heard.GainOf(clip, from, run.Placed, run.Ended);
            // Starting from MinValue lets even a negative gain set the offset.
            if (each > best)
                (best, begun) = (each, from);
        }
        // A remainder is dropped: a run of 7.8 s gives 15 stretches. Max below needs at least one,
        // so a run must last half a second.
        double[] gains =
        [
            .. Enumerable
                .Range(0, (int)((run.Ended - run.Placed) / Stretch))
                .Select(i =>
                    heard.GainOf(clip, begun, run.Placed + i * Stretch, run.Placed + (i + 1) * Stretch)
                ),
        ];
        double loudest = gains.Max();
        // The 1e-20 keeps the logarithm finite at zero gain. A gain of 0.5 on a power of 0.01 is
        // about -26 dB, or +14 over a floor of -40.
        return new(
            start.Clip,
            run.Placed,
            floor,
            gains,
            10 * Math.Log10(loudest * loudest * power + 1e-20) - floor
        );
    }

    public override string ToString() =>
        $"{Clip} placed at {Placed:0.00} s: loudest {LoudestAbove:+0.0;-0.0} dB over {Floor:0.0} dBFS; gains "
        + string.Join(" ", Gains.Select(gain => $"{gain:0.00}"));
}
