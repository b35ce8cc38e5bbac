using Ferrovane.Content.Tutorial;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tools.Shots;

/// <summary>The lesson at its moments, as a player who follows the finger meets them.</summary>
internal static class TutorialShots
{
    /// <summary>Game seconds within which the moment must come.</summary>
    private const float Patience = 200;

    public static IEnumerable<Shot> All =>
        [
            Moment("Tutorial_Spotlight", view => view.Pointed is not null, afterwards: 0.6f),
            Moment("Tutorial_Paused", view => view.Pointed is not null, afterwards: 0.2f, PressPause),
            Moment("Tutorial_Train", view => view.Barriers.All(barrier => !barrier.IsOpen), afterwards: 6.2f),
            Moment("Tutorial_Counting", view => Counted(view) >= 3, afterwards: 0.5f),
            Moment("Tutorial_Won", view => view.IsWon, afterwards: 1.5f),
        ];

    /// <summary>A real tap on the pause button, which must reach it through the spotlight's dark.</summary>
    private static void PressPause()
    {
        if (Stage.FindObject(Icons.Pause.Name)?.Find<UiRect>() is { } button)
            InputQueue.Tap(button.ScreenCentre);
        ManualClock.RunSeconds(0.6f);
    }

    private static int Counted(ScreenView view) =>
        int.TryParse(view.Counter.Split('/')[0], out int count) ? count : 0;

    /// <summary>Follows the finger until the screen shows the moment, then a little longer.</summary>
    private static Shot Moment(
        string name,
        Func<ScreenView, bool> isThere,
        float afterwards,
        Action? then = null
    ) =>
        new(
            name,
            TutorialScene.Name,
            () =>
            {
                var player = new FollowerPlayer();
                var view = new ScreenView();
                for (
                    float end = Clock.Time + Patience;
                    Clock.Time < end;
                    GameLoop.RunFrame(ManualClock.FrameTime)
                )
                {
                    view.Look();
                    if (view.Barriers.Count > 0 && isThere(view))
                        break;
                    player.Play(view);
                }
                if (!isThere(view))
                    Log.Error($"{name}: the moment did not come within {Patience} s of play.");
                ManualClock.RunSeconds(afterwards);
                then?.Invoke();
            },
            SecondsOfPlay: 0
        );
}
