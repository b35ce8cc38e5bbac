namespace Ferrovane.Engine.UI;

/// <summary>
/// Gives its object a rectangle, placed by anchors within the parent's. The object's transform sits at the pivot,
/// so moving, turning and scaling work as for any other object. Canvas units; y is up.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 offsetBeforePlacing;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point it turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger it is than the span of its anchors; with both on one point, its size.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's distance from the matching point between the anchors.</summary>
    public Vector2 Offset
    {
        get => Object is null ? offsetBeforePlacing : Transform.AnchoredOffset.XY();
        set
        {
            if (Object is null)
                offsetBeforePlacing = value;
            else if (value != Offset)
                Transform.AnchoredOffset = new(value, Transform.AnchoredOffset.Z);
        }
    }

    public Vector2 Size => Area.Size;

    /// <summary>The rectangle in its own object's space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    public UiRect? Parent => Object.Parent?.Find<UiRect>();

    /// <summary>A new object with a rectangle that fills its parent's.</summary>
    public static UiRect Create(string name, SceneObject? parent) =>
        new SceneObject(name, parent).Add<UiRect>().Fill();

    public UiRect AddChild(string name) => Create(name, Object);

    /// <summary>Stretches it over its parent, less the margins.</summary>
    public UiRect Fill(Insets margins = default) => Span(Vector2.Zero, Vector2.One, margins);

    /// <summary>Stretches it between two anchors, less the margins.</summary>
    public UiRect Span(Vector2 anchorMin, Vector2 anchorMax, Insets margins = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (anchorMin, anchorMax, -margins.Total);
        Offset = new Vector2(margins.Left, margins.Bottom) + ExtraSize * Pivot;
        return this;
    }

    /// <summary>Gives it a fixed size, with its anchors and its pivot at the same one of the nine places.</summary>
    public UiRect Pin(Anchor anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor.Fraction();
        (ExtraSize, Offset) = (size, offset);
        return this;
    }

    /// <summary>Makes it this large without touching its anchors.</summary>
    public void Resize(Vector2 size) =>
        ExtraSize = size - (AnchorMax - AnchorMin) * (Parent?.Size ?? Vector2.Zero);

    internal override void OnPlaced()
    {
        if (offsetBeforePlacing != Vector2.Zero)
            (Offset, offsetBeforePlacing) = (offsetBeforePlacing, Vector2.Zero);
        Arrange();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Object is not null)
            Arrange();
    }

    private void Arrange()
    {
        var outer = Parent?.Area ?? default;
        var span = (AnchorMax - AnchorMin) * outer.Size;
        Transform.AnchorOrigin = outer.Min + AnchorMin * outer.Size + span * Pivot;

        var size = span + ExtraSize;
        var area = new Rect(-size * Pivot, size);
        if (area == Area)
            return;
        Area = area;
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<UiRect>()?.Arrange();
    }
}
