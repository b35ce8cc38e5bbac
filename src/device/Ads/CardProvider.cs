/*
 * Offers safety cards as banners, interstitials and rewarded ads, and reports on them through
 * events. Load sets isLoaded, on which IsReady depends. Show leads through Present to a CardShow,
 * whose ending brings the reward and closing events. Banners last longer: there is one for each
 * size, with events of its own, and the provider refreshes them when the enabled kinds change.
 */
using Tovra.ADS;
using Tovra.ADS.Mediation;

namespace Ferrovane.Device.Ads;

internal sealed class CardProvider(CardMediation mediation, AdTypeFlags formats) : IAdProvider
{
    public const string LoadFailure = "No card could be loaded.";

    private readonly Dictionary<BannerSize, CardBanner> banners = [];
    private AdTypeFlags enabled = formats;
    private bool hasBegunLoading;
    private bool isLoaded;

    public event Action<AdKind>? Loaded;
    public event Action<AdKind, string>? LoadFailed;
    public event Action<AdImpression>? Seen;
    public event Action<AdKind>? Clicked;
    public event Action? RewardEarned;
    public event Action<AdKind>? Closed;
    public event Action<AdKind, string>? ShowFailed;

    /// <summary>Not made use of: a window loses the focus far more often than a phone's game does.</summary>
    public bool MayShowOnReturn { get; set; }

    public void SetEnabled(AdKind kind, bool isEnabled)
    {
        enabled = isEnabled ? enabled | FlagOf(kind) : enabled & ~FlagOf(kind);
        foreach (var banner in banners.Values)
            banner.Refresh();
    }

    /// <summary>The cards never run out, so a kind is ready even while one of it shows.</summary>
    public bool IsReady(AdKind kind) =>
        isLoaded && IsEnabled(kind) && (kind != AdKind.Interstitial || mediation.HasGapPassed);

    public void Show(AdKind kind)
    {
        // A working card opens within this call. A stalled one waits until the setting changes,
        // and a failing one is reported a frame later.
        if (mediation.Settings.Showing == Outcome.Works)
            Finish(works: true);
        else
            Answer.Later(() => mediation.Settings.Showing, Finish);

        void Finish(bool works)
        {
            if (works)
                Present(kind);
            else
                ShowFailed?.Invoke(kind, "The card could not be shown.");
        }
    }

    public IBanner GetBanner(BannerSize size)
    {
        if (!banners.TryGetValue(size, out var banner))
            banners[size] = banner = new(this, mediation.Preferences, size);
        return banner;
    }

    public override string ToString() => $"has {enabled} enabled and is {(isLoaded ? "" : "not ")}loaded";

    public void Load()
    {
        // Opening the same id again comes back here, and a second loading would raise the events
        // twice.
        if (hasBegunLoading)
            return;
        hasBegunLoading = true;
        Answer.Later(() => mediation.Settings.Loading, FinishLoading);
    }

    private static AdTypeFlags FlagOf(AdKind kind) =>
        kind switch
        {
            AdKind.Banner => AdTypeFlags.Small,
            AdKind.Interstitial => AdTypeFlags.Interstitial,
            AdKind.Rewarded => AdTypeFlags.Rewarded,
            _ => AdTypeFlags.None,
        };

    /// <summary>
    /// The provider's flags and the settings must both allow a kind, so SetEnabled cannot bring
    /// back one that the settings leave out. A kind without a flag is never enabled.
    /// </summary>
    private bool IsEnabled(AdKind kind) => (enabled & mediation.Settings.Formats & FlagOf(kind)) != 0;

    private void FinishLoading(bool works)
    {
        // Set first, because the banners, and any handler that asks IsReady, depend on it.
        isLoaded = works;
        foreach (var banner in banners.Values)
            banner.FinishLoading(works);
        // Banners are left out, as they have just told their own listeners.
        foreach (var kind in new[] { AdKind.Interstitial, AdKind.Rewarded }.Where(IsEnabled))
        {
            if (works)
                Loaded?.Invoke(kind);
            else
                LoadFailed?.Invoke(kind, LoadFailure);
        }
    }

    private void Present(AdKind kind)
    {
        var card = mediation.Dealer.Deal();
        var show = CardShow.Open(card, isRewarded: kind == AdKind.Rewarded);
        show.PictureTapped += () => Clicked?.Invoke(kind);
        show.Ended += isEarned =>
        {
            // The gap counts from the closing, not the opening. It restarts before Closed is
            // raised, so with a gap above zero a handler already finds interstitials not ready.
            if (kind == AdKind.Interstitial)
                mediation.RestartInterstitialGap();
            // Only now, so that the game does not celebrate behind the card.
            if (isEarned)
                RewardEarned?.Invoke();
            Closed?.Invoke(kind);
        };
        Seen?.Invoke(new(kind, CardMediation.Network, card.Id));
    }
}
