using Ferrovane.Desktop;
using Ferrovane.Device.Ads;
using Tovra;
using Tovra.ADS.Mediation;

namespace Ferrovane.Tests.AdsServices.Ads;

/// <summary>The wired game in an empty scene, with the safety cards for ads.</summary>
public abstract class AdsTest : GameTest
{
    protected static CardMediation Mediation => (CardMediation)Plugins.Find<IAdMediation>()!;
    protected static bool IsCardUp => Stage.FindObject("SafetyCard") is not null;
    protected static SceneObject? Banner => Stage.FindObject("Banner");

    /// <summary>The full-screen events and the callbacks of <see cref="AskForReward"/>, in order.</summary>
    private List<string> Heard { get; } = [];

    /// <param name="ads">The ads section of the device settings, without its braces.</param>
    protected void StartWithoutAds(string ads = "", Platform platform = Platform.Android)
    {
        File.WriteAllText(Path.Combine(TempFolder, "device.yaml"), $"ads: {{ {ads} }}");
        PrepareGame(platform);
        SceneCatalogue.Add("Yard", () => { });
        SceneCatalogue.Add("Depot", () => { });
        GameSetup.Start("Yard");

        AdsManager.OnInterstitialShown += () => Heard.Add("interstitial");
        AdsManager.OnInterstitialClosed += () => Heard.Add("interstitial-closed");
        AdsManager.OnRewardedShown += () => Heard.Add("rewarded");
        AdsManager.OnRewardedComplete += () => Heard.Add("complete");
        AdsManager.OnRewardedClosed += () => Heard.Add("rewarded-closed");
    }

    /// <summary>With every allowed format ready at once.</summary>
    protected void StartWithAds(string ads = "", Platform platform = Platform.Android)
    {
        StartWithoutAds(ads, platform);
        TovraSettings.settings.interstitial_ad_startup_delay = false;
        AdsManager.CreateManager();
        RunFrames(5);
    }

    protected void AskForReward() =>
        AdsManager.ShowRewardedAd(() => Heard.Add("success"), () => Heard.Add("fail"));

    /// <summary>Asserts what has been heard since the last time.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected static void WatchToTheEnd()
    {
        RunSeconds(5.1f);
        TapOn("safety_reward_collect");
    }
}
