/*
 * Pauses the game behind a panel and keeps two flags for what showing it changed, so that hiding
 * it restores just that. Callers use ShowHidePanel, which hides at once, while the closing buttons
 * lift the pause first and hide the panel a moment later.
 */
using System.Collections;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;
using Game.Scripts.GameSettings;
using Tovra;

/// <summary>
/// The second set's pause panel. Hiding it undoes only what showing it did: a pause that someone else began stays,
/// and a level that had already ended is not brought back to play.
/// </summary>
public sealed class PanelPause : Component
{
    private const float CloseDelay = 0.2f;
    private static readonly string[] ClosingButtons = ["ButtonPauseNext", "ButtonMenu", "ButtonAgain"];

    public static PanelPause? instance;

    public SceneObject? Panel_GameObj;
    public SceneObject? PanelInfinity;
    public Label? TextBestScore;
    public Label? TextScore;

    /// <summary>
    /// True only while the pause in force was set by this panel.
    /// </summary>
    private bool ownsPause;
    /// <summary>
    /// True when showing the panel moved the controller from GameGoing to GameOver.
    /// </summary>
    private bool stoppedPlay;

    public bool IsShown => Panel_GameObj.Exists() && Panel_GameObj.Active;

    public void ShowHidePanel(bool isShow)
    {
        if (isShow)
            Show();
        else
            Hide();
    }

    public void ShowScore(int currentScore, int bestScore) =>
        SecondSetTexts.ShowScore(PanelInfinity, TextBestScore, TextScore, currentScore, bestScore);

    protected override void OnCreated()
    {
        instance = this;
        Panel_GameObj = SecondSetTexts.Find(Object, "Panel_PauseObj");
        PanelInfinity = SecondSetTexts.Find(Object, "PanelInfinity");
        TextBestScore = SecondSetTexts.Find(Object, "TextBestScore")?.Find<Label>();
        TextScore = SecondSetTexts.Find(Object, "TextScore")?.Find<Label>();
        if (Panel_GameObj.Exists())
            Panel_GameObj.Active = false;
        // These handlers add to those GameButtons puts on buttons of the same name; a name that is
        // not found is skipped.
        foreach (string name in ClosingButtons)
        {
            if (SecondSetTexts.Find(Object, name)?.Find<Button>() is { } button)
                button.Clicked += Close;
        }
    }

    private void Show()
    {
        if (Panel_GameObj.Exists())
            Panel_GameObj.Active = true;
        AdsManager.HideSmallBanner();
        // A level already won or lost does not match, so the flag stays off and hiding leaves its
        // state alone. Showing twice is harmless to the flags: the second call finds GameOver and
        // a pause, and changes neither.
        if (GameController.instance.OrNull() is { currentGameState: GameState.GameGoing } controller)
        {
            controller.currentGameState = GameState.GameOver;
            stoppedPlay = true;
        }
        if (!PauseManager.IsPaused())
        {
            PauseManager.SetPause(true);
            ownsPause = true;
        }
    }

    private void Hide()
    {
        if (Panel_GameObj.Exists())
            Panel_GameObj.Active = false;
        ReleasePause();
        // A restart meanwhile has set the play going on its own.
        if (
            stoppedPlay
            && GameController.instance.OrNull() is { currentGameState: GameState.GameOver } controller
        )
            controller.currentGameState = GameState.GameGoing;
        // Cleared so that a second hiding, such as the one GameButtons makes after the same tap,
        // does not set play going again.
        stoppedPlay = false;
        AdsManager.ShowSmallBanner();
    }

    private void ReleasePause()
    {
        // Repeated calls do nothing until Show takes a pause again, which lets Close, Closing and
        // Hide all call this.
        if (ownsPause)
            PauseManager.SetPause(false);
        ownsPause = false;
    }

    private void Close()
    {
        ReleasePause();
        Run(Closing());
    }

    private IEnumerator Closing()
    {
        yield return Wait.EndOfFrame;
        // Has an effect only if the panel took the pause again after Close let it go.
        ReleasePause();
        // Counted in real time, so the panel still closes while someone else's pause holds the
        // game. Play stays stopped until Hide restores the state.
        yield return Wait.RealSeconds(CloseDelay);
        Hide();
    }
}
