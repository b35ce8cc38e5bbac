/*
 * Tests scene offers, the steps that may come between a request for a scene and its loading: ads,
 * dialogues and keeping the screen awake. Offers are registered with AddOffer or created by
 * InitializeSceneOffers from marked classes, and a transition then asks them from the highest
 * priority down. ScriptedOffer lets a test choose each answer or make it throw, while the nested
 * classes at the end stand for real offers. Events records which offers were carried out.
 */
using Tovra.ADS.Core;
using Tovra.SceneManagement;
using Tovra.Utility;

namespace Ferrovane.Tests.Framework.Scenes;

public class OfferTests : SceneFlowTest
{
    [FreshFact]
    public void OffersAreAskedByPriorityAndBrokenOnesAreSkipped()
    {
        TovraDebug.SceneLoader.SetEnabled(true);
        var withdrawn = new ScriptedOffer(10, Note("withdrawn"));
        var invalid = new ScriptedOffer(60, Note("invalid")) { Valid = () => false };
        ScriptedOffer[] offers =
        [
            new(-300, Note("-300")) { type = true },
            new(80, Note("80") + (() => SceneLoaderBase.RemoveOffer(withdrawn))),
            new(70, Fail),
            new(65, Note("unsure")) { Valid = Fail<bool> },
            new(55, Note("unready")) { type = true, Showable = () => false },
            new(50, Note("50")) { Scene = Fail<string> },
            withdrawn,
            invalid,
        ];
        // Everything is added twice to show that a repeated offer is kept once. The invalid one
        // does not stay in the list.
        Array.ForEach([.. offers, .. offers], SceneLoaderBase.AddOffer);
        ExpectError("offer InvalidOperationException");
        GoTo("Level");

        ExpectError("offer InvalidOperationException", times: 3);
        // The offer at 50 is noted because its action runs before its Scene throws; after an error
        // the round goes on with the next offer.
        Assert.Equal(["80", "50", "-300"], Events);
        // Kept in rising order although asked in falling order. Offers that threw remain listed
        // for later transitions.
        Assert.Equal([-300, 50, 55, 65, 70, 80], SceneLoaderBase.OffersList!.Select(offer => offer.priority));
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdHoldsTheLoadOnlyWhileItIsOnTheScreen(bool adOpens)
    {
        // Lower than the ad offer, so it would be asked after it; the ad ends the round and this
        // one is never noted.
        SceneLoaderBase.AddOffer(new ScriptedOffer(-400, Note("too late")));
        SceneLoaderBase.AddOffer(
            new ScriptedOffer(-300, () => AdsInterop.isFullscreenAdVisible = adOpens)
            {
                Reply = OfferReply.ShowWithAds,
            }
        );
        SceneLoaderBase.SwitchToScene("Level");
        RunSeconds(2);
        // When no ad came up in time the load has already gone on, and an ad appearing now must
        // not stop it.
        AdsInterop.isFullscreenAdVisible = true;
        RunSeconds(2);
        // An open ad holds the game in Menu behind a closed curtain; otherwise Level is open and
        // uncovered.
        Assert.Equal(adOpens ? ("Menu", 1f) : ("Level", 0f), (Stage.Active.Name, Cover));

        AdsInterop.isFullscreenAdVisible = false;
        ArriveIn("Level");
        Assert.Null(SceneLoaderBase.GetSuspendedSceneName());
        Assert.Empty(Events);
    }

    [FreshFact]
    public void ChildrenGetTheWipeAndOnlyTheAdThatWasChosenBeforeIt()
    {
        AdsInterop.isChildrenAudience = true;
        bool fading = false;
        ScriptedOffer[] offers =
        [
            new(80, Note("always")),
            new(60, Note("broken")) { type = true, Showable = Fail<bool> },
            new(50, Note("ready too late")) { type = true, Showable = () => fading },
            new(-300, Note("chosen")) { type = true, Showable = () => !fading },
        ];
        Array.ForEach(offers, SceneLoaderBase.AddOffer);
        SceneLoaderBase.SwitchToScene("Level");
        // Set after SwitchToScene has returned, which separates the choice of the ad from the wipe
        // that follows.
        fading = true;
        // A second request during a transition is refused with an error and does not change the
        // target, so the game still arrives in Level.
        SceneLoaderBase.SwitchToScene("Shop");
        ExpectError("There is still a transition");
        RunFrames(25);
        Assert.True(Wipe is { IsRunning: true, FillAmount: > 0.4f and < 0.6f });
        ArriveIn("Level");

        ExpectError("offer InvalidOperationException");
        Assert.Equal(["always", "chosen"], Events);
    }

    [FreshFact]
    public void ADialogueSuspendsTheTransitionAndRestsForItsInterval()
    {
        var offer = new DialogueOffer();
        SceneLoaderBase.AddOffer(offer);
        SceneLoaderBase.SwitchToScene("Level");
        ArriveIn("Dialogue");
        // The dialogue is open in place of Level, whose name is kept so that OnComplete can go on
        // to it.
        Assert.Equal("Level", SceneLoaderBase.GetSuspendedSceneName());

        offer.OnComplete();
        ArriveIn("Level");
        // The dialogue does not count as a visited scene.
        Assert.Equal("Menu", SceneLoaderBase.GetPreviousSceneName());

        // Not yet enough rest: leaving Menu for Level below goes undisturbed. After five more
        // seconds the next departure from Menu brings the dialogue again.
        RunSeconds(58);
        GoTo("Menu");
        GoTo("Level");
        RunSeconds(5);
        GoTo("Menu");
        SceneLoaderBase.SwitchToScene("Level");
        ArriveIn("Dialogue");
    }

    [FreshFact]
    public void ADialogueKeepsOutOfReloadsOfItsOwnSceneAndOfOfflineRuns()
    {
        SceneLoaderBase.AddOffer(new DialogueOffer());
        GoTo("Menu");
        // Going to the dialogue's scene directly is allowed, but the offer then has to stand back
        // and logs an error instead of sending the player there twice.
        GoTo("Dialogue");
        ExpectError("You can't call transition to Dialogue!");
        GoTo("Menu");
        Phone.IsOnline = false;
        GoTo("Level");
    }

    [FreshFact]
    public void MarkedClassesBecomeOffersUnlessTheyAreEmptyOrBroken()
    {
        App.Platform = Platform.Authoring;
        // GetNestedTypes returns only the public nested classes, so the offer classes below must
        // stay public to be found.
        SceneLoaderBase.InitializeSceneOffers(typeof(OfferTests).GetNestedTypes());

        ExpectError("create offer InvalidOperationException - broken");
        ExpectError("NoOffer are not ISceneOffer");
        ExpectError("LostOffer: scene Lost in build not found");
        // UnmarkedOffer is absent, so the marker has to stand on the class itself and is not taken
        // from its base.
        Assert.IsType<DialogueOffer>(Assert.Single(SceneLoaderBase.OffersList!));
        // Comes from AlwaysAwake, which takes effect on creation and is then not kept in the list.
        Assert.Equal(Display.NeverSleep, Display.SleepTimeout);

        // An assembly that cannot be found is logged, and the offers from the earlier call are
        // gone all the same.
        SceneLoaderBase.InitializeSceneOffers("Ferrovane.Missing");
        ExpectError("create offer FileNotFoundException");
        Assert.Empty(SceneLoaderBase.OffersList!);
    }

    [FreshFact]
    public void TheScreenStaysAwakeInTheListedScenes()
    {
        var offer = new AwakeInLevel();
        SceneLoaderBase.AddOffer(offer);
        foreach (
            var (scene, timeout) in new[]
            {
                ("Menu", Display.SleepTimeout),
                ("Shop", 60),
                ("Level", Display.NeverSleep),
            }
        )
        {
            GoTo(scene);
            Assert.Equal(timeout, Display.SleepTimeout);
        }

        // With no scenes left the offer has no purpose: on the next trip the timeout goes back to
        // 60 and the offer is dropped from the list.
        offer.ScenesList.Clear();
        GoTo("Level");
        Assert.Equal(60, Display.SleepTimeout);
        Assert.Null(SceneLoaderBase.FindOffer<AwakeInLevel>());
    }

    [InitializeSceneOffer]
    public class DialogueOffer : SceneOfferBase
    {
        public override int priority => 50;
        public override bool type => true;
        /// <summary>
        /// Names the scene whose departure may be interrupted. A new set is built on each read, so
        /// changing it has no effect.
        /// </summary>
        public override HashSet<string> ScenesList => ["Menu"];

        public override string OfferScene() => "Dialogue";
    }

    public sealed class UnmarkedOffer : DialogueOffer;

    [InitializeSceneOffer]
    public sealed class LostOffer : DialogueOffer
    {
        public override string OfferScene() => "Lost";
    }

    [InitializeSceneOffer]
    public sealed class BrokenOffer : DialogueOffer
    {
        public BrokenOffer() => Fail();
    }

    [InitializeSceneOffer]
    public sealed class NoOffer;

    public class AwakeInLevel : SleeplessSceneBaseOffer
    {
        /// <summary>
        /// Held in the property, unlike the set in DialogueOffer, so that the test can clear it and
        /// the offer sees the change.
        /// </summary>
        public override HashSet<string> ScenesList { get; } = ["Level"];
    }

    [InitializeSceneOffer]
    public sealed class AlwaysAwake : AwakeInLevel
    {
        public override bool IsNeverSleepScreen() => true;
    }
}
