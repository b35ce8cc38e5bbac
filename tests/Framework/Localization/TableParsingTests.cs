/*
 * Feeds small tables in each format to LocalizationText.TryParse, asking for the Russian column,
 * and to TableFormats.ReadXml for refusals. Nothing here needs the engine, so these are plain
 * xUnit tests.
 */
using System.Xml;
using Tovra.Localization;

namespace Ferrovane.Tests.Framework.Localization;

public class TableParsingTests
{
    /// <summary>
    /// An entry without a text gives an empty one, and unknown fields are ignored. The CSV row
    /// shows more: keys are trimmed, quotes protect a comma, a backslash is dropped, 007 becomes 7,
    /// rows may end in any line break, and rows without a key are skipped.
    /// </summary>
    [Theory]
    [InlineData(
        TextFormat.JsonSeveralRoot,
        """{"v": 2, "data": [{"key": "a", "text": "Да, нет", "note": 1}, {"key": "b", "text": "7"}, {"key": "c"}]}"""
    )]
    [InlineData(
        TextFormat.XmlSingleRoot,
        """<?xml version="1.0" encoding="utf-8"?><LocalizationText><data><String key="a" text="Да, нет"/><String key="b" text="7"/><String key="c"/></data></LocalizationText>"""
    )]
    [InlineData(
        TextFormat.Obsolete,
        "Keys,English,Russian\r\n a ,x,\"Да, \\нет\",extra\n,skipped,row\rb,y,007\n\nc,z"
    )]
    public void EveryFormatGivesTheSameEntries(TextFormat format, string content)
    {
        Assert.True(LocalizationText.TryParse(content, format, out var table, "Russian"));
        Assert.Equal([new("a", "Да, нет"), new("b", "7"), new("c", "")], table.data);
    }

    /// <summary>
    /// A header without rows is no table either, and with the format none even well-formed JSON is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.Obsolete, "Keys,English\na,x")]
    [InlineData(TextFormat.Obsolete, "Keys,Russian")]
    [InlineData(TextFormat.none, """{"data": []}""")]
    public void ThereIsNoTableWithoutAFormatOrTheLanguagesColumn(TextFormat format, string content) =>
        Assert.False(LocalizationText.TryParse(content, format, out _, "Russian"));

    [Fact]
    public void XmlWithEntitiesOrAnotherRootIsRefused()
    {
        // The document type declaration itself is an error, so the entity never gets as far as
        // being resolved.
        Assert.Throws<XmlException>(() =>
            TableFormats.ReadXml(
                """<!DOCTYPE x [<!ENTITY e SYSTEM "secret.txt">]><LocalizationText><data>&e;</data></LocalizationText>"""
            )
        );
        Assert.Throws<InvalidDataException>(() => TableFormats.ReadXml("<html><data/></html>"));
    }
}
