/*
 * Checks when a full-screen ad may come up between two scenes, and what size and anchor the banner
 * reports to its listeners. The tests start the wired game in "Yard" with ads ready, then either
 * switch scenes for real and read the log of heard events, or put the question straight to an
 * offer object. The log is emptied by each assertion on it, so the expectations cover only what
 * came since the last one.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Tovra;
using Tovra.ADS;
using Tovra.ADS.Core;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.AdsServices.Ads;

public class AdOfferTests : AdsTest
{
    [FreshFact]
    public void AnInterstitialHoldsTheTransitionUntilItClosesAndTheNextOneWaitsForTheGap()
    {
        StartWithAds();
        SceneLoaderBase.SwitchToScene("Depot");
        RunUntil(() => IsCardUp);
        // The card is left up for two seconds to show that the transition waits for its closing
        // and does not merely run late.
        RunSeconds(2);
        Assert.Equal("Yard", Stage.Active.Name);
        Assert.True(SceneLoaderBase.IsLoadingLevel());

        PressKey(KeyCode.Escape);
        RunUntil(() => Stage.Active.Name == "Depot" && !SceneLoaderBase.IsLoadingLevel());
        AssertHeard("interstitial interstitial-closed");

        // This switch follows the first interstitial too closely, so the log, emptied just above,
        // must stay empty.
        SceneLoaderBase.SwitchToScene("Yard");
        RunUntil(() => Stage.Active.Name == "Yard");
        AssertHeard("");
    }

    [FreshTheory]
    [InlineData("InitScene", true, false)]
    [InlineData("MainMenu", true, false)]
    [InlineData("RateMeScene", true, false)]
    [InlineData("HomeADSBox", true, false)]
    [InlineData("None", true, false)]
    [InlineData("Level_3_EMHI", true, true)]
    [InlineData("Level_3_EMHI", false, false)]
    public void TheGamesInterstitialComesOnlyAfterItsScenesAndWhenOneIsReady(
        string leaving,
        bool ready,
        bool shown
    )
    {
        StartWithAds();
        // A reset restarts the gap between interstitials, which leaves none ready even after a
        // level scene.
        if (!ready)
            AdsManager.ResetLastInterstitialTime();
        Assert.Equal(shown, new InterstitialAdsOffer().CanBeShown(leaving, "Depot"));
    }

    [FreshFact]
    public void TheSecondManagersInterstitialIsOnlyForMinimumFormatsAfterItsScenes()
    {
        StartWithAds("secondManagerId: promo");
        var offer = new Promotion();
        Assert.Equal(OfferReply.Skipped, offer.TryShow("Yard", "Depot"));

        // With the formats off, the scene being left decides: "Depot" is not on the offer's list
        // and is skipped, "Yard" is and shows the card.
        AdsInterop.enabledAds = AdTypeFlags.None;
        Assert.Equal(OfferReply.Skipped, offer.TryShow("Depot", "Yard"));
        Assert.Equal(OfferReply.ShowWithAds, offer.TryShow("Yard", "Depot"));
        Assert.True(IsCardUp);
        Assert.True(new PremiumInterAdOffer().IsEmpty());
    }

    [FreshTheory]
    [InlineData("", true)]
    [InlineData("formats: 'Interstitial, Rewarded'", false)]
    public void ListenersHearTheBannersSizeAndAnchorAndZeroWhileItIsAway(string ads, bool banner)
    {
        StartWithAds(ads);
        var camera = new SceneObject("Main Camera").Add(new Camera { IsOrthographic = true });
        // Half the screen's height in pixels makes one world unit one pixel, and the camera in the
        // middle puts the lower left corner at zero, so the box compares directly with pixel
        // sizes.
        camera.HalfHeight = Display.Size.Y / 2;
        camera.Transform.Position = new(Display.Size / 2, -10);
        var listener = new SceneObject("Banner box").Add<BannerPannelCollider>();
        var box = listener.Object.Get<BoxShape>();
        var size = AdsManager.GetBannerSizeInPX();

        if (banner)
        {
            // The box outgrows the banner by a fifth of its height in each direction: a banner of
            // 320 by 50 gives 330 by 60, centred 25 above the bottom edge.
            Near.Equal(new Vector2(size.X + size.Y * 0.2f, size.Y * 1.2f), box.Size.XY(), 0.01f);
            Near.Equal(new Vector2(0, size.Y / 2), box.Centre.XY(), 0.01f);
            Near.Equal(new Vector2(Display.Size.X / 2, 0), listener.Transform.Position.XY(), 0.01f);
        }
        AdsManager.HideSmallBanner();
        Assert.Equal(Vector2.Zero, box.Size.XY());
        Assert.Equal(Vector2.Zero, box.Centre.XY());
    }

    private sealed class Promotion : PremiumInterAdBaseOffer
    {
        public override IReadOnlyCollection<string> ScenesList => ["Yard"];
    }
}
