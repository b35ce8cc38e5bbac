namespace Tovra.ADS.Mediation;

public interface IBanner
{
    event Action Loaded;
    event Action<string> Failed;
    event Action<AdImpression> Seen;

    bool IsReady { get; }

    /// <summary>An active banner is on the screen whenever it is ready.</summary>
    bool IsActive { get; set; }

    BannerPosition Position { get; set; }
    Vector2 SizeInPixels { get; }
}
