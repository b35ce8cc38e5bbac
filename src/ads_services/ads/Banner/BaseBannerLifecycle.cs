/*
 * Keeps the banner's wanted and actual state and drives the view from it. Commands and scene rules
 * end in ShowInternal or HideInternal; showing only registers with OrderedViewsManager, and
 * OnVisibilityChanged then switches the view. During a fade commands are just stored, and
 * RestoreImpression applies them when the screen is clear again.
 */
using Tovra.ADS.Mediation;
using Tovra.Utility;

namespace Tovra.ADS.Core;

/// <summary>
/// Decides whether and where the banner shows in each scene. Commands override that until the next fade begins; one
/// given during a fade is applied at its end. Any other overlay hides the banner.
/// </summary>
public abstract partial class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    private Visibility visibleByAPI;
    private BannerPosition positionByAPI = BannerPosition.Undefined;
    /// <summary>
    /// Whether the banner is on now; shouldVisible is whether it is wanted. They differ while
    /// another view covers it, or while IsAllowedToShow refuses.
    /// </summary>
    private bool visibleNow;
    private bool shouldVisible;
    private bool screenIsFaded;

    /// <param name="previous">The lifecycle to take over from, with its overrides and state.</param>
    protected BaseBannerLifecycle(BaseBannerLifecycle? previous)
    {
        if (previous is not null)
            TakeOverFrom(previous);
        // Follows the removal of the previous lifecycle. The two may be equal by type, so removing
        // the old one later could take out the new one in a registry that uses Equals.
        ServiceFade.AddReceiver(this);
    }

    private enum Visibility : byte
    {
        ByRules,
        Shown,
        Hidden,
    }

    public void Show()
    {
        visibleByAPI = Visibility.Shown;
        TovraDebug.ADS.Log("Force show banner until end of scene");
        if (!screenIsFaded)
            ShowInternal();
    }

    public void Hide()
    {
        visibleByAPI = Visibility.Hidden;
        TovraDebug.ADS.Log("Force hide banner until end of scene");
        if (!screenIsFaded)
            HideInternal();
    }

    public void SetPositionInternal(BannerPosition position)
    {
        positionByAPI = position;
        TovraDebug.ADS.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded)
            SetPositionNative(position);
    }

    public void RefreshForCurrentScene()
    {
        ClearOverrides();
        RestoreImpression();
    }

    /// <summary>Applies the overrides and the rules of the active scene again.</summary>
    public void RestoreImpression()
    {
        if (screenIsFaded)
            return;
        string scene = Stage.Active.Name;
        if (!IsVisible(scene))
        {
            HideInternal();
            return;
        }
        var position = GetPosition(scene);
        TovraDebug.ADS.Log($"Banner can be visible with position {position}");
        // The place is set before showing, so the banner does not appear in its old spot first.
        SetPositionNative(position);
        ShowInternal();
    }

    public bool IsVisible() => visibleNow;

    public virtual void OnScreenBeganToGetDark()
    {
        // Overrides end here and not when the fade is over, which is why a command given during
        // the fade survives until RestoreImpression.
        ClearOverrides();
        screenIsFaded = true;
        var position = GetPositionOnScreenFade();
        if (position == BannerPosition.Undefined)
        {
            TovraDebug.ADS.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            AdsManager.bannerView?.Position = position;
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        screenIsFaded = false;
        RestoreImpression();
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Ignores calls for a banner no longer wanted, and repeats, so listeners do not hear the
        // same change twice.
        if (!shouldVisible || visible == visibleNow)
            return;
        if (AdsManager.bannerView is null)
        {
            TovraDebug.ADS.Warning("Banner requested while the ad view does not exist yet");
            return;
        }
        visibleNow = visible;
        TovraDebug.ADS.Log(
            visible ? "Banner view requested to show" : NotVisible + "found view with higher order"
        );
        AdsManager.SetBannerActiveInternal(visible);
    }

    /// <summary>
    /// Equality goes by type alone: two SmallBannerAdLifecycle objects are equal whatever their
    /// state.
    /// </summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    protected virtual void OnPositionChanged(BannerPosition position) { }

    private void TakeOverFrom(BaseBannerLifecycle previous)
    {
        ServiceFade.RemoveReceiver(previous);
        (visibleByAPI, positionByAPI) = (previous.visibleByAPI, previous.positionByAPI);
        (visibleNow, shouldVisible) = (previous.visibleNow, previous.shouldVisible);
        screenIsFaded = previous.screenIsFaded;
        // Must come before ShowInternal, because IsAllowedToShow turns away a lifecycle that is
        // not the current one.
        AdsManager.bannerLifecycle = this;

        // Left among the ordered views, the old one would bring back a banner that this one has hidden.
        OrderedViewsManager.RemoveView(previous);
        // This runs inside the base constructor, so a subclass's GetVisibleOrder can be called
        // before its own constructor body has run.
        if (shouldVisible)
            ShowInternal();
    }

    private void ClearOverrides() =>
        (visibleByAPI, positionByAPI) = (Visibility.ByRules, BannerPosition.Undefined);

    private void ShowInternal()
    {
        // Set even if showing is refused below.
        shouldVisible = true;
        if (IsAllowedToShow())
            OrderedViewsManager.AddView(this, GetVisibleOrder());
    }

    private void HideInternal()
    {
        // Cleared before the view is removed, so a call to OnVisibilityChanged during the removal
        // stops at its first check.
        visibleNow = shouldVisible = false;
        OrderedViewsManager.RemoveView(this);
        AdsManager.SetBannerActiveInternal(false);
    }

    private void SetPositionNative(BannerPosition position)
    {
        AdsManager.bannerView?.Position = position;
        // The subclass hook runs through Try, so that an error in it does not keep
        // RestoreImpression from going on to show the banner.
        TovraDebug.ADS.Try(() => OnPositionChanged(position), "On position changed");
    }
}
