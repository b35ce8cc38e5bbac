namespace Tovra.ADS.Mediation;

/// <summary>What a provider is to be opened with. Begin with <see cref="IAdMediation.DefaultPlan"/>.</summary>
public sealed record ProviderPlan(string Id, AdTypeFlags Formats)
{
    /// <summary>When set, the mediation puts up a banner of its own.</summary>
    public BannerSize OwnBanner { get; init; }

    public NetworkPrivacy? Privacy { get; init; }

    /// <summary>Told once the provider has started, or soon after opening one that already has.</summary>
    public Action<MediationStart>? Started { get; init; }
}

/// <summary>Passed on, as it stands, to the networks that ask for it.</summary>
public sealed record NetworkPrivacy(string DataProcessing, string Tracking);
