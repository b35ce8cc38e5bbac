using System.Diagnostics.CodeAnalysis;

namespace Ferrovane.Engine.UI;

/// <summary>
/// Shows text in its rectangle; what does not fit spills over. Sizes and distances are in canvas units, and the
/// lines break alike at every resolution.
/// </summary>
public sealed class Label : Visual, IPreferredSize
{
    private readonly TextLayout layout = new();

    public Label() => BlocksPointer = false;

    /// <summary>Null reads back as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Null means <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>A line is 1.2 times as high.</summary>
    public float FontSize
    {
        get;
        set => field = MathF.Max(1, value);
    } = 28;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    /// <summary>Breaks lines at the rectangle's width: between words, or inside one that is too long.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Reads the paired tags b, i, color (a name, #RRGGBB or #RRGGBBAA) and size; others show as text.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Goes below <see cref="FontSize"/> until the text fits with its words whole.</summary>
    public bool ShrinksToFit { get; set; }

    public float MinFontSize
    {
        get;
        set => field = MathF.Max(1, value);
    } = 10;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them and takes no room in the layout.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Clear, the default, means no shadow. An opaque one looks best: outlines overlap their neighbours.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    /// <summary>At the full font size: the width without wrapping, and the height at the present width.</summary>
    public Vector2 PreferredSize => Layout.PreferredSize;

    /// <summary>The text is wider or higher than its rectangle, even after wrapping and shrinking.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => FontSize * Layout.Scale;

    internal RasterSize RasterSize { get; } = new();

    internal TextLayout Layout =>
        layout.Update(
            new(
                Text,
                Font ?? Font.Default,
                FontSize,
                ShrinksToFit ? MinFontSize : FontSize,
                IsRich,
                Wraps,
                LineSpacing,
                Rect.Size
            )
        );

    /// <summary>Where a caret before that character of <see cref="Text"/> stands, in the label's own space.</summary>
    public float CaretX(int index)
    {
        var (line, x) = Layout.Locate(index);
        return CornerOf(line).X + x * layout.Scale;
    }

    /// <summary>The line's left end and the whole text's top, in the label's own space.</summary>
    internal Vector2 CornerOf(in TextLine line)
    {
        var size = new Vector2(line.Width, layout.Size.Y) * layout.Scale;
        return Rect.Area.Min + (Rect.Size - size) * Alignment.Fraction() + size * Vector2.UnitY;
    }
}
