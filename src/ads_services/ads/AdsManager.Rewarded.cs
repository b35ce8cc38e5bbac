/*
 * Gives each rewarded request its outcome through callbacks. RequestReward files them after
 * ShowRewardedVideoAd has answered: with the running video if it was accepted, with the refusals
 * if not. CompleteRewarded, CloseRewarded and FailRewarded then call the list that applies and
 * drop the other.
 */
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.Utility;

namespace Tovra;

public static partial class AdsManager
{
    private static SafeEvent<Action>? successCallbacks;
    private static SafeEvent<Action>? failureCallbacks;

    // Kept apart from the other two, so that a refusal cannot end a video that is running.
    private static SafeEvent<Action>? refusalCallbacks;

    /// <summary>For callers that follow the events.</summary>
    public static bool ShowRewardedVideoAd()
    {
        if (AdsInterop.isFullscreenAdVisible && onScreen != AdKind.Rewarded)
            return Refuse(AlreadyVisible);
        return ShowInternal(AdKind.Rewarded, current) || Refuse("Not ready");
    }

    /// <summary>Exactly one of the two callbacks is called, once.</summary>
    public static void ShowRewardedAd(Action? success, Action? fail = null) => RequestReward(success, fail);

    [Obsolete("Use ShowRewardedAd.")]
    public static bool TryShowRewardedVideoAd(
        Action? success,
        Action? fail = null,
        bool ignored = false,
        bool alsoIgnored = false
    ) => RequestReward(success, fail);

    private static bool RequestReward(Action? success, Action? fail)
    {
        // A second request during a video starts nothing; its callbacks join those already waiting
        // and share that video's outcome.
        if (onScreen == AdKind.Rewarded)
            TovraDebug.ADS.Warning("Rewarded video ad already displayed, subscribed to current shown.");
        else if (!ShowRewardedVideoAd())
        {
            refusalCallbacks += fail;
            return false;
        }
        successCallbacks += success;
        failureCallbacks += fail;
        return true;
    }

    private static bool Refuse(string error)
    {
        // The lambda reads refusalCallbacks when it runs, so it includes the callback that
        // RequestReward adds after this has returned.
        NextFrameCall.Add(() => FailRewarded(error, refusalCallbacks));
        return false;
    }

    private static void CompleteRewarded()
    {
        TovraDebug.ADS.Log("Callback Rewarded Ad Completed");
        // Dropped before the success callbacks run, so the close that follows a reward has no
        // failure to report. A close without a reward finds the list intact and calls it.
        failureCallbacks = null;
        successCallbacks.InvokeAndClear();
        rewardedComplete.Invoke();
    }

    private static void FailRewarded(string error, SafeEvent<Action>? callbacks)
    {
        TovraDebug.ADS.Warning($"Rewarded Ad Failed to Show: {error}");
        // Comes before the callbacks, so that one of them can ask for another ad straight away.
        ReportScreenFree();
        callbacks.InvokeAndClear();
        rewardedClosed.Invoke();
    }

    private static void CloseRewarded()
    {
        TovraDebug.ADS.Log("Callback Rewarded Ad Closed");
        // Restarts the wait between interstitials, so a video counts towards it as well.
        ResetLastInterstitialTime();
        TakeFailureCallbacks().InvokeAndClear();
        rewardedClosed.Invoke();
        ReportScreenFree();
    }

    /// <summary>Empties both lists before anyone is called, so that a callback can ask again.</summary>
    private static SafeEvent<Action>? TakeFailureCallbacks()
    {
        var taken = failureCallbacks;
        successCallbacks = failureCallbacks = null;
        return taken;
    }
}
