using Ferrovane.Content.Passengers.SceneBuilders;
using Ferrovane.Desktop;
using Game.PassengersMod;

namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>One player's game of a passengers level, headless, from the first frame to a result panel.</summary>
internal static class PassengerGame
{
    /// <summary>Game seconds after which a game that shows no result counts as unfinished.</summary>
    private const float LongestGame = 900;

    public static IReadOnlyList<PassengerPlayer> Players() =>
        [new TappingPlayer(), new IdlePassengerPlayer()];

    /// <param name="own">A level file of one's own, played as the level that it stands in for.</param>
    public static PassengerOutcome Play(PassengerPlayer player, int level, long seed, FileInfo? own = null)
    {
        var data = Directory.CreateTempSubdirectory("ferrovane-playtest-");
        int errors = 0;
        void Count(LogEntry entry) => errors += entry.Level == LogLevel.Error ? 1 : 0;
        try
        {
            GameSetup.Prepare(new RunSettings(data.FullName) { Seed = seed });
            if (own is not null)
                LevelFileOption.StandInPassengers(own);
            DataStore.SaveCurrentLevel(level);
            Display.Resize(1280, 720);
            Log.Written += Count;
            GameSetup.Start(GamePlayScene.Name);
            var view = new PassengerView();
            float start = Clock.Time,
                realStart = Clock.RealTime;
            for (; Clock.Time - start < LongestGame; GameLoop.RunFrame(ManualClock.FrameTime))
            {
                view.Look();
                if (view.IsOver)
                    break;
                player.Play(view);
            }
            var ending =
                view.IsWon ? PassengerEnding.Won
                : view.IsLostByCrash ? PassengerEnding.LostByCrash
                : view.IsLostOnTime ? PassengerEnding.LostOnTime
                : PassengerEnding.Unfinished;
            return new(
                player.Name,
                level,
                ending,
                view.Counter,
                Clock.Time - start,
                Clock.RealTime - realStart,
                errors
            );
        }
        finally
        {
            Log.Written -= Count;
            GameLoop.Stop();
            data.Delete(recursive: true);
        }
    }

    /// <summary>The numbers of the passengers levels, read from their files; with a file of one's own, its number.</summary>
    public static int[] Levels(FileInfo? own)
    {
        var folder = Directory.CreateTempSubdirectory("ferrovane-playtest-");
        try
        {
            GameSetup.Prepare(new RunSettings(folder.FullName));
            if (own is not null)
                return [LevelFileOption.StandInPassengers(own)];
            return [.. PassengerLevels.Sources.Select(source => source.File.Level)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
