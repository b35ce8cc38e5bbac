namespace Ferrovane.Content.Models;

/// <summary>The town's colours beyond its palette: painted fronts, brick, awnings and ironwork.</summary>
public static class TownPaints
{
    public static readonly Color Brick = Color.Hex(0xB65F47);
    public static readonly Color Slate = Color.Hex(0x5F6B7D);
    public static readonly Color Paving = Color.Hex(0xD8D4CB);
    public static readonly Color Ironwork = Color.Hex(0x2E3A46);
    public static readonly Color Gilt = Color.Hex(0xE8B93A);
    public static readonly Color Copper = Color.Hex(0x6FB8A2);

    /// <summary>The colours that the fronts of a terrace are painted in, one house after another.</summary>
    public static readonly Color[] Fronts =
    [
        Color.Hex(0xF3E6C8),
        Color.Hex(0xBFD7E8),
        Color.Hex(0xE9B9A9),
        Color.Hex(0xCFE3C4),
        Color.Hex(0xEFC66F),
        Color.Hex(0xB65F47),
        Color.Hex(0xE4E1DA),
    ];

    /// <summary>Awnings and doors, bright enough to read from above.</summary>
    public static readonly Color[] Awnings =
    [
        Color.Hex(0xD9443A),
        Color.Hex(0x2F8A5B),
        Color.Hex(0x2C6FB5),
        Color.Hex(0xE7A324),
        Color.Hex(0x8A4FA3),
    ];
}
