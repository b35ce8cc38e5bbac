/*
 * Shows interstitials and rewarded videos, one at a time, and follows each to its end.
 * ShowInternal checks the request, marks the screen as taken and calls the provider; the handlers
 * from FollowEndings clear onScreen and pass the ending to the method for that kind. onScreen
 * names the ad started here, while AdsInterop.isFullscreenAdVisible is the flag others read, and
 * ReportScreenFree lowers it only when onScreen is None.
 */
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.Utility;

namespace Tovra;

public static partial class AdsManager
{
    private const string AlreadyVisible = "Fullscreen Ad already visible";

    /// <summary>The ad whose close or failure is still to come.</summary>
    private static AdKind onScreen = AdKind.None;

    public static void ResetLastInterstitialTime() => Mediation?.RestartInterstitialGap();

    /// <summary>Without an ad to show, <see cref="OnInterstitialClosed"/> comes on the next frame.</summary>
    public static void ShowInterstitial()
    {
        if (!ShowInternal(AdKind.Interstitial, current))
            NextFrameCall.Add(CloseInterstitial);
    }

    /// <summary>True when the request is served: by a new ad, by the one on the screen, or by a free reward.</summary>
    internal static bool ShowInternal(AdKind kind, IAdProvider? manager)
    {
        if (kind is not (AdKind.Interstitial or AdKind.Rewarded))
            return false;
        if (AdsInterop.isFullscreenAdVisible)
        {
            TovraDebug.ADS.Error($"Show {kind} failed: {AlreadyVisible}");
            return true;
        }
        if (IsRewardFree(kind))
        {
            TovraDebug.ADS.Log("Rewarded ads are disabled: the reward is granted without an ad.");
            // Both wait a frame because RequestReward stores its callbacks only after this method
            // has returned. Completion is queued first: it empties the failure list, so the close
            // that follows calls no failure callback.
            NextFrameCall.Add(CompleteRewarded);
            NextFrameCall.Add(CloseRewarded);
            return true;
        }
        if (manager is null)
        {
            TovraDebug.ADS.Error($"Show {kind} failed: Ads Manager bridge not created");
            return false;
        }
        if (!manager.IsReady(kind))
        {
            TovraDebug.ADS.Log($"Show {kind} failed. Ad not ready.");
            return false;
        }

        // The state is set before the event and before Show, so a listener that asks for another
        // ad finds the screen taken, and an ending reported from within Show is not overwritten
        // afterwards.
        onScreen = kind;
        AdsInterop.isFullscreenAdVisible = true;
        (kind == AdKind.Rewarded ? rewardedShown : interstitialShown).Invoke();
        TovraDebug.ADS.Log($"Call Show {kind}");
        manager.Show(kind);
        return true;
    }

    private static void FollowEndings(IAdProvider manager)
    {
        manager.Closed += kind =>
        {
            onScreen = AdKind.None;
            if (kind == AdKind.Rewarded)
                CloseRewarded();
            else
                CloseInterstitial();
        };
        manager.ShowFailed += (kind, error) =>
        {
            onScreen = AdKind.None;
            if (kind == AdKind.Rewarded)
                FailRewarded(error, TakeFailureCallbacks());
            else
                FailInterstitial(error);
        };
    }

    /// <summary>
    /// Serves a real close and, a frame late, a request that had no ad to show.
    /// </summary>
    private static void CloseInterstitial()
    {
        TovraDebug.ADS.Log("Callback Interstitial Ad Closed");
        interstitialClosed.Invoke();
        ReportScreenFree();
    }

    /// <summary>
    /// Unlike a close, this frees the screen first, so a listener can ask for another ad from
    /// inside the event.
    /// </summary>
    private static void FailInterstitial(string error)
    {
        TovraDebug.ADS.Warning($"Interstitial Ad Failed to Show: {error}");
        ReportScreenFree();
        interstitialClosed.Invoke();
    }

    /// <summary>A refused request ends a frame late, when another ad may have the screen.</summary>
    private static void ReportScreenFree()
    {
        // For example, a refusal is queued and an interstitial starts in the same frame: when the
        // refusal is reported, onScreen is Interstitial and the flag stays up.
        if (onScreen == AdKind.None)
            AdsInterop.isFullscreenAdVisible = false;
    }
}
