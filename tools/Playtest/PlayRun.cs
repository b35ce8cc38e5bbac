using System.Text.RegularExpressions;
using Ferrovane.Content.Level.Building;
using Ferrovane.Desktop;

namespace Ferrovane.Tools.Playtest;

/// <summary>One player's game of a level, headless, from the first frame to a result panel.</summary>
internal static partial class PlayRun
{
    /// <summary>Game seconds after which a game that shows no result counts as unfinished.</summary>
    private const float LongestGame = 600;

    /// <summary>Game seconds after which the scene's objects are first counted, once it has filled its pools.</summary>
    private const float SettledAfter = 120;

    /// <summary>Game seconds that a win panel takes to show all of its stars.</summary>
    private const float StarsShowing = 1.5f;

    /// <param name="prepare">Runs once the game is prepared, before it starts.</param>
    /// <param name="dataFolder">Kept afterwards, for what the run left there; null plays in a folder of its own.</param>
    public static Outcome Play(
        Player player,
        string scene,
        long seed,
        Action? prepare = null,
        string? dataFolder = null
    )
    {
        var data = dataFolder is null ? Directory.CreateTempSubdirectory("ferrovane-playtest-") : null;
        try
        {
            GameSetup.Prepare(new RunSettings(dataFolder ?? data!.FullName) { Seed = seed });
            prepare?.Invoke();
            Display.Resize(1280, 720);
            GameSetup.Start(scene);
            return PlayToTheEnd(player, RoadsOf(scene));
        }
        finally
        {
            GameLoop.Stop();
            data?.Delete(recursive: true);
        }
    }

    /// <summary>The roads of a crossing level's scene; none for another scene.</summary>
    private static IReadOnlyList<RoadLayout> RoadsOf(string scene) =>
        LevelNumber().Match(scene) is { Success: true } match
            ? LevelScenes.Source(int.Parse(match.Groups[1].Value)).Layout.Roads
            : [];

    private static Outcome PlayToTheEnd(Player player, IReadOnlyList<RoadLayout> roads)
    {
        int errors = 0;
        void Count(LogEntry entry) => errors += entry.Level == LogLevel.Error ? 1 : 0;
        Log.Written += Count;
        try
        {
            return PlayToTheEnd(player, roads, ref errors);
        }
        finally
        {
            Log.Written -= Count;
        }
    }

    private static Outcome PlayToTheEnd(Player player, IReadOnlyList<RoadLayout> roads, ref int errors)
    {
        var view = new ScreenView();
        var watch = new TrafficWatch(roads);
        int crashes = 0;
        int lives = -1;
        float start = Clock.Time;
        float realStart = Clock.RealTime;
        var (counter, countedAt, longestWithoutCount) = ("", start, 0f);
        int? settledObjects = null;
        for (; Clock.Time - start < LongestGame; GameLoop.RunFrame(ManualClock.FrameTime))
        {
            view.Look();
            watch.Look();
            if (view.Barriers.Count == 0)
                continue;
            if (view.Counter != counter)
                (counter, countedAt) = (view.Counter, Clock.Time);
            longestWithoutCount = MathF.Max(longestWithoutCount, Clock.Time - countedAt);
            if (settledObjects is null && Clock.Time - start >= SettledAfter)
                settledObjects = LiveObjects();
            if (lives >= 0)
                crashes += Math.Max(0, lives - view.Lives);
            lives = view.Lives;
            if (view.IsWon || view.IsLost)
                break;
            player.Play(view);
        }
        var (ended, realEnded) = (Clock.Time, Clock.RealTime);
        while (view.IsWon && Clock.Time - ended < StarsShowing)
        {
            GameLoop.RunFrame(ManualClock.FrameTime);
            view.Look();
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
            ended - start,
            realEnded - realStart,
            errors,
            view.Stars,
            watch.Faults,
            longestWithoutCount,
            settledObjects is { } settled ? LiveObjects() - settled : 0,
            watch.CrashNotes
        );
    }

    /// <summary>Every object of every open scene, the pooled and hidden ones too.</summary>
    private static int LiveObjects() =>
        Stage
            .OpenScenes.Append(Stage.Persistent)
            .SelectMany(scene => scene.Roots)
            .Sum(root => root.SelfAndDescendants(includeInactive: true).Count);

    [GeneratedRegex(@"^Level_(\d+)_")]
    private static partial Regex LevelNumber();
}
