/*
 * Hands out one CardProvider for each id and keeps what they share: settings, preferences, the
 * dealer for full-screen cards and the start of the interstitial gap. Open returns the provider at
 * once, while its loading and the plan's Started call wait for the creation outcome. Outcomes are
 * read from the settings when needed, so changing them can end a stall.
 */
using Tovra.ADS.Mediation;

namespace Ferrovane.Device.Ads;

/// <summary>Stands in for the ads mediation, with the game's own cards on crossing safety for ads.</summary>
public sealed class CardMediation(AdSettings settings) : IAdMediation
{
    public const string Network = "SafetyCards";

    private const string MainId = "main";
    public const string StartFailure = "The safety cards could not be set up.";

    private readonly Dictionary<string, CardProvider> providers = [];
    /// <summary>
    /// Minus infinity lets the first interstitial through. With a gap of 180, restarting it at
    /// second 100 holds the next one back until second 280.
    /// </summary>
    private float gapStart = float.NegativeInfinity;

    public string Name => Network;
    public string Version => App.Version;
    public AdSettings Settings => settings;

    public AdPreferences Preferences { get; } =
        new()
        {
            Audience = settings.Audience,
            Consent = settings.Consent,
            IsDebugging = settings.Debug,
            InterstitialGap = 180,
            BannerTurn = 30,
        };

    public IReadOnlyList<string> ProviderIds =>
        settings.SecondManagerId == "" ? [MainId] : [MainId, settings.SecondManagerId];

    public ProviderPlan DefaultPlan => new(MainId, settings.Formats);
    public bool HasOwnBannerInScene => false;

    /// <summary>The full-screen cards of all providers, so that none comes twice running.</summary>
    internal Dealer Dealer { get; } = new();

    internal bool HasGapPassed => Clock.RealTime - gapStart >= Preferences.InterstitialGap;

    public IAdProvider Open(ProviderPlan plan)
    {
        if (settings.Creation == Outcome.Fails)
            throw new InvalidOperationException(StartFailure);
        // An id opened before gets the same provider, which keeps the formats of the first plan.
        if (!providers.TryGetValue(plan.Id, out var provider))
            providers[plan.Id] = provider = new(this, plan.Formats);

        Answer.Later(
            () => settings.Creation,
            works =>
            {
                // A first Load answers a frame later at the earliest, so Started can hand over the
                // provider before its loading events come.
                if (works)
                    provider.Load();
                plan.Started?.Invoke(new(works ? "" : StartFailure, provider) { Consent = settings.Consent });
            }
        );
        return provider;
    }

    public void RestartInterstitialGap() => gapStart = Clock.RealTime;

    public void OpenDebugger(string providerId) =>
        Log.Info(
            $"{Name}: {providerId} {providers.GetValueOrDefault(providerId)?.ToString() ?? "is not open"}."
        );

    public void CheckSetup() =>
        Log.Info(
            $"{Name}: creation {settings.Creation}, loading {settings.Loading}, showing {settings.Showing}."
        );
}
