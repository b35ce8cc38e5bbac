using Ferrovane.Engine.UI;
using Tovra.Localization;

namespace Ferrovane.Content.UiKit;

/// <summary>
/// Labels fill their parent until they are sized, and shrink their text to fit. A key names a text in the
/// language tables; without one the text is left to code.
/// </summary>
public static class Labels
{
    /// <summary>White and outlined, so it reads on anything.</summary>
    public static Label AddHeading(this UiRect parent, string? key = null, float size = Theme.HeadingSize) =>
        parent.AddLabel(key, size, Color.White).Outlined(Tone.White);

    /// <summary>Dark, for cards.</summary>
    public static Label AddText(this UiRect parent, string? key = null, float size = Theme.TextSize) =>
        parent.AddLabel(key, size, Theme.Ink);

    /// <summary>Gives it a text that is the same in every language.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Aligned(this Label label, Anchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Makes it this wide, and as high as its text needs.</summary>
    public static Label Flowing(this Label label, float width)
    {
        label.Object.GetOrAdd<FitToContent>().FitsHeight = true;
        return label.Sized(width, 0);
    }

    /// <summary>Outlines it in the tone's darkest shade.</summary>
    public static Label Outlined(this Label label, Tone tone)
    {
        label.OutlineColor = label.ShadowColor = tone.Edge;
        label.OutlineWidth = label.FontSize * 0.085f;
        label.ShadowOffset = new(0, label.FontSize * -0.07f);
        return label;
    }

    private static Label AddLabel(this UiRect parent, string? key, float size, Color color)
    {
        var label = parent
            .AddChild(key ?? "Label")
            .Object.Add(
                new Label
                {
                    FontSize = size,
                    Color = color,
                    ShrinksToFit = true,
                    MinFontSize = MathF.Min(size, Theme.SmallestTextSize),
                }
            );
        if (key is not null)
            label.Object.Add(new LanguageTextKey { text_key = key, defaultValue = key });
        return label;
    }
}
