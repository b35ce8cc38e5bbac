/*
 * Checks the helpers that build interface controls from code, by laying them out and then tapping,
 * typing and dragging as a player would. A field initialiser creates one canvas before each test
 * body, and the tests add rows and controls to it. Frames must run between building and measuring,
 * and again after queued input, before results are read.
 */
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Utility;
using static Tovra.CanvasConstructor;

namespace Ferrovane.Tests.Framework.UI;

public class CanvasConstructorTests : EngineTest
{
    private readonly UiRect canvas = CreateSimpleCanvas();

    [FreshFact]
    public void CanvasesShareOneEventSystemAndTheServiceCanvasIsOnTop()
    {
        var window = new CanvasConstructor("window");
        Assert.Single(Stage.All<PointerRouter>());
        // The list order is the point: the constructor's canvas comes last, above the simple one.
        Assert.Equal([canvas, window.baseTran.Parent], UiCanvas.All.Select(each => each.Rect));
    }

    [FreshFact]
    public void ControlsInAScrollViewShareTheirRowAndAnswerThePlayer()
    {
        List<string> calls = [];
        var content = AddRectView(canvas, 2000, out _);
        var row = AddHorizontal(content, height: 70, positionY: 100).Rect;
        AddButton(row, "Go", () => calls.Add("go"));
        var toggle = AddToggle(row, "Switch", isOn: true, (change, on) =>
            calls.Add($"{change.label.Text} {on}")
        );
        var input = AddInputField(row);
        RunFrames();
        var knob = toggle.TintTarget!;
        // Three controls split the row's width after 30 units are taken off, and the height of 70
        // loses 10.
        Near.Equal(new Vector2((canvas.Size.X - 30) / 3, 60), toggle.Rect.Size, 0.01f);
        Assert.Equal((0, Color.Hex(0x96DCA0)), (knob.Rect.AnchorMin.X, knob.Color));

        TapOn("Button");
        TapOn("Toggle");
        TapOn("InputField");
        // Typed markup must appear literally, so the label has to keep the tags and stay plain
        // text.
        InputQueue.Text("<b>1</b>");
        RunFrames();
        Assert.Equal(["go", "Switch False"], calls);
        Assert.Equal((0.5f, Color.Hex(0xD7A0A0)), (knob.Rect.AnchorMin.X, knob.Color));
        Assert.Equal(("<b>1</b>", false), (input.Label.Text, input.Label.IsRich));

        // The drag goes 100 sideways and 300 along the scroll axis; the sideways part must be
        // dropped.
        Drag(new(600, 100), new(700, 400), restSeconds: 0.5f);
        Assert.True(content.Offset is { X: 0, Y: > 200 });
    }

    [FreshFact]
    public void TheDebugMenusTogglesWorkTheirSettings()
    {
        var row = AddHorizontal(canvas).Rect;
        TovraSettings.AddUnlockProgressToHiddenMenu(row);
        TovraDebugExtensions.AddDebugToggleToHiddenMenu(row);
        // One channel is on by its own setting, so that switching the common toggle off again can
        // be seen to leave that channel enabled.
        TovraSettings.settings.audio_controller_debug = true;
        RunFrames();

        TapOn(row.Object.Children[0]);
        TapOn(row.Object.Children[1]);
        Assert.True(TovraSettings.isUnlockedProgress);
        Assert.All(Enum.GetValues<TovraDebug>(), channel => Assert.True(channel.IsEnabled()));

        TapOn(row.Object.Children[1]);
        Assert.Equal([TovraDebug.Audio], Enum.GetValues<TovraDebug>().Where(channel => channel.IsEnabled()));
    }
}
