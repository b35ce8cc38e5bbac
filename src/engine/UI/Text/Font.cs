using System.Text;
using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>A typeface for labels. Characters that it lacks come from the system's fonts.</summary>
public sealed class Font
{
    private const string DefaultPath = "fonts/Nunito-ExtraBold";

    private readonly SKTypeface face;
    private readonly SystemFonts fallbacks;
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    private Font(SKTypeface face, SystemFonts fallbacks) => (this.face, this.fallbacks) = (face, fallbacks);

    /// <summary>The game's own face. Text can be measured before any resources have been added.</summary>
    public static Font Default =>
        field ??= Resources.Find<Font>(DefaultPath)
            ?? Load(Path.Combine(AppContext.BaseDirectory, "assets", DefaultPath + ".ttf"));

    // A file that is cut short may still open, with no shapes in it.
    internal static Font Load(string file, SystemFonts? fallbacks = null) =>
        SKTypeface.FromFile(file) is { } face && Glyph.Find(face, new('0')) is not null
            ? new Font(face, fallbacks ?? SystemFonts.Installed)
            : throw new BrokenAssetException($"The font {Path.GetFileName(file)} is missing or damaged.");

    internal Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Glyph.Blank(character)
                ?? Glyph.Find(face, character)
                ?? fallbacks.Find(character)
                ?? Glyph.Missing(face);
        return glyph;
    }
}
