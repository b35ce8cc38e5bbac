namespace Tovra.ADS.Mediation;

/// <summary>The device's ads mediation. It calls back on the main thread.</summary>
public interface IAdMediation
{
    string Name { get; }
    string Version { get; }
    AdPreferences Preferences { get; }

    /// <summary>The main provider's comes first.</summary>
    IReadOnlyList<string> ProviderIds { get; }

    /// <summary>The main provider, with every format that this game may use.</summary>
    ProviderPlan DefaultPlan { get; }

    /// <summary>The open scene holds a banner that the mediation runs by itself.</summary>
    bool HasOwnBannerInScene { get; }

    /// <summary>Makes and starts the plan's provider; one that is already open is returned as it is.</summary>
    /// <exception cref="NotSupportedException">The device cannot show ads.</exception>
    IAdProvider Open(ProviderPlan plan);

    /// <summary>No interstitial is ready until a whole gap has passed from now.</summary>
    void RestartInterstitialGap();

    void OpenDebugger(string providerId);

    void CheckSetup();
}
