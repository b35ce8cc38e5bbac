/*
 * Checks how labels break, measure, shrink, align and paint their text, and where the caret
 * stands. Most tests place a label in a box, change its settings and read the layout back, with
 * LinesOf showing the line breaks as bars.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class LabelTests : PaintTest
{
    /// <summary>
    /// A word too long for a line starts on its own line and is then cut between letters, as in
    /// "o|oooo|oo". Even the narrowest box takes one letter a line, so breaking comes to an end. A
    /// minus sign and a no-break space give no chance to break.
    /// </summary>
    [FreshTheory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one   two", "one ", "one|two")]
    [InlineData("a\n\nb\n", "wide enough", "a||b|")]
    [InlineData("well-known", "well-kno", "well-|known")]
    [InlineData("go -50", "go -5", "go|-50")]
    [InlineData("aa 10\u00A0km", "aa 10 k", "aa|10\u00A0km")]
    [InlineData("o oooooo", "oooo", "o|oooo|oo")]
    [InlineData("WW", "i", "W|W")]
    public void LinesBreakAlikeAtEveryResolution(string text, string asWideAs, string expected)
    {
        var label = Place(new Label { Text = asWideAs, Wraps = false }, default);
        // The measured width becomes a share of the screen, so the box grows with the resolution
        // and has only just room for the sample text at each.
        label.Rect.Span(Vector2.Zero, new(label.PreferredSize.X / 1280, 1));
        (label.Text, label.Wraps) = (text, true);

        foreach (int width in new[] { 800, 1280, 1376, 3840 })
        {
            Display.Resize(width, width * 9 / 16);
            PaintFrame();
            Assert.Equal(expected, LinesOf(label));
        }
    }

    [FreshFact]
    public void PreferredSizeAndOverflowFollowTheSettings()
    {
        var label = Place(new Label { Text = "level crossing", FontSize = 20 }, new(0, 0, 100, 30));
        float width = label.PreferredSize.X;
        Assert.InRange(width, 120, 140);
        // Two lines of 24, which is 1.2 times the font size. The spacing of 2 doubles only the
        // step to the second line, so the height becomes 24 + 48 = 72.
        Assert.Equal(48, label.PreferredSize.Y, 0.01f);
        Assert.True(label.Overflows);

        label.LineSpacing = 2;
        Assert.Equal(72, label.PreferredSize.Y, 0.01f);
        label.Wraps = false;
        Assert.True(label.Overflows);
        // A box of exactly the preferred size must not count as overflowing.
        label.Rect.Resize(new(width, 24));
        Assert.False(label.Overflows);
        label.Text = "<size=40>level crossing</size>";
        Near.Equal(new Vector2(2 * width, 48), label.PreferredSize);
        label.Text = null;
        label.Rect.Resize(Vector2.Zero);
        Assert.False(label.Overflows);
    }

    [FreshFact]
    public void ShrinkingFindsTheLargestSizeThatKeepsWordsWhole()
    {
        var label = Place(new Label { Text = "Железнодорожный переезд", FontSize = 60 }, new(0, 0, 200, 600));
        label.ShrinksToFit = true;
        Assert.Equal("Железнодорожный|переезд", LinesOf(label));
        float fitted = label.ShownFontSize;

        (label.ShrinksToFit, label.FontSize) = (false, fitted + 1);
        // One unit larger already breaks the lines differently, so the size found was close to the
        // largest possible.
        Assert.NotEqual("Железнодорожный|переезд", LinesOf(label));

        (label.ShrinksToFit, label.MinFontSize) = (true, 12.5f);
        label.Rect.Resize(new(200, 5));
        Assert.Equal(12.5f, label.ShownFontSize, 0.01f);
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// The box runs from 100 to 300 and y counts upwards, so the top is at 270. The letter is
    /// narrow enough that 15 pixels to its right nothing is painted.
    /// </summary>
    [FreshTheory]
    [InlineData(Anchor.TopLeft, 110, 270)]
    [InlineData(Anchor.Centre, 200, 200)]
    [InlineData(Anchor.BottomRight, 290, 130)]
    public void TextIsPaintedWhereItIsAligned(Anchor alignment, int x, int y)
    {
        Place(
            new Label
            {
                Text = "I",
                FontSize = 60,
                Alignment = alignment,
            },
            new(100, 100, 200, 200)
        );
        AssertPixel(Color.White, x, y);
        AssertPixel(Color.Clear, x + 15, y);
    }

    [FreshFact]
    public void TheCaretCountsTrailingSpacesAndSurrogatePairs()
    {
        var label = Place(
            new Label
            {
                Text = "a😀b ",
                Wraps = false,
                Alignment = Anchor.Right,
            },
            new(0, 0, 200, 40)
        );
        // The pair takes two chars but is one letter, so five chars give four letters. Caret
        // indexes count chars: 2 falls inside the pair and moves to its end at 3. Indexes out of
        // range stop at the ends of the text, whose right end is at 100, half the box's width.
        Assert.Equal(4, label.Layout.Letters.Length);
        Assert.Equal(100 - label.PreferredSize.X, label.CaretX(-1), 0.01f);
        Assert.True(label.CaretX(1) < label.CaretX(3) && label.CaretX(4) < label.CaretX(5));
        Assert.Equal(label.CaretX(2), label.CaretX(3));
        Assert.Equal(100, label.CaretX(99), 0.01f);
    }

    /// <summary>
    /// Cuts the text by each line's own range, so spaces and line ends dropped at a break do not
    /// show.
    /// </summary>
    private static string LinesOf(Label label) =>
        string.Join('|', label.Layout.Lines.ToArray().Select(line => label.Text[line.Start..line.End]));
}
