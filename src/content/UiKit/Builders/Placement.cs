using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

/// <summary>Where things stand. Pivots stay in the middle, so that anything can be scaled or turned in place.</summary>
public static class Placement
{
    /// <summary>Puts it against that side or corner of its parent, then moves it right by x and up by y.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Component
    {
        var rect = widget.Object.Get<UiRect>();
        var size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = anchor.Fraction();
        (rect.ExtraSize, rect.Offset) = (size, new Vector2(x, y) + size * (rect.Pivot - rect.AnchorMin));
        return widget;
    }

    /// <summary>Gives it a fixed size. It stays against the side at which it was put.</summary>
    public static T Sized<T>(this T widget, float width, float height)
        where T : Component
    {
        var rect = widget.Object.Get<UiRect>();
        if (rect.AnchorMin != rect.AnchorMax)
            rect.Pin(Anchor.Centre, Vector2.Zero);
        var size = new Vector2(width, height);
        rect.Offset += (size - rect.ExtraSize) * (rect.Pivot - rect.AnchorMin);
        rect.ExtraSize = size;
        return widget;
    }

    /// <summary>Stretches it over its parent, less the margins.</summary>
    public static T Filling<T>(this T widget, Insets margins = default)
        where T : Component
    {
        widget.Object.Get<UiRect>().Fill(margins);
        return widget;
    }

    /// <summary>Leaves it where it was put, even in a row or column.</summary>
    public static T Floating<T>(this T widget)
        where T : Component
    {
        widget.Object.GetOrAdd<LayoutItem>().IsIgnored = true;
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Component
    {
        widget.Object.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Object.Active = false;
        return widget;
    }

    /// <summary>Centres its children side by side, and takes their height.</summary>
    public static UiRect AsRow(this UiRect rect, float gap = Theme.Gap, Insets padding = default) =>
        rect.Lined(new RowLayout { Spacing = gap, Padding = padding });

    /// <summary>Centres its children one below another, and takes their height.</summary>
    public static UiRect AsColumn(this UiRect rect, float gap = Theme.Gap, Insets padding = default) =>
        rect.Lined(new ColumnLayout { Spacing = gap, Padding = padding });

    private static UiRect Lined(this UiRect rect, LineLayout layout)
    {
        rect.Object.Add(layout).Alignment = Anchor.Centre;
        rect.Object.GetOrAdd<FitToContent>().FitsHeight = true;
        return rect;
    }
}
