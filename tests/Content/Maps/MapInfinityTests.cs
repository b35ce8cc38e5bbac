/*
 * Drives the card browser of MapInfinityScene through simulated swipes and taps and checks which
 * level its current card shows. Progress is written in the callback given to OpenMap, which runs
 * before the scene starts, so the browser finds it when it opens. The helpers look the browser and
 * card up again on each use, and so follow the browser as it moves. Slides take time, so a move is
 * followed by half a second of running before the next check.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps;
using Ferrovane.Content.Maps.Browsers;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Game.Scripts.Map.Scroll;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content.Maps;

/// <summary>The two-card browser, browsed by swipes and its arrows.</summary>
public class MapInfinityTests : MapTest
{
    private static readonly Vector2 Middle = new(640, 330);

    private static MapLevelsScrollView Browser => Stage.All<MapLevelsScrollView>().Single();

    private static MapScrollItemBase Card => Browser.CurrentItem!;

    private static int LevelShown => Card.LevelParams.levelSettings.levelNumber;

    [FreshFact]
    public void SwipesAndArrowsBrowseToTheLevelAfterTheHighestCompletedAndStartIt()
    {
        OpenMap(MapInfinityScene.Name, () =>
        {
            // Four entries make level 4 the highest completed, so level 5 is open and level 6 is
            // locked. The browser opens on the last played level, 3, which has two stars.
            Won(3, 1, 2, 2);
            LevelsBuffer.SaveLastPlayedLevel(GameType.Levels, 3);
        });
        Assert.Equal((3, true), (LevelShown, Card.IsLevelOpen));
        Assert.Equal(2, ShiningStars());

        // A drag to the left brings in the next level, a drag to the right the previous one.
        SwipeBy(-120);
        Assert.Equal((4, true), (LevelShown, Card.IsLevelOpen));
        Near.Equal(Browser.centerPosition.Position, Card.Transform.Position, 0.01f);
        TapOn(Browser.buttonNext.Object);
        RunSeconds(0.5f);
        Assert.Equal((5, true, 0), (LevelShown, Card.IsLevelOpen, ShiningStars()));
        Assert.False(Card.blocker.Object.Active);

        TapOn(Browser.buttonNext.Object);
        RunSeconds(0.5f);
        Assert.Equal((6, false), (LevelShown, Card.IsLevelOpen));
        Assert.True(Card.blocker.Object.Active);
        Assert.False(((MapScrollItemDefaultGame)Card).starsPanel.Object.Active);
        TapOn(Card.playButton.Object);
        // The lock is caught while it is still turning; a second later it must be upright again,
        // with no level loading.
        RunSeconds(0.1f);
        Assert.NotEqual(0, Card.lockImage.Transform.LocalRotation.Z);
        RunSeconds(1);
        Assert.Equal(Quaternion.Identity, Card.lockImage.Transform.LocalRotation);
        Assert.False(SceneLoaderBase.IsLoadingLevel());

        SwipeBy(120);
        Assert.Equal(5, LevelShown);
        TapOn(Card.playButton.Object);
        RunUntilLoaded();
        Assert.Equal("Level_5_EMHI", ActiveScene);
        Assert.Equal(5, LevelsBuffer.GetPlayLevelName());
        Assert.Equal(5, LevelsBuffer.GetLastPlayedLevel(GameType.Levels));
        // The running level must use the very settings object of the map's list, where level 5 has
        // index 4.
        Assert.Same(MapLevels.Linear[4].levelSettings, LevelSets.CurrentLevel.levelSettings);
    }

    /// <summary>
    /// The rows are a player without progress, who gets level 1; a last played level 10 that shows
    /// as open although nothing is completed; and the last level. The drag pulls outwards at an
    /// end, and 0 skips it for the card in the middle.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 0, 1, 120)]
    [InlineData(0, 10, 10, 0)]
    [InlineData(19, 19, 19, -120)]
    public void TheFirstCardIsTheLastPlayedOpenOrNotAndNoMoveGoesPastEitherEnd(
        int completed,
        int lastPlayed,
        int shown,
        float dragPastTheEnd
    )
    {
        OpenMap(MapInfinityScene.Name, () =>
        {
            LevelsBuffer.SaveMaxCompletedLevel(completed);
            LevelsBuffer.SaveLastPlayedLevel(GameType.Levels, lastPlayed);
        });
        Assert.Equal((shown, true), (LevelShown, Card.IsLevelOpen));
        Assert.Equal(
            (shown > 1, shown < MapLevels.Count),
            (Browser.buttonPrev.IsInteractive, Browser.buttonNext.IsInteractive)
        );
        if (dragPastTheEnd == 0)
            return;
        // The second swipe shows that repeated pulls do not add up; the card must also be centred
        // again.
        SwipeBy(dragPastTheEnd);
        SwipeBy(dragPastTheEnd);
        Assert.Equal(shown, LevelShown);
        Near.Equal(Browser.centerPosition.Position, Card.Transform.Position, 0.01f);
    }

    [FreshFact]
    public void InTheEndlessModeTheCardsShowTheBestScoresAndStartAnEndlessRun()
    {
        OpenMap(MapInfinityScene.Name, () =>
        {
            LevelsBuffer.SetLevelsMode(LEVELS_MODE.Infinity);
            LevelsBuffer.SaveMaxCompletedLevel(3);
            LevelsBuffer.SaveHighScoreOnInfinityLevel(2, 45);
        });
        // The mode decides the type of the card, so ShiningStars, which casts to
        // MapScrollItemDefaultGame, does not belong in this test.
        Assert.IsType<ScrollItemInfinityGame>(Card);
        SwipeBy(-120);
        Assert.Equal("Best score\n45", ((ScrollItemInfinityGame)Card).levelScoreText.Text);
        TapOn(Card.playButton.Object);
        RunUntilLoaded();
        Assert.Equal("Level_2_EMHI", ActiveScene);
        var settings = LevelSets.CurrentLevel.levelSettings;
        Assert.Equal((2, GameType.Infinity), (settings.levelNumber, settings.gameType));
        Assert.Equal(
            (2, 2),
            (LevelsBuffer.GetPlayLevelName(), LevelsBuffer.GetLastPlayedLevel(GameType.Infinity))
        );
    }

    /// <summary>A swipe across the card, sideways by so many pixels, and the slide that it starts.</summary>
    private static void SwipeBy(float x)
    {
        Drag(Middle, Middle + new Vector2(x, 0), frames: 6);
        RunSeconds(0.5f);
    }

    private static int ShiningStars() =>
        ((MapScrollItemDefaultGame)Card).starsPanel.starImages.Count(star => star.Object.Active);

    /// <summary>
    /// The first entry belongs to level 1, and the number of entries becomes the highest completed
    /// level, whatever their values.
    /// </summary>
    private static void Won(params int[] stars)
    {
        for (int level = 1; level <= stars.Length; level++)
            LevelsBuffer.SaveLevelStars(level, stars[level - 1]);
        LevelsBuffer.SaveMaxCompletedLevel(stars.Length);
    }
}
