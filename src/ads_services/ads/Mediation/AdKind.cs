/*
 * Names the ad formats; the numbers 0 to 2 also index HiddenMenuAdsExtension.adFormats.
 */
namespace Tovra.ADS.Mediation;

public enum AdKind
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    AppOpen = 3,
    Native = 4,
    None = 5,
}
