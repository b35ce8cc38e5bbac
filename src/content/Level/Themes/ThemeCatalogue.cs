namespace Ferrovane.Content.Level.Themes;

/// <summary>The themes that a level file may name.</summary>
public static class ThemeCatalogue
{
    public static readonly IReadOnlyDictionary<string, Theme> All = new[]
    {
        Farmland.Theme,
        Desert.Theme,
        Dusk.Theme,
        Forest.Theme,
        Harbour.Theme,
        Snow.Theme,
        Town.Theme,
    }.ToDictionary(theme => theme.Name);
}
