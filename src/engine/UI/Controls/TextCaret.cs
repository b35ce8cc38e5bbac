/*
 * Adds a bar as a child of the label; ShowAt places it and shifts the label's offset, and Remove
 * takes both back.
 */
namespace Ferrovane.Engine.UI;

/// <summary>The blinking bar in a label that is being edited. It slides a long line along to stay in view.</summary>
internal sealed class TextCaret
{
    private const float Width = 2;
    private const float BlinkPeriod = 1;

    private readonly Label label;
    private readonly Picture bar;
    private float slide;
    private float movedAt;
    private int shownIndex;

    public TextCaret(Label label)
    {
        this.label = label;
        bar = label.Rect.AddChild("Caret").Object.Add(new Picture { BlocksPointer = false });
        movedAt = Clock.RealTime;
    }

    public void ShowAt(int index)
    {
        // A new index restarts the blink in its visible half, so a moving caret stays lit.
        if (index != shownIndex)
            (shownIndex, movedAt) = (index, Clock.RealTime);
        float x = label.CaretX(index);
        var area = label.Rect.Area;
        bar.Rect.Pin(Anchor.Centre, new(Width, label.FontSize * 1.1f), new(x - area.Centre.X, 0));
        bar.Color = label.Color;
        bar.Enabled = (Clock.RealTime - movedAt) % BlinkPeriod < BlinkPeriod / 2;

        float furthestLeft = MathF.Min(area.Max.X - label.CaretX(label.Text.Length), 0);
        float furthestRight = MathF.Max(area.X - label.CaretX(0), 0);
        // With an area from 0 to 100, text from 0 to 150 and the caret at 130, a slide of 0
        // becomes -30, within the limits -50 and 0.
        float keepingCaret = MathF.Max(area.X - x, MathF.Min(slide, area.Max.X - x));
        SlideTo(Math.Clamp(keepingCaret, furthestLeft, furthestRight));
    }

    public void Remove()
    {
        SlideTo(0);
        bar.Enabled = false;
        bar.Object.Destroy();
    }

    private void SlideTo(float next)
    {
        // Adding just the difference keeps whatever offset the label has besides the slide.
        label.Rect.Offset += new Vector2(next - slide, 0);
        slide = next;
    }
}
