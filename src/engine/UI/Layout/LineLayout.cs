namespace Ferrovane.Engine.UI;

public enum ChildSize
{
    /// <summary>As they are, or as their <see cref="FitToContent"/> makes them.</summary>
    Own,

    /// <summary>What their layout, text or picture asks for, though never wider than a column.</summary>
    Preferred,

    /// <summary>Equal shares along the line; all the room across it.</summary>
    Stretched,
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Children one after another; a <see cref="LayoutItem"/> makes one of them an exception.</summary>
public abstract class LineLayout : Layout
{
    private readonly int along;

    private protected LineLayout(int along) => this.along = along;

    public float Spacing { get; set; }
    public ChildSize ChildWidth { get; set; }
    public ChildSize ChildHeight { get; set; }

    private protected override float Measure(List<UiRect> children, int axis)
    {
        var (fixedLength, shares, lengthPerShare, longest) = Total(children, axis);
        return axis == along ? fixedLength + shares * lengthPerShare : longest;
    }

    private protected override void Arrange(List<UiRect> children, int axis)
    {
        if (axis == along)
            ArrangeAlong(children);
        else
            ArrangeAcross(children, axis);
    }

    private void ArrangeAlong(List<UiRect> children)
    {
        var (fixedLength, shares, _, _) = Total(children, along);
        float spare = shares > 0 ? MathF.Max(Room(along) - fixedLength, 0) : 0;
        float start = AlignedStart(along, fixedLength + spare);
        foreach (var child in children)
        {
            var (length, share) = WishOf(child, along);
            if (share > 0)
                length = spare * share / shares;
            Place(child, along, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> children, int axis)
    {
        float room = MathF.Max(Room(axis), 0);
        foreach (var child in children)
        {
            var (length, share) = WishOf(child, axis);
            if (share > 0 || axis == 0 && ChildWidth == ChildSize.Preferred && length > room)
                length = room;
            Place(child, axis, AlignedStart(axis, length), length);
        }
    }

    private (float FixedLength, float Shares, float LengthPerShare, float Longest) Total(
        List<UiRect> children,
        int axis
    )
    {
        float fixedLength = Spacing * Math.Max(children.Count - 1, 0);
        var (shares, lengthPerShare, longest) = (0f, 0f, 0f);
        foreach (var child in children)
        {
            var (length, share) = WishOf(child, axis);
            longest = MathF.Max(longest, length);
            shares += share;
            if (share > 0)
                lengthPerShare = MathF.Max(lengthPerShare, length / share);
            else
                fixedLength += length;
        }
        return (fixedLength, shares, lengthPerShare, longest);
    }

    /// <summary>The length a child asks for, and its share of the room; a share of 0 means that length exactly.</summary>
    private (float Length, float Share) WishOf(UiRect child, int axis)
    {
        var item = child.Object.FindEnabled<LayoutItem>();
        float share = axis == along ? item?.Share ?? 0 : 0;
        if (item?.Length(axis) is { } given)
            return (given, share);

        var size = axis == 0 ? ChildWidth : ChildHeight;
        // A stretched child's present size is this layout's doing, so it must not count as its wish.
        if (share > 0 || size == ChildSize.Stretched)
            return (ContentLength(child.Object, axis) ?? 0, share > 0 ? share : 1);

        bool fits =
            size == ChildSize.Preferred || child.Object.FindEnabled<FitToContent>()?.Fits(axis) == true;
        return ((fits ? ContentLength(child.Object, axis) : null) ?? child.Size[axis], 0);
    }
}
