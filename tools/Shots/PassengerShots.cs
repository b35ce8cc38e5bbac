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
            .. Enumerable
                .Range(3, PassengerLevels.Records.Length - 2)
                .Select(level => Level($"Passengers_Level{level}", level, 14)),
            Level("Passengers_TutorialStop", 1, 2.5f),
            Level("Passengers_Win", 2, 6, () => LevelController.Instance?.AddPassengers(10)),
            Level("Passengers_Crash", 2, 6, Crash),
            Level("Passengers_TimeOut", 2, 6, () => LevelHUD.Instance!.Time!._time = 0.05f),
        ];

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

    /// <summary>Any scene will do to start from; the shot switches to the level it wants.</summary>
    private const string MapShotsStand = LevelSelectScene.Name;

    private static void Crash()
    {
        if (LevelController.Instance?.GetFirstTrain() is { } train)
            train.CollisionOtherObjects(train.Transform.Position);
    }
}
