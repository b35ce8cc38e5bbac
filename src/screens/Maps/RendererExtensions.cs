/*
 * Tests how much of a UI rectangle is in sight by counting its corners. ScreenCorners turns the
 * rectangle into four screen points, the two counting methods test them against another rectangle
 * or the window, and the Boolean methods read the count: 4 means fully visible, above 0 means
 * visible.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Game.UI.LinearMap;

/// <summary>Whether a UI rectangle lies within another one, or on the screen.</summary>
public static class RendererExtensions
{
    /// <summary>Corners strictly inside the shape's rectangle.</summary>
    public static int CountCornersVisibleFromRect(this UiRect rect, UiRect shape)
    {
        var area = shape.ScreenArea;
        int count = 0;
        foreach (var corner in ScreenCorners(rect))
        {
            // Strict on all sides: a corner lying on the shape's edge does not count, so a
            // rectangle with exactly the shape's bounds gives 0.
            if (
                corner.X > area.Min.X
                && corner.X < area.Max.X
                && corner.Y > area.Min.Y
                && corner.Y < area.Max.Y
            )
                count++;
        }
        return count;
    }

    /// <summary>Corners on the screen that the camera fills; every camera here fills the whole window.</summary>
    public static int CountCornersVisibleFromCamera(this UiRect rect, Camera camera)
    {
        int count = 0;
        foreach (var corner in ScreenCorners(rect))
        {
            // The low edges count and the high ones do not: in a window 1920 wide, X 0 is in and X
            // 1920 is out.
            if (corner.X >= 0 && corner.X < Display.Width && corner.Y >= 0 && corner.Y < Display.Height)
                count++;
        }
        return count;
    }

    public static bool IsFullyVisibleFromRect(this UiRect rect, UiRect shape) =>
        rect.CountCornersVisibleFromRect(shape) == 4;

    public static bool IsVisibleFromRect(this UiRect rect, UiRect shape) =>
        rect.CountCornersVisibleFromRect(shape) > 0;

    public static bool IsFullyVisibleFromCamera(this UiRect rect, Camera camera) =>
        rect.CountCornersVisibleFromCamera(camera) == 4;

    public static bool IsVisibleFromCamera(this UiRect rect, Camera camera) =>
        rect.CountCornersVisibleFromCamera(camera) > 0;

    private static Vector2[] ScreenCorners(UiRect rect)
    {
        // The canvas supplies the transform to the screen, so a rectangle without one above it
        // throws.
        var toScreen = rect.Object.FindAbove<UiCanvas>()?.ToScreenFrom(rect.Object)
            ?? throw new InvalidOperationException($"{rect.Object} is not under a canvas.");
        var (min, max) = (rect.Area.Min, rect.Area.Max);
        return
        [
            Vector2.Transform(min, toScreen),
            Vector2.Transform(new(min.X, max.Y), toScreen),
            Vector2.Transform(max, toScreen),
            Vector2.Transform(new(max.X, min.Y), toScreen),
        ];
    }
}
