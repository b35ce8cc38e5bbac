/*
 * Drives the LevelScroller of NewMapScene with drags, arrow taps and wheel notches, and checks
 * where it settles and what its panels show. Saved progress is set up through OpenMap before the
 * scene starts, since the panels are checked as soon as it has opened. Movement is judged by two
 * values together: the index in currentItem, and the content offset compared with the entry of
 * posItems for that index. Tests that play a level tap a panel's button, wait for the load and
 * then read LevelSets and LevelsBuffer.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps;
using Ferrovane.Content.Maps.Browsers;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Game.UI;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content.Maps;

/// <summary>The snapping list of level panels, browsed by drags and the arrows.</summary>
public class NewMapTests : MapTest
{
    private static readonly Vector2 Middle = new(640, 330);

    private static LevelScroller Scroller => LevelScroller.Instance!;

    /// <summary>
    /// The index starts at 0, so Panel(4) is level 5.
    /// </summary>
    private static LevelPanel Panel(int index) => Scroller.instItems[index].Get<LevelPanel>();

    private static float ContentX => Scroller.contentRect.Offset.X;

    [FreshFact]
    public void PanelsOpenUpToTheLevelAfterTheHighestCompletedAndShowTheirStars()
    {
        // Level 2 has no stars yet counts as completed, because the highest completed level, 4,
        // opens everything up to level 5.
        OpenMap(NewMapScene.Name, () => Won(3, 0, 2, 1));
        Assert.Equal(MapLevels.Count, Scroller.instItems.Length);
        bool[] open = [.. Enumerable.Range(0, MapLevels.Count).Select(index => Panel(index).isOpened)];
        Assert.Equal([true, true, true, true, true, false, false], open.Take(7));
        Assert.All(open.Skip(5), Assert.False);
        Assert.Equal(
            [3, 0, 2, 1, 0, 0],
            Enumerable.Range(0, 6).Select(index => Panel(index).stars.Count(star => star.Active))
        );
        // Level 5 is the last open panel: no blocker, a frame and a live button. Level 6 is the
        // first locked one and has the opposite of all three.
        Assert.Equal(
            [(false, true, true), (true, false, false)],
            new[] { Panel(4), Panel(5) }.Select(panel =>
                (panel.blocker.Object.Active, panel.panelFrame.Active, panel.playLevel.IsInteractive)
            )
        );
        Assert.Equal("Level 2 Easy", Panel(1).levelName.Text);
        Assert.NotNull(Panel(1).levelImage.Sprite);
    }

    [FreshFact]
    public void AnUnhurriedDragSettlesOnAPanelWhoseButtonStartsItsLevel()
    {
        OpenMap(NewMapScene.Name, () => Won(3, 2, 1, 3));
        // Holding still for 0.4 seconds before letting go takes the speed out of the drag, so the
        // list snaps from where it was left instead of gliding.
        Drag(Middle + new Vector2(380, 0), Middle - new Vector2(380, 0), frames: 20, restSeconds: 0.4f);
        RunSeconds(2);
        Assert.Equal(2, Scroller.currentItem);
        // A settled list may rest up to ten units from the panel's exact position.
        Assert.InRange(ContentX - Scroller.posItems[2].X, -10, 10);
        Assert.True(Panel(2).Transform.LocalScale.X > Panel(1).Transform.LocalScale.X);

        TapOn(Panel(2).playLevel.Object);
        RunUntilLoaded();
        Assert.Equal("Level_3_EMHI", ActiveScene);
        Assert.Equal(3, LevelsBuffer.GetPlayLevelName());
        Assert.Same(MapLevels.Linear[2].levelSettings, LevelSets.CurrentLevel.levelSettings);
    }

    [FreshFact]
    public void AFlingGlidesOnBeforeItSnapsAndNoMoveGoesPastEitherEnd()
    {
        OpenMap(NewMapScene.Name, () => Won(2));
        TapOn(Scroller.previev_button.Object);
        RunSeconds(1);
        Assert.Equal((0, 0f), (Scroller.currentItem, ContentX));

        // The same kind of drag in only four frames and without a rest is a fling: the index read
        // right at release must be passed before the list stops.
        Drag(Middle + new Vector2(300, 0), Middle - new Vector2(300, 0), frames: 4);
        int nearestAtRelease = Scroller.currentItem;
        RunSeconds(4);
        Assert.True(Scroller.currentItem > nearestAtRelease, $"It stopped at {Scroller.currentItem}.");
        Assert.InRange(ContentX - Scroller.posItems[Scroller.currentItem].X, -10, 10);

        // From the first panel 18 taps reach the last of 19, so 19 taps are enough from anywhere
        // and some of them push against the end.
        for (int tap = 0; tap < MapLevels.Count; tap++)
        {
            TapOn(Scroller.next_button.Object);
            RunSeconds(0.5f);
        }
        RunSeconds(1);
        Assert.Equal(MapLevels.Count - 1, Scroller.currentItem);
        Assert.InRange(ContentX - Scroller.posItems[^1].X, -10, 10);

        Drag(Middle, Middle - new Vector2(400, 0), frames: 20, restSeconds: 0.3f);
        RunSeconds(2);
        Assert.Equal(MapLevels.Count - 1, Scroller.currentItem);
        Assert.InRange(ContentX - Scroller.posItems[^1].X, -10, 10);

        // Only level 1 was won, so the last panel is locked and its button must start nothing.
        TapOn(Panel(MapLevels.Count - 1).playLevel.Object);
        Assert.False(SceneLoaderBase.IsLoadingLevel());
    }

    [FreshFact]
    public void EachNotchOfTheWheelMovesOnePanel()
    {
        OpenMap(NewMapScene.Name);
        InputQueue.Move(Middle);
        // A negative notch moves forward: the list goes from panel 0 to 1, to 2 and back to 1. The
        // second after each notch lets the move finish before the next.
        foreach (float notch in (float[])[-1, -1, 1])
        {
            InputQueue.Wheel(new(0, notch));
            RunSeconds(1);
        }
        Assert.Equal(1, Scroller.currentItem);
        Assert.InRange(ContentX - Scroller.posItems[1].X, -10, 10);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheButtonThatOpensAllLevelsIsOnlyForDevelopment(bool development)
    {
        // The flag is set in the progress callback because that runs after PrepareGame but before
        // the scene starts, so it is in place when the scene decides on the button.
        OpenMap(NewMapScene.Name, () => App.IsDevelopment = development);
        var button = Scroller.openAllButton!;
        Assert.Equal(development, button.Object.Active);
        if (!development)
            return;
        TapOn(button.Object);
        RunUntilLoaded();
        Assert.Equal(LinearMapScene.Name, ActiveScene);
        // The button also saves the highest level as completed, so the levels stay open on the map
        // it leads to.
        Assert.Equal(MapLevels.Count, LevelsBuffer.GetMaxCompletedLevel());
    }

    [FreshFact]
    public void InTheEndlessModeThePanelsShowTheBestScoresAndStartAnEndlessRun()
    {
        // No level is completed here, so only the first panel is open; a best score does not open
        // the next.
        OpenMap(NewMapScene.Name, () =>
        {
            LevelsBuffer.SetLevelsMode(LEVELS_MODE.Infinity);
            LevelsBuffer.SaveHighScoreOnInfinityLevel(1, 120);
        });
        Assert.Equal("Best score:\n120", Panel(0).infinityRecord.Text);
        Assert.Equal((true, false), (Panel(0).infinityPanel.Active, Panel(0).starPanel.Active));
        Assert.False(Panel(1).isOpened);

        TapOn(Panel(0).playLevel.Object);
        RunUntilLoaded();
        Assert.Equal("Level_1_EMHI", ActiveScene);
        var settings = LevelSets.CurrentLevel.levelSettings;
        Assert.Equal((1, GameType.Infinity), (settings.levelNumber, settings.gameType));
        Assert.Equal(1, LevelsBuffer.GetPlayLevelName());
    }

    /// <summary>The levels from the first on won with these stars; the highest won is the last of them.</summary>
    private static void Won(params int[] stars)
    {
        for (int level = 1; level <= stars.Length; level++)
            LevelsBuffer.SaveLevelStars(level, stars[level - 1]);
        // Won(2) stores 1 here, which opens level 2.
        LevelsBuffer.SaveMaxCompletedLevel(stars.Length);
    }
}
