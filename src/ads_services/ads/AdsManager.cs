using Tovra.ADS;
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;

namespace Tovra;

/// <summary>
/// The game's front to the ads mediation. Nothing here throws, and no caller hears of a failure or a reward within
/// its own call.
/// </summary>
public static partial class AdsManager
{
    private const string LastNetworkKey = "LastActiveNetwork";

    static AdsManager() => bannerLifecycle = new SmallBannerAdLifecycle(previous: null);

    /// <summary>The main manager; null until it is created, and for good if that fails.</summary>
    internal static IAdProvider? current { get; private set; }

    /// <summary>A second manager, for interstitials only, where one is configured.</summary>
    internal static IAdProvider? promo { get; private set; }

    internal static IAdMediation? Mediation => Plugins.Find<IAdMediation>();

    public static bool IsAdsEnabled(AdTypeFlags types) => (AdsInterop.enabledAds & types) == types;

    /// <summary>With rewarded videos switched off a reward is free, and so always ready.</summary>
    public static bool IsAdReady(AdKind kind) =>
        IsRewardFree(kind) || (kind == AdKind.Banner ? bannerView?.IsReady : current?.IsReady(kind)) == true;

    [Obsolete("Use IsAdReady.")]
    public static bool IsRewardedReady() => IsAdReady(AdKind.Rewarded);

    /// <summary>True for an interstitial as well.</summary>
    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    /// <summary>Who served the last ad of that kind; empty when there has been none.</summary>
    public static string GetInfoLastActiveAd(AdKind kind) => Preferences.GetText(LastNetworkKey + kind);

    private static bool IsRewardFree(AdKind kind) =>
        kind == AdKind.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded);

    private static void RecordImpression(AdImpression impression) =>
        Preferences.SetText(LastNetworkKey + impression.Kind, impression.Source);
}
