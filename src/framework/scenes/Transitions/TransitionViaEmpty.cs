/*
 * Covers the screen, swaps the current scene for an empty one, and only then asks the offers and
 * loads the target. Empty starts the CloseCurrent coroutine, which hands over to LoadAction
 * through ContinueAfterOffers, at once or after the ad. The progress shown spans both halves: up
 * to 0.5 for the unload, from 0.6 for the load.
 */
using System.Collections;
using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>Closes the current scene into an empty one before it loads the target, so the two are never open together.</summary>
public sealed class TransitionViaEmpty(string target_scene, FadeType fade_type)
    : TransitionHandler(target_scene, -1, fade_type)
{
    private string current_scene = "";
    private SceneOperation? operation;

    public override TransitionHandler AllowSceneActivation(bool allow)
    {
        operation?.MayActivate = allow;
        return base.AllowSceneActivation(allow);
    }

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare transition via empty");
        CoverScreen(Empty);
    }

    protected override IEnumerator LoadAction()
    {
        ServiceFade.SetAlpha(1);
        float startTime = Clock.RealTime;
        if (handle_loadables)
            yield return SceneLoaderBase.LoadResourcesAction();

        operation = StartTargetLoad();
        // Half way through the load this shows 0.6 + 0.25 = 0.85; FollowTargetLoad caps it at 1,
        // reached at 0.8.
        if (operation is not null)
            yield return FollowTargetLoad(operation, startTime, progress => 0.6f + progress * 0.5f);
        Complete();
    }

    private void Empty()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
        SceneLoaderBase.ChangeLoadProgress(0.01f);
        // Read before the empty scene opens, because the offers are asked later about the scene
        // that was left.
        current_scene = SceneLoaderBase.GetCurrentSceneName();
        CoroutineHandler.Start(CloseCurrent(Stage.Active));
    }

    private IEnumerator CloseCurrent(Scene current)
    {
        Channel.Log("Load empty scene");
        Stage.OpenEmpty(SceneLoaderBase.none_scene);
        if (Stage.Unload(current) is { } unload)
        {
            while (!unload.IsDone)
            {
                SceneLoaderBase.ChangeLoadProgress(unload.Progress * 0.5f);
                yield return null;
            }
        }
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        // Clears the cover for the ad; LoadAction sets it back to 1 before it loads.
        if (reply == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
        ContinueAfterOffers(reply);
    }
}
