using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Themes;

/// <summary>Fields, orchards and a farmyard under a midday sun; its kinds are the shared ones.</summary>
public static class Farmland
{
    public static readonly Theme Theme = new("farmland", Palette.Farmland);
}
