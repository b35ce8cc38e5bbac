/*
 * Logs events through AnalyticsManager and compares what reaches the cloud service, read back as a
 * name followed by its JSON parameters. Along the way AnalyticsCloudLog converts the fields,
 * renames screen events and drops what it cannot build or deliver. Screen views are also thinned
 * out by a factor from the remote values, so those tests wait for RemoteConfig.IsUpdated before
 * they log or draw.
 */
using Ferrovane.Device.Analytics;
using Tovra;
using Tovra.AnalyticsLog;

namespace Ferrovane.Tests.AdsServices.Cloud;

public class AnalyticsCloudTests : CloudTest
{
    [FreshFact]
    public void FieldsArriveTypedTrimmedAndCut()
    {
        StartWith();
        AnalyticsManager.Log(
            "Won",
            new Dictionary<string, object>
            {
                ["level"] = 3,
                ["big"] = 12L,
                ["rate"] = 0.5f,
                ["name"] = "  Farm  ",
                ["long"] = new string('x', 150),
                ["none"] = null!,
            }
        );
        // The 40-character name arrives whole, whereas the 150-character value above is cut to
        // 100; a null value arrives as 0.
        AnalyticsManager.Log(new string('e', 40));

        Assert.Equal(
            [
                $"Won {{\"level\":3,\"big\":12,\"rate\":0.5,\"name\":\"Farm\",\"long\":\"{new string('x', 100)}\",\"none\":0}}",
                $"{new string('e', 40)} {{}}",
            ],
            CloudEvents()
        );
    }

    [FreshFact]
    public void AScreenKeepsItsOtherFieldsAndAnEventWithoutFieldsKeepsItsName()
    {
        StartWith();
        // The "message" field becomes "screen" and goes to the front, so "mode" comes last
        // although it was given first.
        AnalyticsManager.Log(
            nameof(AnalyticsEvents.LogScreen),
            new Dictionary<string, object> { ["mode"] = 2, ["message"] = "MainMenu" }
        );
        AnalyticsManager.Log(nameof(AnalyticsEvents.LogScreen));

        Assert.Equal(
            [
                "screen_seen {\"screen_kind\":\"game.scene\",\"screen\":\"MainMenu\",\"mode\":2}",
                "LogScreen {}",
            ],
            CloudEvents()
        );
    }

    [FreshTheory]
    [InlineData("big", 3_000_000_000L)]
    [InlineData("not_the_message", 1)]
    public void AnEventThatCannotBeBuiltIsLoggedAndDropped(string field, object value)
    {
        StartWith();
        // 3,000,000,000 is above the int limit of 2,147,483,647, and a screen event without
        // "message" has no screen to name.
        string name = field == "big" ? "Won" : nameof(AnalyticsEvents.LogScreen);
        AnalyticsManager.Log(name, field, value);
        ((CloudAnalyticsRecorder)Plugins.Find<ICloudAnalytics>()!).Fails = true;
        // This event is well formed; it is lost because the recorder now throws.
        AnalyticsManager.Log("Refused");

        // One error is for the event that could not be built, the other for the refused one.
        ExpectError(nameof(AnalyticsCloudLog), times: 2);
        if (field != "big")
            ExpectError(nameof(AnalyticsEngineLog));
        Assert.Empty(CloudEvents());
    }

    /// <summary>
    /// The key that counts starts with a Cyrillic letter; its Latin lookalike is ignored even at
    /// 1000. Factors of 1, 0 and below keep every view.
    /// </summary>
    [FreshTheory]
    [InlineData("", true)]
    [InlineData("values: { СuttingScreenViewEvent: 1 }", true)]
    [InlineData("values: { СuttingScreenViewEvent: 0 }", true)]
    [InlineData("values: { СuttingScreenViewEvent: -4 }", true)]
    [InlineData("values: { CuttingScreenViewEvent: 1000 }", true)]
    [InlineData("values: { СuttingScreenViewEvent: 1000 }", false)]
    public void ScreenViewsAreSampledByTheCyrillicKeyOnceTheValuesCome(string remote, bool sent)
    {
        StartWith(remote);
        RunUntilAnswered(() => Tovra.Services.RemoteConfig.IsUpdated);
        RunFrames(2);
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, "Map");
        // A thousand to one.
        Assert.Equal(sent, CloudEvents().Any());
    }

    [FreshFact]
    public void AFactorOfFourKeepsAboutAQuarterOfTheRuns()
    {
        StartWith("values: { СuttingScreenViewEvent: 4 }");
        RunUntilAnswered(() => Tovra.Services.RemoteConfig.IsUpdated);
        int kept = 0;
        for (int run = 0; run < 2000; run++)
        {
            // Draws the decision again without restarting the game; the static flag holds the
            // result until the next draw.
            AnalyticsCloudLog.RefreshCollectScreenViewEvent();
            kept += AnalyticsCloudLog.collectScreenView ? 1 : 0;
        }
        // About 500 of 2000 are expected with a standard deviation near 19, so these bounds lie
        // some five deviations away and chance failures are very rare.
        Assert.InRange(kept, 400, 600);
    }
}
