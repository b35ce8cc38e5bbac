/*
 * Checks how dialogue panels open, close, give way to higher views and, for the pause panel, stop
 * the clock and hold the screen awake. Place builds a panel with its blocker and body in the
 * scene, the tests act on it through taps, keys or direct calls, and AssertSettles lets the
 * animation finish before it compares visibility, activity and scale. Clock.Scale and
 * Display.SleepTimeout are static, so the pause tests check that they are put back.
 */
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Framework.UI;

public class DialoguePanelTests : PanelTest
{
    [FreshFact]
    public void ItStartsHiddenAndItsBlockerClosesItOnlyOnceItHasOpened()
    {
        var dialogue = Place(new SettingsPanel());
        AssertSettles(dialogue, open: false);
        List<bool> shown = [];
        dialogue.OnSettingsShown += shown.Add;

        dialogue.TogglePannel();
        // This tap lands while the panel is still growing and must be ignored; the scale check
        // proves that the animation was under way.
        Tap(Background);
        Assert.InRange(dialogue.pannel.Transform.LocalScale.X, 0.1f, 0.9f);
        AssertSettles(dialogue, open: true);

        Tap(Background);
        AssertSettles(dialogue, open: false);
        Assert.Equal([true, false], shown);
    }

    [FreshFact]
    public void OpeningItWhileItShrinksKeepsItOpen()
    {
        var dialogue = Place(new DialoguePanel());
        dialogue.ShowPannel(true, use_tween: false);
        dialogue.TogglePannel();
        // Five frames leave the shrinking unfinished. The second toggle must cancel it, or its end
        // would hide the panel that was just reopened.
        RunFrames(5);
        dialogue.TogglePannel();
        AssertSettles(dialogue, open: true);
    }

    /// <summary>
    /// The warning appears either after the dialogue has opened or before it is asked to open. In
    /// both orders the dialogue is hidden meanwhile, and it comes back afterwards only if
    /// disable_on_overlap_view is false.
    /// </summary>
    [FreshTheory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void UnderAHigherViewItClosesOrWaits(bool closes, bool opensLate)
    {
        var dialogue = Place(
            new DialoguePanel
            {
                contains_external_links = true,
                disable_on_overlap_view = closes,
                order_of_view = -1,
            }
        );
        if (opensLate)
            WarningPanel.Show();
        dialogue.ShowPannel(true);
        RunSeconds(0.3f);
        if (!opensLate)
            WarningPanel.Show();
        RunSeconds(0.3f);
        Assert.False(dialogue.blocker.Active);

        WarningPanel.Hide();
        RunSeconds(0.5f);
        AssertSettles(dialogue, open: !closes);
    }

    [FreshFact]
    public void ThePausePanelFollowsTheBackKeyAndTheButtonsAndKeepsTheScreenAwake()
    {
        // A value other than NeverSleep, so that restoring it can be told from leaving it
        // unchanged.
        Display.SleepTimeout = 30;
        var pause = Box(Canvas, "pause", offset: new(500, 0)).Object.Add<Button>();
        pause.Object.Add(new PauseButton { pause = true });
        var panel = Place(new Tovra.PausePanel());
        Box(panel.pannel, "resume").Object.Add<Button>().Object.Add<PauseToggleButton>();

        (Action Open, Action Close)[] ways =
        [
            (() => PressKey(KeyCode.Escape), () => PressKey(KeyCode.Escape)),
            (() => TapOn("pause"), () => TapOn("resume")),
            (() => TapOn("pause"), () => Tap(Background)),
        ];
        // The passes share one panel, so each also relies on the previous close having restored
        // the state.
        foreach (var (open, close) in ways)
        {
            open();
            AssertSettles(panel, open: true);
            Assert.Equal((0, Display.NeverSleep), (Clock.Scale, Display.SleepTimeout));
            close();
            AssertSettles(panel, open: false);
            Assert.Equal((1, 30), (Clock.Scale, Display.SleepTimeout));
        }

        PressKey(KeyCode.Escape);
        // Destroying the panel while it is open must undo the pause, and the Escape after it must
        // reach no leftover listener.
        panel.Object.DestroyNow();
        PressKey(KeyCode.Escape);
        Assert.Equal((1, 30), (Clock.Scale, Display.SleepTimeout));
    }

    [FreshFact]
    public void AClosedPausePanelLeavesTheNextScenesSleepTimeoutAlone()
    {
        var panel = Place(new Tovra.PausePanel());
        // Set after the panel was placed. A panel that never opened has nothing to restore and
        // must not write back an older value.
        Display.SleepTimeout = Display.NeverSleep;
        panel.Object.DestroyNow();
        Assert.Equal(Display.NeverSleep, Display.SleepTimeout);
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePausePanelCanKeepTheGamePausedAfterTheBackground(bool ignores)
    {
        var panel = Place(new Tovra.PausePanel { ignore_application_pause = ignores });
        PauseManager.StaticAwake();
        // An unusual speed shows that the ignoring panel preserves the current scale and does not
        // merely reset it to 1. The other panel opens on return and holds the clock at 0.
        Clock.Scale = 1.7f;

        App.ReportPaused(true);
        App.ReportPaused(false);

        AssertSettles(panel, open: !ignores);
        Assert.Equal(ignores ? 1.7f : 0, Clock.Scale);
    }

    /// <summary>
    /// Spends 0.3 seconds of its own, which counts towards the timing of the calling test.
    /// </summary>
    private static void AssertSettles(DialoguePanel dialogue, bool open)
    {
        RunSeconds(0.3f);
        Assert.Equal(
            (open, open, open),
            (dialogue.isVisible, dialogue.blocker.Active, dialogue.pannel.Object.Active)
        );
        Assert.Equal(new Vector3(open ? 1 : 0), dialogue.pannel.Transform.LocalScale);
    }

    private T Place<T>(T dialogue)
        where T : DialoguePanel
    {
        var root = Canvas.AddChild("dialogue");
        // Blocker and body are assigned before the dialogue is added to its object, so they are
        // there when it starts up.
        dialogue.blocker = root.AddChild("blocker").Object.Add<Picture>().Object;
        dialogue.pannel = Box(root, "panel", 400, 300);
        root.Object.Add(dialogue);
        RunFrames();
        return dialogue;
    }
}
