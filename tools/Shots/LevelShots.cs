using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tools.Shots;

/// <summary>Level 1 at its moments: a train at the crossing with cars held, a crash, a win and a loss.</summary>
internal static class LevelShots
{
    private const string Level = "Level_1_Medium";

    /// <summary>Game seconds within which the moment must come.</summary>
    private const float Patience = 300;

    public static IEnumerable<Shot> All =>
        [
            Moment("Level_1_Train", new CarefulPlayer(), view => view.TrainParts.Count >= 3),
            Moment("Level_1_Crash", new IdlePlayer(), view => view.Lives < 3, afterwards: 0.25f),
            Moment("Level_1_Won", new CarefulPlayer(), view => view.IsWon, afterwards: 1.5f),
            Moment("Level_1_Lost", new ShutPlayer(), view => view.IsLost, afterwards: 1),
        ];

    /// <summary>Plays as that player until the screen shows the moment, then a little longer.</summary>
    private static Shot Moment(
        string name,
        Player player,
        Func<ScreenView, bool> isThere,
        float afterwards = 0
    ) =>
        new(
            name,
            Level,
            () =>
            {
                var view = new ScreenView();
                for (
                    float end = Clock.Time + Patience;
                    Clock.Time < end;
                    GameLoop.RunFrame(ManualClock.FrameTime)
                )
                {
                    view.Look();
                    if (isThere(view))
                        break;
                    player.Play(view);
                }
                if (!isThere(view))
                    Log.Error($"{name}: the moment did not come within {Patience} s of play.");
                ManualClock.RunSeconds(afterwards);
            },
            SecondsOfPlay: 0
        );
}
