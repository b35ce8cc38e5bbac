using System.Text;
using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>
/// Finds a character in the machine's fonts. Skia's font manager cannot search on Linux without fontconfig, so the
/// font files in the folders are tried after it.
/// </summary>
internal sealed class SystemFonts(params string[] folders)
{
    public static SystemFonts Installed { get; } =
        new(
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts")
        );

    private List<Lazy<SKTypeface?>> Faces =>
        field ??= [
            .. folders
                .Where(Directory.Exists)
                .SelectMany(FontFiles)
                .OrderByDescending(Likeness)
                .ThenBy(file => file, StringComparer.Ordinal)
                .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file))),
        ];

    public Glyph? Find(Rune character) =>
        Glyph.Find(
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value),
            character
        )
        ?? Faces.Select(face => Glyph.Find(face.Value, character)).FirstOrDefault(glyph => glyph is not null);

    private static IEnumerable<string> FontFiles(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc");

    /// <summary>An upright bold sans sits best among the game's letters.</summary>
    private static int Likeness(string file)
    {
        int Has(string word) =>
            Path.GetFileName(file).Contains(word, StringComparison.OrdinalIgnoreCase) ? 1 : 0;
        return 2 * Has("Sans") + Has("Bold") - 2 * (Has("Italic") + Has("Oblique") + Has("Mono"));
    }
}
