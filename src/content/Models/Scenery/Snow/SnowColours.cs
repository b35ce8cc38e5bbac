namespace Ferrovane.Content.Models.Snow;

/// <summary>The colours of the snow country that its palette has no name for.</summary>
public static class SnowColours
{
    public static readonly Color Snow = Color.Hex(0xF6F9FD);
    public static readonly Color DriftShade = Color.Hex(0xD5E2F0);
    public static readonly Color Ice = Color.Hex(0xA9D8EE);
    public static readonly Color DeepIce = Color.Hex(0x6FB2D6);
    public static readonly Color Carrot = Color.Hex(0xFF8A1E);
    public static readonly Color Coal = Color.Hex(0x2A2B33);
    public static readonly Color Scarf = Color.Hex(0xD8343B);
    public static readonly Color Lift = Color.Hex(0xE8B020);

    /// <summary>Bright coats that stand out on the white.</summary>
    public static readonly Color[] Coats =
    [
        Color.Hex(0xE53950),
        Color.Hex(0x2D7FD8),
        Color.Hex(0xF2B51C),
        Color.Hex(0x38B26A),
        Color.Hex(0x9B59D0),
    ];
}
