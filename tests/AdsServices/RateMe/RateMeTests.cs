/*
 * Plays the rating dialogue that steps in when the player leaves certain levels, and checks that
 * each path still ends in the scene asked for. Start writes the device file, sets earlier answer
 * counts and opens a scene; Leave then requests the Target scene and stops at the dialogue or at
 * the target. Answers are given by tapping named objects. Their effect is read from three counters
 * in the preferences and from the ratings noted by the review plug-in.
 */
using System.Text;
using Ferrovane.Content.RateMe;
using Ferrovane.Content.UiKit;
using Ferrovane.Desktop;
using Ferrovane.Device.Market;
using Ferrovane.Engine.UI;
using RateMePlugin;
using Tovra.SceneManagement;
using Tovra.Services;

namespace Ferrovane.Tests.AdsServices.RateMe;

public class RateMeTests : GameTest
{
    private const string Level2 = "Level_2_EMHI";
    private const string Target = "Onward";

    private void Start(
        Platform platform = Platform.Android,
        string device = "",
        string scene = Level2,
        params (string, int)[] counts
    )
    {
        File.WriteAllText(Path.Combine(TempFolder, "device.yaml"), device);
        PrepareGame(platform);
        // Earlier answers go in between preparing the game and opening the scene, so they are in
        // place before any change of scene can ask for a rating.
        foreach (var (key, count) in counts)
            Preferences.SetInt(key, count);
        SceneCatalogue.Add(Target, () => Screens.Create(Target));
        GameSetup.Start(scene);
    }

