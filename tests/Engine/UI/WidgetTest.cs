/*
 * Gives widget tests a lazily made canvas, a pointer router that exists from construction, and
 * short helpers to place boxes, feed pointer input and compare screen areas. Input goes through
 * Feed, which queues the event and then runs frames, so its effects can be asserted as soon as the
 * helper returns.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

/// <summary>A canvas of one unit to the pixel, with a pointer router.</summary>
public abstract class WidgetTest : EngineTest
{
    /// <summary>
    /// Half of the 1280 by 720 starting window; it does not follow a later resize.
    /// </summary>
    protected static readonly Vector2 Middle = new(640, 360);

    protected WidgetTest() => Router = new SceneObject("router").Add<PointerRouter>();

    protected PointerRouter Router { get; }
    /// <summary>
    /// Made on first read and then kept, so a test that never touches it has no canvas in its
    /// scene.
    /// </summary>
    protected UiRect Canvas => field ??= NewCanvas();

    /// <summary>
    /// Each call makes a separate canvas; a test that needs several tells them apart by sortOrder.
    /// </summary>
    protected static UiRect NewCanvas(int sortOrder = 0) =>
        new SceneObject("canvas").Add(new UiCanvas { SortOrder = sortOrder }).Rect;

    /// <summary>A plain picture, placed from the middle of its parent.</summary>
    protected static UiRect Box(
        UiRect parent,
        string name,
        float width = 100,
        float height = 100,
        Vector2 offset = default
    ) => parent.AddChild(name).Pin(Anchor.Centre, new(width, height), offset).Object.Add<Picture>().Rect;

    protected static void Press(Vector2 point) => Feed(InputQueue.Press, point);

    protected static void MoveTo(Vector2 point) => Feed(InputQueue.Move, point);

    protected static void Release(Vector2 point) => Feed(InputQueue.Release, point);

    /// <summary>
    /// The point x, y is the lower left corner in pixels, with y growing upwards.
    /// </summary>
    protected static void AssertOnScreen(UiRect rect, float x, float y, float width, float height)
    {
        Near.Equal(new Vector2(x, y), rect.ScreenArea.Min, 0.01f);
        Near.Equal(new Vector2(width, height), rect.ScreenArea.Size, 0.01f);
    }

    private static void Feed(Action<Vector2> queue, Vector2 point)
    {
        queue(point);
        RunFrames();
    }
}
