using System.Collections;
using Tovra.ADS.Core;
using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>Fades to covered and back without changing scene, with a full-screen ad in the dark if asked for.</summary>
public sealed class SimulationTransitionHandler : TransitionHandler
{
    private readonly Action? show_ads;
    private readonly Action? screen_changed;

    /// <param name="show_ads">Puts a full-screen ad on the screen; the transition waits for it to close.</param>
    /// <param name="screen_changed">Called once the screen starts to clear.</param>
    public SimulationTransitionHandler(
        Action? screen_changed,
        Action? show_ads,
        float fade_duration,
        FadeType fade_type
    )
        : base(SceneLoaderBase.transition_simulation, fade_duration, fade_type) =>
        (this.screen_changed, this.show_ads) = (screen_changed, show_ads);

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare simulation transition without change scene");
        CoverScreen(ShowAd);
    }

    protected override IEnumerator LoadAction()
    {
        float startTime = Clock.RealTime;
        if (LoadWaitingResources() is { } resources)
            yield return resources;
        yield return HoldUntilAllowed(startTime);
        CompleteInPlace(screen_changed);
    }

    private void ShowAd()
    {
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }
        show_ads();

        // An ad step that put nothing on the screen would leave it covered for good.
        ContinueAfterAd();
    }
}
