/*
 * Drives the pointer through queued input and checks which objects hear of it, and in which order.
 * Listener and Dragged components append short words such as "a.press" to one shared diary, and
 * AssertDiary compares the whole diary and then empties it, so each assertion covers only what
 * happened since the last one. Boxes are 100 units wide around the middle of the screen unless a
 * test shifts them, which makes Middle hit "a" and Aside hit a box placed 200 to its right.
 */
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.Core;

namespace Ferrovane.Tests.Engine.UI;

public class PointerRouterTests : WidgetTest
{
    private static readonly Vector2 Aside = Middle + new Vector2(200, 0);

    private readonly List<string> diary = [];

    [FreshFact]
    public void NoticesRiseToTheNearestListeningObjectAndReachAllOfItsListeners()
    {
        // A stopped game clock must not silence the UI.
        Clock.Scale = 0;
        Listen(Canvas, "canvas");
        var outer = Box(Canvas, "outer");
        // Throws at each of the three notices, yet the listeners after it still hear them all.
        Listen(outer, "a").Then = () => throw new InvalidOperationException("broken");
        var leaving = Listen(outer, "b");
        // Removes itself while the press is being handed out; c must not be skipped, and b hears
        // nothing more.
        leaving.Then = () => leaving.DestroyNow();
        Listen(outer, "c");
        // A disabled listener does not count, so the notices rise past the inner box to outer.
        // They stop there, and the canvas hears nothing.
        Listen(Box(outer, "inner"), "switched off").Enabled = false;

        TapOn("inner");
        AssertDiary("a.press b.press c.press a.release c.release a.click c.click");
        ExpectError("broken", times: 3);
    }

    [FreshFact]
    public void AClickNeedsPressAndReleaseOnTheSameObject()
    {
        Listen(Box(Canvas, "a"), "a");
        Listen(Box(Canvas, "b", offset: new(200, 0)), "b");
        // Let go over b, the press still ends on a, and neither of them is clicked.
        Drag(Middle, Aside);
        AssertDiary("a.press a.release");

        // Wandering off does no harm: what counts is where the pointer is let go, and 40 units off
        // the middle is still on a.
        Press(Middle);
        MoveTo(Aside);
        Release(Middle + new Vector2(40));
        AssertDiary("a.press a.release a.click");
    }

    /// <summary>
    /// The threshold lies between 9 and 11 units. Past it the box is released before the drag
    /// begins on its parent and no click follows, although the pointer never leaves the box.
    /// </summary>
    [FreshTheory]
    [InlineData(9, "a.press a.release a.click")]
    [InlineData(11, "a.press a.release begin drag end")]
    public void ADragTakesOverOnceItPassesTheThreshold(float distance, string expected)
    {
        var area = Canvas.AddChild("area");
        area.Object.Add(new Dragged(diary));
        Listen(Box(area, "a"), "a");
        Press(Middle);
        Release(Middle + new Vector2(0, distance));
        AssertDiary(expected);
    }

    /// <summary>
    /// A target that is gone or hidden hears nothing more, while one that is still there gets its
    /// release straight away. Either way the real release at the end adds nothing, not even for the
    /// backdrop behind it.
    /// </summary>
    [FreshTheory]
    [InlineData("destroyed", "a.press")]
    [InlineData("hidden for a frame", "a.press")]
    [InlineData("router off", "a.press a.release")]
    [InlineData("sent to the background", "a.press a.release")]
    public void AnInterruptedPressIsNoClick(string interruption, string expected)
    {
        Listen(Box(Canvas, "backdrop"), "backdrop");
        var target = Listen(Box(Canvas, "a"), "a").Object;
        Press(Middle);
        if (interruption == "destroyed")
            target.DestroyNow();
        App.ReportPaused(interruption == "sent to the background");
        // Runs in all four cases, so that only the case under test leaves the app paused for a
        // moment.
        App.ReportPaused(false);
        (target.Active, Router.Enabled) = (
            interruption != "hidden for a frame",
            interruption != "router off"
        );
        RunFrames();
        // Everything is switched on again before the pointer is let go, so a forgotten press would
        // turn into a click here.
        target.Active = Router.Enabled = true;
        Release(Middle);
        AssertDiary(expected);
    }

    /// <summary>
    /// With the router destroyed, the cover alone has to bring the press to the box and end it on
    /// pausing.
    /// </summary>
    [FreshFact]
    public void GoingToTheBackgroundEndsAPressOnACoverThatHasNoRouter()
    {
        Router.DestroyNow();
        Listen(Box(Canvas, "a"), "a").Object.Add<SystemCover>();
        Press(Middle);
        App.ReportPaused(true);
        App.ReportPaused(false);
        Release(Middle);
        AssertDiary("a.press a.release");
    }

    /// <summary>
    /// A second router must not double the notices; it takes over when the first is destroyed, and
    /// with it disabled nobody is told.
    /// </summary>
    [FreshFact]
    public void TheUiHearsEachTapOnceWhileAnyRouterRuns()
    {
        Listen(Box(Canvas, "a"), "a");
        var second = new SceneObject("second").Add<PointerRouter>();
        Tap(Middle);
        AssertDiary("a.press a.release a.click");

        Router.Object.DestroyNow();
        Assert.Same(second, PointerRouter.Current);
        second.Enabled = false;
        Tap(Middle);
        Assert.Empty(diary);
    }

    /// <summary>
    /// The panel closes itself during the press, yet each hook of that frame must still see the
    /// pointer over the UI, or the game would react to the same tap.
    /// </summary>
    [FreshFact]
    public void ThePointerIsOverUiForTheWholeFrameOfAPressThatClosesIt()
    {
        var panel = Listen(Box(Canvas, "panel"), "panel");
        panel.Then = () => panel.Object.Active = false;
        List<bool> seen = [];
        Router.Object.Add(new Probe("probe", []) { Then = _ => seen.Add(PointerRouter.IsPointerOverUi) });
        // Drops whatever the probe noted while it was being added.
        seen.Clear();

        InputQueue.Tap(Middle);
        GameLoop.RunFrame(0.03f);
        Assert.Equal([true], seen.Distinct());
        RunFrames();
        Assert.False(PointerRouter.IsPointerOverUi);
    }

    private Listener Listen(UiRect rect, string name) => rect.Object.Add(new Listener(name, diary));

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }

    private sealed class Listener(string name, List<string> diary)
        : Component,
            IPressListener,
            IReleaseListener,
            IClickListener
    {
        public Action? Then { get; set; }

        public void OnPressed(PointerEventData pointer) => Note("press");

        public void OnReleased(PointerEventData pointer) => Note("release");

        public void OnClicked(PointerEventData pointer) => Note("click");

        private void Note(string notice)
        {
            // Noted before the action runs, so a listener that throws or destroys itself still
            // leaves its entry.
            diary.Add($"{name}.{notice}");
            Then?.Invoke();
        }
    }

    private sealed class Dragged(List<string> diary) : Component, IDragListener
    {
        public void OnDragBegan(PointerEventData pointer) => diary.Add("begin");

        public void OnDragged(PointerEventData pointer) => diary.Add("drag");

        public void OnDragEnded(PointerEventData pointer) => diary.Add("end");
    }
}
