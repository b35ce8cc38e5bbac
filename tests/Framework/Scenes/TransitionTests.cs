/*
 * Tests scene changes from the request to the clear screen. A transition covers the screen,
 * reports it obscured, asks the offers, loads and activates the scene, then uncovers; the tests
 * listen to these steps, hold them up or make them fail. SceneLoaderBase keeps its state in
 * statics, so it matters that a failed or stopped transition leaves nothing behind, and some tests
 * end with another GoTo to prove that. Progress and Events come from the base class, which fills
 * Progress through its own listener.
 */
using System.Collections;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.ADS.Core;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.Scenes;

public class TransitionTests : SceneFlowTest
{
    [FreshFact]
    public void TheSceneChangesBehindTheFadeEvenWhileTheGameIsPaused()
    {
        Clock.Scale = 0;
        SceneLoaderBase.OnScreenObscured += () => Events.Add($"obscured {Cover}");
        SceneLoaderBase.AddOffer(new ScriptedOffer(0, Note("offer")));
        Stage.ActiveSceneChanged += (_, to) => Events.Add($"{to.Name} {Cover} {Stage.FindObject("Views")}");
        // The name is matched without regard to case: "level" leads to "Level".
        SceneLoaderBase.SwitchToScene("level");
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        ArriveIn("Level");

        Assert.Equal(["obscured 1", "offer", "Level 1 \"Views\""], Events);
        // The third value is the progress of the prepared scene operation, moved up by the 0.05
        // reported before it.
        Assert.Equal([0.01f, 0.05f, SceneOperation.Prepared + 0.05f, 1], Progress);
        Assert.InRange(Clock.RealTime, 2 * Settings.transition_duration, 1.2f);
        Assert.Equal("Menu", SceneLoaderBase.GetPreviousSceneName());
        Assert.NotNull(PointerRouter.Current);
        Assert.All(Fade.Children, child => Assert.False(child.Active));
    }

    [FreshFact]
    public void UnsoundRequestsAreRefusedAndChangeNothing()
    {
        // The text "None" is refused just like null and an empty name.
        Assert.All([null, "", "None"], scene => Assert.Null(SceneLoaderBase.SwitchToScene(scene)));
        ExpectError("Switch to Null scene is impossible!", times: 3);
        SceneLoaderBase.SetTargetScene("Shop");
        ExpectError("You can set the target scene only when switching");

        var first = SceneLoaderBase.SwitchToScene("Level")!;
        // A request made during a transition starts nothing and returns the handler already
        // running, so the caller holds the one for "Level".
        Assert.Same(first, SceneLoaderBase.SwitchToScene("Shop"));
        ExpectError("There is still a transition to the scene");
        ArriveIn("Level");

        Assert.Null(SceneLoaderBase.ApplyTransition(first));
        ExpectError("cannot be reused");
    }

    [FreshTheory]
    [InlineData(TransitionMethod.None, TransitionMethod.Tween, 0)]
    [InlineData(TransitionMethod.Default, TransitionMethod.None, 0)]
    [InlineData(TransitionMethod.Tween, TransitionMethod.None, 2)]
    public void TheMethodDecidesWhetherTheFadesTakeTime(
        TransitionMethod asked,
        TransitionMethod set,
        float seconds
    )
    {
        Settings.transition_method = set;
        SceneLoaderBase.SwitchToScene("Level", asked, 1);
        ArriveIn("Level");
        Assert.InRange(Clock.RealTime, seconds, seconds + 0.2f);
    }

    [FreshFact]
    public void ATransitionWaitsForItsLeastTimeAndForLeaveToActivate()
    {
        // The fades take no time here, so the 2 seconds come from AnimationDuration alone.
        SceneLoaderBase.SwitchToScene("Level", 0)!.AnimationDuration(2);
        ArriveIn("Level");
        Assert.InRange(Clock.RealTime, 2, 2.1f);

        var held = SceneLoaderBase.SwitchToScene("Shop")!.AllowSceneActivation(false);
        RunSeconds(3);
        Assert.Equal(("Level", 1f), (Stage.Active.Name, Cover));
        // The scene is already loaded and waits to be activated, so a new target has no effect and
        // "Shop" is still reached.
        SceneLoaderBase.SetTargetScene("Too late");
        held.AllowSceneActivation();
        ArriveIn("Shop");
    }

