/*
 * Passes the game's banner commands to bannerLifecycle, which decides when and where the banner
 * shows, and answers questions about place and size from bannerView. The lifecycle remembers
 * commands given before the view exists. ConnectBanner supplies the view once the main provider is
 * open, and the lifecycle switches it through SetBannerActiveInternal.
 */
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.Utility;

namespace Tovra;

// Showing, hiding and moving the banner hold until the end of the scene.
public static partial class AdsManager
{
    internal static IBanner? bannerView { get; private set; }
    internal static BannerSize bannerSize { get; private set; }
    internal static BaseBannerLifecycle? bannerLifecycle { get; set; }

    public static bool GetBannerVisible() => bannerLifecycle?.IsVisible() == true;

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCenter;

    public static Vector2 GetBannerSizeInPX() => bannerView?.SizeInPixels ?? Vector2.Zero;

    public static void ShowSmallBanner() => bannerLifecycle?.Show();

    public static void ShowSmallBanner(BannerPosition position)
    {
        SetBannerPosition(position);
        ShowSmallBanner();
    }

    public static void HideSmallBanner() => bannerLifecycle?.Hide();

    public static void SetBannerPosition(BannerPosition position) =>
        bannerLifecycle?.SetPositionInternal(position);

    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle?.RefreshForCurrentScene();

    /// <summary>
    /// The event goes out before the view is switched. BannerListener reads GetBannerVisible inside
    /// it, which is why OnVisibilityChanged and HideInternal set visibleNow first. Asking to show
    /// without a view raises the hidden event.
    /// </summary>
    internal static void SetBannerActiveInternal(bool active)
    {
        (active && bannerView is not null ? bannerShown : bannerHidden).Invoke();
        bannerView?.IsActive = active;
    }

    private static void ConnectBanner(IAdProvider main)
    {
        bannerView = main.GetBanner(bannerSize);
        bannerView.Seen += impression =>
        {
            TovraDebug.ADS.Log("Callback Banner Ad Shown");
            RecordImpression(impression);
        };
        bannerView.Failed += error =>
            TovraDebug.ADS.Log($"Callback Banner Ad Failed to Show with error: {error}");
    }
}
