using System.Collections;
using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>One transition, from its request to the start of its fade-out. It is never used twice.</summary>
public abstract partial class TransitionHandler
{
    protected const byte loadStateAwake = 0;
    protected const byte loadStateWaitOfPrepare = 1;
    protected const byte loadStatePrepare = 2;
    protected const TovraDebug Channel = TovraDebug.SceneLoader;

    private const string FailureSource = "Transition";

    protected byte loadState = loadStateAwake;
    protected Routine? loadAction;

    private GuardedRoutine? loadSteps;
    private bool isCompleted;

    /// <param name="fade_duration">Of each of the two fades; negative takes the settings' duration.</param>
    protected TransitionHandler(string target_scene, float fade_duration, FadeType fade_type)
    {
        (this.target_scene, this.fade_type) = (target_scene, fade_type);
        FadeInDuration(fade_duration).FadeOutDuration(fade_duration);
    }

    public string target_scene { get; protected internal set; }

    /// <summary>Ends the running transition and clears the screen at once. A scene load under way still finishes.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { isCompleted: false } running)
            return;
        Channel.Log("Stop transition action");
        running.loadAction.Kill();
        running.loadSteps?.Dispose();

        // A load that is held back would block every later one.
        if (!running.allow_done_transition)
            running.AllowSceneActivation();
        running.FadeOutDuration(0).Complete();
    }

    /// <summary>An offer has finished while this transition runs.</summary>
    public virtual void CompleteOffer(ISceneOffer sceneOffer) { }

    /// <summary>Checks the request and, when it is sound, has it prepared in the next frame.</summary>
    protected internal bool IsValid()
    {
        if (SceneLoaderBase.IsNoScene(target_scene))
        {
            Channel.Error("Switch to Null scene is impossible!");
            return false;
        }
        if (loadAction is not null || isCompleted)
        {
            Channel.Error("The current transition is considered completed and cannot be reused.");
            return false;
        }
        loadState = loadStateWaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    /// <summary>Covers the screen and leads, in the end, to <see cref="ContinueLoad"/>.</summary>
    protected abstract void PrepareTransition();

    /// <summary>The loading routine. If it ends or fails without completing the transition, that is done for it.</summary>
    protected abstract IEnumerator LoadAction();

    protected void ContinueLoad()
    {
        if (isCompleted)
            return;
        if (loadAction is not null)
        {
            Channel.Log(
                "The call to continue loading the scene, after processing the Scene Offers, was ignored since the load already started."
            );
            return;
        }
        Channel.Log("Start coroutine of Load scene resources");
        loadSteps = new(LoadAction, FailureSource);
        loadAction = CoroutineHandler.Start(LoadAndComplete(loadSteps));
    }

    protected virtual void Complete()
    {
        isCompleted = true;
        StopWaitingForAd();
        try
        {
            CanvasConstructor.CreateEventSystemIfNotExist();
            if (visible_loading_ui)
                ServiceFade.HideLoadingUI();
            UncoverScreen();
        }
        finally
        {
            SceneLoaderBase.CompleteTransition(this);
        }
    }

    private void NextFrameInit()
    {
        if (loadState != loadStateWaitOfPrepare)
        {
            Channel.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }
        loadState = loadStatePrepare;
        RunStage(PrepareTransition);
    }

    /// <summary>Runs a stage before the load, unless the transition was stopped. After a failure the load still follows.</summary>
    private void RunStage(Action stage)
    {
        if (isCompleted)
            return;
        try
        {
            stage();
        }
        catch (Exception failure)
        {
            Channel.Exception(FailureSource, failure);
            ContinueLoad();
        }
    }

    private IEnumerator LoadAndComplete(GuardedRoutine steps)
    {
        yield return steps;
        if (!isCompleted)
            Complete();
    }
}
