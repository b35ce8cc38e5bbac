namespace Tovra.ADS.Mediation;

/// <summary>In canvas units, so that a banner keeps its share of the screen.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public static BannerSize Unset => default;
    public static BannerSize Standard => new(380, 48);
}
