using Ferrovane.Engine.UI;

namespace Tovra;

public static class RectUtils
{
    /// <summary>Moves the pivot to the middle and leaves the rectangle where it is.</summary>
    public static void CenterPivot(UiRect rectangle)
    {
        var middle = Anchor.Centre.Fraction();
        rectangle.Offset += MultiplyV2(
            middle - rectangle.Pivot,
            rectangle.ExtraSize,
            rectangle.Transform.LocalScale.XY()
        );
        rectangle.Pivot = middle;
    }

    public static Vector2 MultiplyV2(params ReadOnlySpan<Vector2> vectors)
    {
        var product = Vector2.One;
        foreach (var vector in vectors)
            product *= vector;
        return product;
    }
}
