namespace Ferrovane.Content.Models.Dusk;

/// <summary>The colours of a fairground at sunset that no palette field names.</summary>
public static class DuskColours
{
    public static readonly Color Canvas = Color.Hex(0xF6EEDC);
    public static readonly Color Cherry = Color.Hex(0xD8344A);
    public static readonly Color Teal = Color.Hex(0x2E9C9A);
    public static readonly Color Gilt = Color.Hex(0xE8B546);
    public static readonly Color Girder = Color.Hex(0xEDE6F2);
    public static readonly Color Bulb = Color.Hex(0xFFE7A0);
    public static readonly Color LitWindow = Color.Hex(0xFFC46B);
    public static readonly Color Slate = Color.Hex(0x4F4A66);
    public static readonly Color Brick = Color.Hex(0xB8634A);

    /// <summary>Old copper on the station's roofs, pale enough to read from high above in the evening.</summary>
    public static readonly Color Verdigris = Color.Hex(0x6DB8A0);

    /// <summary>Cabins and flags go round these in turn.</summary>
    public static readonly Color[] Bright =
    [
        Cherry,
        Teal,
        Gilt,
        Color.Hex(0x8E5BD1),
        Color.Hex(0x4D8FE0),
        Color.Hex(0xF07F3C),
    ];
}
