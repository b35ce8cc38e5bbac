using Tovra.ADS.Mediation;

namespace Tovra.ADS.Core;

/// <summary>Told the banner's size and anchor whenever it shows or hides, so that a scene can make room for it.</summary>
public abstract class BannerListener : Component
{
    private static readonly Vector2 HiddenAnchor = new(0.5f, 0);

    /// <summary>Fractions of the screen from its bottom left; the middle positions have none of their own.</summary>
    public static Vector2 AnchorOf(BannerPosition position) =>
        position switch
        {
            BannerPosition.TopCenter => new(0.5f, 1),
            BannerPosition.TopLeft => new(0, 1),
            BannerPosition.TopRight => new(1, 1),
            BannerPosition.BottomCenter => new(0.5f, 0),
            BannerPosition.BottomRight => new(1, 0),
            _ => Vector2.Zero,
        };

    /// <param name="size">In pixels; zero while no banner shows.</param>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void OnEnabled()
    {
        UpdateBannerPanel();
        AdsManager.OnBannerShown += UpdateBannerPanel;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnAdsEnabled += OnAdsEnabled;
    }

    protected override void OnDisabled()
    {
        AdsManager.OnBannerShown -= UpdateBannerPanel;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
    }

    private void OnAdsEnabled(bool additional) => UpdateBannerPanel();

    private void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), AnchorOf(AdsManager.GetAdPos()));
        else
            BannerUpdated(Vector2.Zero, HiddenAnchor);
    }
}
