/*
 * Checks the map of endless levels: what its items show, which level it suggests and where the
 * idle finger points. Saved scores are written by a callback given to OpenMap, so the map comes up
 * with them in place. The tests then read the manager's items and its suggestion, and one follows
 * a tap into the level.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Game.UI.LinearMap;
using Game.UI.LinearMap.InfinityLevels;

namespace Ferrovane.Tests.Content.Maps;

public class InfinityMapTests : MapTest
{
    /// <summary>
    /// Looked up afresh on each use; Single fails unless the stage holds exactly one manager.
    /// </summary>
    private static InfinityLevelsManager Map => Stage.All<InfinityLevelsManager>().Single();

    [FreshFact]
    public void EveryLevelIsOpenAndShowsItsBestScore()
    {
        // The 0 saved for level 2 counts as no score, so that level shows as opened, just like
        // level 4, which has nothing saved.
        OpenMap(InfinityMapScene.Name, () => Scores(120, 0, 45));
        var items = Map.LevelItems;
        Assert.Equal(MapLevels.Count, items.Count);
        Assert.Equal(
            [LevelItemState.Pass, LevelItemState.IsOpened, LevelItemState.Pass, LevelItemState.IsOpened],
            items.Take(4).Select(item => item.CurrentLevelItemState)
        );
        Assert.Equal("45", items[2].scoreRecord!.Text);
        // With some levels scored and some not, the suggestion must not be one of the scored
        // levels 1 and 3.
        Assert.DoesNotContain(Map.autoStartLevel.LevelNumber, (int[])[1, 3]);

        // The item has to be scrolled into view first, because TapOn needs it on the screen.
        Map.TweakMapToItem(items[4]);
        TapOn(items[4].Object);
        RunUntilLoaded();
        Assert.Equal("Level_5_EMHI", ActiveScene);
        var settings = LevelSets.CurrentLevel.levelSettings;
        Assert.Equal((5, GameType.Infinity), (settings.levelNumber, settings.gameType));
    }

    [FreshTheory]
    [InlineData(false, 1)]
    [InlineData(true, 7)]
    public void WithAllOrNoneScoredTheLowestBestIsSuggested(bool scored, int suggested)
    {
        // Level 7 gets 20 and the others 50 plus their number, from 51 upwards, so 7 is the clear
        // lowest. With nothing saved, level 1 is expected.
        int[] best = [.. Enumerable.Range(1, MapLevels.Count).Select(level => level == 7 ? 20 : 50 + level)];
        OpenMap(InfinityMapScene.Name, () => Scores(scored ? best : []));
        Assert.Equal(suggested, Map.autoStartLevel.LevelNumber);
        Assert.Same(Map.LevelItems[suggested - 1].levelParams, Map.autoStartLevel.LevelParams);
    }

    [FreshFact]
    public void TheIdleFingerPointsAtALevelThatIsWhollyInView()
    {
        OpenMap(InfinityMapScene.Name);
        var helper = Stage.All<FingerMapInfinityHelper>().Single();
        RunSeconds(LinearMapScene.FingerSeconds + 0.2f);
        Assert.True(helper.finger.Active);
        var visible = helper.GetVisibleInRectLevelItems();
        // At least one level must be out of view, or the finger could not fail by pointing at a
        // hidden one.
        Assert.InRange(visible.Count, 3, MapLevels.Count - 1);
        Assert.Contains(visible, rect =>
            Vector2.Distance(rect.Transform.Position.XY(), helper.finger.Transform.Position.XY()) < 0.01f
        );
    }

    private static void Scores(params int[] best)
    {
        for (int level = 1; level <= best.Length; level++)
            LevelsBuffer.SaveHighScoreOnInfinityLevel(level, best[level - 1]);
    }
}
