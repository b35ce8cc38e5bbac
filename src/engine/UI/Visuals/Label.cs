namespace Ferrovane.Engine.UI;

/// <summary>Shows text in its rectangle. Sizes and distances are in canvas units.</summary>
public sealed class Label : Visual, IPreferredSize
{
    public Label() => BlocksPointer = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public Anchor Alignment { get; set; } = Anchor.Centre;
    public bool Wraps { get; set; } = true;
    public bool IsRich { get; set; } = true;
    public bool ShrinksToFit { get; set; }
    public float MinFontSize { get; set; } = 10;
    public float LineSpacing { get; set; } = 1;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
    public Color ShadowColor { get; set; } = Color.Clear;
    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    public Vector2 PreferredSize => new(Text.Length * FontSize / 2, FontSize * LineSpacing);

    public bool Overflows => PreferredSize.X > Rect.Size.X || PreferredSize.Y > Rect.Size.Y;

    /// <summary>Where a caret before that character of <see cref="Text"/> stands, in the label's own space.</summary>
    public float CaretX(int index) =>
        Rect.Area.X + (Rect.Size.X - PreferredSize.X) * Alignment.Fraction().X + index * FontSize / 2;
}
