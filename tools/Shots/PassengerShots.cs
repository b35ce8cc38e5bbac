using Ferrovane.Content.Passengers.SceneBuilders;
using Game.PassengersMod;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Shots;

/// <summary>The passengers mode in mid-play, at its lessons and at its ends.</summary>
internal static class PassengerShots
{
    public static IEnumerable<Shot> All =>
        [
            Level("Passengers_Level2", 2, 14),
            // Nobody taps in a shot, and later levels set their first fork so that an untouched train soon crashes.
            .. Enumerable
                .Range(3, PassengerLevels.Records.Length - 2)
                .Select(level => Level($"Passengers_Level{level}", level, FirstTrainsShowing)),
            Level("Passengers_TutorialStop", 1, 2.5f),
            Level("Passengers_Win", 2, 6, () => LevelController.Instance?.AddPassengers(10)),
            Level("Passengers_Crash", 2, 6, Crash),
            Level("Passengers_TimeOut", 2, 6, () => LevelHUD.Instance!.Time!._time = 0.05f),
            Passing(
                "Passengers_ForkPassed",
                8,
                train => train.Follower!.curvator != FirstPath,
                0.8f,
                TurnEveryFork
            ),
            // Level 6's points lie set for the sawmill spur, short of the tunnel.
            Passing(
                "Passengers_TunnelLeft",
                6,
                train => train._tween is { IsDone: false },
                2.6f,
                TurnEveryFork
            ),
        ];

    private static Curvation.Curvator? FirstPath;

    /// <summary>A level shortly after its first train has done something, to see how its carriages follow.</summary>
    private static Shot Passing(
        string name,
        int level,
        Func<Train, bool> done,
        float after,
        Action? first = null
    ) =>
        new(
            name,
            MapShotsStand,
            () =>
            {
                DataStore.SaveCurrentLevel(level);
                SceneLoaderBase.SwitchToScene(GamePlayScene.Name, fade_duration: 0);
                ManualClock.RunSeconds(1);
                var train = LevelController.Instance!.GetFirstTrain()!;
                FirstPath = train.Follower!.curvator;
                first?.Invoke();
                for (int i = 0; i < 6000 && !done(train); i++)
                    ManualClock.RunSeconds(0.02f);
                ManualClock.RunSeconds(after);
            },
            SecondsOfPlay: 0.5f
        );

    private static void TurnEveryFork()
    {
        foreach (var fork in LevelController.Instance!.Object.AllBelow<ForkPoint>())
            fork.ChangePath();
    }

    private static Shot Level(string name, int level, float seconds, Action? then = null) =>
        new(
            name,
            MapShotsStand,
            () =>
            {
                DataStore.SaveCurrentLevel(level);
                SceneLoaderBase.SwitchToScene(GamePlayScene.Name, fade_duration: 0);
                ManualClock.RunSeconds(seconds);
                if (then is null)
                    return;
                then();
                ManualClock.RunSeconds(3);
            },
            SecondsOfPlay: 0.5f
        );

    /// <summary>Game seconds by which a level's first trains are out, before any of them can have crashed.</summary>
    private const float FirstTrainsShowing = 3.5f;

    /// <summary>Any scene will do to start from; the shot switches to the level it wants.</summary>
    private const string MapShotsStand = LevelSelectScene.Name;

    private static void Crash()
    {
        if (LevelController.Instance?.GetFirstTrain() is { } train)
            train.CollisionOtherObjects(train.Transform.Position);
    }
}
