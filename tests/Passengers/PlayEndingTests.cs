/*
 * Brings levels to a win, a crash, a time-out or a continue and checks the saved progress,
 * analytics, panels and clock. Wins come from adding passengers, time-outs from cutting the
 * timer's remaining time, and crashes from calling the collision methods or letting trains run. A
 * crash shows its panel after CrashSlowSeconds, so tests run past that before they look at the
 * panels or grant a continue.
 */
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Tovra;
using Timer = Game.PassengersMod.Timer;

namespace Ferrovane.Tests.Passengers;

/// <summary>How a play of level 2 ends: once, in a win or a loss, and what each leaves behind.</summary>
public class PlayEndingTests : PassengersTest
{
    /// <summary>
    /// The target is ten: nine passengers leave the play open and the tenth wins. The eleventh, a
    /// second Win and a later collision must add no coins, events or count.
    /// </summary>
    [FreshFact]
    public void TheTargetWinsOnceAndNothingAfterItPaysOrCountsTwice()
    {
        Play(2);
        Controller.AddPassengers(9);
        Assert.False(Controller.IsGameOver);
        Controller.AddPassengers(1);
        Controller.AddPassengers(1);
        Controller.Win();
        // A train is needed for the collision below, and trains still come after the win.
        RunUntilTrains(1);
        FirstTrain.CollisionOtherObjects(FirstTrain.Transform.Position);
        RunSeconds(3);

        Assert.Equal((1, 20), (DataStore.GetComplitedLevel(2), DataStore.GetCoins()));
        Assert.Equal(["Passenger_Win__2"], Sent("Passenger_Win_"));
        Assert.Empty(Sent("Passenger_Failed_"));
        Assert.Equal("10/10", Hud._passengersText!.Text);
        Assert.True(Hud._fadeScreen!.Active);
    }

    [FreshFact]
    public void TwoTrainsMeetingLoseOnceInSlowMotionAndNothingWinsAfterwards()
    {
        Play(2);
        RunUntilTrains(1);
        var train = FirstTrain;
        train.CollisionOtherObjects(train.Transform.Position);
        // A second report of the same crash, which must not produce a second loss.
        Controller.CrashTrain(LooseEnum.TrainCrash, train.Transform.Position);
        Assert.Equal(LevelController.CrashTimeScale, Clock.Scale, 0.001f);
        // Enough passengers to win, had the crash not already settled the play.
        Controller.AddPassengers(10);
        // Two seconds of the real clock, whatever the slow motion.
        RunSeconds(LevelController.CrashSlowSeconds - 0.2f);
        Assert.Empty(Sent("Passenger_Failed_"));

        // From 0.2 seconds before the end of the slow motion to 0.2 after it, so the loss has to
        // be reported in between.
        RunSeconds(0.4f);
        Assert.Equal(["Passenger_Failed__2"], Sent("Passenger_Failed_"));
        Assert.Equal(1, Clock.Scale, 0.001f);
        Assert.True(Hud._trainCrashLoosePanel!._movePanel!.IsShown);
        Assert.False(Hud._loosePanel!._movePanel!.IsShown);
        // Hidden here means that its move panel is not shown; the panel's object itself stays
        // active.
        Assert.True(Hud._loosePanel.Object.Active);
        Assert.Equal((0, 0), (DataStore.GetComplitedLevel(2), DataStore.GetCoins()));
    }

    // The video grants the continue while it still covers the screen, and the panels' views come back as it goes.
    [FreshTheory]
    [InlineData(LooseEnum.TrainCrash)]
    [InlineData(LooseEnum.TimeEnd)]
    public void AContinueGrantedUnderTheVideoPlaysOnWithoutTheDimmerOnceItHasGone(LooseEnum cause)
    {
        Play(2);
        RunUntilTrains(1);
        if (cause == LooseEnum.TrainCrash)
            FirstTrain.CollisionOtherObjects(FirstTrain.Transform.Position);
        else
            Hud.Time!._time = 0.01f;
        // Long enough for either cause: the crash needs its slow motion to end, the time-out ends
        // almost at once.
        RunSeconds(LevelController.CrashSlowSeconds + 0.5f);
        Assert.True(Hud._fadeScreen!.Active);

        // The order matters: the continue arrives while the views are hidden and a frame passes
        // before they return. A dimmer that merely came back with the views would fail the check
        // below.
        OrderedViewsManager.SetVisibility(false);
        Controller.RewardedComplited();
        RunFrames();
        OrderedViewsManager.SetVisibility(true);
        RunSeconds(1);

        Assert.False(Hud._fadeScreen.Active);
        Assert.False(Controller.IsGameOver);
        Assert.All([Hud._loosePanel!, Hud._trainCrashLoosePanel!], panel =>
            Assert.False(panel._movePanel!.IsShown)
        );
        Assert.True(Hud.Time!._isStartTime);
    }

