/*
 * Covers the screen, asks the offers, and ends by running the queued loadables and uncovering the
 * same scene. After an ad or a skip, AskOffers goes on to LoadAction through the base class;
 * otherwise it opens the offer's scene additively and uncovers it. That path then rests until
 * CompleteOffer covers the screen again and starts LoadAction, which unloads the offer's scene.
 */
using System.Collections;
using Ferrovane.Engine.Graphics;
using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>
/// A transition under a name of its own that keeps the current scene: it asks the offers like a real one, and an
/// offer's scene opens on top until the offer completes.
/// </summary>
public sealed class SimulationTransitionOffersHandler : TransitionHandler
{
    private readonly string transition_name;
    private readonly Action? screen_changed;

    /// <param name="screen_changed">Called once the screen starts to clear.</param>
    public SimulationTransitionOffersHandler(
        string transition_name,
        Action? screen_changed,
        float fade_duration,
        FadeType fade_type
    )
        : base(transition_name, fade_duration, fade_type) =>
        (this.transition_name, this.screen_changed) = (transition_name, screen_changed);

    public override void CompleteOffer(ISceneOffer sceneOffer)
    {
        Channel.Log("Complete offer");
        // Covering comes first, so the offer's scene is unloaded out of sight; ContinueLoad does
        // nothing if the transition was stopped meanwhile.
        Fade(1, fade_in_duration, ContinueLoad);
    }

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare simulation transition without change scene");
        CoverScreen(AskOffers);
    }

    protected override IEnumerator LoadAction()
    {
        // The constructor makes the two names equal, so a difference means that target_scene was
        // changed since. If no scene of that name is open, only the name is restored.
        if (target_scene != transition_name)
        {
            if (OpenScene(target_scene) is { } offerScene && Stage.Unload(offerScene) is { } unload)
                yield return unload;
            target_scene = transition_name;
        }
        // Taken after the unload, which therefore does not count towards the least loading time.
        float startTime = Clock.RealTime;
        if (LoadWaitingResources() is { } resources)
            yield return resources;
        yield return HoldUntilAllowed(startTime);
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        CompleteInPlace(screen_changed);
    }

    private static Scene? OpenScene(string name) =>
        Stage.OpenScenes.LastOrDefault(scene => scene.Name == name);

    private void AskOffers()
    {
        var reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation);
        if (reply == OfferReply.ShowWithAds)
        {
            ContinueAfterAd();
            return;
        }
        if (reply == OfferReply.Skipped)
        {
            ContinueLoad();
            return;
        }
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
        Channel.Log($"Load Offer scene: {target_scene}");
        if (Stage.Load(target_scene, SceneLoadMode.Additive) is { } load)
            loadAction = CoroutineHandler.Start(ShowOfferScene(load));
        else
            ContinueLoad();
    }

    private IEnumerator ShowOfferScene(SceneOperation load)
    {
        // The load was started before this wait: with a duration of 2 seconds and a load of 3, the
        // scene shows after about 3, not 5.
        if (animation_duration > 0)
            yield return Wait.RealSeconds(animation_duration);
        yield return load;
        if (OpenScene(target_scene) is { } offerScene)
        {
            // The player hears the scene underneath, as before.
            if (offerScene.Roots.SelectMany(root => root.AllBelow<Camera>()).FirstOrDefault() is { } ears)
                ears.IsMain = false;
            Stage.MakeActive(offerScene);
        }
        ServiceFade.HideLoadingUI();
        // Must be cleared before CompleteOffer comes, since ContinueLoad ignores a call while
        // loadAction is set.
        loadAction = null;
        UncoverScreen();
        CanvasConstructor.CreateEventSystemIfNotExist();
    }
}
