using Tovra.ADS.Mediation;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>A level file's banner place: a place by name, or "none" for no banner.</summary>
public static class Banners
{
    public static bool TryParse(string text, out BannerPosition? position)
    {
        position = null;
        if (text == "none")
            return true;
        if (!Enum.TryParse<BannerPosition>(text, ignoreCase: true, out var parsed))
            return false;
        position = parsed;
        return true;
    }
}
