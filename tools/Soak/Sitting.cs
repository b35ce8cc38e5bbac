using Ferrovane.Content;
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Passengers.SceneBuilders;
using Ferrovane.Desktop;
using Game.PassengersMod;
using Game.Scripts.Map;

namespace Ferrovane.Tools.Soak;

/// <summary>What one start of the game came to: the time it ran, the progress it began and ended with, and what it saw.</summary>
/// <param name="Seconds">On the game's clock, unscaled: the time that a person would have spent.</param>
/// <param name="GameSeconds">Of scaled game time.</param>
internal sealed record SittingResult(
    float Seconds,
    float GameSeconds,
    Progress AtStart,
    Progress AtEnd,
    Visits Visits,
    string? Fault,
    bool HasQuit
);

/// <summary>One start of the game on a data folder, headless, until the player quits, a fault shows or the time is up.</summary>
internal static class Sitting
{
    /// <param name="headStart">The share of the levels of each mode that an empty folder begins with as won.</param>
    public static SittingResult Play(string dataFolder, long seed, float seconds, double headStart = 0)
    {
        GameSetup.Prepare(new RunSettings(dataFolder) { Seed = seed });
        Preferences.Attach(dataFolder);
        if (headStart > 0 && LevelsBuffer.GetStudyLevelSucces() == 0)
            WinBefore(headStart);
        Display.Resize(1280, 720);
        var atStart = Progress.Read();
        var visits = new Visits();
        var wanderer = new Wanderer(new Random(unchecked((int)seed)), visits);
        using var watch = new SoakWatch(atStart);
        var (start, gameStart) = (Clock.RealTime, Clock.Time);
        try
        {
            GameSetup.Start(GameContent.FirstScene);
            while (Clock.RealTime - start < seconds && watch.Fault is null && !App.IsQuitRequested)
            {
                GameLoop.RunFrame(ManualClock.FrameTime);
                wanderer.Act();
                watch.Look(wanderer.IsPlaying);
            }
            if (App.IsQuitRequested)
                visits.Note("quit");
            visits.End("left");
            return new(
                Clock.RealTime - start,
                Clock.Time - gameStart,
                atStart,
                Progress.Read(),
                visits,
                watch.Fault,
                App.IsQuitRequested
            );
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    /// <summary>
    /// A player who has been here before, so that the seeds between them reach the last levels: the lesson passed and
    /// the first levels of both modes won, through the stores that a win writes to.
    /// </summary>
    private static void WinBefore(double share)
    {
        LevelsBuffer.SaveStudyLevelSucces();
        foreach (int level in LevelScenes.Numbers.Take((int)(LevelScenes.Numbers.Count * share)))
        {
            LevelsBuffer.SaveMaxCompletedLevel(level);
            LevelsBuffer.SaveLevelStars(level, 1 + level % 3);
        }
        var passengers = PassengerLevels.Sources;
        foreach (var source in passengers.Take((int)(passengers.Count * share)))
            DataStore.SaveComplitedLevel(source.File.Level);
        Preferences.Save();
    }
}
