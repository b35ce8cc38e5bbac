using System.Collections;
using Tovra.ADS.Core;
using Tovra.Utility;

namespace Tovra.SceneManagement;

// The steps from which each kind of transition is put together.
public abstract partial class TransitionHandler
{
    /// <summary>A game's heap is under 200 MB at a load; one of 70 MB takes some 20 ms to compact.</summary>
    private const long LargestCompactedHeap = 256L << 20;

    /// <summary>Fades to covered, raises the screen-obscured event and goes on with the next stage.</summary>
    protected void CoverScreen(Action nextStage)
    {
        Fade(1, fade_in_duration, () =>
        {
            RunStage(RaiseScreenObscured);
            RunStage(nextStage);
        });
    }

    protected void UncoverScreen() => Fade(0, fade_out_duration, null);

    protected void ContinueAfterOffers(OfferReply reply)
    {
        if (reply == OfferReply.ShowWithAds)
            ContinueAfterAd();
        else
            ContinueLoad();
    }

    /// <summary>Loads once the full-screen ad has closed; at once when it never opened or is already gone.</summary>
    protected void ContinueAfterAd()
    {
        AdsInterop.OnFullscreenAdVisibilityChanged += OnAdVisibilityChanged;
        OnAdVisibilityChanged(AdsInterop.isFullscreenAdVisible);
    }

    /// <summary>Starts to load the target, or failing that the first scene. Null, and reported, when neither exists.</summary>
    protected SceneOperation? StartTargetLoad()
    {
        Channel.Log($"Load target scene: {target_scene}");
        var operation = Stage.Load(target_scene);
        if (operation is null && target_scene != SceneLoaderBase.first_scene)
        {
            Channel.Warning($"Scene {target_scene} is not found; the first scene is loaded instead.");
            target_scene = SceneLoaderBase.first_scene;
            operation = Stage.Load(target_scene);
        }
        if (operation is null)
        {
            Channel.Error($"First scene {target_scene} are not found.");
            WarningPanel.ShowNoConnection(true, true);
        }
        operation?.MayActivate = allow_done_transition;
        return operation;
    }

    /// <summary>Reports the progress of the target's load, and ends when its scene is active and allowed to be.</summary>
    /// <param name="shownProgress">Turns the operation's progress into that of the whole transition.</param>
    protected IEnumerator FollowTargetLoad(
        SceneOperation operation,
        float startTime,
        Func<float, float> shownProgress
    )
    {
        // The target may still be changed, but no longer the scene that arrives.
        string loading = target_scene;
        if (RestOfAnimation(startTime) is { } rest)
            yield return rest;
        while (!operation.IsDone)
        {
            SceneLoaderBase.ChangeLoadProgress(MathF.Min(shownProgress(operation.Progress), 1));
            yield return null;
        }
        SceneLoaderBase.ChangeLoadProgress(1);
        while (!allow_done_transition || !SceneLoaderBase.IsSceneActive(loading))
            yield return null;
        // After the new scene's first frame, in which the caches of pictures let go of the old scene's.
        yield return null;
        CollectLoadingLeftovers();
    }

    /// <summary>
    /// The old scene and the building of the new one leave much behind: collected now, behind the cover, it costs no
    /// full collection in play. A game's heap is small enough to compact in a frame and give its free memory back
    /// to the system, which a plain collection keeps; a far larger one, as in a host of many games, is collected in
    /// the background instead, so that the process is not stopped.
    /// </summary>
    private static void CollectLoadingLeftovers()
    {
        if (GC.GetGCMemoryInfo().HeapSizeBytes < LargestCompactedHeap)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>What is left of the least loading time, counted from that real time; null for nothing.</summary>
    protected Wait? RestOfAnimation(float startTime) =>
        animation_duration - (Clock.RealTime - startTime) is > 0 and var rest ? Wait.RealSeconds(rest) : null;

    protected void Fade(float target, float duration, Action? callback)
    {
        if (fade_type == FadeType.Standard)
            ServiceFade.FadeScreen(target, duration, callback, fade_color);
        else
            ServiceFade.FadeScreenFillAmount(target, duration, callback, visible_loading_ui);
    }

    /// <summary>Runs the queued loadables, behind the loading views, when any wait and this transition handles them.</summary>
    protected IEnumerator? LoadWaitingResources()
    {
        if (!handle_loadables || !SceneLoaderBase.IsResourcesAreWaiting())
            return null;
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
        return SceneLoaderBase.LoadResourcesAction();
    }

    /// <summary>Waits out the least loading time, then for leave to activate.</summary>
    protected IEnumerator HoldUntilAllowed(float startTime)
    {
        if (RestOfAnimation(startTime) is { } rest)
            yield return rest;
        while (!allow_done_transition)
            yield return null;
    }

    /// <summary>The end of a transition that keeps its scene: complete, then tell the caller.</summary>
    protected void CompleteInPlace(Action? screen_changed)
    {
        Complete();
        Channel.Log("Simulation call Screen Changed event");
        Channel.Try(screen_changed, "On Screen Changed");
    }

    private void RaiseScreenObscured()
    {
        if (!allow_screen_obscured_event)
            return;
        Channel.Log("Call Screen Obscured event");
        SceneLoaderBase.RaiseScreenObscured();
    }

    private void OnAdVisibilityChanged(bool visible)
    {
        if (visible)
            return;
        StopWaitingForAd();
        Channel.Log("Continue transition after all offers done");
        ContinueLoad();
    }

    private void StopWaitingForAd() => AdsInterop.OnFullscreenAdVisibilityChanged -= OnAdVisibilityChanged;
}
