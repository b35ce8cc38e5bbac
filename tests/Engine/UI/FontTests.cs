/*
 * Checks where glyphs come from when the game's font lacks them, and how broken font files are
 * met. The sign for a missing glyph serves as the yardstick.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class FontTests : EngineTest
{
    private static readonly string GameFont = Path.Combine(
        AppContext.BaseDirectory,
        "assets/fonts/Nunito-ExtraBold.ttf"
    );

    [FreshFact]
    public void CharactersThatTheFontLacksComeFromTheSystem()
    {
        foreach (var character in "★😀".EnumerateRunes())
            Assert.NotEqual(MissingSignOf(Font.Default), Font.Default.GlyphOf(character).Shape!.Points);
        // A variation selector only changes the character before it, so it must take no room.
        Assert.Equal(0, Font.Default.GlyphOf(new('\uFE0F')).Advance);
    }

    [FreshFact]
    public void WithoutUsableSystemFontsTheMissingSignShows()
    {
        // The one folder holds a file that is no font and the other does not exist. Neither may
        // stop the game's font from loading.
        File.WriteAllText(Path.Combine(TempFolder, "Broken.ttf"), "Not a font");
        var font = Font.Load(GameFont, new SystemFonts(TempFolder, Path.Combine(TempFolder, "absent")));
        Assert.NotEmpty(MissingSignOf(font));
    }

    [FreshTheory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(60_000)]
    public void ATruncatedFileIsABrokenAsset(int length)
    {
        File.Copy(GameFont, Path.Combine(TempFolder, "Whole.ttf"));
        File.WriteAllBytes(Path.Combine(TempFolder, "Cut.ttf"), File.ReadAllBytes(GameFont)[..length]);
        // Adding the folder does not fail. The cut file throws only when it is asked for, with its
        // name in the message, and the whole one beside it stays usable.
        Resources.AddFiles(TempFolder);

        Assert.NotNull(Resources.Find<Font>("Whole"));
        Assert.Contains(
            "Cut.ttf",
            Assert.Throws<BrokenAssetException>(() => Resources.Find<Font>("Cut")).Message
        );
    }

    // No font has a glyph for this code point.
    private static SkiaSharp.SKPoint[] MissingSignOf(Font font) => font.GlyphOf(new(0x10FFFF)).Shape!.Points;
}
