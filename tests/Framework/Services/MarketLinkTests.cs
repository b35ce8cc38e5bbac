/*
 * Checks the store links that ConstSettings builds from the platform, an app alias and the
 * campaign values. The platform and the identifier are static on App, so each test sets what it
 * depends on before it asks.
 */
using Tovra;

namespace Ferrovane.Tests.Framework.Services;

public class MarketLinkTests : EngineTest
{
    [FreshTheory]
    [InlineData(Platform.Android, "market://details?id=a.b&referrer=utm_source%3Ds%26utm_campaign%3Dc")]
    [InlineData(Platform.Authoring, "market://details?id=a.b")]
    [InlineData(Platform.IOS, "https://apps.example.com/app/ida.b")]
    [InlineData(Platform.Desktop, "")]
    public void EachPlatformHasItsOwnLink(Platform platform, string expected)
    {
        App.Platform = platform;

        Assert.Equal(expected, ConstSettings.GetUTMLink("a.b", "s", "", "c"));
    }

    [FreshFact]
    public void TheAppsOwnLinkNeedsAnAlias()
    {
        App.Identifier = "a.b";
        Assert.Equal(
            "market://details?id=a.b&referrer=utm_source%3DOpenSelf%26utm_medium%3Dtovra_referral",
            ConstSettings.GetApplicationMarketURL()
        );

        // This identifier yields no alias, so the link is empty and an error is logged.
        App.Identifier = "a";
        Assert.Equal("", ConstSettings.GetApplicationMarketURL());
        ExpectError("GetMarketURL( app_alias ) is empty");
    }

    [FreshTheory]
    [InlineData("com.example.crossing", "6471", "6471")]
    [InlineData("com.example.other", "6471", "")]
    [InlineData("com.example.crossing", "", "")]
    public void OnIOSTheAliasIsTheStoreNumberOfThisAppsOwnRecord(
        string bundle,
        string trackId,
        string expected
    )
    {
        (App.Platform, App.Identifier) = (Platform.IOS, "com.example.crossing");
        // In this raw string double braces insert a value, while single ones belong to the JSON.
        Resources.Add("iOSAppStoreInfo", () =>
            new TextFile("iOSAppStoreInfo", $$"""{"bundleId":"{{bundle}}","trackId":"{{trackId}}"}""")
        );

        Assert.Equal(expected, ConstSettings.GetApplicationAlias());
    }
}
