/*
 * Walks the running canvases from the top one down, and each tree with the last child first, so
 * the first hit is the one drawn on top. Search brings the point into an object's own space and
 * hands it to SearchChildren, which calls Search again for each active child. An object answers
 * for itself only when nothing under it did.
 */
namespace Ferrovane.Engine.UI;

/// <summary>Finds what a screen point lands on, in the reverse of the drawing order.</summary>
public static class UiHitTest
{
    /// <summary>The top-most UI object that stops the pointer there; null where it reaches the world.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        for (int i = UiCanvas.All.Count - 1; i >= 0; i--)
        {
            var canvas = UiCanvas.All[i];
            if (Search(canvas.Object, canvas.ToScreen, screenPoint, canvas) is { } hit)
                return hit;
        }
        return null;
    }

    /// <param name="toOuter">From the object's space to that of the point.</param>
    private static SceneObject? Search(
        SceneObject candidate,
        Matrix3x2 toOuter,
        Vector2 outerPoint,
        UiCanvas canvas
    )
    {
        // An object scaled to nothing has no inverse, so it is skipped with all its children.
        if (!Matrix3x2.Invert(toOuter, out var toLocal))
            return null;
        var point = Vector2.Transform(outerPoint, toLocal);

        bool isInside = false;
        bool blocks = false;
        UiMask? mask = null;
        for (int i = 0; i < candidate.Components.Count; i++)
        {
            switch (candidate.Components[i])
            {
                // Stands before the IsRunning case, so the rectangle counts whether or not it is
                // running.
                case UiRect rect:
                    isInside = rect.Area.Contains(point);
                    break;
                case { IsRunning: false }:
                    break;
                case UiGroup { BlocksPointer: false }:
                // A running nested canvas is in UiCanvas.All, so ObjectAt searches it in its own
                // turn.
                case UiCanvas nested when nested != canvas:
                    return null;
                case UiMask found:
                    mask = found;
                    break;
                case Visual { BlocksPointer: true } or IDragListener:
                    blocks = true;
                    break;
            }
        }

        // Decided after the loop, since a mask may come before the rectangle among the components.
        // Without a mask, children are searched even where they stick out of their parent.
        var childHit =
            mask is null || isInside != mask.IsInverted ? SearchChildren(candidate, point, canvas) : null;
        return childHit ?? (blocks && isInside ? candidate : null);
    }

    private static SceneObject? SearchChildren(SceneObject parent, Vector2 point, UiCanvas canvas)
    {
        for (int i = parent.Children.Count - 1; i >= 0; i--)
        {
            var child = parent.Children[i];
            if (child.Active && Search(child, UiCanvas.ToParent(child.Transform), point, canvas) is { } hit)
                return hit;
        }
        return null;
    }
}
