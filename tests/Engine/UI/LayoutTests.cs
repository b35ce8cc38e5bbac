/*
 * Builds small widget trees under one 400 by 200 panel, lets frames or an explicit settle run the
 * layouts, and compares the resulting screen rectangles with sums done by hand. Coordinates start
 * at the lower-left corner with y pointing up, and since the panel is pinned there, its local
 * positions are also screen positions. The last two tests look at timing and cost instead: which
 * sizes a frame's hooks see, and whether a settled layout still allocates or moves things.
 */
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.Core;

namespace Ferrovane.Tests.Engine.UI;

public class LayoutTests : WidgetTest
{
    /// <summary>
    /// Created on first use, so a test that touches it twice gets the same panel. Pinning it bottom
    /// left keeps its lower edge at y = 0 when a layout or a resize changes its height.
    /// </summary>
    private UiRect Panel => field ??= Canvas.AddChild("panel").Pin(Anchor.BottomLeft, new(400, 200));

    /// <summary>
    /// Padding reads left, bottom, right, top. The row is 100 + 10 + 60 = 170 wide, which leaves
    /// 400 - 4 - 170 = 226 free, so centring starts it at 1 + 113 = 114. Upright, each child is
    /// aligned on its own within 2 to 196: the 50 high one lands at 2 + 72 = 74 and the 20 high one
    /// at 2 + 87 = 89. The hidden child takes neither space nor spacing, and the ignored one stays
    /// in the panel's middle at (150, 50).
    /// </summary>
    [FreshTheory]
    [InlineData(Anchor.TopLeft, 1, 146, 176)]
    [InlineData(Anchor.Centre, 114, 74, 89)]
    [InlineData(Anchor.BottomRight, 227, 2, 2)]
    public void ARowAlignsTheChildrenThatTakePart(Anchor alignment, float x, float firstY, float secondY)
    {
        Panel.Object.Add(
            new RowLayout
            {
                Spacing = 10,
                Padding = new(1, 2, 3, 4),
                Alignment = alignment,
            }
        );
        var first = Box(Panel, "first", 100, 50);
        Box(Panel, "hidden").Object.Active = false;
        var ignored = Box(Panel, "ignored").Object.Add(new LayoutItem { IsIgnored = true }).Object;
        var second = Panel.AddChild("second").Pin(Anchor.BottomRight, new(60, 20));
        RunFrames();

        AssertOnScreen(first, x, firstY, 100, 50);
        AssertOnScreen(second, x + 110, secondY, 60, 20);
        AssertOnScreen(ignored.Get<UiRect>(), 150, 50, 100, 100);
    }

    /// <summary>
    /// At 250 wide the fixed child keeps 100 and the other 150 is split 1 to 2, giving 50 and 100.
    /// The first layout at 400 wide hands out 100 and 200, so sizes left over from it would show up
    /// here. The fixed height of 30 also wins over stretching, and that child hangs from the top at
    /// 100 - 30 = 70.
    /// </summary>
    [FreshFact]
    public void StretchedChildrenShareWhatTheFixedOnesLeaveAlsoAfterShrinking()
    {
        Panel.Object.Add(
            new RowLayout { ChildWidth = ChildSize.Stretched, ChildHeight = ChildSize.Stretched }
        );
        var (plain, wide, fixedSize) = (Box(Panel, "plain"), Box(Panel, "wide"), Box(Panel, "fixed"));
        wide.Object.Add(new LayoutItem { Share = 2 });
        fixedSize.Object.Add(new LayoutItem { Width = 100, Height = 30 });
        RunFrames();
        Panel.Resize(new(250, 100));
        // Lays out at once, with no frame between the resize and the checks.
        Layouts.Settle(Panel.Object);

        AssertOnScreen(plain, 0, 0, 50, 100);
        AssertOnScreen(wide, 50, 0, 100, 100);
        AssertOnScreen(fixedSize, 150, 70, 100, 30);
    }