    /// <summary>
    /// Asks for the Target scene as the game would, once the given scene has fully loaded. The
    /// second wait accepts two endings, since the dialogue may take the target's place; callers
    /// then check which one came.
    /// </summary>
    private static void Leave(string from = Level2)
    {
        RunUntil(() => Stage.Active.Name == from && !SceneLoaderBase.IsLoadingLevel());
        SceneLoaderBase.SwitchToScene(Target);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel() || Stage.Active.Name == RateMeDialogue.SceneName);
        RunSeconds(1);
    }

    /// <summary>
    /// Both parts are needed: the scene's name alone does not tell that loading is over.
    /// </summary>
    private static bool HasArrived => Stage.Active.Name == Target && !SceneLoaderBase.IsLoadingLevel();

    private static (int Closed, int Negative, int Positive) Counts =>
        (
            Preferences.GetInt(RateMeModule.prefCloseCountKey),
            Preferences.GetInt(RateMeModule.prefNegativeCountKey),
            Preferences.GetInt(RateMeModule.prefPositiveCountKey)
        );

    /// <summary>
    /// Star (2) counts as negative and needs the Rate button; Star (5) counts as positive and leads
    /// to the review sheet by itself. Closing after a positive star still counts as positive, not
    /// as closed. In the last row only the final star counts, so the five stars pressed in between
    /// leave no trace.
    /// </summary>
    [FreshTheory]
    [InlineData("close", 1, 0, 0)]
    [InlineData("negative star, rate", 0, 1, 0)]
    [InlineData("positive star, wait, send", 0, 0, 1)]
    [InlineData("positive star, wait, not now", 0, 0, 1)]
    [InlineData("positive star, close, send", 0, 0, 1)]
    [InlineData("negative star, positive star, negative star, rate", 0, 1, 0)]
    public void LeavingLevel2AsksForARatingAndEveryAnswerLeadsOnToTheRealTarget(
        string answers,
        int closed,
        int negative,
        int positive
    )
    {
        Start();
        Leave();
        Assert.Equal(RateMeDialogue.SceneName, Stage.Active.Name);
        Assert.True(RateMeModule.IsVisible());

        foreach (string answer in answers.Split(", "))
        {
            switch (answer)
            {
                case "close":
                    TapOn("Close");
                    break;
                case "negative star":
                    TapOn("Star (2)");
                    break;
                case "positive star":
                    TapOn("Star (5)");
                    break;
                case "rate":
                    TapOn("Rate");
                    break;
                case "wait":
                    // Long enough for a positive star to move on to the review sheet without
                    // another tap.
                    RunSeconds(1.1f);
                    break;
                case "send":
                    // Lets the review sheet come up before its buttons are tapped.
                    RunFrames(2);
                    // Differs from the five stars given in the dialogue, so the 3 checked at the
                    // end can only come from the sheet.
                    TapOn("ReviewStar (3)");
                    TapOn("Send");
                    break;
                case "not now":
                    RunFrames(2);
                    TapOn("NotNow");
                    break;
            }
        }

        RunUntil(() => HasArrived);
        // One visit raises exactly one counter by one, however many taps it took.
        Assert.Equal((closed, negative, positive), Counts);
        Assert.False(RateMeModule.IsVisible());
        bool reviewed = answers.Contains("send");
        Assert.Equal(reviewed ? [3] : [], ((ReviewSheet)Plugins.Find<IReviewPlugin>()!).Ratings);
    }

    /// <summary>With no change of scene waiting, an answer leads to the first scene, as the close button does.</summary>
    [FreshTheory]
    [InlineData("Close")]
    [InlineData("Star (2)", "Rate")]
    public void TheRateMeSceneOpenedByItselfLeadsOnWhenAnswered(params string[] taps)
    {
        // Opening the dialogue as the first scene means no SwitchToScene request is pending, so
        // there is no target to go on to.
        Start(scene: RateMeDialogue.SceneName);
        RunSeconds(1);

        foreach (string tap in taps)
            TapOn(tap);

        RunUntil(() => Stage.Active.Name != RateMeDialogue.SceneName && !SceneLoaderBase.IsLoadingLevel());
    }

    [FreshFact]
    public void TheRateButtonWaitsForAStarAndTheStarsLightUpToThePressedOne()
    {
        Start();
        Leave();
        var rate = Stage.FindObject("Rate")!.Get<Button>();
        Assert.False(rate.IsInteractive);

        TapOn("Star (3)");

        Assert.True(rate.IsInteractive);
        // Stars 1 to 3 must be fully opaque and 4 and 5 dimmed to target_alpha, in the order of
        // their numbers.
        float[] alphas =
        [
            .. Enumerable.Range(1, 5).Select(n => Stage.FindObject($"Star ({n})")!.Get<Picture>().Alpha),
        ];
        Assert.Equal([1, 1, 1, PanelScript.target_alpha, PanelScript.target_alpha], alphas);
    }

    /// <summary>
    /// One positive, two negative or three closed answers end the asking, while two closed ones do
    /// not. Offline and on the desktop the counts are zero, so something other than the limit holds
    /// the dialogue back.
    /// </summary>
    [FreshTheory]
    [InlineData(Platform.Android, "", RateMeModule.prefPositiveCountKey, 1, true)]
    [InlineData(Platform.Android, "", RateMeModule.prefNegativeCountKey, 2, true)]
    [InlineData(Platform.Android, "", RateMeModule.prefCloseCountKey, 3, true)]
    [InlineData(Platform.Android, "", RateMeModule.prefCloseCountKey, 2, false)]
    [InlineData(Platform.Android, "online: false", RateMeModule.prefCloseCountKey, 0, false)]
    [InlineData(Platform.Desktop, "", RateMeModule.prefCloseCountKey, 0, false)]
    public void PastAnswersOfflineAndTheDesktopLetTheChangeGoStraightOn(
        Platform platform,
        string device,
        string key,
        int count,
        bool isOverLimit
    )
    {
        Start(platform, device, counts: (key, count));
        Leave();

        bool asks = platform == Platform.Android && device == "" && !isOverLimit;
        Assert.Equal(asks, Stage.Active.Name == RateMeDialogue.SceneName);
        if (!asks)
            RunUntil(() => HasArrived);
        // The warning belongs to the limit alone; being offline or on the desktop must skip the
        // dialogue without it.
        ExpectWarning("Rate me dialogue display limits exceeded", isOverLimit ? 1 : 0);
    }

    [FreshFact]
    public void ItAsksAtMostOnceInHalfAMinute()
    {
        Start();
        Leave();
        // Makes one closed answer, below the limit of three, so only the interval can stop the
        // next dialogue.
        TapOn("Close");
        RunUntil(() => HasArrived);

        SceneLoaderBase.SwitchToScene(Level2);
        // Leaves the level again well within 30 seconds of the first dialogue, so the change goes
        // straight through.
        Leave();
        Assert.NotEqual(RateMeDialogue.SceneName, Stage.Active.Name);
        RunUntil(() => HasArrived);

        // Passes the 30-second interval, after which the same level asks again.
        RunSeconds(31);
        SceneLoaderBase.SwitchToScene(Level2);
        Leave();
        Assert.Equal(RateMeDialogue.SceneName, Stage.Active.Name);
    }

    [FreshTheory]
    [InlineData(
        Platform.Android,
        "Rate Me after: <b>Level_2_EMHI Level_4_EMHI </b>scenes. With interval: <b>30</b> sec\n"
    )]
    [InlineData(Platform.Desktop, "Rate Me is <b>disabled!</b>\n")]
    public void TheDebugMenuTellsAfterWhichScenesItAsks(Platform platform, string expected)
    {
        // No scene is started: the text depends only on the platform and the module's settings.
        PrepareGame(platform);
        var info = new StringBuilder();
        RataMeBaseOffer.AddRateMeInfoToHiddenMenu(info);
        Assert.Equal(expected, info.ToString());
    }

    /// <summary>
    /// A missing language falls back to English, and without English the text is empty and an error
    /// is logged. Lines are split at the line feed only, so "Rate us!" keeps its carriage return
    /// while the last line has none.
    /// </summary>
    [FreshTheory]
    [InlineData("ru-RU", "English Rate us!\r\nRussian Оцените!", "Оцените!", null)]
    [InlineData("ru-RU", "English Rate us!\r\nGerman Bewerten!", "Rate us!\r", null)]
    [InlineData("ru-RU", "German Bewerten!", "", "RateMeText have no text for English language.")]
    [InlineData("en-GB", null, "", "RateMeText not found in Resources/RateMeModuleRes/ directory.")]
    public void WithoutATextTableTheTextComesFromTheModulesOwnLines(
        string locale,
        string? table,
        string expected,
        string? error
    )
    {
        Phone.Locale = locale;
        // A null table leaves the resource unregistered, which gives the "not found" error instead
        // of the one about a missing language.
        if (table is not null)
            Resources.Add(RateMeDialogue.TextPath, () => new TextFile("RateMeText", table));

        Assert.Equal(expected, RateMeModule.GetLocalisedText(RateMeModule.audioFileTovraName));

        if (error is not null)
            ExpectError(error);
    }
}
