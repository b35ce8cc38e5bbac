/*
 * Plays the tutorial level and follows its lessons through the tutorial's current state, the
 * stored progress and the logged events. Some tests jump to a lesson with StartState to reach an
 * ending quickly, while others let the train run and tap it at chosen moments. The last test acts
 * as a player who only follows the pointing hand, and records the lessons it meets until the level
 * is won.
 */
using Game.PassengersMod;

namespace Ferrovane.Tests.Passengers;

/// <summary>The passengers tutorial, level 1, with its lessons taken out of turn where that shows a fault.</summary>
public class TutorialTests : PassengersTest
{
    /// <summary>
    /// Looked up in the running level at each use, so Play must come first.
    /// </summary>
    private static PassengerTutorialStateController Tutorial =>
        Controller.Object.FindBelow<PassengerTutorialStateController>()!;

    [FreshFact]
    public void TheTutorialTakesTheFirstTrainOnceThereIsOneAndLocksItsTapsUntilTheFirstLesson()
    {
        Play(0);
        Assert.False(Hud._mainUIObjects[0].Active);
        Assert.False(Hud._timer!._isStartTime);
        Assert.Same(FirstTrain, Tutorial._train);
        Assert.False(FirstTrain.IsCanClick);
        Assert.All(Tutorial._baseStateTutoril, lesson => Assert.Same(FirstTrain, lesson.train));

        // The lesson begins with the train slowed to its crawl and its taps unlocked, both of
        // which the tap it teaches depends on.
        RunUntil(() => Tutorial._currentState is StopTrainTutorialState, 10);
        Assert.True(FirstTrain.IsCanClick);
        Assert.Equal(StopTrainTutorialState.CrawlSpeed, FirstTrain.Follower!.speed, 0.001f);
    }

    [FreshFact]
    public void ACrashDuringTheLastLessonHidesTheTutorialAndWinsNothing()
    {
        Play(1);
        Tutorial.StartState(TutorialStateType.PassengerState);
        FirstTrain.CollisionOtherObjects(FirstTrain.Transform.Position);
        // Waits 2 seconds beyond the hint, long enough for a win still pending from the lesson to
        // show itself in the checks below.
        RunSeconds(TimedHintState.HintSeconds + 2);

        Assert.False(Tutorial._tutorialCanvas!.Active);
        Assert.Equal((0, 0), (DataStore.GetComplitedLevel(1), DataStore.GetCoins()));
        Assert.Empty(Sent("Passenger_Win_"));
        Assert.Equal(["Passenger_Failed__1"], Sent("Passenger_Failed_"));
    }

    [FreshFact]
    public void TheLastLessonWinsTheLevelOnceAndLevelOneOffersNoContinue()
    {
        Play(1);
        Assert.All([Hud._loosePanel!, Hud._trainCrashLoosePanel!], panel =>
            Assert.False(panel._rewardButton!.Object.Active)
        );
        Tutorial.StartState(TutorialStateType.PassengerState);
        RunSeconds(TimedHintState.HintSeconds + 0.5f);

        Assert.Equal((1, 10), (DataStore.GetComplitedLevel(1), DataStore.GetCoins()));
        Assert.Equal(["Passenger_Win__1"], Sent("Passenger_Win_"));
        // Entering the end state again must not pay a second time: the coins stay at 10.
        Tutorial.StartState(TutorialStateType.EndTutorial);
        Assert.Equal(10, DataStore.GetCoins());
    }

    [FreshFact]
    public void ALateTapInTheCrawlLeavesTheStationLessonItsTurn()
    {
        Play(1);
        var stationPoint = Controller
            .Object.AllBelow<PassengerTutorialPoint>()
            .Single(point => point._tutorialState == TutorialStateType.StationState);
        RunUntil(() => Tutorial._currentState is StopTrainTutorialState, 10);
        // The player lets the train crawl on past the station lesson's point before tapping.
        RunUntil(() => !stationPoint.Object.Active, 60);
        var stop = (StopTrainTutorialState)Tutorial._currentState!;
        Assert.True(stop._helperText!.Active);
        TapTrain();
        RunUntil(() => Tutorial._currentState is ContinueMoveTrainStateTutorial, 5);
        TapTrain();
        RunFrames();

        var station = Assert.IsType<StationStateTutorial>(Tutorial._currentState);
        Assert.True(station._helperText!.Active);
        // Half a second short of the full hint the lesson must still be showing, so it gets its
        // time and is not skipped over.
        RunSeconds(TimedHintState.HintSeconds - 0.5f);
        Assert.Same(station, Tutorial._currentState);
        Assert.True(station._helperText.Active);
    }

    /// <summary>
    /// Taps just above the train's origin and then runs frames, so the tap has been handled before
    /// the caller's next check.
    /// </summary>
    private static void TapTrain()
    {
        var seen = Ferrovane.Engine.Graphics.Camera.Main!.ToScreen(
            FirstTrain.Transform.Position + new Vector3(0, 0.15f, 0)
        );
        Tap(new(seen.X, seen.Y));
        RunFrames();
    }

    // Platforms full before the first lesson are what a slow first tap leaves: they must not end it early.
    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoTapsWhereTheHandPointsIsTaughtEveryLessonWithinTwoMinutes(bool crowded)
    {
        Play(1);
        if (crowded)
        {
            foreach (var spawner in Stations.Select(station => station._passengerSpawner!))
            {
                // Fills the platform to its own limit by hand.
                for (int i = 0; i < spawner._maxPassengerInStation; i++)
                    spawner.SpawnPassenger();
            }
        }
        // Collected once for the whole run. A lesson without a hand leaves a null here, which the
        // search in the loop skips.
        var fingers = Tutorial._baseStateTutoril.Select(lesson => lesson._finger).ToArray();
        var taught = new List<TutorialStateType>();
        // Adds a lesson only when first seen, so the list keeps the order in which lessons
        // appeared and can be compared with the enum's order.
        void Note()
        {
            if (Tutorial._currentState is { } lesson && !taught.Contains(lesson.MyTutorialState))
                taught.Add(lesson.MyTutorialState);
        }
        // Time advances in the loop's last clause, which also runs after a continue, so a pass
        // without a hand still moves the game on by 0.25 seconds. A pass with a tap takes 0.75.
        // The limit is 120 seconds of real time.
        for (float end = Clock.RealTime + 120; DataStore.GetComplitedLevel(1) != 1; RunSeconds(0.25f))
        {
            Assert.True(Clock.RealTime < end, $"Stuck in {Tutorial._currentState?.MyTutorialState}.");
            Assert.False(
                Controller.IsGameOver && DataStore.GetComplitedLevel(1) != 1,
                "The tutorial was lost."
            );
            Note();
            if (fingers.FirstOrDefault(finger => finger?.Active == true) is not { } shown)
                continue;
            // In the fork lesson the tap belongs on the fork; in the others it goes to the train.
            var target = Tutorial._currentState is ForkTutorialState fork
                ? fork._forkController!.Transform
                : FirstTrain.Transform;
            var seen = Ferrovane.Engine.Graphics.Camera.Main!.ToScreen(
                target.Position + new Vector3(0, 0.15f, 0)
            );
            Tap(new(seen.X, seen.Y));
            RunSeconds(0.5f);
        }
        // The loop ends as soon as the level is stored as won, so the state reached in that last
        // step is noted here.
        Note();
        Assert.Equal(Enum.GetValues<TutorialStateType>(), taught);
        Assert.Equal(10, DataStore.GetCoins());
        Assert.True(Hud._winPanel!._movePanel!.IsShown);
    }
}
