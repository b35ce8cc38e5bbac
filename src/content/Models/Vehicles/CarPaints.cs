/*
 * Keeps vehicle colours in one place, each made once from a 0xRRGGBB number when the class is
 * first used. Other classes read them directly or derive shades from them with Darker.
 */
namespace Ferrovane.Content.Models;

/// <summary>Bold bodywork colours that read from the level's camera, and liveries that belong to one vehicle.</summary>
public static class CarPaints
{
    public static readonly Color Cherry = Color.Hex(0xE8332A);
    public static readonly Color Tangerine = Color.Hex(0xFF8A1E);
    public static readonly Color Sunflower = Color.Hex(0xFFCB2E);
    public static readonly Color Lime = Color.Hex(0x8DD13A);
    public static readonly Color Mint = Color.Hex(0x2EC4A6);
    public static readonly Color Sky = Color.Hex(0x45B4F0);
    public static readonly Color Royal = Color.Hex(0x2F5FD0);
    public static readonly Color Violet = Color.Hex(0x8A54D8);
    public static readonly Color Bubblegum = Color.Hex(0xF46FB0);
    public static readonly Color Snow = Color.Hex(0xF4F5F7);
    public static readonly Color Graphite = Color.Hex(0x4A5060);
    public static readonly Color Forest = Color.Hex(0x2F9A4C);

    /// <summary>
    /// Bus reads BusTeal and Cream, and FireEngine reads FireRed, whatever paint their models are
    /// offered, so a change here repaints the whole vehicle, derived shades included.
    /// </summary>
    public static readonly Color TaxiYellow = Color.Hex(0xFFC21A);
    public static readonly Color FireRed = Color.Hex(0xD9211C);
    public static readonly Color BusTeal = Color.Hex(0x159C9A);
    public static readonly Color Cream = Color.Hex(0xFFF1CF);
}
