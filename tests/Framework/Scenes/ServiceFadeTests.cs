/*
 * Tests the cover that ServiceFade draws over the screen, either as a fade of the group's alpha or
 * as a wipe that fills a picture. The constructor registers a receiver that notes "dark" and
 * "visible" in Events, and the callbacks of the fades note themselves in the same list, so its
 * order shows who is told first. A typical test starts a fade, runs frames or seconds and reads
 * Cover. An interrupted fade logs a warning, which a test has to expect or it fails on disposal.
 */
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.Scenes;

public class ServiceFadeTests : SceneFlowTest
{
    private const string Interrupted = "The current dimming operation is interrupted";

    public ServiceFadeTests() => ServiceFade.AddReceiver(new Receiver(Note("dark"), Note("visible")));

    [FreshFact]
    public void APlainFadeTakesItsDurationInRealTimeAndItsColour()
    {
        // With the game clock stopped, the fade can only advance on real time.
        Clock.Scale = 0;
        Assert.NotNull(ServiceFade.FadeScreen(1, 1, Note("covered")));
        RunSeconds(0.5f);
        Assert.Equal(0.5f, Cover, 0.02f);
        Assert.Equal(FadeColour, Fade.Get<Picture>().Color);
        Assert.Equal(["dark"], Events);

        // Together with the first half second this passes the end of the one-second fade, so the
        // next fade starts from a full cover.
        RunSeconds(0.55f);
        ServiceFade.FadeScreen(0, 0.2f, Note("clear"), Color.Black);
        Assert.Equal(Color.Black, Fade.Get<Picture>().Color);
        RunSeconds(0.25f);
        Assert.Equal(["dark", "covered", "visible", "clear"], Events);
        Assert.False(Fade.Active);
    }

