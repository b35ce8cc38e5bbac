/*
 * Lists the screenshots of the two level browsers, each a name, a scene and the steps to run in
 * it. Most go through After, which saves progress, opens the same scene again so that it starts
 * from those saves, and runs the manual clock before and after an optional last step. WinSome and
 * EndlessScores write the progress through LevelsBuffer, and Next pages with a browser's arrow.
 */
using Ferrovane.Content.Maps.Browsers;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Game.Scripts.Map.Scroll;
using Game.UI;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Shots;

/// <summary>The two older level browsers part-way through the levels, in both modes, and a locked card.</summary>
internal static class BrowserShots
{
    private const string List = NewMapScene.Name;
    private const string Cards = MapInfinityScene.Name;

    public static IEnumerable<Shot> All =>
        [
            After("NewMap_Progress", List, WinSome, () => Next(LevelScroller.Instance!.next_button, 4)),
            After("NewMap_Endless", List, EndlessScores),
            After("NewMap_Development", List, () => App.IsDevelopment = true),
            After("MapInfinity_Progress", Cards, WinSome),
            After("MapInfinity_Locked", Cards, WinSome, () => Next(Browser.buttonNext, 4)),
            After("MapInfinity_Endless", Cards, EndlessScores),
            new("MapInfinity_Sliding", Cards, () =>
            {
                // Stops 0.15 s after the click, well short of the 0.6 s that Next allows for a
                // page, so the browser is caught in mid-slide.
                Browser.buttonNext.Click();
                ManualClock.RunSeconds(0.15f);
            }),
        ];

    private static MapLevelsScrollView Browser => Stage.All<MapLevelsScrollView>().Single();

    private static Shot After(string name, string scene, Action progress, Action? then = null) =>
        new(name, scene, () =>
        {
            progress();
            SceneLoaderBase.SwitchToScene(scene);
            ManualClock.RunSeconds(2);
            then?.Invoke();
            ManualClock.RunSeconds(1.5f);
        });

    private static void Next(Ferrovane.Engine.UI.Button arrow, int times)
    {
        // Time runs after each click so that one slide can pass before the next begins; four
        // clicks take 2.4 s.
        for (int i = 0; i < times; i++)
        {
            arrow.Click();
            ManualClock.RunSeconds(0.6f);
        }
    }

    /// <summary>Levels 1 to 6 won with mixed stars, level 4 the last played.</summary>
    private static void WinSome()
    {
        int[] stars = [3, 1, 2, 3, 2, 1];
        for (int level = 1; level <= stars.Length; level++)
            LevelsBuffer.SaveLevelStars(level, stars[level - 1]);
        LevelsBuffer.SaveMaxCompletedLevel(stars.Length);
        LevelsBuffer.SaveLastPlayedLevel(GameType.Levels, 4);
    }

    private static void EndlessScores()
    {
        LevelsBuffer.SetLevelsMode(LEVELS_MODE.Infinity);
        // Level 2 keeps a best score of 0 although level 4 is saved as the highest completed, so
        // the browser gets a zero among real scores.
        int[] best = [120, 0, 45, 310];
        for (int level = 1; level <= best.Length; level++)
            LevelsBuffer.SaveHighScoreOnInfinityLevel(level, best[level - 1]);
        LevelsBuffer.SaveMaxCompletedLevel(best.Length);
        LevelsBuffer.SaveLastPlayedLevel(GameType.Infinity, 3);
    }
}
