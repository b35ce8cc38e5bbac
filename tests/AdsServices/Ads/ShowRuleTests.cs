/*
 * Plays simulated ads through the ad manager and checks which callbacks are heard, in what order
 * and on which frame. A test first calls StartWithAds, whose settings decide whether loading or
 * showing fails, then asks for a video or an interstitial, and moves time on with frames, seconds
 * or the Escape key. AssertHeard takes a space-separated list and compares it with what was heard
 * since the previous check, so the checks split a scenario into steps.
 */
using Tovra;
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;

namespace Ferrovane.Tests.AdsServices.Ads;

public class ShowRuleTests : AdsTest
{
    [FreshTheory]
    [InlineData("loading: Fails", "", "Not ready")]
    [InlineData("loading: Stalls", "", "Not ready")]
    [InlineData("showing: Fails", "rewarded", "The card could not be shown.")]
    public void AVideoThatDoesNotComeFailsOnceOnTheNextFrame(string ads, string atOnce, string error)
    {
        StartWithAds(ads);
        AskForReward();
        // When showing fails, "rewarded" is heard inside the call itself, but the failure still
        // waits for a frame; when loading fails or stalls, nothing is heard yet.
        AssertHeard(atOnce);
        RunFrames();
        AssertHeard("fail rewarded-closed");
        ExpectWarning($"Rewarded Ad Failed to Show: {error}");
        Assert.False(AdsInterop.isFullscreenAdVisible);
        // Six more seconds would bring out a second failure or close, for example from a load that
        // is still stalled.
        RunSeconds(6);
        AssertHeard("");
    }

    [FreshFact]
    public void AnInterstitialThatFailsCountsAsClosed()
    {
        StartWithAds("showing: Fails");
        AdsManager.ShowInterstitial();
        RunFrames(5);
        AssertHeard("interstitial interstitial-closed");
        ExpectWarning("Interstitial Ad Failed to Show");
        Assert.False(AdsInterop.isFullscreenAdVisible);
    }

    [FreshFact]
    public void TheRewardIsFreeWhileVideosAreSwitchedOff()
    {
        StartWithAds("formats: Small");
        Assert.True(AdsManager.IsAdReady(AdKind.Rewarded));
        AskForReward();
        AssertHeard("");
        // The free reward comes a frame after the request, like a failure does, and without the
        // "rewarded" event because no video was shown.
        RunFrames();
        AssertHeard("success complete rewarded-closed");
        Assert.False(IsCardUp);
    }

    [FreshFact]
    public void ARewardAskedForDuringAnInterstitialFailsAndIsForgotten()
    {
        StartWithAds();
        AdsManager.ShowInterstitial();
        AskForReward();
        AssertHeard("interstitial");
        RunFrames();
        AssertHeard("fail rewarded-closed");
        Assert.True(AdsInterop.isFullscreenAdVisible);

        PressKey(KeyCode.Escape);
        // This video ends without "success": the callbacks of the request refused above were
        // dropped and must not be paid out by a later video.
        AdsManager.ShowRewardedVideoAd();
        WatchToTheEnd();
        AssertHeard("interstitial-closed rewarded complete rewarded-closed");
    }

    [FreshFact]
    public void RequestsDuringAVideoAreServedByIt()
    {
        StartWithAds();
        AskForReward();
        AskForReward();
        AdsManager.ShowInterstitial();
        ExpectWarning("Rewarded video ad already displayed");
        ExpectError("Show Interstitial failed: Fullscreen Ad already visible");
        bool second = false;
        // Passed while the video is already up, this callback still runs when that video ends.
        AdsManager.ShowRewardedAd(() => second = true);
        WatchToTheEnd();
        AssertHeard("rewarded success complete rewarded-closed");
        Assert.True(second);
    }

    [FreshFact]
    public void ARefusalDoesNotTakeTheScreenFromTheAdThatFollowedIt()
    {
        StartWithAds();
        // Restarts the gap between interstitials, so the next one is refused and only its close is
        // reported, a frame later.
        AdsManager.ResetLastInterstitialTime();
        AdsManager.ShowInterstitial();
        AskForReward();
        RunFrames(2);
        AssertHeard("rewarded interstitial-closed");
        // The late close belongs to the refused interstitial and must not clear the flag that the
        // video now holds.
        Assert.True(AdsInterop.isFullscreenAdVisible);
    }

    [FreshFact]
    public void AFailureCallbackCanAskAgain()
    {
        StartWithAds("showing: Fails");
        AdsManager.ShowRewardedAd(null, () =>
        {
            Mediation.Settings.Showing = Ferrovane.Device.Outcome.Works;
            AskForReward();
        });
        WatchToTheEnd();
        // The second "rewarded" comes from inside the failure callback, so it precedes the close
        // of the first attempt; the rest belongs to the second video.
        AssertHeard("rewarded rewarded rewarded-closed success complete rewarded-closed");
    }

    [FreshFact]
    public void TheSecondManagerClosesLikeTheFirstAndSharesItsGap()
    {
        StartWithAds("secondManagerId: extra");
        Assert.False(AdsManager.ShowInternal(AdKind.Banner, AdsManager.promo));
        Assert.True(AdsManager.ShowInternal(AdKind.Interstitial, AdsManager.promo));
        PressKey(KeyCode.Escape);
        AssertHeard("interstitial interstitial-closed");
        // The interstitial was shown by the promo manager, yet the main one is no longer ready,
        // because both count the same gap.
        Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));
    }
}
