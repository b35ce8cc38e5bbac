using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>A character's shape and width at font size 1, free of any pixel grid.</summary>
internal sealed class Glyph(SKPath? shape, float advance)
{
    // Large enough for the font engine's fixed-point numbers to lose nothing.
    private const float ReadingSize = 1024;
    private const float TabWidth = 1;

    /// <summary>From the pen's place on the baseline, y down; null when there is nothing to see.</summary>
    public SKPath? Shape => shape;

    public float Advance => advance;

    /// <summary>For the characters that steer text instead of showing; null for all others.</summary>
    public static Glyph? Blank(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F // Variation selectors.
            ? new(null, character.Value == '\t' ? TabWidth : 0)
            : null;

    /// <summary>Null when the face lacks the character or has only a bitmap of it.</summary>
    public static Glyph? Find(SKTypeface? face, Rune character)
    {
        if (face is null)
            return null;
        using var font = Open(face);
        ushort id = font.GetGlyph(character.Value);
        var glyph = id == 0 ? null : Read(font, id);
        return glyph?.Shape is not null || Rune.IsWhiteSpace(character) ? glyph : null;
    }

    /// <summary>The face's own sign for a character that cannot be shown.</summary>
    public static Glyph Missing(SKTypeface face)
    {
        using var font = Open(face);
        return Read(font, 0);
    }

    private static SKFont Open(SKTypeface face) =>
        new(face, ReadingSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    private static Glyph Read(SKFont font, ushort id)
    {
        var path = font.GetGlyphPath(id);
        path?.Transform(SKMatrix.CreateScale(1 / ReadingSize, 1 / ReadingSize));
        return new(path is { IsEmpty: false } ? path : null, font.MeasureText([id]) / ReadingSize);
    }
}
