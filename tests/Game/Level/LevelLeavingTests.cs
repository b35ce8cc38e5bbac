/*
 * Checks how play goes on after a lost level, with or without a rewarded video, and how a level is
 * left for the next one, the map or the menu. The ad tests start through StartWithAds and lose
 * through LoseByTime, which also empties the noted events, so a later AssertEvents sees only what
 * followed. The leaving tests start a level without ads, call a HUD method and wait until the
 * scene loader has finished.
 */
using Game.Scripts.GameSettings;
using Game.Scripts.LevelSettings;
using Game.Scripts.Map;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Game.Level;

/// <summary>Going on after a lost level, and leaving a level.</summary>
public class LevelLeavingTests : LevelTest
{
    private readonly List<string> sent = [];

    /// <summary>
    /// The device text must be set before StartLevel, which writes it to the device file. The ads
    /// manager is created afterwards, with its start-up delay off, and gets five frames.
    /// </summary>
    private void StartWithAds(string ads)
    {
        DeviceAds = ads;
        StartLevel(tune: set => (set.startPlayCarCount, set.timerThreeStar, set.timerTwoStar) = (1, 5, 10));
        TovraSettings.settings.interstitial_ad_startup_delay = false;
        AdsManager.CreateManager();
        RunFrames(5);
    }

    private void LoseByTime()
    {
        // The clock runs at 1.7, so 70 game seconds take about 41.2 seconds, which is more than
        // the timer's 60 game seconds allow.
        RunSeconds(70 / 1.7f);
        AssertEvents("restart", "lose", "game over");
        Assert.True(Hud.LosePanel!.Panel!.Active);
    }

    private string LoseButtons() =>
        string.Join(
            ' ',
            new[] { Hud.LosePanel!._rewardButton!, Hud.LosePanel._restartButton!, Hud.LosePanel._noAdsView! }
                .Where(button => button.Active)
                .Select(button => button.Name)
        );

    [FreshFact]
    public void AWatchedVideoGivesFullLivesAFullTimerAndFreshCars()
    {
        StartWithAds("");
        LoseByTime();
        Controller.RemoveHealth();
        Hud.OnClickReward();
        Assert.Equal("", LoseButtons());
        RunSeconds(5.1f);
        TapOn("safety_reward_collect");
        RunSeconds(0.5f);

        Assert.Equal(
            (GameState.GameGoing, 3, 1.7f, false),
            (Controller.currentGameState, Controller.Heath, Clock.Scale, Hud.LosePanel!.Panel!.Active)
        );
        Assert.Equal(3, Hud.GameTimer!.CurrenStarCount);
        // The half second after collecting costs at most 0.85 game seconds, so a refilled 60 still
        // reads above 59.
        Assert.InRange(Hud.GameTimer.slider!.Value, 59, 60);
        // One reset and one car belong to the start, the others to the reward. StartLevel's
        // generator delay of 100 game seconds keeps further cars out of the count.
        Assert.Equal(
            (2, 2),
            (Controller.TrafficResets, Controller.Sent.Count(each => each.StartsWith("car")))
        );
        AssertEvents();
    }

    [FreshFact]
    public void WithoutAVideoTheNoticeShowsAtOnceAndTheRestartAfterTheRefusal()
    {
        StartWithAds("loading: Fails");
        LoseByTime();
        Hud.OnClickReward();
        // The notice replaces the reward button within the click itself; the restart button needs
        // the next frame, when the refusal has arrived.
        Assert.Equal("NoAds", LoseButtons());
        RunFrames();
        Assert.Equal("Restart NoAds", LoseButtons());
        ExpectWarning("Rewarded Ad Failed to Show: Not ready");
        Assert.Equal(GameState.GameOver, Controller.currentGameState);
    }

    [FreshFact]
    public void NextOpensTheFollowingLevelOnceHoweverOftenItIsTapped()
    {
        StartLevel();
        SceneLoaderBase.InitializeSceneOffers([]);
        var third = new LevelParams
        {
            scene = Scenes.Level_3_EMHI,
            levelSettings = new() { levelNumber = 3 },
        };
        var fourth = new LevelParams
        {
            scene = Scenes.Level_4_EMHI,
            levelSettings = new() { levelNumber = 4 },
        };
        // The chain goes one level further than the taps may lead: if the second tap counted, the
        // current settings would be the fourth level's.
        third.levelSettings._nextLevel = fourth;
        current.levelSettings._nextLevel = third;

        Hud.GoNextLevel();
        Hud.GoNextLevel();
        Hud.GoMainMap();
        Assert.Same(third.levelSettings, current.levelSettings);
        Assert.Equal(3, LevelsBuffer.GetPlayLevelName());
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal("Level_3_EMHI", Stage.Active.Name);
    }

    /// <summary>
    /// In the last row no next level is set, so Next falls back on the main menu.
    /// </summary>
    [FreshTheory]
    [InlineData(GameType.Levels, "Map", "LinearLevelsMap", "LevelExit")]
    [InlineData(GameType.Infinity, "Map", "InfinityLevelsMap", "LevelExit")]
    [InlineData(GameType.Levels, "Menu", "LinearLevelsMap", "")]
    [InlineData(GameType.Levels, "Next", "MainMenu", "")]
    public void TheWayOutLeadsToTheMapOfTheModeOrAfterTheLastLevelToTheMenu(
        GameType type,
        string button,
        string scene,
        string analytics
    )
    {
        StartLevel(type: type);
        SceneLoaderBase.InitializeSceneOffers([]);
        Hud.GamePause();
        // Subscribed only after the start, so that the list holds just the names logged while
        // leaving.
        AnalyticsManager.OnLogEvent += (name, _) => sent.Add(name);
        Action leave = button switch
        {
            "Map" => Hud.GoMainMap,
            "Menu" => Hud.GoMainMenu,
            _ => Hud.GoNextLevel,
        };
        leave();
        if (button != "Next")
            Assert.False(PauseManager.IsPaused());
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(scene, Stage.Active.Name);
        Assert.Equal(analytics, string.Join(' ', sent.Where(name => name != "LogScreen")));
    }
}
