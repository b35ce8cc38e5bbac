/*
 * Checks which UI object lies under a point when canvases, groups, masks and transforms have their
 * say. HitAt measures from the middle of the screen, where the boxes are stacked, and gives null
 * when nothing is hit.
 */
using Ferrovane.Engine.UI;
using Xunit.Sdk;

namespace Ferrovane.Tests.Engine.UI;

public class HitTestTests : WidgetTest
{
    [FreshFact]
    public void TheTopMostThingThatBlocksIsHit()
    {
        var upperCanvas = NewCanvas(sortOrder: 1);
        var upper = Box(upperCanvas, "upper").Object;
        var first = Box(Canvas, "first");
        var child = Box(first, "child").Object;
        var second = Box(Canvas, "second");
        Box(second, "second's child");

        // Each step takes the current winner away to show the next: the higher canvas, then the
        // later sibling's child, then the earlier sibling's child before its parent. Disabling the
        // group at the end lets its whole branch block again.
        Assert.Equal("upper", HitAt(0, 0));
        upper.Get<Picture>().BlocksPointer = false;
        Assert.Equal("second's child", HitAt(0, 0));
        var group = second.Object.Add(new UiGroup { BlocksPointer = false });
        Assert.Equal("child", HitAt(0, 0));
        child.Active = false;
        Assert.Equal("first", HitAt(0, 0));
        first.Object.Get<Picture>().Enabled = false;
        Assert.Null(HitAt(0, 0));
        group.Enabled = false;
        Assert.Equal("second's child", HitAt(0, 0));
    }

    [FreshTheory]
    [InlineData(false, "content", null)]
    [InlineData(true, "mask", "content")]
    public void AMaskLimitsItsChildren(bool isInverted, string inside, string? outside)
    {
        var mask = Box(Canvas, "mask").Object.Add(new UiMask { IsInverted = isInverted });
        Box(mask.Rect, "content", 400, 400);
        // The two points lie just inside and just outside the mask's edge, and both within the
        // content. Where the content is cut away, the mask itself can still be hit.
        Assert.Equal((inside, outside), (HitAt(40, 0), HitAt(60, 0)));
    }

    [FreshFact]
    public void TurnAndScaleCount()
    {
        var bar = Box(Canvas, "bar", 200, 20);
        bar.Transform.LocalAngles = new(0, 0, 45);
        bar.Transform.LocalScale = new(-2, 1, 0);
        // The scale makes the bar 400 long, so (130, 130), about 184 from the middle, lies on it
        // only when the scale counts. The point (60, 0) would be on an unturned bar. Mirroring and
        // the flat z scale must not upset the test.
        Assert.Equal(("bar", null, null), (HitAt(130, 130), HitAt(130, -130), HitAt(60, 0)));

        Box(bar, "child");
        // A scale of zero leaves no area, so neither the bar nor its child can be hit.
        bar.Transform.LocalScale = Vector3.Zero;
        Assert.Null(HitAt(0, 0));
    }

    /// <summary>
    /// Tests the helper itself, since a tap that silently missed would make other tests pass for
    /// nothing.
    /// </summary>
    [FreshFact]
    public void TapOnFailsForWhatThePlayerCouldNotTap()
    {
        Box(Canvas, "under");
        Box(Canvas, "cover");
        Box(Canvas, "away", offset: new(900, 0));
        foreach (
            var (name, reason) in new[]
            {
                ("under", "cover"),
                ("away", "off the screen"),
                ("absent", "No active"),
            }
        )
            Assert.Contains(reason, Assert.ThrowsAny<XunitException>(() => TapOn(name)).Message);
    }

    private static string? HitAt(float x, float y) => UiHitTest.ObjectAt(Middle + new Vector2(x, y))?.Name;
}
