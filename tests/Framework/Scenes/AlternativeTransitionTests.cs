/*
 * Tests the transitions that are not a plain switch: SimulateTransition, which covers and uncovers
 * the screen without leaving the scene, and SwitchViaEmpty, which goes through an empty scene. The
 * base class supplies Events, a list of notes in the order they happen, and Cover, Wipe, Fade and
 * Progress to look at the curtain and the bar. Setting AdsInterop.isFullscreenAdVisible plays the
 * part of an ad, and ArriveIn runs the game until the transition is over.
 */
using System.Collections;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.ADS.Core;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.Scenes;

public class AlternativeTransitionTests : SceneFlowTest
{
    /// <summary>
    /// The ad step is called only when there is one and no ad is up already. A step that shows
    /// nothing must not hold the transition.
    /// </summary>
    [FreshTheory]
    [InlineData("no ad step", false)]
    [InlineData("ad step that shows nothing", true)]
    [InlineData("ad already on the screen", false)]
    public void ASimulatedTransitionCoversAndUncoversInPlaceAndGoesOnWithoutAnAd(string kind, bool askedForAd)
    {
        bool adUp = kind == "ad already on the screen";
        AdsInterop.isFullscreenAdVisible = adUp;
        // Takes ten frames and is queued first, so the expected order proves that a simulated
        // transition loads waiting resources before it reports the change.
        new LoadableObject.LoadableEnumerator(Frames(Note("loaded")), "queued").LoadForNextScene();
        bool asked = false;
        Action? adStep = kind == "no ad step" ? null : () => asked = true;

        // The note records whether the curtain is partly drawn at that moment: changed True means
        // neither fully closed nor fully open.
        SceneLoaderBase.SimulateTransition(() => Events.Add($"changed {Cover is > 0 and < 1}"), adStep, 0.3f);
        RunUntil(() => Cover == 1);
        Assert.False(Wipe.Object.Active);
        Assert.Equal(Color.Black, Fade.Get<Picture>().Color);
        // In the third case the flag is still set here, so an ad that was up beforehand does not
        // block the end.
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        AdsInterop.isFullscreenAdVisible = false;
        ArriveIn("Menu");

        Assert.Equal(askedForAd, asked);
        Assert.Equal(["loaded", "changed True"], Events);
    }

    [FreshFact]
    public void ASimulatedTransitionWaitsForItsAdToClose()
    {
        SceneLoaderBase.SimulateTransition(
            Note("changed"),
            () => AdsInterop.isFullscreenAdVisible = true,
            0.2f
        );
        // Far longer than the 0.2 seconds asked for, so only the open ad can still be holding the
        // transition, and the callback with it.
        RunSeconds(3);
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        Assert.Empty(Events);

        AdsInterop.isFullscreenAdVisible = false;
        ArriveIn("Menu");
        Assert.Equal(["changed"], Events);
    }

    [FreshFact]
    public void ChildrenGetTheWipeOnlyWhenAnAdIsToCome()
    {
        AdsInterop.isChildrenAudience = true;
        // The same call with and without an ad step; the step does nothing, so its mere presence
        // decides between wipe and fade.
        foreach (var adStep in new Action?[] { () => { }, null })
        {
            SceneLoaderBase.SimulateTransition(
                on_screen_obscured: null,
                show_ads: adStep,
                override_duration: 0.5f
            );
            RunSeconds(0.2f);
            Assert.Equal(adStep is not null, Wipe.Object.Active);
            // Each round has to finish first, because a new transition is refused while one is
            // running.
            ArriveIn("Menu");
        }
    }

    [FreshFact]
    public void TheWayThroughAnEmptySceneNeverHasTheTwoScenesOpenTogether()
    {
        List<string> open = [];
        // Scenes are sampled at every change of progress. None is the name under which the empty
        // scene appears.
        SceneLoaderBase.OnLoadProgressChange += _ =>
            open.Add(string.Join('+', Stage.OpenScenes.Select(scene => scene.Name)));
        SceneLoaderBase.SwitchViaEmpty("Level");
        ArriveIn("Level");

        Assert.Equal(0.01f, Progress[0]);
        Assert.Contains("Menu+None", open);
        Assert.Contains("None", open);
        Assert.DoesNotContain(open, scenes => scenes.Contains("Menu") && scenes.Contains("Level"));
        // The way into the empty scene fills the bar up to 0.5 and the target scene takes over
        // from 0.6, so no value may fall in between.
        Assert.All(Progress.Skip(1).TakeWhile(value => value < 0.6f), value =>
            Assert.InRange(value, 0, 0.5f)
        );
        Assert.Contains(Progress, value => value is >= 0.6f and < 1);
        Assert.Equal(1, Progress[^1]);
        // The empty scene leaves no trace in the history: the previous scene is the one the player
        // saw.
        Assert.Equal("Menu", SceneLoaderBase.GetPreviousSceneName());
    }

    [FreshFact]
    public void ASimulatedTransitionByNameOpensAnOffersSceneOnTopUntilTheOfferCompletes()
    {
        SceneCatalogue.Add("Offer room", () => new SceneObject("Dialogue camera").Add<Camera>());
        new SceneObject("Menu camera").Add<Camera>();
        List<string> screens = [];
        AnalyticsManager.OnLogEvent += (name, fields) => screens.Add($"{name} {fields?["message"]}");
        // The offer opens its room itself when it is asked, and Scene tells the loader which scene
        // to expect.
        var offer = new ScriptedOffer(50, () => SceneLoaderBase.SetTargetScene("Offer room"))
        {
            Reply = OfferReply.ShownNoAds,
            Scene = () => "Offer room",
        };
        SceneLoaderBase.AddOffer(offer);

        // Pause is only a name for the analytics, not a scene to load; the game is still in Menu
        // at the end.
        SceneLoaderBase.SimulateTransition("Pause", Note("changed"), 0.2f);
        RunUntil(() => Stage.Active.Name == "Offer room" && ServiceFade.Instance?.Object.Active != true);
        // With the curtain gone the transition still counts as running, and the change is held
        // back until CompleteOffer. Menu stays loaded and keeps the main camera.
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(["Menu", "Offer room"], Stage.OpenScenes.Select(scene => scene.Name));
        Assert.Equal("Menu camera", Camera.Main!.Object.Name);

        offer.CompleteOffer();
        ArriveIn("Menu");
        Assert.Equal(["Menu"], Stage.OpenScenes.Select(scene => scene.Name));
        Assert.Equal(["changed"], Events);
        Assert.Contains("LogScreen Pause", screens);
    }

    private static IEnumerator Frames(Action then)
    {
        for (int frame = 0; frame < 10; frame++)
            yield return null;
        then();
    }
}
