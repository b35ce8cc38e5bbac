using Game.Scripts.Core;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Tovra;

namespace Ferrovane.Content.Level.SecondSet;

/// <summary>
/// What the scene binds to the second set: the pause button and the back key open the pause panel, the end of
/// play opens the game-over panel, a win lights the earned stars, and the endless mode shows its scores. The set
/// restarts the controller alone, so the HUD's counter and star timer start again here.
/// </summary>
internal sealed class SetBindings(GameUIManager hud) : Component
{
    public void OpenPause()
    {
        if (GameController.instance.OrNull() is not { currentGameState: GameState.GameGoing })
            return;
        var pause = PanelPause.instance.OrNull();
        pause?.ShowHidePanel(true);
        if (IsEndless)
            pause?.ShowScore(Score, Best);
    }

    protected override void OnEnabled()
    {
        GameController.OnGameOver += ShowGameOver;
        GameController.OnWin += LightStars;
        GameController.OnRestart += ResetHud;
        KeyListener.AddKey(KeyCode.Escape, OnBackKey);
    }

    protected override void OnDisabled()
    {
        GameController.OnGameOver -= ShowGameOver;
        GameController.OnWin -= LightStars;
        GameController.OnRestart -= ResetHud;
        KeyListener.OnKeyPressed -= OnBackKey;
    }

    private static bool IsEndless => GameController.instance.OrNull()?.GameType == GameType.Infinity;

    private int Score => hud.CarsCounter.OrNull()?.CountCars ?? 0;

    private static int Best =>
        LevelsBuffer.GetHighScoreOnInfinityLevel(GameController.instance.OrNull()?.settings.levelNumber ?? 0);

    private void ShowGameOver()
    {
        var loose = PanelLoose.instance.OrNull();
        loose?.ShowHidePanel(true);
        if (IsEndless)
            loose?.ShowScore(Score, Best);
    }

    private void LightStars() =>
        PanelWin.instance.OrNull()?.SetStars(hud.GameTimer.OrNull()?.CurrenStarCount ?? 0);

    private void ResetHud()
    {
        var counter = hud.CarsCounter.OrNull();
        if (IsEndless)
        {
            counter?.ResetInfinity();
            return;
        }
        counter?.Reset();
        var timer = hud.GameTimer.OrNull();
        timer?.Reset();
        timer?.StartTimer();
    }

    private void OnBackKey(KeyCode key)
    {
        if (key != KeyCode.Escape)
            return;
        if (PanelPause.instance.OrNull() is { IsShown: true } pause)
            pause.ShowHidePanel(false);
        else if (!PauseManager.IsPaused())
            OpenPause();
    }
}
