/*
 * Scrolls views with drags, flings, the wheel and direct assignments, and checks the content's
 * offset. Most tests use the strip from AddStrip: 2000 units of content in a 400 unit view, so its
 * offset runs from 0 at the start to 400 - 2000 = -1600 at the end, where Position.X is 1.
 * Dragging left therefore makes the offset negative. Where nothing may happen, the handler logs an
 * error that the test does not expect.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class ScrollViewTests : WidgetTest
{
    private static readonly Vector2 Left = new(-100, 0);

    /// <summary>
    /// At twice the scale, 100 pixels of pointer travel are 50 units of content, and the 30 upward
    /// are dropped because the strip only scrolls sideways. Holding still before letting go leaves
    /// no speed for a fling.
    /// </summary>
    [FreshFact]
    public void TheContentSticksToThePointerAlongItsAxisWithoutClickingWhatWasPressed()
    {
        var view = AddStrip();
        view.Transform.LocalScale = new(2);
        var button = Box(view.Content, "button", 2000, 100).Object.Add<Button>();
        button.Clicked += () => Log.Error("clicked");
        List<bool> dragging = [];
        view.DraggingChanged += dragging.Add;

        Drag(Middle, Middle + new Vector2(-100, 30), restSeconds: 0.5f);
        RunSeconds(1);
        Near.Equal(new Vector2(-50, 0), view.Content.Offset);
        Assert.Equal([true, false], dragging);
    }

    /// <summary>
    /// The drag itself covers 100 units. With inertia the content must glide on by another 150 to
    /// 300, and without it stay exactly there. Time for the UI goes on although the game clock
    /// stands still.
    /// </summary>
    [FreshTheory]
    [InlineData(true, -400, -250)]
    [InlineData(false, -100, -100)]
    public void AFlingGlidesToRestEvenWhileTheGameIsPaused(bool hasInertia, float least, float most)
    {
        Clock.Scale = 0;
        var view = AddStrip();
        view.HasInertia = hasInertia;
        Drag(Middle, Middle + Left);
        RunUntil(() => view.Velocity == Vector2.Zero);
        Assert.InRange(view.Content.Offset.X, least, most);

        // A view at rest must stop reporting movement.
        view.Moved += _ => Log.Error("moved at rest");
        RunFrames(5);
    }

    [FreshFact]
    public void APressCatchesAFling()
    {
        var view = AddStrip();
        Drag(Middle, Middle + Left);
        Assert.InRange(view.Velocity.X, -600, -500);
        var caught = view.Content.Offset;
        // The pointer stays down, so the content has to hold still exactly where it was caught.
        Press(Middle);
        RunFrames(5);
        Assert.Equal(caught, view.Content.Offset);
    }

    /// <summary>
    /// Pulling 100 units beyond the start moves an elastic view only part of the way and a rigid
    /// one not at all. Once let go, both must be at exactly 0 again.
    /// </summary>
    [FreshTheory]
    [InlineData(true, 20, 60)]
    [InlineData(false, 0, 0)]
    public void TheEndsGiveOrHold(bool isElastic, float least, float most)
    {
        var view = AddStrip();
        view.IsElastic = isElastic;
        Press(Middle);
        MoveTo(Middle - Left);
        Assert.InRange(view.Content.Offset.X, least, most);
        Release(Middle - Left);
        RunSeconds(1.5f);
        Assert.Equal(0, view.Content.Offset.X);

        // Fast enough to overshoot the end within a few of the longest possible frames; it must
        // still stop at the end with no speed left.
        view.Velocity = new(-20000, 0);
        for (int i = 0; i < 20; i++)
            GameLoop.RunFrame(Clock.LongestFrame);
        Assert.Equal((-1600f, 1f, Vector2.Zero), (view.Content.Offset.X, view.Position.X, view.Velocity));
    }

    [FreshFact]
    public void AnUprightWheelScrollsASidewaysViewUpToItsEnds()
    {
        var view = AddStrip();
        float reported = 0;
        view.Moved += position => reported = position.X;
        MoveTo(Middle);
        // One notch is 120 units and the steps add up: -240, back to -120, then 50 notches would
        // reach -6120 but stop at -1600.
        foreach (var (notches, offset) in new[] { (-2, -240f), (1, -120f), (-50, -1600f) })
        {
            InputQueue.Wheel(new(0, notches));
            RunSeconds(1);
            Assert.Equal(offset, view.Content.Offset.X, 0.01f);
        }
        Assert.Equal(1, reported);
    }

    [FreshFact]
    public void APositionSetRightAfterFillingAListCountsItsNewLength()
    {
        var frame = Box(Canvas, "list", 200, 200);
        // Pinned to the top with no height of its own; the column and the fitter make it as long
        // as its items.
        var content = frame.AddChild("content").Pin(Anchor.Top, new(200, 0));
        content.Object.Add<ColumnLayout>();
        content.Object.Add(new FitToContent { FitsHeight = true });
        var view = frame.Object.Add(new ScrollView { Content = content, ScrollsVertically = true });
        var first = Box(content, "first");
        // One item is shorter than the view, so there is nothing to scroll and it returns to the
        // top: 460 - 100 = 360.
        Drag(Middle, Middle + new Vector2(0, 80));
        RunSeconds(2);
        AssertOnScreen(first, 540, 360, 100, 100);

        var last = Enumerable.Range(0, 9).Select(_ => Box(content, "item")).ToList()[^1];
        // Upright, 0 is the bottom end. It is set before any layout has counted the nine new
        // items, and must still bring the last one to the view's lower edge at 260.
        view.Position = Vector2.Zero;
        RunFrames(2);
        AssertOnScreen(last, 540, 260, 100, 100);

        // The wheel acts on what lies under the pointer. One notch up lowers the content by 120,
        // from 260 to 140.
        InputQueue.Move(Middle);
        InputQueue.Wheel(Vector2.UnitY);
        RunSeconds(1);
        AssertOnScreen(last, 540, 140, 100, 100);
    }

    private ScrollView AddStrip()
    {
        var frame = Canvas.AddChild("view").Pin(Anchor.Centre, new(400, 100));
        var content = frame.AddChild("content").Pin(Anchor.Left, new(2000, 100));
        return frame.Object.Add(new ScrollView { Content = content, ScrollsHorizontally = true });
    }
}
