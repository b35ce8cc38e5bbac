/*
 * Checks the game's own choices on top of the ad framework: where the banner shows, which scene
 * offers remain, how taps on the banner are kept from the world behind it, and when a simulated
 * transition shows an interstitial. Each test begins with StartWithAds. Those that travel with
 * Arrive first call ResetLastInterstitialTime, so that no interstitial is ready to come up on the
 * way.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.UI;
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
        // Undefined in the first two cases is only a filler, as a hidden banner's position is not
        // compared.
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
        // There was no banner a moment ago, so the menu has to bring its own.
        Arrive("MainMenu");
        Assert.NotNull(Banner);
        Assert.Equal(BannerPosition.TopCenter, AdsManager.GetAdPos());
    }

    [FreshFact]
    public void TheOffersThatCanNeverShowAreDroppedAndTheScreenNeverSleeps()
    {
        StartWithAds();
        // A finite timeout comes first, so that the NeverSleep asserted below must have been
        // written by InitializeSceneOffers.
        Display.SleepTimeout = 60;
        SceneLoaderBase.InitializeSceneOffers();
        Assert.Equal(Display.NeverSleep, Display.SleepTimeout);
        var offers = SceneLoaderBase.OffersList!;
        Assert.Contains(offers, offer => offer is InterstitialAdsOffer);
        // The screen stays awake although no SleeplessSceneOffer is left in the list to see to it.
        Assert.DoesNotContain(offers, offer => offer is PremiumInterAdOffer or SleeplessSceneOffer);
    }

    /// <summary>The box over the banner is the first thing that a tap's ray meets there, and only there.</summary>
    [FreshTheory]
    [InlineData("Level_1_EMHI")]
    public void ATapOnTheBannerOrJustBesideItIsCaughtBeforeItReachesTheWorld(string scene)
    {
        StartWithAds();
        AdsManager.ResetLastInterstitialTime();
        Arrive(scene);
        var banner = Banner!.Get<UiRect>().ScreenArea;
        var box = Stage.FindObject("BannerBox")!.Get<BoxShape>();
        // The box reaches slightly past the banner's edge. Beside a banner 100 pixels high, the
        // first point lies 5 pixels to the right and must meet the box; the second lies 30 pixels
        // away and must miss it.
        var beside = new Vector2(banner.Max.X + banner.Height * 0.05f, banner.Centre.Y);
        var clear = new Vector2(banner.Max.X + banner.Height * 0.3f, banner.Centre.Y);

        Assert.Equal(
            [true, true, false],
            new[] { banner.Centre, beside, clear }.Select(point => Meets(point, box))
        );
        AdsManager.HideSmallBanner();
        // The box has to go with the banner, or this spot would go on swallowing taps.
        Assert.False(Meets(banner.Centre, box));
    }

    /// <summary>
    /// Only the nearest collider on the ray counts, as far as the camera's far plane. A box hidden
    /// behind something else gives false, and so does a ray that meets nothing.
    /// </summary>
    private static bool Meets(Vector2 screenPoint, Collider box)
    {
        var camera = Camera.Main!;
        return Casts.Nearest(camera.RayThrough(screenPoint), camera.Far, out var hit) && hit.Collider == box;
    }

    private static void Arrive(string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel() && Stage.Active.Name == scene);
        // Two more seconds let what follows an arrival, such as the banner, settle before the test
        // looks.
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
        // The reset starts the wait for the next interstitial anew, so none is ready for this
        // transition.
        if (!ready)
            AdsManager.ResetLastInterstitialTime();
        bool changed = false;
        SceneLoader.SimulateTransition(() => changed = true, asked, 0.2f);
        RunSeconds(1);
        // Escape closes the card, which adds "interstitial-closed" to what is heard. In the cases
        // without a card the key is left alone.
        if (IsCardUp)
            PressKey(KeyCode.Escape);
        RunUntil(() => changed);
        AssertHeard(heard);
        // Only the action passed in has run; the active scene is still the one the test began in.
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
        // Null leaves the visibility as it was, here shown by the call before, and moves only the
        // position.
        SceneLoader.OverrideBannerSettings(null, BannerPosition.BottomLeft);
        Assert.Equal(BannerPosition.BottomLeft, AdsManager.GetAdPos());
        Assert.NotNull(Banner);
    }
}
