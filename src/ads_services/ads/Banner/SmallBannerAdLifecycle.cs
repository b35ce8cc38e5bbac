namespace Tovra.ADS.Core;

/// <summary>The base rules: at the bottom of every scene but the start-up one.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? previous) : BaseBannerLifecycle(previous)
{
    /// <summary>Takes over from the current lifecycle.</summary>
    public SmallBannerAdLifecycle()
        : this(AdsManager.bannerLifecycle) { }
}
