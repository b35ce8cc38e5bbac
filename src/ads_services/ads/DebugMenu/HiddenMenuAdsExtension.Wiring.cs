/*
 * Connects the ads page of the debug menu to live ad events, so that its three rows report what
 * happens while the menu is open. Wire listens to three sources: the static events of AdsManager,
 * those of the current banner view and those of the page's provider. Each group adds one action to
 * the unsubscribe list, which OnClosedMenu runs; the last two groups are skipped when their source
 * is null.
 */
using Tovra.ADS.Mediation;

namespace Tovra.ADS;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>Each subscription is paired with its removal, so that closing the menu leaves nothing behind.</summary>
    private void Wire()
    {
        var banner = adFormats[(int)AdKind.Banner];
        var inter = adFormats[(int)AdKind.Interstitial];
        var rewarded = adFormats[(int)AdKind.Rewarded];

        // The delegates are kept in locals so that the removal below takes off the very ones added
        // here. These events are static and outlive the page, so a handler left on would keep
        // updating the rows of a closed menu.
        Action bannerShown = banner.Shown,
            bannerClosed = banner.Closed;
        AdsManager.OnBannerShown += bannerShown;
        AdsManager.OnBannerHidden += bannerClosed;
        Action interShown = inter.Shown,
            interClosed = inter.Closed;
        AdsManager.OnInterstitialShown += interShown;
        AdsManager.OnInterstitialClosed += interClosed;
        Action videoShown = rewarded.Shown,
            videoDone = rewarded.Completed,
            videoClosed = rewarded.Closed;
        AdsManager.OnRewardedShown += videoShown;
        AdsManager.OnRewardedComplete += videoDone;
        AdsManager.OnRewardedClosed += videoClosed;
        unsubscribe.Add(() =>
        {
            AdsManager.OnBannerShown -= bannerShown;
            AdsManager.OnBannerHidden -= bannerClosed;
            AdsManager.OnInterstitialShown -= interShown;
            AdsManager.OnInterstitialClosed -= interClosed;
            AdsManager.OnRewardedShown -= videoShown;
            AdsManager.OnRewardedComplete -= videoDone;
            AdsManager.OnRewardedClosed -= videoClosed;
        });

        if (AdsManager.bannerView is { } view)
        {
            Action loaded = banner.Loaded;
            Action<string> failed = banner.LoadFailed;
            Action<AdImpression> seen = impression =>
            {
                // The parameterless events above cannot say which network served the ad, so its
                // name is set from the impression.
                banner.Shown();
                banner.lastAdNetwork.Text = impression.Source;
            };
            view.Loaded += loaded;
            view.Failed += failed;
            view.Seen += seen;
            // Captures this view, so the removal reaches the same object even if
            // AdsManager.bannerView has changed by then.
            unsubscribe.Add(() =>
            {
                view.Loaded -= loaded;
                view.Failed -= failed;
                view.Seen -= seen;
            });
        }

        if (adManager is not { } provider)
            return;
        // Row gives null for any other format, and ?. then drops the event; without that filter
        // AppOpen, number 3, would index past the three rows.
        Action<AdKind> loadedAd = kind => Row(kind)?.Loaded();
        Action<AdKind, string> loadFailed = (kind, error) => Row(kind)?.LoadFailed(error);
        Action<AdKind, string> showFailed = (kind, error) => Row(kind)?.ShowFailed(error);
        Action<AdKind> clicked = kind => Row(kind)?.Clicked();
        provider.Loaded += loadedAd;
        provider.LoadFailed += loadFailed;
        provider.ShowFailed += showFailed;
        provider.Clicked += clicked;
        unsubscribe.Add(() =>
        {
            provider.Loaded -= loadedAd;
            provider.LoadFailed -= loadFailed;
            provider.ShowFailed -= showFailed;
            provider.Clicked -= clicked;
        });
    }

    /// <summary>The provider's events name the format; only the full-screen ones have rows that hear them.</summary>
    private AdFormat? Row(AdKind kind) =>
        kind is AdKind.Interstitial or AdKind.Rewarded ? adFormats[(int)kind] : null;
}
