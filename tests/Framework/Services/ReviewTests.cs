/*
 * Runs InAppReview.Launch inside a started game and checks that its callback comes exactly once,
 * whether the review sheet is used, cannot be opened or does not apply. Start sets the game up for
 * one platform and device description, and the recording shell shows which store pages were
 * opened. While a review is pending the warning panel is up, and it has to be gone at the end.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Desktop;
using Ferrovane.Device.Market;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Services;

namespace Ferrovane.Tests.Framework.Services;

public class ReviewTests : GameTest
{
    private readonly RecordingShell shell = new();
    /// <summary>
    /// A count and not a flag, so that a callback made twice is noticed.
    /// </summary>
    private int calledBack;

    private void Start(Platform platform, string device = "")
    {
        // The order matters: the device description has to be there before the game is prepared,
        // and the shell is put in after that, so that it is the one in use from the start.
        File.WriteAllText(Path.Combine(TempFolder, "device.yaml"), device);
        PrepareGame(platform);
        Phone.Shell = shell;
        SceneCatalogue.Add("Blank", () => Screens.Create("Blank"));
        GameSetup.Start("Blank");
    }

    [FreshFact]
    public void TheAuthoringToolOnlyNamesTheStorePageAndCallsBackAtOnce()
    {
        Start(Platform.Authoring);
        InAppReview.Launch(() => calledBack++);

        Assert.Equal(1, calledBack);
        Assert.False(WarningPanel.IsShown);
        ExpectWarning("Open URL: market://details?id=com.tovra.ferrovane");
    }

    [FreshFact]
    public void TheSheetTakesStarsAndEndsTheReview()
    {
        Start(Platform.Android);
        InAppReview.Launch(() => calledBack++);
        RunFrames();
        Assert.True(WarningPanel.IsShown);
        Assert.True(SystemCover.IsUp);
        // No star is chosen yet, so there is nothing to send.
        Assert.False(Stage.FindObject("Send")!.Get<Button>().TakesInput);

        TapOn("ReviewStar (4)");
        TapOn("Send");
        RunFrames(2);

        Assert.Equal([4], Plugins.Find<IReviewPlugin>() is ReviewSheet sheet ? sheet.Ratings : []);
        Assert.Equal(1, calledBack);
        Assert.False(WarningPanel.IsShown);
        Assert.False(SystemCover.IsUp);
        Assert.Empty(shell.Opened);
    }

    [FreshTheory]
    [InlineData("review: { installed: false }", "There is no com.rirazavirazo.review.AppReviewBridge", false)]
    [InlineData("review: { answer: fails }", "Launch In-App review failed", true)]
    public void AReviewThatCannotStartOpensTheStorePageAndStillEnds(
        string device,
        string logged,
        bool isError
    )
    {
        Start(Platform.IOS, device);
        InAppReview.Launch(() => calledBack++);
        Assert.True(WarningPanel.IsShown);
        // Even a review that cannot start reports back on a later frame and not within the call.
        Assert.Equal(0, calledBack);

        RunFrames(2);

        Assert.Equal(1, calledBack);
        Assert.False(WarningPanel.IsShown);
        Assert.Equal(["https://apps.example.com/app/id6471035829"], shell.Opened);
        if (isError)
            ExpectError(logged);
        else
            ExpectWarning(logged);
    }
}