    /// <summary>
    /// With neither count set, 400 units hold two columns (140 + 10 + 140 = 290, a third needs
    /// 440), so five cells make three rows and 3 * 40 + 2 * 10 = 140 units of height, the first row
    /// at y = 100. Two rows need three columns, which puts the fifth cell second in its row at x =
    /// 150. A single row runs past the panel to x = 4 * 150 = 600.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 0, 0, 100)]
    [InlineData(4, 0, 0, 50)]
    [InlineData(0, 2, 150, 50)]
    [InlineData(0, 1, 600, 0)]
    public void AGridWrapsAndFits(int columns, int rows, float lastX, float firstY)
    {
        Panel.Object.Add(
            new GridLayout
            {
                CellSize = new(140, 40),
                Spacing = new(10),
                Columns = columns,
                Rows = rows,
            }
        );
        Panel.Object.Add(new FitToContent { FitsHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(Panel, "cell")).ToList();
        RunFrames();
        AssertOnScreen(cells[0], 0, firstY, 140, 40);
        AssertOnScreen(cells[^1], lastX, 0, 140, 40);
    }

    /// <summary>
    /// The text gets what the 100 wide icon leaves: 300 of 400, so it is 12000 / 300 = 40 high and
    /// the panel 40 + 2 * 5 = 50. At 200 wide it gets 100, needs 120, and the panel grows to 130.
    /// Asking for the height before the width is settled would give other numbers.
    /// </summary>
    [FreshFact]
    public void NestedLayoutsGiveTextItsWidthBeforeAskingItsHeightAndBeforeFirstFrameHooks()
    {
        var row = Panel.AddChild("row");
        row.Object.Add(new RowLayout { ChildHeight = ChildSize.Preferred });
        Box(row, "icon").Object.Add(new LayoutItem { Height = 10 });
        var text = row.AddChild("text");
        text.Object.Add(new LayoutItem { Share = 1 });
        text.Object.Add<Paragraph>();
        Panel.Object.Add(
            new ColumnLayout
            {
                ChildWidth = ChildSize.Stretched,
                ChildHeight = ChildSize.Preferred,
                Padding = new(0, 5),
            }
        );
        Panel.Object.Add(new FitToContent { FitsHeight = true });

        List<float> heights = [];
        // Only the "first" hook records a height, which shows that the panel is already fitted
        // when that hook runs.
        Router.Object.Add(
            new Probe("probe", []) { Then = hook => heights.AddRange(hook == "first" ? [Panel.Size.Y] : []) }
        );
        RunFrames();
        // The height of 0 does not last, because the fitter replaces it during the next frame.
        Panel.Resize(new(200, 0));
        GameLoop.RunFrame(FrameTime, () => heights.Add(Panel.Size.Y));

        Assert.Equal([50, 130], heights);
        AssertOnScreen(text, 100, 5, 100, 120);
    }

    /// <summary>
    /// The slider changes in each measured frame while the list next to it rests. An unchanged
    /// transform revision on the last button's icon shows that the list was not written again, even
    /// with equal values.
    /// </summary>
    [FreshFact]
    public void ABusyScreenAllocatesNothingAndLeavesSettledThingsAlone()
    {
        var content = Panel.AddChild("content").Pin(Anchor.Left, new(0, 200));
        // Thirty boxes with 29 gaps of 7.3 come to 3211.7 units, far wider than the panel, and put
        // the items at fractional positions.
        content.Object.Add(new RowLayout { Spacing = 7.3f });
        content.Object.Add(new FitToContent { FitsWidth = true });
        Panel.Object.Add(new ScrollView { Content = content, ScrollsHorizontally = true });
        var slider = Box(Canvas, "bar").Object.Add(new Slider { Max = 1000, Fill = Box(Canvas, "fill") });
        var buttons = Enumerable.Range(0, 30).Select(_ => Box(content, "item").Object.Add<Button>()).ToList();
        foreach (var button in buttons)
        {
            button.Object.Add(new ColumnLayout { ChildWidth = ChildSize.Stretched });
            Box(button.Rect, "icon");
        }
        Drag(new(300, 100), new(100, 100));
        slider.Value = 1;
        // Gives the fling from the drag time to die down, so that the measured frames start from
        // rest.
        RunSeconds(5);

        int revision = buttons[^1].Object.Children[0].Transform.Revision;
        long allocated = Allocation.Steady(() =>
        {
            for (int i = 0; i < 100; i++, slider.Value += 0.01f)
                RunFrames();
        });
        Assert.Equal(0, allocated);
        Assert.Equal(revision, buttons[^1].Object.Children[0].Transform.Revision);
    }

    /// <summary>Covers the same area at any width, as wrapped text does.</summary>
    private sealed class Paragraph : UiComponent, IPreferredSize
    {
        public Vector2 PreferredSize => new(1200, 12000 / Rect.Size.X);
    }
}
