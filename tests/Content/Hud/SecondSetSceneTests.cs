/*
 * Plays level 1 in the second set's scene and checks its pause, timer, win and game over panels
 * together with the pause flag and the game's state. Start puts the level's settings in place and
 * runs the scene for a second. The tests then tap buttons by name, or call the controller and the
 * HUD directly, and let time run before looking at the result. The properties at the top fetch the
 * current instances at each use, so they are valid only after Start.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.SecondSet;
using Ferrovane.Desktop;
using Ferrovane.Device.Scores;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;
using Game.Scripts.GameSettings;
using Tovra;
using Tovra.Services;

namespace Ferrovane.Tests.Content.Hud;

/// <summary>Level 1 with the second panel set, played through taps on its panels.</summary>
public class SecondSetSceneTests : GameTest
{
    private static GameController Controller => GameController.instance!;
    private static PanelPause Pause => PanelPause.instance!;
    private static PanelTimer Bars => PanelTimer.instance!;
    private static GameTimer Timer => GameUIManager.Instance!.GameTimer!;

    /// <summary>
    /// In the order of the stars: the third item belongs to the star that is lost first.
    /// </summary>
    private static PanelTimerItem[] BarItems =>
        [Bars.PanelTimerItem1!, Bars.PanelTimerItem2!, Bars.PanelTimerItem3!];

    /// <summary>
    /// The settings must be in place before the scene starts, since the set they come from decides
    /// the kind of game that is played.
    /// </summary>
    private void Start(string set = "Medium")
    {
        PrepareGame();
        LevelSets.CurrentLevel.SetSettings(LevelSets.Get(1, set).levelSettings);
        GameSetup.Start(SecondSetScene.Name);
        RunSeconds(1);
    }

    [FreshFact]
    public void FromThePauseToTheScoreTableAndARestartThatStartsTheTimerAgain()
    {
        Start();
        int restarts = 0;
        GameController.OnRestart += () => restarts++;
        // Two stars are lost within seconds, so that the restart has bars to put back.
        (Timer.star_3_time, Timer.star_2_time) = (1, 2);
        // Waits for the timer itself to drop to one star, then a little longer, so that the bars
        // can catch up with it.
        RunUntil(() => Timer.CurrenStarCount == 1);
        RunSeconds(1.2f);
        Assert.Equal([false, true, true], BarItems.Select(item => item.isDisabled));
        Assert.Equal([Bars.spriteStarUnlocked, Bars.spriteStarLocked, Bars.spriteStarLocked], StarSprites());
        // Stores a score under the key made of the scene's name and "Score"; the score table
        // opened below has to show it.
        Preferences.SetInt(SecondSetScene.Name + "Score", 12);

        TapOn("ButtonPause");
        Assert.True(Pause.IsShown && PauseManager.IsPaused());
        // Pausing also moves the state to GameOver, so the state alone does not tell a pause from
        // a lost level.
        Assert.Equal(GameState.GameOver, Controller.currentGameState);

        TapOn("ButtonRating");
        RunSeconds(0.3f);
        var boards = (LocalScoreBoards)Plugins.Find<IScoreBoards>()!;
        Assert.Equal([12L], boards.Scores(RatingController.idLeaderBoard).Select(entry => entry.Score));
        var sheet = Stage.FindObject("ScoreSheet")!;
        Assert.Contains("12", sheet.AllBelow<Label>().Select(label => label.Text));
        TapOn("CloseScores");
        Assert.True(sheet.IsMissing());
        // Closing the table must lead back to the pause panel, not into play.
        Assert.True(Pause.IsShown && PauseManager.IsPaused());

        (Timer.star_3_time, Timer.star_2_time) = (60, 90);
        // The times were made long just before this, so that the stars given back by the restart
        // are not lost again before they are checked.
        TapOn("ButtonAgain");
        RunSeconds(0.5f);
        Assert.False(Pause.IsShown || PauseManager.IsPaused());
        Assert.Equal((GameState.GameGoing, 1), (Controller.currentGameState, restarts));
        Assert.Equal(3, Timer.CurrenStarCount);
        Assert.Equal([false, false, false], BarItems.Select(item => item.isDisabled));
        var third = Bars.PanelTimerItem3!;
        // Half a second out of 60 is less than one per cent, so a bar that was refilled is still
        // above 0.98 of its full width.
        Assert.InRange(third.ProgressBar!.Rect.ExtraSize.X / third.defSizeDelta.X, 0.98f, 1);
        Assert.All(StarSprites(), sprite => Assert.Same(Bars.spriteStarUnlocked, sprite));
    }

    [FreshFact]
    public void HidingThePauseUndoesOnlyWhatShowingItDid()
    {
        Start();
        (string Case, Action Before, bool StaysPaused, GameState After)[] cases =
        [
            ("in play", () => { }, false, GameState.GameGoing),
            ("over another pause", () => PauseManager.SetPause(true), true, GameState.GameGoing),
            (
                "after the level ended",
                () => Controller.currentGameState = GameState.GameOver,
                false,
                GameState.GameOver
            ),
        ];
        foreach (var (name, before, staysPaused, after) in cases)
        {
            before();
            Pause.ShowHidePanel(true);
            Assert.True(PauseManager.IsPaused(), name);
            Pause.ShowHidePanel(false);
            Assert.True(PauseManager.IsPaused() == staysPaused, name);
            Assert.True(Controller.currentGameState == after, name);
            // Puts the pause and the state back, so that one case does not leak into the next.
            PauseManager.SetPause(false);
            Controller.currentGameState = GameState.GameGoing;
        }
    }

    [FreshFact]
    public void AWinOpensTheWinPanelLightsTheStarsThatTheTimerLeftAndKeepsTheScore()
    {
        Start();
        // Only the third star's time is cut, so the win comes with exactly two stars left.
        Timer.star_3_time = 1;
        RunUntil(() => Timer.CurrenStarCount == 2);
        // The count of cars is what the win has to store as the score, so 5 is expected back.
        GameUIManager.Instance!.CarsCounter!.countCars = 5;
        GameUIManager.Instance.WinGame();
        var win = PanelWin.instance!;
        Assert.True(win.Panel_WinObjs!.Active);
        Assert.Equal(5, RatingController.StoredScore(SecondSetScene.Name));

        // The stars light one after another; the check right after the first one shows that the
        // second has not come with it.
        RunUntil(() => Lit()[0], 1);
        Assert.Equal([true, false, false], Lit());
        RunUntil(() => Lit()[1], 1);
        Assert.Equal([true, true, false], win.list_stars.Select(star => star.goParticle!.Active));
        RunSeconds(2);
        // Two seconds are enough for a wrongly earned third star to have lit.
        Assert.False(Lit()[2]);
        // The bursts must also switch themselves off again.
        RunUntil(() => !win.list_stars.Any(star => star.goParticle!.Active));

        // A star counts as lit when it shows the win panel's taken sprite; this is read anew at
        // each call.
        bool[] Lit() => [.. win.list_stars.Select(star => star.imgStar!.Sprite == win.starTaken)];
    }

    [FreshFact]
    public void TheGameOverPanelFadesInOverABackdropThatStaysSeeThroughAndItsRestartPlaysAgain()
    {
        Start();
        Controller.GameOver();
        var loose = PanelLoose.instance!;
        RunSeconds(1.5f);
        var shown = loose.Panel_GameOverObj!;
        Assert.True(shown.Active);
        var backdrop = shown.FindChild("BGDark")!.Get<Picture>();
        // The backdrop must stop fading near its own alpha, below 0.6, while the labels go all the
        // way to 1. A fade that took everything to 1 would hide the level behind it.
        Assert.InRange(backdrop.Alpha, 0.55f, 0.6f);
        Assert.All(shown.AllBelow<Label>(), label => Assert.True(label.Alpha >= 1));
        // What only takes taps has nothing to show once the fade has reached it.
        Assert.DoesNotContain(shown.AllBelow<Picture>(), picture =>
            picture.Sprite is null && picture != backdrop
        );

        TapOn("ButtonAgain");
        RunSeconds(0.5f);
        Assert.False(shown.Active);
        Assert.Equal(GameState.GameGoing, Controller.currentGameState);
    }

    [FreshTheory]
    [InlineData("Medium", "LinearLevelsMap")]
    [InlineData("Enf", SecondSetScene.Name)]
    public void TheMenuButtonLeavesForTheMapExceptInTheEndlessModeWhereItOnlyGoesBackToPlay(
        string set,
        string scene
    )
    {
        Start(set);
        TapOn("ButtonPause");
        // The game type follows from the settings given to Start, and the panel must show its
        // endless part only for that type.
        bool isEndless = Controller.GameType == GameType.Infinity;
        Assert.Equal(isEndless, Pause.PanelInfinity!.Active);
        if (isEndless)
            Assert.Equal("Score: 0", Pause.TextScore!.Text);

        TapOn("ButtonMenu");
        RunSeconds(2);
        // In the endless mode the expected scene is the one already playing, so the check that the
        // pause is over is what shows that the tap worked.
        Assert.Equal(scene, Stage.Active.Name);
        Assert.False(PauseManager.IsPaused());
    }

    [FreshTheory]
    [InlineData("ButtonNext", "LinearLevelsMap")]
    [InlineData("ButtonShop", "ShopTrains")]
    public void TheWinPanelLeavesForTheMapOrTheShop(string button, string scene)
    {
        Start();
        GameUIManager.Instance!.WinGame();
        // Gives the win panel time to open before its button is tapped.
        RunSeconds(0.5f);
        TapOn(button);
        RunSeconds(2);
        Assert.Equal(scene, Stage.Active.Name);
    }

    [FreshFact]
    public void AStarCountOutsideOneToThreeIsLoggedAndChangesNoStar()
    {
        Start();
        var before = StarSprites();
        // Tries the nearest counts on either side of the allowed range; each must log the error
        // once, which makes the two expected below.
        Bars.SetStars(0);
        Bars.SetStars(4);
        ExpectError("НЕ ПРАВИЛЬНО ЗАДАНЫ ЗВЁЗДЫ", times: 2);
        Assert.Equal(before, StarSprites());
    }

    [FreshFact]
    public void TheBackKeyOpensAndClosesThePausePanel()
    {
        Start();
        PressKey(KeyCode.Escape);
        Assert.True(Pause.IsShown && PauseManager.IsPaused());
        // The same key has to close what it opened, and the game must be back in play, not merely
        // unpaused.
        PressKey(KeyCode.Escape);
        Assert.False(Pause.IsShown || PauseManager.IsPaused());
        Assert.Equal(GameState.GameGoing, Controller.currentGameState);
    }

    private static Ferrovane.Engine.Graphics.Sprite?[] StarSprites() =>
        [Bars.star1!.Sprite, Bars.star2!.Sprite, Bars.star3!.Sprite];
}
