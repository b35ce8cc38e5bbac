/*
 * Plays the guided lesson through its own scene and reads the results from the barriers, the
 * counter, the win panel and the saved success. `StartLesson` comes first in each test; after it
 * the properties below reach the parts of the current `GameControllerStudy`. Most steps wait for a
 * state with a time limit, while the checks on delays run for a set time.
 */
using Ferrovane.Desktop;
using Ferrovane.Engine.UI;
using Game.Scripts.Core.Study;
using Game.Scripts.Map;
using Tovra;

namespace Ferrovane.Tests.Game.Tutorial;

/// <summary>The lesson scene as a player meets it: the spotlight's steps, the count, the skip and the end.</summary>
public class LessonTests : GameTest
{
    /// <summary>
    /// Looked up anew at each use, so that after a change of scene this and the properties built on
    /// it give the new visit's objects.
    /// </summary>
    private static GameControllerStudy Controller => GameControllerStudy.Instance!;
    private static StudyStepByStep Chapter => Controller.studyStepByStep!;
    private static StudyUIManager Ui => Controller.studyUIManager!;
    private static CircleTutorial Circle => Chapter.circleTutorial!;
    private static SceneObject RightSignal => Chapter.studyTrain!.trainLightSignals.rightLightSignal!;

    private void StartLesson()
    {
        PrepareGame();
        GameSetup.Start(nameof(Scenes.Study_Level));
        RunFrames();
    }

    private static bool Reminding() =>
        AudioController.IsSoundPlaying(StudyFingerHelper.HelpBarrierSound, StreamGroup.FX);

    private static Vector2 CircleOnScreen() => Circle.circle.Rect.ScreenCentre;

    /// <summary>
    /// The button is not interactive while the circle zooms in. The circle's place is read only
    /// after the wait, since the spotlight moves from one barrier to the other.
    /// </summary>
    private static void TapWhenOpen()
    {
        RunUntil(() => Circle.button.IsInteractive, 15);
        Tap(CircleOnScreen());
    }

    [FreshFact]
    public void TheSpotlightClosesOneBarrierThenTheOtherAndOnlyTheTrainsPassingStartsTheCount()
    {
        StartLesson();
        var (first, second) = (Chapter.firstBarrier!, Chapter.secondBarrier!);
        RunUntil(() => Circle.circle.Enabled, 5);

        // A tap while the circle still zooms in is not heard.
        Tap(CircleOnScreen());
        Assert.False(first.isLocked);
        // No train has passed yet, so this car must not be counted.
        Controller.CarPassed();
        Assert.Equal(0, Ui.carsCounter!.CountCars);

        // A player who does not tap is reminded.
        RunUntil(() => Circle.button.IsInteractive, 15);
        // The reminder is due 6 game seconds after the circle opens: silent at 5.9, heard at 6.2.
        RunSeconds(5.9f / Clock.Scale);
        Assert.False(Reminding());
        RunSeconds(0.3f / Clock.Scale);
        Assert.True(Reminding());
        TapWhenOpen();
        Assert.Equal((true, false), (first.isLocked, second.isLocked));
        Assert.True(Chapter._firstFingerAnim!.Object.Active == false);
        TapWhenOpen();
        Assert.Equal((true, true, false), (first.isLocked, second.isLocked, first.clickable));
        // Both barriers are shut, but that alone does not start the count; the wait below is for
        // the train's passing.
        Assert.False(Controller.AddCarsToCounter);

        RunUntil(() => Controller.AddCarsToCounter, 15);
        Controller.CarPassed();
        Assert.Equal(1, Ui.carsCounter.CountCars);
        // The next pass opens them again.
        TapWhenOpen();
        Assert.False(first.isLocked);
    }

