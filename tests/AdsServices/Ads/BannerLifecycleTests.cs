/*
 * Checks when the small banner is seen and where, as scene changes, direct commands, overlays and
 * full-screen ads each have a say. A command overrides the lifecycle's own policy until the next
 * fade or refresh, and subclasses of the lifecycle supply other policies. The scene helper runs
 * its callback while the screen is still dark and returns once the fade is over, so assertions
 * after it see the settled state.
 */
using Tovra;
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.AdsServices.Ads;

public class BannerLifecycleTests : AdsTest
{
    [FreshFact]
    public void CommandsHoldUntilTheFadeAndThoseGivenBehindItWaitForItsEnd()
    {
        StartWithAds();
        // No interstitial at these scene changes.
        AdsManager.ResetLastInterstitialTime();
        // Both commands last only until the next fade: in "Depot" the banner is back, at the
        // bottom centre.
        AdsManager.SetBannerPosition(BannerPosition.TopLeft);
        AdsManager.HideSmallBanner();
        Assert.Null(Banner);

        GoTo("Depot");
        Assert.NotNull(Banner);
        Assert.Equal(BannerPosition.BottomCenter, AdsManager.GetAdPos());

        // The command comes while the banner is faded out. It does not show the banner at once, as
        // the helper asserts, but holds when the fade ends.
        GoTo("Yard", behindTheFade: () => AdsManager.ShowSmallBanner(BannerPosition.TopRight));
        Assert.NotNull(Banner);
        Assert.Equal(BannerPosition.TopRight, AdsManager.GetAdPos());
        // While the command holds, the answer is yes even for a scene that the policy refuses; the
        // refresh below drops the command and the policy's no returns.
        Assert.True(AdsManager.bannerLifecycle!.IsVisible("InitScene"));

        AdsManager.RefreshSmallBannerForCurrentScene();
        Assert.Equal(BannerPosition.BottomCenter, AdsManager.GetAdPos());
        Assert.False(AdsManager.bannerLifecycle.IsVisible("InitScene"));
    }

    [FreshFact]
    public void OverlaysAndFullScreenAdsHideItForAsLongAsTheyLast()
    {
        StartWithAds();
        List<bool> shown = [];
        AdsManager.OnBannerShown += () => shown.Add(true);
        AdsManager.OnBannerHidden += () => shown.Add(false);

        var overlay = new Overlay();
        OrderedViewsManager.AddView(overlay, 1);
        Assert.False(AdsManager.GetBannerVisible());
        OrderedViewsManager.RemoveView(overlay);
        AdsManager.ShowInterstitial();
        Assert.Null(Banner);
        PressKey(KeyCode.Escape);

        // The first pair comes from the overlay's adding and removal, the second from the
        // interstitial's opening and closing.
        Assert.Equal([false, true, false, true], shown);
        Assert.NotNull(Banner);
    }

    [FreshFact]
    public void ANewLifecycleTakesOverAndTheOldOneStaysQuiet()
    {
        StartWithAds();
        var old = AdsManager.bannerLifecycle!;
        // Constructing a lifecycle is enough to replace the current one, so the instance need not
        // be kept.
        _ = new Policy();
        Assert.True(AdsManager.GetBannerVisible());
        Assert.False(old.IsAllowedToShow());

        AdsManager.ShowInterstitial();
        Assert.False(AdsManager.GetBannerVisible());
        // Given behind the ad, this must outlast it: closing the card may not bring the banner
        // back.
        AdsManager.HideSmallBanner();
        PressKey(KeyCode.Escape);
        Assert.Null(Banner);

        GoTo("Depot");
        Assert.Null(Banner);
        // "Depot" is refused by the new policy itself. The hide command ended with the fade, so
        // "Yard" has the banner again.
        GoTo("Yard");
        Assert.Equal(BannerPosition.TopCenter, AdsManager.GetAdPos());
        Assert.NotNull(Banner);
    }

    [FreshFact]
    public void APolicyCanKeepItThroughTheFadeAndMayThrowWhenItMoves()
    {
        StartWithAds();
        var policy = new Unruly();
        policy.OnScreenBeganToGetDark();
        Assert.Equal(BannerPosition.MiddleCenter, AdsManager.GetAdPos());
        Assert.NotNull(Banner);

        policy.OnScreenBecameFullyVisible();
        // The exception from the policy's handler surfaces as an expected error, and the banner
        // has moved all the same.
        ExpectError("On position changed");
        Assert.Equal(BannerPosition.BottomCenter, AdsManager.GetAdPos());
    }

    private static void GoTo(string scene, Action? behindTheFade = null)
    {
        var from = Stage.Active;
        SceneLoaderBase.SwitchToScene(scene);
        // Waits for the new scene to be active, which happens before the fade has ended.
        RunUntil(() => Stage.Active != from && Stage.Active.Name == scene);
        behindTheFade?.Invoke();
        Assert.Null(Banner);
        RunSeconds(3);
    }

    private sealed class Overlay : IOrderedView
    {
        public void OnVisibilityChanged(bool visible) { }
    }

    private sealed class Policy : SmallBannerAdLifecycle
    {
        protected override bool IsVisibleOnScene(string scene) => scene != "Depot";

        protected override BannerPosition GetPositionOnScene(string scene) => BannerPosition.TopCenter;
    }

    private sealed class Unruly : SmallBannerAdLifecycle
    {
        protected override BannerPosition GetPositionOnScreenFade() => BannerPosition.MiddleCenter;

        protected override void OnPositionChanged(BannerPosition position) =>
            throw new InvalidOperationException();
    }
}