    [FreshFact]
    public void AFadeWithNothingLeftToDoEndsWithinTheCall()
    {
        // The screen is clear already, so the duration of one second is not used: no routine is
        // returned, and the receiver and the callback have both run when the call returns.
        Assert.Null(ServiceFade.FadeScreen(0, 1, Note("done")));
        Assert.Null(ServiceFade.FadeScreen(0.5f, 0));
        Assert.Equal(["visible", "done"], Events);
        Assert.False(Fade.Active);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ZeroDurationCoversAndClearsAtOnce(bool wipe)
    {
        Assert.Null(Start(wipe, 1, 0, Note("covered")));
        Assert.Equal(1, Cover);
        Assert.Null(Start(wipe, 0, 0, Note("clear")));
        Assert.False(Fade.Active);
        Assert.Equal(["dark", "covered", "visible", "clear"], Events);
    }

    [FreshFact]
    public void AWipeGrowsThenShowsTheLoadingUiAndHolds()
    {
        // The wipe fills in half of its 4 seconds, which is why it stands at 0.5 after one. The
        // loading views show before the end, and the callback waits for the full 4 seconds.
        ServiceFade.FadeScreenFillAmount(1, 4, Note("covered"), visible_loading_ui: true);
        RunSeconds(1);
        Assert.Equal(0.5f, Cover, 0.02f);
        Assert.Null(Stage.FindObject("Views"));

        RunSeconds(2.9f);
        Assert.NotNull(Stage.FindObject("Views"));
        Assert.Equal(["dark"], Events);
        RunSeconds(0.2f);
        Assert.Equal(["dark", "covered"], Events);

        // However short it is meant to be, a wipe moves a fiftieth a frame at most.
        ServiceFade.FadeScreenFillAmount(0, 0.01f);
        // From 1 down to 0.5 is 25 steps of 0.02 in 24 frames, which fits a first step taken as
        // the wipe starts.
        RunFrames(24);
        Assert.Equal(0.5f, Cover, 0.001f);
    }

    [FreshFact]
    public void AWipeWhoseTemplateHasNoPictureCoversAsAPlainFade()
    {
        // This has to replace the template before the first fade needs it. There is no "Wipe"
        // child here, so the group's alpha must do the covering.
        Resources.Add(ServiceFade.ResourcePath, () => new Template("FadeScreen", BuildFadeWithoutWipe));
        ServiceFade.FadeScreenFillAmount(1, 1, Note("covered"));
        RunSeconds(1.1f);
        Assert.Equal(1, Cover);

        ServiceFade.FadeScreenFillAmount(0, 0, Note("clear"));
        Assert.False(Fade.Active);
        Assert.Equal(["dark", "covered", "visible", "clear"], Events);

        static void BuildFadeWithoutWipe(SceneObject root)
        {
            root.Add<UiRect>().Fill().AddChild("Views").Object.Active = false;
            root.Add(new UiGroup { Alpha = 0 });
            root.Add(new Picture { Color = FadeColour });
            root.Add<ServiceFade>();
        }
    }

    [FreshTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ANewCoverInterruptsTheUncoverOfEitherKind(bool firstIsWipe, bool secondIsWipe)
    {
        Start(firstIsWipe, 1, 0, null);
        // The uncover is cut short after 10 frames, but its callback still runs: it notes
        // "interrupted" and then throws, which is logged and does not stop the new cover.
        Start(firstIsWipe, 0, 1, Note("interrupted") + Fail);
        RunFrames(10);
        Start(secondIsWipe, 1, 1, Note("covered"));
        RunSeconds(3);

        ExpectWarning(Interrupted);
        ExpectError("Service Fade Callback");
        // The old callback runs before the new cover tells the receivers, and "visible" is missing
        // because the uncover never got to its end.
        Assert.Equal(["dark", "interrupted", "dark", "covered"], Events);
        Assert.Equal(1, Cover);
    }

    [FreshFact]
    public void AFadeStartedByAnInterruptedCallbackGivesWayToo()
    {
        // The call for "outer" interrupts this fade, whose callback then starts "inner" within
        // that same call. "inner" is interrupted in its turn, hence two warnings, and "outer" goes
        // on from the half cover already there.
        ServiceFade.FadeScreen(1, 1, () => ServiceFade.FadeScreen(0, 1, Note("inner")));
        RunSeconds(0.5f);
        ServiceFade.FadeScreen(1, 1, Note("outer"));
        Assert.Equal(0.5f, Cover, 0.03f);
        RunSeconds(1.1f);

        ExpectWarning(Interrupted, times: 2);
        Assert.Equal(["dark", "inner", "dark", "outer"], Events);
        Assert.Equal(1, Cover);
    }

    [FreshFact]
    public void ReceiversAreToldOnceInOrderWhateverTheOthersDo()
    {
        var last = new Receiver(Note("last"), Fail);
        // Throws on "dark", and on "visible" removes the receivers of its own type while they are
        // still being told.
        ServiceFade.AddReceiver(new Receiver(Fail, () => ServiceFade.RemoveReceiver<Receiver>()));
        ServiceFade.AddReceiver(last);
        // The copy is a record equal to the one just added, so it is not registered again and
        // "last" is noted once.
        ServiceFade.AddReceiver(last with { });
        ServiceFade.FadeScreen(1, 0);
        ServiceFade.FadeScreen(0, 0);

        // One error is the first receiver's failure on "dark". The other is the failure of last on
        // "visible", so it was still told after its removal.
        ExpectError("ServiceFade", times: 2);
        Assert.Equal(["dark", "last", "visible"], Events);
        Assert.Null(ServiceFade.FindReceiver<Receiver>());
    }

    [FreshFact]
    public void WithoutTheTemplateAChangeOfSceneStillHappensAndIsTold()
    {
        Resources.Remove(ServiceFade.ResourcePath);
        GoTo("Level");

        ExpectWarning("Prefab not found to path FadeScreen", times: 2);
        // The receivers hear of both halves of the transition even though there is nothing to draw
        // them with.
        Assert.Equal(["dark", "visible"], Events);
    }

    [FreshFact]
    public void LoadingViewsStartEmptyAndFollowTheProgressWhileShown()
    {
        ServiceFade.FadeScreen(1, 0);
        ServiceFade.ShowLoadingUI();
        var bar = Stage.FindObject("Bar")!.Get<UiRect>();
        var ring = Stage.FindObject("Ring")!.Get<Picture>();
        var percent = Stage.FindObject("Percent")!.Get<Label>();
        // The template's label says "?", so the empty text shows that the views are reset when
        // they appear.
        Assert.Equal((0f, 0f, ""), (bar.Size.X, ring.FillAmount, percent.Text));

        SceneLoaderBase.ChangeLoadProgress(0.25f);
        ServiceFade.HideLoadingUI();
        // The views are hidden by now and miss this report, so they keep the quarter from before.
        SceneLoaderBase.ChangeLoadProgress(1);
        Assert.Equal((bar.Parent!.Size.X / 4, 0.25f, "25.0 %"), (bar.Size.X, ring.FillAmount, percent.Text));
    }

    private static Routine? Start(bool wipe, float target, float duration, Action? callback) =>
        wipe
            ? ServiceFade.FadeScreenFillAmount(target, duration, callback)
            : ServiceFade.FadeScreen(target, duration, callback);

    private sealed record Receiver(Action Dark, Action Visible) : IFadeCallbackReceiver
    {
        public void OnScreenBeganToGetDark() => Dark();

        public void OnScreenBecameFullyVisible() => Visible();
    }
}