    // Road cars (level 7) and goods trains (level 5) run on under the panel, into the trains that stand there.
    [FreshTheory]
    [InlineData(7, 16)]
    [InlineData(5, 6)]
    public void NothingCrashesUnderTheTimeOutPanelSoThatAContinueSendsOnWholeTrains(int level, float played)
    {
        Play(level);
        RunSeconds(played);
        Assert.False(Controller.IsGameOver);
        Hud.Time!._time = 0.01f;
        int crashes = 0;
        // Subscribed after the opening play, so the count covers the time-out and the minute that
        // follows.
        Train.OnCollision += (_, _) => crashes++;
        RunSeconds(60);

        Assert.Equal(0, crashes);
        // The trains are still fit to run: they can take damage, as a crashed one cannot, and
        // their bodies are kinematic.
        Assert.All(Controller._currentTrains, train =>
            Assert.True(train.IsTakeDamage && train._rb!.IsKinematic)
        );
    }

    [FreshFact]
    public void TheCountdownStartsAWholeSecondDownAndEndsOnceOnZero()
    {
        Play(2);
        var timer = Hud.Time!;
        timer._time = 150;
        // One frame takes the time just under 150, and the text drops the fraction to show 149.
        RunFrames(1);
        Assert.Equal("149", timer._timeText!.Text);

        int ends = 0;
        Timer.OnEndTime += _ => ends++;
        timer._time = 0.05f;
        // Runs far past the 0.05 seconds left, so a timer that went on would show less than zero
        // or end again.
        RunSeconds(1);
        Assert.Equal(("0", 1), (timer._timeText.Text, ends));
        Assert.True(Hud._loosePanel!._movePanel!.IsShown);
        Assert.Equal(["Passenger_Failed__2"], Sent("Passenger_Failed_"));
    }

    [FreshFact]
    public void NextTakenTwiceDuringTheFadeMovesOnOneLevelAndAfterTheLastOpensTheLevelSelect()
    {
        // 99 is beyond the levels there are, so the last one is played. The stored number is then
        // set to that level, since Next counts on from it.
        Play(99);
        int last = Controller._maxLevels;
        DataStore.SaveCurrentLevel(last);
        Controller.AddPassengers(Controller._countPassengersForWin);
        RunSeconds(1);
        Hud.OnClickNext();
        Hud.OnClickNext();
        RunUntil(() => Stage.Active.Name == nameof(Scenes.LinearPassengerMap), 10);
        // Had both clicks counted, this would be last + 2.
        Assert.Equal(last + 1, DataStore.GetCurrentLevel());
    }

    [FreshFact]
    public void NextAfterTheFirstLevelOfAFreshStartTakesTheSecond()
    {
        // A stored 0 plays level 1. Adding one to the stored number would give 1 and repeat the
        // level, so Next must give 2.
        Play(0);
        Controller.AddPassengers(Controller._countPassengersForWin);
        RunSeconds(1);
        Hud.OnClickNext();
        RunUntil(() => LevelController.Instance is { _currentLevel.LevelIndex: 2 }, 10);
        Assert.Equal(2, DataStore.GetCurrentLevel());
    }

    [FreshFact]
    public void ABufferStopCrashesATrainAndItsPanelSpeaksOfACrashNotOfTwoTrains()
    {
        Play(6);
        // The sawmill spur ends at the buffer stop.
        var fork = Controller.Object.FindBelow<ForkPoint>()!;
        // Turns the fork until it points to an open path; the loop relies on the fork having one.
        while (fork._currentPath!.Path!.path.IsClosedLoop)
            fork.ChangePath();
        var buffer = Controller
            .Object.AllBelow<Barricade>()
            .Single(part => part.Object.Name.StartsWith("buffer"));
        var crashes = new List<Vector3>();
        Train.OnCollision += (_, at) => crashes.Add(at);
        RunUntil(() => Controller.IsGameOver, 60);
        RunSeconds(LevelController.CrashSlowSeconds + 0.5f);

        // Comparing whole lists checks both that there was one collision and that it was reported
        // at the buffer stop's own position.
        Assert.Equal([buffer.Transform.Position], crashes);
        Assert.True(Hud._trainCrashLoosePanel!._movePanel!.IsShown);
        Assert.False(Hud._loosePanel!._movePanel!.IsShown);
        // The camera rig has moved to the place of the crash.
        Assert.Equal(buffer.Transform.Position, Controller._cameraController!.Transform.Position);
        var said = Hud._trainCrashLoosePanel.Object.AllBelow<Label>().Select(label => label.Text);
        Assert.DoesNotContain(said, text => text.Contains("two trains", StringComparison.OrdinalIgnoreCase));
    }
}
