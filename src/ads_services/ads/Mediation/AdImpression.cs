namespace Tovra.ADS.Mediation;

/// <summary>An ad that the player has seen.</summary>
public sealed record AdImpression(AdKind Kind, string Network, string? CreativeId = null)
{
    /// <summary>The network, and the creative in brackets when it is known.</summary>
    public string Source => string.IsNullOrEmpty(CreativeId) ? Network : $"{Network}({CreativeId})";
}
