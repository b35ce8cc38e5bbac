namespace Ferrovane.Engine.UI;

/// <summary>Sizes its object, about its pivot, to what its layout, text or picture asks for.</summary>
public sealed class FitToContent : LayoutRule
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    internal bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    internal override void Apply(int axis)
    {
        // A layout above has the last word, and has taken this wish into account.
        if (!Fits(axis) || Object.Parent?.FindEnabled<Layout>() is not null && Layout.TakesPart(Object))
            return;
        if (ContentLength(Object, axis) is not { } length)
            return;
        float span = (Rect.AnchorMax - Rect.AnchorMin)[axis] * (Rect.Parent?.Size[axis] ?? 0);
        Rect.ExtraSize = Rect.ExtraSize.WithElement(axis, length - span);
    }
}
