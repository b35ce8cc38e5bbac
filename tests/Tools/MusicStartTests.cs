using System.Diagnostics;
using Ferrovane.Engine.Sound;
using Ferrovane.Tools;
using Ferrovane.Tools.Sounds;

namespace Ferrovane.Tests.Tools;

/// <summary>A loop is decoded off the frame, so starting one in play holds up no frame.</summary>
public class MusicStartTests : GameTest
{
    [FreshFact]
    public void StartingALoopInPlayCostsTheFrameNextToNothing()
    {
        StartGame("Level_1_EMHI");
        Mixer.Current = new();
        ManualClock.RunSeconds(2);
        double[] ordinary = new double[30];
        for (int i = 0; i < ordinary.Length; i++)
        {
            var watch = Stopwatch.StartNew();
            GameLoop.RunFrame(ManualClock.FrameTime);
            ordinary[i] = watch.Elapsed.TotalMilliseconds;
        }
        double[] starts = new double[6];
        for (int i = 0; i < starts.Length; i++)
        {
            var watch = Stopwatch.StartNew();
            SoundMusicController.PlayNext();
            GameLoop.RunFrame(ManualClock.FrameTime);
            starts[i] = watch.Elapsed.TotalMilliseconds;
            ManualClock.RunSeconds(0.5f);
        }
        var decoding = Stopwatch.StartNew();
        Measurement.Read(
            Path.Combine(
                AppContext.BaseDirectory,
                "assets",
                "sounds",
                "NonLanguage",
                "music_Ferrovane1Loop.ogg"
            )
        );
        double whole = decoding.Elapsed.TotalMilliseconds;

        // Decoding a loop on the frame would cost that frame at least the time of decoding it whole.
        Assert.InRange(Median(starts), 0, Median(ordinary) + whole / 10);
    }

    private static double Median(double[] times) => times.Order().ElementAt(times.Length / 2);
}
