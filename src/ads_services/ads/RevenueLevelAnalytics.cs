using Tovra.ADS.Mediation;

namespace Tovra.ADS;

/// <summary>A hook for games that report their ad revenue. This one does not.</summary>
public static class RevenueLevelAnalytics
{
    public static void Init() { }

    public static void Collect(AdImpression impression) { }
}
