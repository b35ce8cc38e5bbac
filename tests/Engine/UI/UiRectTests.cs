/*
 * Checks where rectangles land in screen pixels once anchors, insets, pivot, scale, rotation and
 * parents have been applied. The trees hang from the inherited canvas, which starts at 1280 by
 * 720, and AssertOnScreen compares the lower left corner and the size. After a change of window
 * size a frame is run before positions are read.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class UiRectTests : WidgetTest
{
    [FreshFact]
    public void AnchorsFollowTheWindowAndANewParent()
    {
        // Insets run left, bottom, right, top, so the width is 1280 - 10 - 30 = 1240 and the
        // height 720 - 20 - 40 = 660.
        var panel = Canvas.AddChild("panel").Fill(new Insets(10, 20, 30, 40));
        var corner = panel.AddChild("corner").Pin(Anchor.TopRight, new(100, 50), new(-5, -5));
        AssertOnScreen(panel, 10, 20, 1240, 660);
        AssertOnScreen(corner, 1145, 625, 100, 50);

        // The canvas scale becomes 2, from the width (2560 / 1280) and not the height (2000 /
        // 720), so insets, offsets and sizes double in pixels.
        Display.Resize(2560, 2000);
        RunFrames();
        AssertOnScreen(panel, 20, 40, 2480, 1880);
        AssertOnScreen(corner, 2290, 1810, 200, 100);
        Near.Equal(corner.ScreenArea.Max, corner.Transform.Position.XY(), 0.01f);

        corner.Object.MoveUnder(Box(Canvas, "box").Object, keepWorldPose: true);
        AssertOnScreen(corner, 2290, 1810, 200, 100);
        corner.Object.MoveUnder(Canvas.Object);
        corner.Offset = Vector2.Zero;
        AssertOnScreen(corner, 2360, 1900, 200, 100);
    }

    [FreshFact]
    public void ItTurnsScalesAndResizesAboutItsPivot()
    {
        var rect = Canvas.AddChild("strip").Span(new(0.25f, 0.5f), new(0.75f, 0.5f));
        rect.Pivot = Vector2.Zero;
        rect.Resize(new(200, 50));
        AssertOnScreen(rect, 320, 360, 200, 50);

        // The length 200 doubles to 400, and the quarter turn about the lower left pivot points it
        // upwards and the height to the left, so x starts at 320 - 50 = 270.
        rect.Transform.LocalScale = new(2, 1, 0);
        rect.Transform.LocalAngles = new(0, 0, 90);
        AssertOnScreen(rect, 270, 360, 50, 400);
        Near.Equal(new Vector2(200, 50), rect.FromScreen(new(270, 760)), 0.01f);
    }

    [FreshFact]
    public void AnAuthoredTreeTakesItsShapeWhenItIsSpawned()
    {
        var template = new Template("bar", root =>
        {
            // The child is added before its parent has a rectangle. Once spawned, the parent is
            // 1280 by 72, so the child's right edge is 1280 - 10 = 1270 and its lower edge 36 - 10
            // = 26.
            root.AddChild("end").Add(new UiRect().Pin(Anchor.Right, new(20), new(-10, 0)));
            root.Add(new UiRect().Span(Vector2.Zero, new(1, 0.1f)));
        });
        AssertOnScreen(template.Spawn(Canvas.Object).Children[0].Get<UiRect>(), 1250, 26, 20, 20);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void InCameraSpaceTheWorldPositionIsSeenWhereTheRectangleShows(bool isOrthographic)
    {
        var camera = new SceneObject("camera").Add(new Camera { IsOrthographic = isOrthographic });
        Canvas.Object.Get<UiCanvas>().Space = CanvasSpace.Camera;
        var box = Box(Canvas, "box", offset: new(500, -200));
        (camera.Transform.Position, camera.Transform.Angles) = (new(3, 20, -9), new(50, 30, 0));
        Display.Resize(1000, 900);
        RunFrames();

        // The box's pivot is its centre, so its world position must project onto the screen
        // centre, at depth 10 under either projection.
        Near.Equal(new Vector3(box.ScreenCentre, 10), camera.ToScreen(box.Transform.Position), 0.05f);
        TapOn("box");
    }
}
