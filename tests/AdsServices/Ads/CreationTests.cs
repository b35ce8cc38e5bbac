/*
 * Checks how the ads manager comes to life: the delay before it, the ways it can fail or stall,
 * and what the device settings and saved preferences pass on to the mediation. Tests of the timing
 * start without ads and let the clock reach the creation, while the others create the manager
 * themselves or through the base class. Listeners for the start are gathered in one list, so a
 * listener added twice leaves two entries.
 */
using Ferrovane.Device;
using Tovra;
using Tovra.ADS;
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.Audio;
using Tovra.Utility;

namespace Ferrovane.Tests.AdsServices.Ads;

public class CreationTests : AdsTest
{
    private readonly List<MediationStart> starts = [];

    [FreshTheory]
    [InlineData(Platform.Android, true)]
    [InlineData(Platform.Desktop, false)]
    public void AdsStartAfterFiveSecondsOfGameTime(Platform platform, bool hasBanner)
    {
        StartWithoutAds(platform: platform);
        Action<MediationStart> removed = _ => Assert.Fail("It had unsubscribed.");
        AdsManager.onMediationManagerInitialized += starts.Add;
        AdsManager.onMediationManagerInitialized += removed;
        AdsManager.onMediationManagerInitialized -= removed;
        // At half speed 9.8 seconds pass as 4.9 of game time, just short of the five; the 0.4
        // further down bring it to 5.1.
        Clock.Scale = 0.5f;
        RunSeconds(9.8f);
        Assert.Empty(starts);
        Assert.Equal(Vector2.Zero, AdsManager.GetBannerSizeInPX());

        RunSeconds(0.4f);
        Assert.Equal(new MediationStart("", AdsManager.current), Assert.Single(starts));
        Assert.True(AdsManager.IsAdReady(AdKind.Rewarded));
        // The start-up delay of interstitials still applies here, since only StartWithAds switches
        // it off.
        Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));
        Assert.Equal(hasBanner, Banner is not null);

        // A listener that comes after the start is told the same result within a few frames, and
        // the earlier subscription is not called again: two entries, not three.
        AdsManager.onMediationManagerInitialized += starts.Add;
        RunFrames(5);
        Assert.Equal([starts[0], starts[0]], starts);
    }

    [FreshFact]
    public void TheAuthoringToolDoesNotWait()
    {
        StartWithoutAds(platform: Platform.Authoring);
        Assert.NotNull(AdsManager.current);
    }

    [FreshTheory]
    [InlineData(true, "Ads are not supported on this device.")]
    [InlineData(false, "The safety cards could not be set up.")]
    public void AFailedCreationTellsEarlyAndLateListenersWhy(bool isMissing, string reason)
    {
        StartWithoutAds("creation: Fails");
        // The plugin must go after the game is prepared and before the five seconds are up, so
        // that the creation finds none.
        if (isMissing)
            Plugins.Install<IAdMediation>(null);
        AdsManager.onMediationManagerInitialized += starts.Add;
        RunSeconds(6);
        ExpectError(isMissing ? $"► {reason}" : $"Initialization InvalidOperationException - {reason}");
        Assert.Single(starts);

        AdsManager.onMediationManagerInitialized += starts.Add;
        AdsManager.ShowInterstitial();
        AskForReward();
        // Nothing is called back inside the requests themselves; the answers come with the next
        // frame.
        AssertHeard("");
        RunFrames();
        Assert.Equal([new(reason), new(reason)], starts);
        // Without a manager the close events still come, though nothing was shown, so that code
        // waiting for them can go on.
        AssertHeard("interstitial-closed fail rewarded-closed");
        ExpectError("failed: Ads Manager bridge not created", times: 2);
    }

    [FreshFact]
    public void AStalledStartShowsNothingUntilItGoesOn()
    {
        StartWithoutAds("creation: Stalls");
        AdsManager.onMediationManagerInitialized += starts.Add;
        RunSeconds(8);
        Assert.Empty(starts);
        Assert.Null(Banner);

        // The stalled creation picks up the changed setting and finishes without being started
        // again.
        Mediation.Settings.Creation = Outcome.Works;
        RunFrames(5);
        Assert.Single(starts);
        Assert.NotNull(Banner);
    }

    [FreshFact]
    public void ASavedMuteReachesTheMediationAtCreationAndAfterwards()
    {
        StartWithoutAds();
        // A saved volume of zero counts as mute. It is written before the creation, which has to
        // read it.
        Preferences.SetFloat(AudioControllerBase.main_volume_settings_pref, 0);
        AdsManager.CreateManager();
        Assert.True(Mediation.Preferences.IsMuted);
        AudioControllerBase.Mute(false, save_prefs: true);
        Assert.False(Mediation.Preferences.IsMuted);
    }

    [FreshTheory]
    [InlineData("audience: Children, debug: true, secondManagerId: extra", true, true, true)]
    [InlineData(
        "audience: NotChildren, formats: 'Small, Rewarded', secondManagerId: extra",
        false,
        false,
        false
    )]
    [InlineData("consent: Denied", false, false, false)]
    [InlineData("formats: None", false, false, false)]
    public void TheDeviceSettingsShapeTheSetUp(string ads, bool children, bool debug, bool hasPromo)
    {
        StartWithAds(ads);
        Assert.Equal(children, AdsInterop.isChildrenAudience);
        Assert.Equal(!children, AdsManager.current!.MayShowOnReturn);
        Assert.Equal(debug, TovraDebug.ADS.IsEnabled());
        // A missing second manager and one without a ready interstitial both count as no promo.
        // The second case names a manager, but its formats leave interstitials out.
        Assert.Equal(hasPromo, AdsManager.promo?.IsReady(AdKind.Interstitial) == true);
        // Both cases that set formats leave out interstitials; denied consent alone does not stop
        // them.
        Assert.Equal(!ads.Contains("formats"), AdsManager.IsAdReady(AdKind.Interstitial));
    }

    [FreshFact]
    public void SwitchingFormatsOffReachesTheMediation()
    {
        StartWithAds();
        List<bool> told = [];
        AdsManager.OnAdsEnabled += told.Add;
        AdsInterop.enabledAds = AdTypeFlags.None;
        Assert.Null(Banner);
        Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));

        AdsInterop.enabledAds = AdTypeFlags.Interstitial;
        Assert.True(AdsManager.IsAdReady(AdKind.Interstitial));
        // Listeners hear whether any format is left on: false for none, true for interstitials
        // alone.
        Assert.Equal([false, true], told);
    }
}
