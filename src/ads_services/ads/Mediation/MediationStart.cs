namespace Tovra.ADS.Mediation;

/// <summary>How the start of the mediation went.</summary>
/// <param name="Error">Empty on success.</param>
/// <param name="Manager">Null when none could be made.</param>
public sealed record MediationStart(string Error, IAdProvider? Manager = null)
{
    public string Country { get; init; } = "";
    public bool NeedsConsent { get; init; }

    /// <summary>What came of asking the player.</summary>
    public AdConsent Consent { get; init; }
}
