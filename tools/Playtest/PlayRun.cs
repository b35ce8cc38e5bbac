using Ferrovane.Desktop;

namespace Ferrovane.Tools.Playtest;

/// <summary>One player's game of a level, headless, from the first frame to a result panel.</summary>
internal static class PlayRun
{
    /// <summary>Game seconds after which a game that shows no result counts as unfinished.</summary>
    private const float LongestGame = 600;

    /// <param name="prepare">Runs once the game is prepared, before it starts.</param>
    public static Outcome Play(Player player, string scene, long seed, Action? prepare = null)
    {
        var data = Directory.CreateTempSubdirectory("ferrovane-playtest-");
        try
        {
            GameSetup.Prepare(new RunSettings(data.FullName) { Seed = seed });
            prepare?.Invoke();
            Display.Resize(1280, 720);
            GameSetup.Start(scene);
            return PlayToTheEnd(player);
        }
        finally
        {
            GameLoop.Stop();
            data.Delete(recursive: true);
        }
    }

    private static Outcome PlayToTheEnd(Player player)
    {
        int errors = 0;
        void Count(LogEntry entry) => errors += entry.Level == LogLevel.Error ? 1 : 0;
        Log.Written += Count;
        try
        {
            return PlayToTheEnd(player, ref errors);
        }
        finally
        {
            Log.Written -= Count;
        }
    }

    private static Outcome PlayToTheEnd(Player player, ref int errors)
    {
        var view = new ScreenView();
        int crashes = 0;
        int lives = -1;
        float start = Clock.Time;
        float realStart = Clock.RealTime;
        for (; Clock.Time - start < LongestGame; GameLoop.RunFrame(ManualClock.FrameTime))
        {
            view.Look();
            if (view.Barriers.Count == 0)
                continue;
            if (lives >= 0)
                crashes += Math.Max(0, lives - view.Lives);
            lives = view.Lives;
            if (view.IsWon || view.IsLost)
                break;
            player.Play(view);
        }
        var ending =
            view.IsWon ? Ending.Won
            : !view.IsLost ? Ending.Unfinished
            : view.Lives == 0 ? Ending.LostByCrashes
            : Ending.LostOnTime;
        return new(
            player.Name,
            ending,
            crashes,
            view.Counter,
            Clock.Time - start,
            Clock.RealTime - realStart,
            errors
        );
    }
}
