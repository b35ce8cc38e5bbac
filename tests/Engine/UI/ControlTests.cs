/*
 * Checks buttons, toggles and sliders by moving, pressing and tapping a pointer on boxes laid
 * round the middle of the screen. Each test gathers the events of its control and compares them
 * with its state and looks.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class ControlTests : WidgetTest
{
    [FreshFact]
    public void AButtonsStateFollowsThePointer()
    {
        var box = Box(Canvas, "button").Object;
        var button = box.Add(new Button { TintTarget = box.Get<Picture>() });
        List<ControlState> states = [];
        button.StateChanged += states.Add;

        // The button stays held while the pointer leaves, so coming back gives Pressed and not
        // Hovered. Deactivating it brings back Normal, and the tint with it.
        MoveTo(Middle);
        Press(Middle);
        Assert.NotEqual(Color.White, button.TintTarget!.Tint);
        MoveTo(Vector2.Zero);
        MoveTo(Middle);
        box.Active = false;
        Assert.Equal("Hovered Pressed Normal Pressed Normal", string.Join(' ', states));
        Assert.Equal(Color.White, button.TintTarget.Tint);
    }

    /// <summary>
    /// Either the group or the button itself is disabled. The backdrop counts 100, so a total of 0
    /// shows that the click was not passed on to what lies behind.
    /// </summary>
    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADisabledButtonSwallowsItsClick(bool byGroup)
    {
        int clicks = 0;
        var backdrop = Box(Canvas, "backdrop", 500, 500);
        backdrop.Object.Add<Button>().Clicked += () => clicks += 100;
        var holder = backdrop.AddChild("holder");
        var group = holder.Object.Add(new UiGroup { IsInteractive = !byGroup });
        var button = Box(holder, "button").Object.Add(new Button { IsInteractive = byGroup });
        button.Clicked += () => clicks++;

        TapOn("button");
        Assert.Equal((0, ControlState.Disabled), (clicks, button.State));
        group.IsInteractive = button.IsInteractive = true;
        TapOn("button");
        Assert.Equal((1, ControlState.Hovered), (clicks, button.State));
    }

    [FreshFact]
    public void AToggleFlipsAndAGroupKeepsOneOn()
    {
        List<string> changes = [];
        var a = AddToggle("a", -200);
        var b = AddToggle("b", 200);
        TapOn("a");
        TapOn("a");
        // Setting the toggle from code raises the event just as a tap does.
        a.IsOn = true;
        Assert.Equal(["a True", "a False", "a True"], changes);
        Assert.True(a.CheckMark!.Active && !b.CheckMark!.Active);

        changes.Clear();
        a.Group = b.Group = Canvas.Object.Add<ToggleGroup>();
        // The group switches the old one off before the new one reports. The second tap changes
        // nothing, as it would leave none on.
        TapOn("b");
        TapOn("b");
        Assert.Equal(["a False", "b True"], changes);
        Assert.True(!a.CheckMark.Active && b.IsOn);

        Toggle AddToggle(string name, float x)
        {
            var box = Box(Canvas, name, offset: new(x, 0));
            var toggle = box.Object.Add(new Toggle { CheckMark = Box(box, "mark").Object });
            toggle.Changed += on => changes.Add($"{name} {on}");
            return toggle;
        }
    }

    [FreshFact]
    public void ASliderClampsAndShowsItsValue()
    {
        var track = Box(Canvas, "track", 400, 20);
        var slider = track.Object.Add(
            new Slider
            {
                Value = 2.5f,
                Max = 10,
                Fill = track.AddChild("fill"),
                Handle = Box(track, "handle"),
            }
        );
        // The track spans 440 to 840, and 2.5 of 10 fills a quarter of its 400.
        AssertOnScreen(slider.Fill!, 440, 350, 100, 20);
        List<float> changes = [];
        slider.Changed += changes.Add;

        // Only 12, clamped to 10, and the maximum of 4 change the value. 13 clamps to the same 10,
        // NaN is ignored, and raising the maximum to 8 leaves 4, which puts the handle in the
        // middle.
        slider.Value = 12;
        slider.Value = 13;
        slider.Value = float.NaN;
        slider.Max = 4;
        slider.Max = 8;
        RunFrames();
        Assert.Equal([10, 4], changes);
        Near.Equal(Middle, slider.Handle!.ScreenCentre);

        // The range is now empty, and the fill must come out as zero width rather than as a
        // division by zero.
        slider.Max = 0;
        RunFrames();
        Assert.Equal(0, slider.Fill!.Size.X);
    }

    [FreshFact]
    public void OnlyAGripLetsThePlayerMoveASlider()
    {
        var slider = Box(Canvas, "track", 400, 20).Object.Add(new Slider { Min = 10, Max = 20 });
        Tap(Middle);
        Assert.Equal(10, slider.Value);

        slider.Object.Add<SliderGrip>();
        // 540 lies 100 along the track of 400, a quarter of the way from 10 to 20. The release far
        // off the track still counts and is clamped to the end.
        Press(new(540, 360));
        Assert.Equal(12.5f, slider.Value);
        Release(new(1200, 0));
        Assert.Equal(20, slider.Value);
    }
}
