namespace Ferrovane.Engine.UI;

/// <summary>How a stretch of text looks.</summary>
/// <param name="Size">The font size before any shrinking to fit.</param>
/// <param name="Color">Null leaves it to the label.</param>
internal readonly record struct TextStyle(
    float Size,
    bool IsBold = false,
    bool IsItalic = false,
    Color? Color = null
)
{
    /// <summary>How far a glyph's edge is pushed out. Bold is made this way because a font has only one weight.</summary>
    public float Swell => IsBold ? Size * 0.018f : 0;
}
