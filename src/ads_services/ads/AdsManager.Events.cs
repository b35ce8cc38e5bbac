/*
 * Holds the events the game can follow, each a public event over a private SafeEvent field that
 * stays null until someone subscribes. The other parts of the class raise the fields: the banner
 * pair from SetBannerActiveInternal, the shown pair from ShowInternal just before the ad is
 * requested, and the closing ones from the handlers that FollowEndings connects.
 */
namespace Tovra;

public static partial class AdsManager
{
    private static SafeEvent<Action<bool>>? adsEnabled;
    private static SafeEvent<Action>? bannerShown;
    private static SafeEvent<Action>? bannerHidden;
    private static SafeEvent<Action>? interstitialShown;
    private static SafeEvent<Action>? interstitialClosed;
    private static SafeEvent<Action>? rewardedShown;
    private static SafeEvent<Action>? rewardedComplete;
    /// <summary>
    /// Also raised when a video fails to show or a request is refused, so it marks the end of a
    /// request and not that a video was watched.
    /// </summary>
    private static SafeEvent<Action>? rewardedClosed;

    public static event Action<bool> OnAdsEnabled
    {
        add => adsEnabled += value;
        remove => adsEnabled -= value;
    }

    public static event Action OnBannerShown
    {
        add => bannerShown += value;
        remove => bannerShown -= value;
    }

    public static event Action OnBannerHidden
    {
        add => bannerHidden += value;
        remove => bannerHidden -= value;
    }

    public static event Action OnInterstitialShown
    {
        add => interstitialShown += value;
        remove => interstitialShown -= value;
    }

    public static event Action OnInterstitialClosed
    {
        add => interstitialClosed += value;
        remove => interstitialClosed -= value;
    }

    public static event Action OnRewardedShown
    {
        add => rewardedShown += value;
        remove => rewardedShown -= value;
    }

    public static event Action OnRewardedComplete
    {
        add => rewardedComplete += value;
        remove => rewardedComplete -= value;
    }

    public static event Action OnRewardedClosed
    {
        add => rewardedClosed += value;
        remove => rewardedClosed -= value;
    }
}
