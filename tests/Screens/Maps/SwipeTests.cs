/*
 * Drags across the screen and compares the names of the swipe events raised. The constructor sets
 * up the camera and detector and subscribes to every direction and the click, so each test starts
 * listening before its first drag and reads one shared list.
 */
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.UiScreens.Maps;

/// <summary>The browsers' swipe detector alone, under a camera that sees ten pixels to a world unit.</summary>
public class SwipeTests : EngineTest
{
    private static readonly Vector2 Start = new(400, 300);
    private readonly List<string> raised = [];

    public SwipeTests()
    {
        // A half height of 36 makes the view 72 units tall, which at ten pixels to a unit is 720
        // pixels.
        new SceneObject("Camera").Add(new Camera { IsOrthographic = true, HalfHeight = 36 });
        new SceneObject("Swipe").Add<Swipe>();
        Swipe.OnSwipeLeft += () => raised.Add("left");
        Swipe.OnSwipeRight += () => raised.Add("right");
        Swipe.OnSwipeUp += () => raised.Add("up");
        Swipe.OnSwipeDown += () => raised.Add("down");
        Swipe.OnSwipeClick += () => raised.Add("click");
    }

    /// <summary>
    /// Offsets are in pixels, so 30 is 3 units. When both axes move far, as in (30, 40), the
    /// vertical one is reported alone. A drag straight up reports nothing, and neither does (-1,
    /// 80), but (5, 40) is enough of a slant for "up". A release 3 pixels away is a click, one 6
    /// pixels away is not.
    /// </summary>
    [FreshTheory]
    [InlineData(30, 10, "right")]
    [InlineData(-30, 10, "left")]
    [InlineData(30, 40, "up")]
    [InlineData(30, -40, "down")]
    [InlineData(-30, 40, "up")]
    [InlineData(-30, -40, "down")]
    [InlineData(5, 40, "up")]
    [InlineData(-5, 40, "up")]
    [InlineData(-1, 80, "")]
    [InlineData(0, 40, "")]
    [InlineData(5, -40, "down")]
    [InlineData(-5, -40, "down")]
    [InlineData(1, -80, "")]
    [InlineData(0, -40, "")]
    [InlineData(15, 15, "")]
    [InlineData(0, 3, "click")]
    [InlineData(0, 6, "")]
    public void ADragReportsOneWayAndANearReleaseAClick(float x, float y, string expected)
    {
        Drag(Start, Start + new Vector2(x, y), frames: 12, restSeconds: 0.2f);
        Assert.Equal(expected, string.Join(", ", raised));
    }

    [FreshFact]
    public void EachPressStartsAGestureOfItsOwn()
    {
        Drag(Start, Start + new Vector2(80, 0));
        // Starts from the same point as the first drag, so a leftover start or direction would
        // spoil the second result.
        Drag(Start, Start + new Vector2(-80, 0));
        Assert.Equal("right, left", string.Join(", ", raised));
    }
}