    [FreshFact]
    public void AMissingTargetLeadsToTheFirstScene()
    {
        // Leaves "Menu" first, since otherwise arriving there would not show that the fallback was
        // taken.
        Stage.LoadNow("Level");
        SceneLoaderBase.SwitchToScene("Nowhere");
        ArriveIn("Menu");
        ExpectWarning("Scene Nowhere is not found");
    }

    [FreshFact]
    public void AMissingFirstSceneIsReportedAndLaterRequestsStillWork()
    {
        Resources.Add(WarningPanel.ResourcePath, () => new Template("Warning", BuildWarning));
        Settings.first_scene_name = "Lost";
        // With no scene left to fall back on, the transition ends in the scene where it began.
        SceneLoaderBase.SwithToFirstScene();
        ArriveIn("Menu");

        ExpectError("First scene Lost are not found.");
        Assert.True(WarningPanel.Instance!.Object.SiblingIndex > Fade.SiblingIndex);
        Assert.True(WarningPanel.Instance.image.IsRunning);
        GoTo("Level");

        static void BuildWarning(SceneObject root)
        {
            var image = root.Add<UiRect>().AddChild("Image").Object.Add<Picture>();
            image.Object.Active = false;
            root.Add(new WarningPanel { image = image });
        }
    }

    [FreshFact]
    public void FailingListenersAreLoggedAndKeepNobodyWaiting()
    {
        List<float> heardLater = [];
        SceneLoaderBase.OnScreenObscured += Fail;
        SceneLoaderBase.OnLoadProgressChange += _ => Fail();
        SceneLoaderBase.OnLoadProgressChange += heardLater.Add;
        GoTo("Level");

        ExpectError("SafeEvent");
        // The listener throws at each report, and Progress has recorded the same reports, so its
        // count is the number of errors.
        ExpectError("OnLoadProgressChange", times: Progress.Count);
        Assert.Equal(Progress, heardLater);
    }

    [FreshFact]
    public void ATransitionWhoseOwnStepsFailStillEndsWithAClearScreen()
    {
        SceneLoaderBase.ApplyTransition(new BrokenTransition());
        ArriveIn("Menu");
        ExpectError("Transition InvalidOperationException", times: 2);
    }

    [FreshFact]
    public void InterruptedFadesDoNotStrandATransition()
    {
        SceneLoaderBase.SwitchToScene("Level");
        RunFrames(10);
        // Interrupts the cover, which gives the first warning. The second comes from GoTo: the
        // loader is free before the uncover is over, so the new cover cuts that short.
        ServiceFade.SetAlpha(0.7f);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.True(Cover > 0);
        GoTo("Shop");
        ExpectWarning("interrupted", times: 2);
    }

    /// <summary>
    /// Before activation a stop leaves "Menu" in place, also while an ad is on screen. In the
    /// "held" case the scene is loaded and only waits for leave, and the stop lets it become
    /// active.
    /// </summary>
    [FreshTheory]
    [InlineData("requested", "Menu")]
    [InlineData("fading", "Menu")]
    [InlineData("ad", "Menu")]
    [InlineData("held", "Level")]
    public void StopClearsTheScreenAtAnyStageAndLeavesTheLoaderUsable(string stage, string endsIn)
    {
        AdsInterop.isFullscreenAdVisible = stage == "ad";
        SceneLoaderBase.AddOffer(new ScriptedOffer(0, () => { }) { Reply = OfferReply.ShowWithAds });
        SceneLoaderBase.SwitchToScene("Level")!.AllowSceneActivation(false);
        RunFrames(
            stage switch
            {
                "requested" => 0,
                "fading" => 10,
                _ => 60,
            }
        );

        TransitionHandler.Stop();
        Assert.Equal((false, 0f), (SceneLoaderBase.IsLoadingLevel(), Cover));
        AdsInterop.isFullscreenAdVisible = false;
        RunSeconds(2);
        Assert.Equal((endsIn, 0f), (Stage.Active.Name, Cover));
        // Only "fading" has a fade under way when it is stopped: "requested" has not begun one,
        // and the other two have finished theirs.
        ExpectWarning("interrupted", times: stage == "fading" ? 1 : 0);
        GoTo("Shop");
    }

    /// <summary>
    /// Fails twice, once in the callback of the cover and once when asked for its load routine,
    /// which accounts for the two logged errors.
    /// </summary>
    private sealed class BrokenTransition() : TransitionHandler("Level", -1, FadeType.Standard)
    {
        protected override void PrepareTransition() => CoverScreen(Fail);

        protected override IEnumerator LoadAction() => Fail<IEnumerator>();
    }
}
