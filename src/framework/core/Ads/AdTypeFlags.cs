/*
 * Gives each ad format its own bit, so that sets combine with | and &.
 */
namespace Tovra.ADS;

[Flags]
public enum AdTypeFlags
{
    None = 0,

    /// <summary>The banner.</summary>
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    AppOpen = 8,
    Everything = Small | Interstitial | Rewarded | AppOpen,
}
