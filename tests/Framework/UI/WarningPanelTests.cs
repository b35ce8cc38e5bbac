/*
 * Drives the warning panel through its static entry points, the quit menu and taps, using the
 * template from PanelTest. A new panel covers the one before it; when the upper one has finished
 * hiding, the lower one returns as Instance. IsShown turns false as soon as closing starts, while
 * the object lives on until its animation ends, so the tests run some time before they look for
 * removed panels.
 */
using Tovra;

namespace Ferrovane.Tests.Framework.UI;

public class WarningPanelTests : PanelTest
{
    // None of this may depend on game time.
    public WarningPanelTests() => PauseManager.SetPause(true);

    [FreshFact]
    public void TheBackKeyOpensAndClosesTheQuitDialogue()
    {
        var menu = new SceneObject("menu").Add<QuitMenu>();
        PressKey(KeyCode.Escape);
        Assert.Equal("Do you want to quit ?", WarningPanel.Instance!.warning_text.Text);

        // The first of these presses closes the dialogue. The second arrives while it is still on
        // its way out and must not open another, so nothing is left on the stage afterwards.
        PressKey(KeyCode.Escape);
        PressKey(KeyCode.Escape);
        Assert.False(WarningPanel.IsShown);
        RunSeconds(0.6f);
        Assert.Empty(Stage.All<WarningPanel>());

        // A disabled menu no longer answers the key.
        menu.Enabled = false;
        PressKey(KeyCode.Escape);
        Assert.False(WarningPanel.IsShown);
    }

    /// <summary>
    /// A tap on the card itself neither answers nor closes; a tap beside it closes the dialogue
    /// without quitting.
    /// </summary>
    [FreshTheory]
    [InlineData("accept", true, true)]
    [InlineData("cancel", false, false)]
    [InlineData("card", false, true)]
    [InlineData(null, false, false)]
    public void TheQuitDialogueAnswersTaps(string? target, bool quits, bool stays)
    {
        new SceneObject("menu").Add<QuitMenu>();
        PressKey(KeyCode.Escape);
        if (target is null)
            Tap(Background);
        else
            TapOn(target);
        Assert.Equal((quits, stays), (App.IsQuitRequested, WarningPanel.IsShown));
    }

    [FreshFact]
    public void ACoveredPanelComesBackWithItsAnimationsWhenTheOneAboveHasGone()
    {
        var lower = WarningPanel.ShowNoConnection().SetEndlessProgress();
        var upper = WarningPanel.Show("upper").HideMessage(1);
        // The upper panel is still current while its one-second delay runs, and this call returns
        // it instead of stacking a third.
        Assert.Same(upper, WarningPanel.ShowWarningTryLater());
        // At 1.3 seconds the delay is over and the hide clip is running, yet the lower panel must
        // wait until the upper one is gone.
        RunSeconds(1.3f);
        Assert.Equal(("Hide", false), (upper.animator!.Current!.Name, lower.Object.Active));

        RunSeconds(0.3f);
        Assert.True(upper.IsMissing());
        Assert.Same(lower, WarningPanel.Instance);
        Assert.Equal("Show", lower.animator!.Current!.Name);
        // The lower panel's image must pulse again between 0.25 and 1 and its indicator must fill,
        // which shows that its routines restart after being covered.
        RunUntil(() => lower.image.Alpha == 0.25f, 1.1f);
        RunUntil(() => lower.image.Alpha == 1, 1.1f);
        RunUntil(() => lower.process_indicator!.FillAmount > 0.95f, 2);
    }

    [FreshFact]
    public void APanelThatIsClosingDoesNotBecomeCurrentAgain()
    {
        var lower = WarningPanel.Show("lower");
        WarningPanel.Show("upper").HideMessage();
        RunSeconds(0.3f);
        // Closed while still covered: when the upper panel goes 0.3 seconds later, this one must
        // not be brought back.
        lower.HideMessage();
        RunSeconds(0.3f);
        Assert.False(WarningPanel.IsShown || lower.Object.Active);
    }

    [FreshFact]
    public void APanelAboveTheFadeIsOnTopAndTakesNoPartInTheOrder()
    {
        var above = WarningPanel.Show(layer_above_fade: true);
        var below = WarningPanel.Show(layer_above_fade: false);
        // The panel above the fade was made first but still comes last among the children. It also
        // stays active, so the later panel has not covered it.
        Assert.Equal([below.Object, above.Object], ServiceContainer.canvas.Object.Children);
        Assert.True(above.Object.Active);
    }

