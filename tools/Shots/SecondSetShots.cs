using Ferrovane.Content.Level.SecondSet;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;
using Tovra.Services;

namespace Ferrovane.Tools.Shots;

/// <summary>Level 1 with the second panel set: mid-play, each of its panels, and the score table that it opens.</summary>
internal static class SecondSetShots
{
    private const string Scene = SecondSetScene.Name;

    public static IEnumerable<Shot> All =>
        [
            Showing("Panels_Pause", () => Tap("ButtonPause")),
            Showing("Panels_Win", () => GameUIManager.Instance!.WinGame(), seconds: 0.9f),
            Showing("Panels_Lose", () => GameController.instance!.GameOver(), seconds: 1.2f),
            Showing("Panels_Scores", ShowScores, seconds: 1),
        ];

    private static Shot Showing(string name, Action show, float seconds = 0.8f) =>
        new(
            name,
            Scene,
            () =>
            {
                show();
                ManualClock.RunSeconds(seconds);
            },
            SecondsOfPlay: 8
        );

    /// <summary>A few earlier plays, then this one's score from the pause panel.</summary>
    private static void ShowScores()
    {
        var boards = Plugins.Find<IScoreBoards>()!;
        boards.SignIn(_ => { });
        foreach (int score in new[] { 31, 18, 24, 9 })
            boards.Post(RatingController.idLeaderBoard, score, _ => { });
        RatingController.KeepBest(Scene, 27);
        Tap("ButtonPause");
        ManualClock.RunSeconds(0.5f);
        Tap("ButtonRating");
    }

    private static void Tap(string buttonName) => Stage.FindObject(buttonName)!.Get<Button>().Click();
}
