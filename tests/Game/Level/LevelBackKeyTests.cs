/*
 * Checks that Escape toggles the pause, its panel and the clock, between 0 and the play speed of
 * 1.7.
 */
using Game.Scripts.GameSettings;
using Tovra;

namespace Ferrovane.Tests.Game.Level;

public class LevelBackKeyTests : LevelTest
{
    [FreshFact]
    public void TheBackKeyPausesPlayAndGoesOnButLeavesAFinishedGameAlone()
    {
        StartLevel();
        PressKey(KeyCode.Escape);
        Assert.True(PauseManager.IsPaused() && Hud.PausePanel!.Panel!.Active);
        Assert.Equal(0, Clock.Scale);

        PressKey(KeyCode.Escape);
        RunFrames();
        Assert.False(PauseManager.IsPaused() || Hud.PausePanel!.Panel!.Active);
        Assert.Equal(1.7f, Clock.Scale);

        // Only the state field is set, with no event raised, so the state alone must make Escape
        // do nothing.
        Controller.currentGameState = GameState.GameOver;
        PressKey(KeyCode.Escape);
        Assert.False(PauseManager.IsPaused() || Hud.PausePanel!.Panel!.Active);
    }
}
