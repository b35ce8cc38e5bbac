namespace Ferrovane.Engine.UI;

/// <summary>The nine places in a rectangle, row by row from the top.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Anchors
{
    /// <summary>The place as a fraction of the rectangle, from its lower-left corner.</summary>
    public static Vector2 Fraction(this Anchor anchor) =>
        new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
