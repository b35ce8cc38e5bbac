using Ferrovane.Tools.Playtest;
using Ferrovane.Tools.Sounds;
using Xunit.Abstractions;

namespace Ferrovane.Tests.Audio.Moments;

/// <summary>
/// Level 1 as the mixer plays it, measured at the moments that must be heard: each clip's own part of the mix
/// against the music just before it.
/// </summary>
public class LevelMomentSoundTests(ITestOutputHelper output) : GameTest
{
    /// <summary>Decibels over the music by which a moment's clip must stand out.</summary>
    private const double StandsOut = 10;

    /// <summary>A crash is half as loud as the bell, and comes when the train is already loudest.</summary>
    private const double CrashStandsOut = 6;

    /// <summary>Seconds before a train reaches its crossing within which its bell rings.</summary>
    private const double BellWarning = 15;

    private static readonly string[] Warnings = ["n-14", "n-15", "n-16", "n-17"];
    private static readonly string[] WinPhrases = ["n-18", "n-19", "n-20"];
    private static readonly string[] CrashSounds = ["car_crash1", "car_crash2"];

    [FreshFact]
    public void ForAnIdlePlayerTheBellsTheWarningsAndEveryCrashAreHeard()
    {
        var play = new ListenedPlay();
        play.Play(TempFolder, new IdlePlayer(), seed: 1, secondsAfterEnd: 2);
        var heard = play.Recording;
        output.WriteLine(
            $"{heard.Seconds:0.0} s, lost at {play.Lost:0.00} s, crashes at {Seconds(play.Crashes)}, trains at the crossing at {Seconds(play.Arrivals)}"
        );

        BellsRingBeforeEachTrain(play, heard);
        var warnings = MomentsOf(play, heard, Warnings);
        Assert.NotEmpty(warnings);
        Assert.All(warnings, warning => Assert.InRange(warning.Above, StandsOut, 40));

        var crashes = MomentsOf(play, heard, CrashSounds);
        Assert.NotEmpty(play.Crashes);
        foreach (double crash in play.Crashes)
            Assert.Contains(crashes, sound => Math.Abs(sound.Second - crash) < 0.05);
        Assert.All(crashes, sound => Assert.InRange(sound.Above, CrashStandsOut, 40));
    }

    [FreshFact]
    public void ForACarefulPlayerTheTrainsComeAndGoUnheardWhenParkedAndTheWinIsSpoken()
    {
        var play = new ListenedPlay();
        play.Play(TempFolder, new CarefulPlayer(), seed: 1, secondsAfterEnd: 3);
        var heard = play.Recording;
        output.WriteLine(
            $"{heard.Seconds:0.0} s, won at {play.Won:0.00} s, trains at the crossing at {Seconds(play.Arrivals)}"
        );

        BellsRingBeforeEachTrain(play, heard);
        var win = Assert.Single(MomentsOf(play, heard, WinPhrases));
        // Phrases take turns: a warning still being spoken at the win finishes first.
        double spokenAfter = play
            .Starts.Where(start => Warnings.Contains(start.Clip) && start.Second <= play.Won)
            .Select(start => start.Second + ListenedPlay.SecondsOf(start.Clip))
            .Append(play.Won)
            .Max();
        Assert.InRange(win.Second - spokenAfter, 0, 0.05);
        Assert.InRange(win.Above, StandsOut, 40);

        output.WriteLine($"parked trains: gain {play.LoudestParkedTrain}");
        Assert.Equal(0, play.LoudestParkedTrain);
        Assert.NotEmpty(play.TrainRuns);
        foreach (var run in play.TrainRuns)
        {
            var train = HeardTrain.Of(play, heard, run);
            output.WriteLine(train.ToString());
            double loudest = train.Gains.Max();
            // Near the crossing it sounds at about half its recorded level, and out of earshot at the ends.
            Assert.InRange(loudest, 0.2, 1);
            // Over a second at each end, so that a phrase or a bell heard meanwhile cannot pass for the train.
            Assert.InRange(train.Gains.Take(2).Min(Math.Abs), 0, loudest / 4);
            Assert.InRange(train.Gains.TakeLast(2).Min(Math.Abs), 0, loudest / 4);
        }
        // Between two runs every train is parked, and each plays its loop there all the same.
        var runs = play.TrainRuns.OrderBy(run => run.Placed).ToList();
        var parked = runs.Zip(runs.Skip(1), (before, after) => (From: before.Ended, To: after.Placed))
            .ToList();
        Assert.Contains(parked, gap => gap.To - gap.From > 1);
        var loops = play.Starts.Where(start => start.Source.Object.Find<TrainController>() is not null);
        foreach (var loop in loops)
        foreach (var (from, to) in parked)
        {
            double gain = heard.GainOf(play.SamplesOf(loop.Clip), loop.Second, from, to);
            output.WriteLine($"{loop.Clip} parked from {from:0.00} to {to:0.00} s: gain {gain:0.000}");
            Assert.InRange(Math.Abs(gain), 0, 0.02);
        }
    }

    private void BellsRingBeforeEachTrain(ListenedPlay play, Recording heard)
    {
        var bells = MomentsOf(play, heard, ["train_bell"]);
        Assert.NotEmpty(play.Arrivals);
        foreach (double arrival in play.Arrivals)
            Assert.Contains(bells, bell => bell.Second < arrival && bell.Second > arrival - BellWarning);
        Assert.All(bells, bell => Assert.InRange(bell.Above, StandsOut, 40));
    }

    private List<HeardMoment> MomentsOf(ListenedPlay play, Recording heard, string[] clips)
    {
        List<HeardMoment> moments =
        [
            .. play
                .Starts.Where(start => clips.Contains(start.Clip))
                .Select(start => HeardMoment.Of(play, heard, start)),
        ];
        foreach (var moment in moments)
            output.WriteLine(moment.ToString());
        return moments;
    }

    private static string Seconds(List<double> times) =>
        string.Join(" ", times.Select(time => $"{time:0.00}"));
}
