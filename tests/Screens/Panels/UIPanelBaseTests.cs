/*
 * Checks where a sliding panel hides, in what order it reports the phases of a show or hide, and
 * how a new move takes over from a running one. Panel builds a canvas with one rect and a
 * component that moves it, and Listen joins the panel's events to the list its overrides write to.
 * A test then calls the panel, advances the manual clock and compares that list or the rect's
 * offset.
 */
using Ferrovane.Engine.UI;
using Game.UI;

namespace Ferrovane.Tests.UiScreens.Panels;

public class UIPanelBaseTests : EngineTest
{
    /// <summary>
    /// The rows fix the scaling: leaving to the left doubles X alone (-300, 40 gives -600, 40),
    /// leaving downwards doubles Y alone, and leaving upwards doubles both, so 50, 400 gives 100,
    /// 800. Ignoring the safe area, or hiding where the panel is shown, changes nothing.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 0, -300, 40, false, -600, 40)]
    [InlineData(0, 0, 0, 500, false, 0, 1000)]
    [InlineData(50, 0, 50, -400, false, 50, -800)]
    [InlineData(50, 0, 50, 400, false, 100, 800)]
    [InlineData(50, 0, 50, 400, true, 50, 400)]
    [InlineData(20, 30, 20, 30, false, 20, 30)]
    public void HidesBeyondItsHiddenPlaceAlongTheWayItLeaves(
        float shownX,
        float shownY,
        float hiddenX,
        float hiddenY,
        bool ignoresSafeArea,
        float targetX,
        float targetY
    )
    {
        var panel = Panel(new(shownX, shownY), new(hiddenX, hiddenY));
        panel._ignoreHiddenWithSafeArea = ignoresSafeArea;
        Assert.Equal(new Vector2(targetX, targetY), panel.GetScaledHiddenPos());

        panel.HideWithoutEvents();
        RunSeconds(1);
        Near.Equal(new Vector2(targetX, targetY), panel.PanelObj.Offset);
    }

    [FreshFact]
    public void ShowAndHideTellTheirPhasesInTheirOwnOrders()
    {
        var panel = Panel(Vector2.Zero, new(0, 500));
        var heard = Listen(panel);

        // Show takes the end callback first and the start callback second, the reverse of Hide
        // below.
        panel.Show(() => heard.Add("caller's end"), () => heard.Add("caller's start"));
        Assert.True(panel.IsShown);
        // No frame has run yet, so these three come from inside the call itself.
        Assert.Equal(["start showing", "shown event", "caller's start"], heard);
        RunSeconds(1.1f);
        Assert.Equal(
            ["start showing", "shown event", "caller's start", "shown", "shown fully", "caller's end"],
            heard
        );
        Near.Equal(Vector2.Zero, panel.PanelObj.Offset);

        heard.Clear();
        panel.Hide(() => heard.Add("caller's start"), () => heard.Add("caller's end"));
        Assert.False(panel.IsShown);
        Assert.Equal(["start hiding", "caller's start", "hide event"], heard);
        RunSeconds(0.6f);
        // Here the caller's end comes before the fully hidden event, whereas after a show it comes
        // last.
        Assert.Equal(
            ["start hiding", "caller's start", "hide event", "hidden", "caller's end", "hidden fully"],
            heard
        );
    }

    [FreshFact]
    public void AShowDuringAHideTakesOverFromWhereThePanelIs()
    {
        var panel = Panel(Vector2.Zero, new(0, 500));
        var heard = Listen(panel);
        panel.Hide(null, () => heard.Add("caller's end"));
        RunSeconds(0.25f);
        float halfWay = panel.PanelObj.Offset.Y;
        // The hidden Y of 500 scales to 1000, so this range is mid-slide.
        Assert.InRange(halfWay, 300, 700);

        heard.Clear();
        panel.Show();
        RunFrames();
        Assert.InRange(panel.PanelObj.Offset.Y, 0, halfWay);
        RunSeconds(2);
        // Two seconds outlast the old hide, so its callbacks would have been heard by now. Entries
        // match whole, hence the separate check for "hidden fully".
        Assert.DoesNotContain("hidden", heard);
        Assert.DoesNotContain("caller's end", heard);
        Assert.DoesNotContain("hidden fully", heard);
        Assert.Contains("shown fully", heard);
    }

    [FreshFact]
    public void AnAutoShownPanelStartsFromWhereTheSceneLeftIt()
    {
        var root = new SceneObject("Canvas").Add<UiCanvas>().Rect;
        var rect = root.AddChild("Panel").Pin(Anchor.Centre, new(100), new(0, 300));
        var panel = root.Object.Add(
            new DefaultMovePanel
            {
                _panelObj = rect,
                _hiddenPos = new(0, 500),
                _autoShowOnStart = true,
            }
        );
        Assert.True(panel.IsShown);
        RunFrames();
        // A start from the hidden place would put Y near 1000 here; 300 or less means the slide
        // set out from the pinned offset.
        Assert.InRange(rect.Offset.Y, 1, 300);
        RunSeconds(1.1f);
        Near.Equal(Vector2.Zero, rect.Offset);
    }

    [FreshTheory]
    [InlineData(AnchorPos.TopCenter, 0.5f, -50f)]
    [InlineData(AnchorPos.TopRight, 1, -100f)]
    [InlineData(AnchorPos.TopLeft, 0, 0f)]
    public void ACustomPlaceHangsThePanelFromTheTopEdgeAtItsOwnSize(AnchorPos anchor, float x, float left)
    {
        var panel = Panel(Vector2.Zero, new(0, 500));
        panel.SetCustomShownPos(new(1, 2), new(3, 4), anchor);
        var rect = panel.PanelObj;
        Assert.Equal(new Vector2(x, 1), rect.AnchorMin);
        Assert.Equal(rect.AnchorMin, rect.AnchorMax);
        Assert.Equal(new Vector2(100, 80), rect.Size);
        // Taking the pivot's share of the size off the offset gives the lower left corner relative
        // to the anchor, whatever the pivot: a width of 100 starts at -50 from the centre, and a
        // height of 80 puts the corner 80 below the top.
        Near.Equal(new Vector2(left, -80), rect.Offset - rect.Size * rect.Pivot);
        Assert.Equal((new Vector2(1, 2), new Vector2(3, 4)), (panel.ShownPos, panel.HiddenPos));
    }

    private static RecordingPanel Panel(Vector2 shown, Vector2 hidden)
    {
        var root = new SceneObject("Canvas").Add<UiCanvas>().Rect;
        var rect = root.AddChild("Panel").Pin(Anchor.Centre, new(100, 80), shown);
        return root.Object.Add(
            new RecordingPanel
            {
                _panelObj = rect,
                _shownPos = shown,
                _hiddenPos = hidden,
            }
        );
    }

    private static List<string> Listen(RecordingPanel panel)
    {
        // This is the panel's own list, so overrides, events and callbacks land in one sequence.
        var heard = panel.Heard;
        panel.OnStartShowPanel += () => heard.Add("shown event");
        panel.OnPanelShownFully += () => heard.Add("shown fully");
        panel.OnStartHidePanel += () => heard.Add("hide event");
        panel.OnPanelHiddenFully += () => heard.Add("hidden fully");
        return heard;
    }

    private sealed class RecordingPanel : UIPanelBase
    {
        public List<string> Heard { get; } = [];

        public override void PanelStartHide() => Heard.Add("start hiding");

        public override void PanelStartShowing() => Heard.Add("start showing");

        public override void PanelShown() => Heard.Add("shown");

        public override void PanelHidden() => Heard.Add("hidden");
    }
}
