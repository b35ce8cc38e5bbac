namespace Ferrovane.Content.Maps;

/// <summary>The colours of a map's country.</summary>
internal sealed record MapPalette(
    Color Grass,
    Color GrassDeep,
    Color[] Fields,
    Color Water,
    Color Forest,
    Color Canopy,
    Color Road
)
{
    /// <summary>Spring farmland for the levels.</summary>
    public static readonly MapPalette Farmland = new(
        Color.Hex(0x8FD16A),
        Color.Hex(0x74BF56),
        [Color.Hex(0xB5DE6E), Color.Hex(0xE9D27A), Color.Hex(0x7CC65E), Color.Hex(0xD9E68A)],
        Color.Hex(0x4FB3E8),
        Color.Hex(0x2F8F4E),
        Color.Hex(0x4DB061),
        Color.Hex(0xE8D9B5)
    );

    /// <summary>Late summer, for the endless runs.</summary>
    public static readonly MapPalette Autumn = new(
        Color.Hex(0xB9CF6A),
        Color.Hex(0x9DBC55),
        [Color.Hex(0xE3C766), Color.Hex(0xD69A4E), Color.Hex(0xA9C85E), Color.Hex(0xEED98C)],
        Color.Hex(0x4AA6D9),
        Color.Hex(0x5E8C3A),
        Color.Hex(0xE08A3C),
        Color.Hex(0xEADCB8)
    );
}
