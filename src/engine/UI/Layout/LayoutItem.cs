namespace Ferrovane.Engine.UI;

/// <summary>Makes its object an exception in its parent's layout.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves it alone and keeps no room for it.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Its width in a row or column, whatever that gives the other children.</summary>
    public float? Width { get; set; }

    /// <summary>Its height in a row or column, whatever that gives the other children.</summary>
    public float? Height { get; set; }

    /// <summary>Above 0, its share of the length that the fixed children leave along a row or column.</summary>
    public float Share { get; set; }

    internal float? Length(int axis) => axis == 0 ? Width : Height;
}
