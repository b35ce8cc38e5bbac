namespace Tovra.ADS;

/// <summary>A hook for games with an ad of their own to fall back on. This one has none.</summary>
public static class LastPageAd
{
    public static void Init() { }
}
