/*
 * Asks the offers once the screen is covered, then runs LoadAction, after any ad has closed, to
 * load the queued resources and the target scene. The operation field stays null until the
 * target's load starts; from then on AllowSceneActivation also acts on that load directly.
 */
using System.Collections;
using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>The default transition: the target replaces the open scenes behind the fade.</summary>
public sealed class TransitionHandlerMain(string target_scene, float fade_duration, FadeType fade_type)
    : TransitionHandler(target_scene, fade_duration, fade_type)
{
    private SceneOperation? operation;

    public override TransitionHandler AllowSceneActivation(bool allow)
    {
        operation?.MayActivate = allow;
        return base.AllowSceneActivation(allow);
    }

    protected override void PrepareTransition()
    {
        Channel.Log($"Prepare default transition {fade_type}");
        CoverScreen(() =>
            ContinueAfterOffers(
                SceneLoaderBase.CheckAllOffers(SceneLoaderBase.GetCurrentSceneName(), target_scene)
            )
        );
    }

    protected override IEnumerator LoadAction()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
        SceneLoaderBase.ChangeLoadProgress(0.01f);
        float startTime = Clock.RealTime;
        if (handle_loadables)
            yield return SceneLoaderBase.LoadResourcesAction();

        operation = StartTargetLoad();
        // A load progress of 0.4 shows as 0.45, and from 0.95 on as 1.
        if (operation is not null)
            yield return FollowTargetLoad(operation, startTime, progress => progress + 0.05f);
        // Reached without a load too, so the screen is uncovered even when no scene was found.
        Complete();
    }
}
