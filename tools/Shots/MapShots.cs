/*
 * Lists screenshots of the linear and endless maps at several stages of progress. Each goes
 * through After, which writes saves through LevelsBuffer, opens the map again so that it starts
 * from them, and runs the clock. An optional last step then clicks through the train depots as a
 * player would.
 */
using Ferrovane.Content.Maps;
using Game.Scripts.Map;
using Game.UI.LinearMap;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Shots;

/// <summary>The two maps with progress: the first visit after the tutorial, a player part-way, the train card.</summary>
internal static class MapShots
{
    private const string Linear = LinearMapScene.Name;
    private const string Endless = InfinityMapScene.Name;

    public static IEnumerable<Shot> All =>
        [
            After("Map_FirstVisit", Linear, () => LevelsBuffer.SaveStudyLevelSucces(), seconds: 4),
            After("Map_Progress", Linear, WinSome, seconds: 7),
            After("Map_AllWon", Linear, WinAll),
            After("Map_TrainReady", Linear, WinSome, then: () => OpenTrain(0)),
            After("Map_TrainOutOfReach", Linear, WinSome, then: () => OpenTrain(3)),
            After("Map_TrainUnlocked", Linear, WinSome, then: UnlockFirstTrain),
            After("Map_EndlessScores", Endless, Scores, seconds: 7),
        ];

    /// <summary>Gives the player that progress, opens the map again and waits.</summary>
    private static Shot After(
        string name,
        string scene,
        Action progress,
        float seconds = 3,
        Action? then = null
    ) => new(name, scene, () =>
        {
            progress();
            SceneLoaderBase.SwitchToScene(scene);
            ManualClock.RunSeconds(seconds);
            // Without a last step the picture is taken after the given seconds alone; the extra
            // 0.8 s is for what a click sets going.
            if (then is null)
                return;
            then();
            ManualClock.RunSeconds(0.8f);
        });

    /// <summary>Levels 1 to 9 won with mixed stars: 19 stars, which the first two trains need less than.</summary>
    private static void WinSome()
    {
        LevelsBuffer.SaveStudyLevelSucces();
        int[] stars = [3, 1, 2, 3, 2, 2, 3, 1, 2];
        for (int level = 1; level <= stars.Length; level++)
            LevelsBuffer.SaveLevelStars(level, stars[level - 1]);
    }

    private static void WinAll()
    {
        LevelsBuffer.SaveStudyLevelSucces();
        for (int level = 1; level <= MapLevels.Count; level++)
            LevelsBuffer.SaveLevelStars(level, 3);
    }

    private static void Scores()
    {
        // Zeros stand both between real scores and before the last one, so the map is shown with
        // gaps in the run of scores.
        int[] best = [120, 0, 45, 310, 0, 0, 75];
        for (int level = 1; level <= best.Length; level++)
            LevelsBuffer.SaveHighScoreOnInfinityLevel(level, best[level - 1]);
    }

    private static void OpenTrain(int index)
    {
        // The index counts depots in the order of their object names, not their order on the
        // stage. ElementAt throws when there are too few, so OpenTrain(3) needs at least four.
        var depot = Stage.All<LevelItemBuy>().OrderBy(item => item.Object.Name).ElementAt(index);
        depot.actionButton.Click();
    }

    private static void UnlockFirstTrain()
    {
        // No time runs between the two clicks, so the panel must be on the stage as soon as the
        // first one returns, or Single throws. The shot saves WinSome's 19 stars beforehand, which
        // put this train within reach.
        OpenTrain(0);
        Stage.All<TrainStorePanel>().Single().buyTrainButton.Click();
    }
}
