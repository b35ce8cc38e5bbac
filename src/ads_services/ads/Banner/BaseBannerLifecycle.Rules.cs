/*
 * Answers the lifecycle's questions: should the banner show in a scene, where, and can it show at
 * all just now. Overrides set by command come before the scene rules, which subclasses change
 * through the virtual methods. IsAllowedToShow is separate, since a banner may be wanted while the
 * view or the settings do not permit it.
 */
using Tovra.ADS.Mediation;
using Tovra.Utility;

namespace Tovra.ADS.Core;

public abstract partial class BaseBannerLifecycle
{
    private const string StartupScene = "InitScene";
    private const string NotVisible = "Banner not visible: ";

    public bool IsVisible(string scene) =>
        visibleByAPI switch
        {
            Visibility.Shown => true,
            Visibility.Hidden => Refuse("lifecycle is overridden until end of scene."),
            _ => (scene != StartupScene && IsVisibleOnScene(scene))
                || Refuse($"Scene {scene} in lifecycle black list"),
        };

    public BannerPosition GetPosition(string? scene) =>
        positionByAPI != BannerPosition.Undefined ? positionByAPI
        : string.IsNullOrEmpty(scene) ? AdsManager.GetAdPos()
        : GetPositionOnScene(scene);

    public bool IsAllowedToShow()
    {
        if (AdsManager.bannerLifecycle is null)
            TovraDebug.ADS.Warning(NotVisible + "Banner Lifecycle not found");
        // Compares references because Equals is true for any two lifecycles of the same type, and
        // a replaced one must not pass.
        if (!ReferenceEquals(AdsManager.bannerLifecycle, this))
            return false;
        if (!App.IsAuthoring && !App.IsMobile)
            return Refuse("current runtime platform not supported!");
        if (AdsManager.bannerView is null)
            return Refuse("the ad view is not created yet");
        if (AdsManager.Mediation is { HasOwnBannerInScene: true } mediation)
            return Refuse($"the scene holds the banner component of {mediation.Name}");
        return AdsManager.IsAdsEnabled(AdTypeFlags.Small) || Refuse("the manager is disabled");
    }

    protected virtual bool IsVisibleOnScene(string scene) => true;

    /// <summary>
    /// The lowest possible order, so any view with a higher one takes precedence over the banner.
    /// </summary>
    protected virtual int GetVisibleOrder() => int.MinValue;

    protected virtual BannerPosition GetPositionOnScene(string scene) => BannerPosition.BottomCenter;

    /// <summary>Undefined hides the banner while the screen fades.</summary>
    protected virtual BannerPosition GetPositionOnScreenFade() => BannerPosition.Undefined;

    private static bool Refuse(string reason)
    {
        TovraDebug.ADS.Log(NotVisible + reason);
        return false;
    }
}
