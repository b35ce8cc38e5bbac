namespace Ferrovane.Engine.UI;

/// <summary>Places the active children of its object, from the top left. It owns their anchors, offsets and sizes.</summary>
public abstract class Layout : LayoutRule, IPreferredSize
{
    private readonly List<UiRect> children = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children go when they do not fill it.</summary>
    public Anchor Alignment { get; set; } = Anchor.TopLeft;

    public Vector2 PreferredSize => new(PreferredLength(0), PreferredLength(1));

    internal static bool TakesPart(SceneObject child) =>
        child.Active && child.FindEnabled<LayoutItem>() is not { IsIgnored: true };

    internal float PreferredLength(int axis) => Measure(GatherChildren(), axis) + Padding.Total[axis];

    internal sealed override void Apply(int axis) => Arrange(GatherChildren(), axis);

    /// <summary>The length that the children ask for, without the padding.</summary>
    private protected abstract float Measure(List<UiRect> children, int axis);

    private protected abstract void Arrange(List<UiRect> children, int axis);

    /// <summary>The length within the padding.</summary>
    private protected float Room(int axis) => Rect.Size[axis] - Padding.Total[axis];

    /// <summary>How far from the left or top edge something of this length starts when it is aligned.</summary>
    private protected float AlignedStart(int axis, float length) =>
        axis == 0
            ? Padding.Left + (Room(axis) - length) * Alignment.Fraction().X
            : Padding.Top + (Room(axis) - length) * (1 - Alignment.Fraction().Y);

    private protected static void Place(UiRect child, int axis, float start, float length)
    {
        var size = child.Size.WithElement(axis, length);
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.ExtraSize = size;
        float lowEdge = axis == 0 ? start : -start - length;
        child.Offset = child.Offset.WithElement(axis, lowEdge + length * child.Pivot[axis]);
    }

    private List<UiRect> GatherChildren()
    {
        children.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (TakesPart(Object.Children[i]) && Object.Children[i].Find<UiRect>() is { } rect)
                children.Add(rect);
        }
        return children;
    }
}
