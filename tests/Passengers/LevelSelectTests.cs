/*
 * Opens the level select on chosen saved progress and checks which buttons are open and what a tap
 * does. Progress is stored after PrepareGame and before the scene starts, and a second of play
 * then lets the screen settle.
 */
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Tovra;

namespace Ferrovane.Tests.Passengers;

public class LevelSelectTests : PassengersTest
{
    private static LevelButtonController Select => Stage.FindObject("MapRules")!.Get<LevelButtonController>();

    /// <summary>
    /// An unbroken run from level 1 is what counts: completing level 2 alone still leaves just
    /// level 1 open, while 1 and 2 together open level 3.
    /// </summary>
    [FreshTheory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 2 }, 1)]
    [InlineData(new[] { 1, 2 }, 3)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, 8)]
    public void LevelsOpenInOrderUpToTheFirstNotCompletedWhichIsInView(int[] completed, int opened)
    {
        PrepareGame();
        foreach (int level in completed)
            DataStore.SaveComplitedLevel(level);
        Ferrovane.Desktop.GameSetup.Start(nameof(Scenes.LinearPassengerMap));
        RunSeconds(1);

        var buttons = Select._levelsButton;
        Assert.Equal(buttons.Select((_, i) => i < opened), buttons.Select(button => button.IsOpen));
        // Levels count from 1 and buttons from 0, hence the minus one.
        Assert.Same(buttons[opened - 1].Transform, Select.LastLevel);
        var area = buttons[opened - 1].Object.Get<UiRect>().ScreenArea;
        Assert.True(area.Min.X >= 0 && area.Max.X <= Display.Width, $"Level {opened} is at {area}.");
    }

    [FreshFact]
    public void ALockedLevelIgnoresATapAndAnOpenOnePlaysItsLevel()
    {
        PrepareGame();
        Ferrovane.Desktop.GameSetup.Start(nameof(Scenes.LinearPassengerMap));
        RunSeconds(1);
        var buttons = Select._levelsButton;
        // This is level 2's button, locked because no level is completed, so the scene and the
        // stored level 0 must stay as they are.
        buttons[1].ClickButtonAction();
        RunSeconds(1);
        Assert.Equal(
            (nameof(Scenes.LinearPassengerMap), 0),
            (Stage.Active.Name, DataStore.GetCurrentLevel())
        );

        buttons[0].ClickButtonAction();
        RunUntil(() => Stage.Active.Name == nameof(Scenes.NewGamePlay), 10);
        Assert.Equal(1, DataStore.GetCurrentLevel());
    }
}
