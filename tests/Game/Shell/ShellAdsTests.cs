using Ferrovane.Tests.AdsServices.Ads;
using Tovra;
using Tovra.ADS;
using Tovra.ADS.Mediation;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Game.Shell;

public class ShellAdsTests : AdsTest
{
    [FreshTheory]
    [InlineData("Study_Level", false, BannerPosition.Undefined)]
    [InlineData("RateMeScene", false, BannerPosition.Undefined)]
    [InlineData("MainMenu", true, BannerPosition.TopCenter)]
    [InlineData("ShopTrains", true, BannerPosition.TopCenter)]
    [InlineData("Level_7_EMHI", true, BannerPosition.BottomCenter)]
    [InlineData("LinearLevelsMap", true, BannerPosition.BottomCenter)]
    public void TheBannerShowsWhereTheGameWantsIt(string scene, bool visible, BannerPosition position)
    {
        StartWithAds();
        var policy = AdsManager.bannerLifecycle!;
        Assert.IsType<SmallBannerLifecycle>(policy);
        Assert.Equal(visible, policy.IsVisible(scene));
        if (visible)
            Assert.Equal(position, policy.GetPosition(scene));
    }

    [FreshFact]
    public void TheTutorialHasNoBannerAndTheMenuHasItsAtTheTop()
    {
        StartWithAds();
        AdsManager.ResetLastInterstitialTime();
        Arrive("Study_Level");
        Assert.Null(Banner);
        Arrive("MainMenu");
        Assert.NotNull(Banner);
        Assert.Equal(BannerPosition.TopCenter, AdsManager.GetAdPos());
    }

    [FreshFact]
    public void TheOffersThatCanNeverShowAreDroppedAndTheScreenNeverSleeps()
    {
        StartWithAds();
        Display.SleepTimeout = 60;
        SceneLoaderBase.InitializeSceneOffers();
        Assert.Equal(Display.NeverSleep, Display.SleepTimeout);
        var offers = SceneLoaderBase.OffersList!;
        Assert.Contains(offers, offer => offer is InterstitialAdsOffer);
        Assert.DoesNotContain(offers, offer => offer is PremiumInterAdOffer or SleeplessSceneOffer);
    }

    private static void Arrive(string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel() && Stage.Active.Name == scene);
        RunSeconds(2);
    }

    [FreshTheory]
    [InlineData(true, true, "interstitial interstitial-closed")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "")]
    public void TheLoadersSimulatedTransitionShowsAnInterstitialOnlyWhenAskedAndReady(
        bool asked,
        bool ready,
        string heard
    )
    {
        StartWithAds();
        if (!ready)
            AdsManager.ResetLastInterstitialTime();
        bool changed = false;
        SceneLoader.SimulateTransition(() => changed = true, asked, 0.2f);
        RunSeconds(1);
        if (IsCardUp)
            PressKey(KeyCode.Escape);
        RunUntil(() => changed);
        AssertHeard(heard);
        Assert.Equal("Yard", Stage.Active.Name);
    }

    [FreshFact]
    public void TheLoadersBannerOverrideHoldsUntilTheSceneEnds()
    {
        StartWithAds();
        SceneLoader.OverrideBannerSettings(false, BannerPosition.TopLeft);
        Assert.Null(Banner);
        SceneLoader.OverrideBannerSettings(true, BannerPosition.TopRight);
        Assert.NotNull(Banner);
        Assert.Equal(BannerPosition.TopRight, AdsManager.GetAdPos());
        SceneLoader.OverrideBannerSettings(null, BannerPosition.BottomLeft);
        Assert.Equal(BannerPosition.BottomLeft, AdsManager.GetAdPos());
        Assert.NotNull(Banner);
    }
}