    [FreshFact]
    public void TheToggleAndTheImageReachTheirHandlersOnce()
    {
        List<string> calls = [];
        // Setting a handler again replaces the earlier one, so "old" is never heard. The image
        // answers with the accept handler, and only once although it was set twice. The toggle
        // starts on, so the tap reports False.
        var panel = WarningPanel
            .Show()
            .SetToggle("old", _ => calls.Add("old"))
            .SetToggle("new", on => calls.Add($"toggle {on}"), def_value: true)
            .SetImage(null)
            .SetImage(null)
            .OnAccept(() => calls.Add("accept"), close_on_accept: false)
            .OnFadeClick(null)
            .OnFadeClick(() => calls.Add("fade"), close_on_click: false);

        TapOn("toggle");
        TapOn("image");
        Tap(Background);

        Assert.Equal(["toggle False", "accept", "fade"], calls);
        Assert.True(panel.TryGetToggleValue(out bool value) && !value && WarningPanel.IsShown);
    }

    [FreshFact]
    public void ARealProgressReplacesTheEndlessOneAndStandsUpright()
    {
        var panel = WarningPanel.ShowPleaseWait();
        var indicator = panel.process_indicator!;
        RunSeconds(1.25f);
        // The values fit a fill that takes one second, then turns mirrored and drains: 1 - 0.25 =
        // 0.75 at 1.25 seconds. The angle fits 60 degrees a second.
        Assert.Equal(0.75f, indicator.FillAmount, 0.01f);
        Assert.Equal(-1, indicator.Transform.LocalScale.X);
        Assert.Equal(75, indicator.Transform.LocalAngles.Z, 0.1f);

        panel.SetProgress(0.4f);
        // Time for a leftover endless routine to show itself: it would move the fill away from
        // exactly 0.4.
        RunSeconds(0.5f);
        Assert.Equal(0.4f, indicator.FillAmount);
        Assert.Equal(
            (Vector3.One, Vector3.Zero),
            (indicator.Transform.LocalScale, indicator.Transform.LocalAngles)
        );
    }

    /// <summary>
    /// A locale without its own text, here "ro", falls back to English.
    /// </summary>
    [FreshTheory]
    [InlineData("ru", "Пожалуйста, подождите")]
    [InlineData("de", "Warten Sie mal")]
    [InlineData("ro", "Please wait")]
    public void PleaseWaitSpeaksTheLanguage(string locale, string text)
    {
        Phone.Locale = locale;
        Assert.Equal(text, WarningPanel.ShowPleaseWait().warning_text.Text);
    }

    [FreshTheory]
    [InlineData(Platform.Android, true)]
    [InlineData(Platform.IOS, false)]
    public void AcceptingAnUpdateAsksForTheStoreOnAndroidAndClosesElsewhere(
        Platform platform,
        bool asksForStore
    )
    {
        (App.Platform, App.Identifier) = (platform, "com.example.game");
        WarningPanel.ShowUpdateApplication();
        TapOn("accept");

        Assert.Equal(asksForStore, WarningPanel.IsShown);
        // Zero times means the warning must not appear; on Android it carries the store address
        // built from the identifier.
        ExpectWarning("market://details?id=com.example.game", times: asksForStore ? 1 : 0);
    }

    [FreshFact]
    public void WithoutItsTemplateThePanelIsEmptyAndHarmless()
    {
        // Must come before the first show, since the base constructor has already registered the
        // template.
        Resources.Remove(WarningPanel.ResourcePath);
        var panel = WarningPanel.ShowPleaseWait().SetTitle("title").SetImage(null, true).OnAccept(null);
        panel.SetProgress(1);
        Assert.False(panel.TryGetToggleValue(out _));
        var container = ServiceContainer.containerObject;
        // A click on any service UI rises to the container, where the empty panel sits.
        TapOn(Box(ServiceContainer.canvas, "fade").Object);

        // Hiding may remove only the panel component. The empty panel sits on the shared service
        // container, which has to survive.
        WarningPanel.Hide();
        RunFrames();
        Assert.True(panel.IsMissing() && container.Exists());
        ExpectWarning("Prefab not found to path WarningPanel");
    }
}
