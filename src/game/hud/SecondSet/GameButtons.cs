using System.Collections;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;
using Game.Scripts.GameSettings;
using Tovra;

/// <summary>Wires the second panel set's buttons by their names; each acts a moment after the tap, once it has been seen.</summary>
public sealed class GameButtons : Component
{
    private const float ClickDelay = 0.2f;
    private const string ShopButtonPart = "ButtonShop";

    public static GameButtons? instance;

    protected override void OnCreated()
    {
        instance = this;
        foreach (var child in Object.SelfAndDescendants(includeInactive: true))
        {
            if (child.Find<Button>() is not { } button)
                continue;
            Action? action = child.Name switch
            {
                "ButtonAgain" => Again,
                "ButtonMenu" => Menu,
                "ButtonNext" => Next,
                "ButtonRating" => Rating,
                _ when child.Name.Contains(ShopButtonPart) => Shop,
                _ => null,
            };
            if (action is not null)
                button.Clicked += () => Run(After(action));
        }
    }

    // In real time: a button on the pause panel must act while the game stands still.
    private static IEnumerator After(Action action)
    {
        yield return Wait.RealSeconds(ClickDelay);
        action();
    }

    protected override void OnEnabled()
    {
        GameController.OnWin += ShowWin;
        GameController.OnGameOver += KeepScore;
    }

    protected override void OnDisabled()
    {
        GameController.OnWin -= ShowWin;
        GameController.OnGameOver -= KeepScore;
    }

    private static void Again()
    {
        PanelWin.instance.OrNull()?.ShowHidePanel(false);
        PanelLoose.instance.OrNull()?.ShowHidePanel(false);
        PanelPause.instance.OrNull()?.ShowHidePanel(false);
        GameController.instance.OrNull()?.Restart();
    }

    // In the endless mode the menu button only goes back to play.
    private static void Menu()
    {
        PanelPause.instance.OrNull()?.ShowHidePanel(false);
        if (GameController.instance.OrNull() is not { GameType: GameType.Infinity })
            SceneLoader.SwitchToScene(Scenes.LinearLevelsMap, fade_duration: -1);
    }

    private static void Next() => SceneLoader.SwitchToScene(Scenes.LinearLevelsMap, fade_duration: -1);

    private static void Rating() =>
        RatingController.PostScore(RatingController.StoredScore(Stage.Active.Name));

    private static void Shop() => SceneLoader.SwitchToScene(Scenes.ShopTrains, fade_duration: -1);

    private static void ShowWin()
    {
        PanelWin.instance.OrNull()?.ShowHidePanel(true);
        KeepScore();
    }

    // A win ends the play without the game-over event, so both are heard.
    private static void KeepScore()
    {
        int score = GameUIManager.Instance.OrNull()?.CarsCounter.OrNull()?.CountCars ?? 0;
        RatingController.KeepBest(Stage.Active.Name, score);
    }
}