    [FreshFact]
    public void TheCounterFillsToItsNeedAndTheNextCountedCarCompletesTheLesson()
    {
        StartLesson();
        Controller.carsCountToEndStudy = 15;
        // Has to follow the new need, so that the counter shows 15 as its goal.
        Ui.InitCarsCounter();
        // Opens the count directly, without waiting for a train.
        Controller.addCarsToCounter = true;
        for (int i = 0; i < 15; i++)
            Controller.CarPassed();
        Assert.Equal(("15/15", 0), (Ui.carsCounter!.countCarsText!.Text, LevelsBuffer.GetStudyLevelSucces()));

        // The fifteenth car only fills the counter to 15/15 and saves nothing. This sixteenth one
        // completes the lesson.
        Controller.CarPassed();

        Assert.Equal(1, LevelsBuffer.GetStudyLevelSucces());
        Assert.False(Controller.AddCarsToCounter);
        Assert.False(Ui.skipStudyButton!.Object.Active);
        Assert.False(Circle.Object.Active);
        RunUntil(() => Ui.winPanel!.Panel!.Active, 10);
        // Gives the stars time to appear after the panel does.
        RunSeconds(1);
        Assert.All(Ui.winPanel!.stars, star => Assert.True(star!.Active));
    }

    [FreshFact]
    public void TheSkipButtonEndsTheLessonAtOnceAndTheDelayedStartThenStartsNothing()
    {
        StartLesson();
        // Still before the delayed start, which comes 2 to 4 s after arrival. The 5 s run after
        // the skip goes past that time, and neither the signal nor the circle may come on.
        RunSeconds(0.5f);

        TapOn(Ui.skipStudyButton!.Object);

        Assert.Equal(1, LevelsBuffer.GetStudyLevelSucces());
        Assert.False(Ui.skipStudyButton.Object.Active);
        RunSeconds(5);
        Assert.False(RightSignal.Active);
        Assert.False(Circle.circle.Enabled);
        Assert.True(Ui.winPanel!.Panel!.Active);
        TapOn(Ui._complitedButton!.Object);
        RunUntil(() => SceneLoader.GetCurrentScene() == Scenes.LinearLevelsMap, 10);
    }

    [FreshFact]
    public void ComingBackSoonStartsTheNewVisitOnItsOwnTimeAndLeavesNoHandlerOfTheOld()
    {
        StartLesson();
        LevelsBuffer.SaveStudyLevelSucces();
        RunSeconds(0.5f);
        // Kept so that the wait can tell the new controller from the old one, which may still be
        // the instance for a while after the switch.
        var earlier = Controller;

        SceneLoader.SwitchToScene(Scenes.Study_Level, fade_duration: -1);
        RunUntil(() => GameControllerStudy.Instance != earlier && Controller.IsRunning, 10);
        float arrived = Clock.RealTime;
        RunUntil(() => RightSignal.Active, 10);

        // Counted in real time from the arrival of the new controller, so a start timed from the
        // first visit's beginning does not fit by design.
        Assert.InRange(Clock.RealTime - arrived, 2, 4);
        Assert.Equal(1, LevelsBuffer.GetStudyLevelSucces());
        TapWhenOpen();
        Assert.True(Chapter.firstBarrier!.isLocked);
    }

    [FreshFact]
    public void AskedForMoreCarsThanAreFreeTheGeneratorPlacesEachFreeCarOnce()
    {
        StartLesson();
        var cars = Controller.studyCarsLifeCycle!;
        // More than there are cars, so the generator runs out of free ones.
        cars.generateCarCount = 100;
        Assert.Equal(
            [.. Enumerable.Range(0, cars.CarsList.Count).Select(i => $"Car_{i}")],
            cars.CarsList.Select(car => car.Object.Name)
        );

        // 6.5 game seconds at a clock scale of 1.7, about 3.8 s of running.
        RunSeconds(6.5f / 1.7f);

        // Joins the cars of all ways. A car placed twice would be in the list twice and make it
        // longer than its distinct cars; the check for an empty list keeps that comparison from
        // passing with nothing placed.
        var placed = Stage.All<WayPath>().SelectMany(way => way.list_currentCars).ToList();
        Assert.NotEmpty(placed);
        Assert.Equal(placed.Count, placed.Distinct().Count());
    }
}
