namespace Tovra.ADS.Mediation;

/// <summary>One manager of the mediation. Its events are about full-screen ads; a banner has its own.</summary>
public interface IAdProvider
{
    event Action<AdKind> Loaded;
    event Action<AdKind, string> LoadFailed;
    event Action<AdImpression> Seen;
    event Action<AdKind> Clicked;

    /// <summary>Comes before the close of a rewarded video that was watched to its end.</summary>
    event Action RewardEarned;

    event Action<AdKind> Closed;
    event Action<AdKind, string> ShowFailed;

    /// <summary>An ad may greet the player who comes back from the background.</summary>
    bool MayShowOnReturn { get; set; }

    void SetEnabled(AdKind kind, bool enabled);

    bool IsReady(AdKind kind);

    /// <summary>Ends in exactly one <see cref="Closed"/> or <see cref="ShowFailed"/>, never within this call.</summary>
    void Show(AdKind kind);

    /// <summary>The same banner for the same size, inactive at first.</summary>
    IBanner GetBanner(BannerSize size);
}
