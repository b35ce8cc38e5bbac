namespace Tovra.ADS.Mediation;

public enum AdAudience
{
    Mixed,
    Children,
    NotChildren,
}

public enum AdConsent
{
    Undefined,
    Accepted,
    Denied,
}

/// <summary>The mediation's settings, which hold for all its providers.</summary>
public sealed class AdPreferences
{
    public AdAudience Audience { get; init; }
    public AdConsent Consent { get; init; }
    public bool IsDebugging { get; set; }
    public bool IsMuted { get; set; }

    /// <summary>An interstitial may stand in for a rewarded video that would earn less.</summary>
    public bool MayReplaceCheapVideos { get; set; }

    /// <summary>The least real seconds from one interstitial to the next.</summary>
    public int InterstitialGap { get; set; }

    /// <summary>Real seconds for which the banner shows one ad.</summary>
    public int BannerTurn { get; set; }
}
