/*
 * Keeps one set of fixed colours that models share whatever palette they are given, so a change
 * here shows wherever the colour is used.
 */
namespace Ferrovane.Content.Models;

/// <summary>The colours that are the same in every theme.</summary>
public static class Paints
{
    public static readonly Color Rubber = Color.Hex(0x2C2E36);
    public static readonly Color Iron = Color.Hex(0x474C59);
    public static readonly Color Steel = Color.Hex(0xD3D9E0);
    public static readonly Color Ivory = Color.Hex(0xFBF7EC);
    public static readonly Color Red = Color.Hex(0xE5392F);
    public static readonly Color Amber = Color.Hex(0xFF9F1C);
    public static readonly Color Yellow = Color.Hex(0xFFC928);
    public static readonly Color Blue = Color.Hex(0x2470C2);
    public static readonly Color Lamplight = Color.Hex(0xFFF4C4);
    public static readonly Color RedLight = Color.Hex(0xFF3A28);
    /// <summary>
    /// Fittings.Glazed passes this and SkyInGlass to one Paint call, so the two need to look right
    /// together.
    /// </summary>
    public static readonly Color DarkGlass = Color.Hex(0x27466B);
    public static readonly Color SkyInGlass = Color.Hex(0x8CC8EA);
}
