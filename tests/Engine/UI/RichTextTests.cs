/*
 * Reads marked-up strings with RichText.Read and checks the style and the text of the characters
 * that come out. No scene or engine state is involved. The main rule is that a tag counts only as
 * a valid, properly nested pair; anything else is shown as it was typed.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class RichTextTests
{
    private static readonly TextStyle Plain = new(20);

    /// <summary>
    /// One style per letter, a to f. Closing the inner colour brings red back for d, so colours
    /// nest, and e is no longer bold. The last two hex digits are the alpha, here 0.
    /// </summary>
    [Fact]
    public void TagsNestAndEndWhereTheyAreClosed()
    {
        var read = Read("<b>a<color=red>b<color=#0000ff00><i>c</i></color>d</color></b><size=30>e</size>f");
        var bold = Plain with { IsBold = true };
        var red = bold with { Color = new(1, 0, 0) };
        var inner = bold with { Color = new(0, 0, 1, 0), IsItalic = true };
        Assert.Equal([bold, red, inner, red, new(30), Plain], read.Select(each => each.Style));
    }

    /// <summary>
    /// Without a second string the text must come out unchanged, closing tags included. In the
    /// crossed pair the bold tags match and vanish, while the italic one is still open when bold
    /// ends, so both of its halves stay.
    /// </summary>
    [Theory]
    [InlineData("a < b > c <> <")]
    [InlineData("<b>open")]
    [InlineData("closed</b>")]
    [InlineData("<u>unknown</u>")]
    [InlineData("<color=#12>x</color><color=nothing>x</color><color=7>x</color><color>x</color>")]
    [InlineData("<size=0>x</size><size=-3>x</size><size=big>x</size>")]
    [InlineData("<b><i>crossed</b></i>", "<i>crossed</i>")]
    [InlineData("1 <<b>2</b>", "1 <2")]
    public void UnknownAndBrokenTagsStayAsText(string text, string? shown = null) =>
        Assert.Equal(shown ?? text, string.Concat(Read(text).Select(each => each.Character)));

    [Fact]
    public void PlainTextKeepsItsTags() => Assert.Equal(8, Read("<b>x</b>", readsTags: false).Count);

    private static List<StyledCharacter> Read(string text, bool readsTags = true)
    {
        List<StyledCharacter> characters = [];
        RichText.Read(text, Plain, readsTags, characters);
        return characters;
    }
}
