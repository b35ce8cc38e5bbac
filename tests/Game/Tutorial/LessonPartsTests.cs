/*
 * Tests the lesson's train and its free mode by their timing. The first test builds a small scene
 * with only a train, its two end points and its signals; the others start the real lesson scene
 * and tap on the barriers through the camera. Spans are given in game seconds, which
 * `RunGameSeconds` turns into the seconds that the test runner counts. Many checks come in pairs,
 * just before and just after the moment at which something is due.
 */
using Ferrovane.Desktop;
using Ferrovane.Engine.Graphics;
using Game.Scripts.Core.Study;
using Tovra;

namespace Ferrovane.Tests.Game.Tutorial;

/// <summary>The lesson's train on a bare track, and the free chapter's taps on the lesson's barriers.</summary>
public class LessonPartsTests : GameTest
{
    private const string Yard = "TrainYard";

    [FreshFact]
    public void TheTrainSignalsThenReportsTwelveSecondsAfterSettingOffWhileStillRolling()
    {
        PrepareGame();
        // The scene has to be in the catalogue before `Start` asks for it by the same name.
        SceneCatalogue.Add(Yard, BuildYard);
        GameSetup.Start(Yard);
        RunFrames();
        var train = Stage.All<StudyTrain>().Single();
        var signal = train.trainLightSignals.rightLightSignal!;
        // `BuildYard` gives the train no position, so it is `StudyTrain` that puts it at its right
        // point.
        Assert.Equal(new Vector3(50, 0, 0), train.Transform.Position);

        bool ready = false;
        // The 1 is the delay before the signal lights: it is dark after 0.9 s and lit after 1.1 s.
        // The callback has come by 3.1 s.
        train.PrepareMoveLeft(1, () => ready = true);
        RunGameSeconds(0.9f);
        Assert.False(signal.Active);
        RunGameSeconds(0.2f);
        Assert.True(signal.Active);
        RunGameSeconds(2);
        Assert.True(ready);

        float start = Clock.Time;
        // Null means that the callback has not run yet, which a plain zero could not tell from a
        // report at once.
        float? reported = null;
        train.MoveToLeft(() => reported = Clock.Time - start);
        RunGameSeconds(11.9f);
        Assert.Null(reported);
        Assert.False(signal.Active);
        RunGameSeconds(0.2f);
        Assert.InRange(reported!.Value, 11.9f, 12.1f);
        // After 12.1 s the train has covered 64 to 70 of its 100 units, so the report comes before
        // the arrival. By 17.1 s it stands at -50.
        Assert.InRange(train.Transform.Position.X, -20, -14);
        RunGameSeconds(5);
        Assert.Equal(-50, train.Transform.Position.X, 0.01f);
    }

    [FreshFact]
    public void FreeTapsAreReadOnlyWhenAllowedAndAPassingTrainKeepsClosedBarriersShut()
    {
        PrepareGame();
        GameSetup.Start(nameof(Scenes.Study_Level));
        RunFrames(3);
        var free = GameControllerStudy.Instance!.studyFreeMode!;
        var (first, second) = (free.firstBarrier!, free.secondBarrier!);

        TapOnBarrier(first);
        Assert.False(first.isLocked);

        free.UnlockedBarriers();
        TapOnBarrier(first);
        // A tap at the very edge of the screen meets no barrier and must leave both as they are.
        Tap(new(Display.Width / 2f, Display.Height - 2));
        Assert.Equal((true, false), (first.isLocked, second.isLocked));

        // With one barrier still open this does not count as blocked, but the closed one no longer
        // opens to a tap. The open one can still be closed, and only the next call, with both
        // shut, makes `BarriersIsBlocked` true.
        free.BlockBarriersWhileTrainMove();
        Assert.False(free.BarriersIsBlocked());
        TapOnBarrier(first);
        TapOnBarrier(second);
        Assert.Equal((true, true), (first.isLocked, second.isLocked));
        free.BlockBarriersWhileTrainMove();
        Assert.True(free.BarriersIsBlocked());
        Assert.False(free.CheckUnlockedBarriers());
    }

    [FreshFact]
    public void TheFreeTrainWaitsForBothBarriersShutCrossesThenGoesBackOnceOneIsOpenAgain()
    {
        PrepareGame();
        GameSetup.Start(nameof(Scenes.Study_Level));
        RunFrames(3);
        var controller = GameControllerStudy.Instance!;
        // Only the free chapter plays: no guided lesson, and no cars that could hold a barrier open.
        controller.studyStepByStep = null;
        var cars = controller.studyCarsLifeCycle!;
        cars.CarsList = [];
        var free = controller.studyFreeMode!;
        var (first, second) = (free.firstBarrier!, free.secondBarrier!);
        var train = free.studyTrain!;
        var hints = controller.Object.Get<StudyFingerHelper>();
        (hints.fingerFirstBarrier, hints.fingerSecondBarrier) = (new("FirstFinger"), new("SecondFinger"));
        // Keeps the events in order. "prepare" also notes the side on which the train stands at
        // that moment: True for the right.
        List<string> events = [];
        StudyFreeMode.OnTrainPrepareMove += () => events.Add($"prepare {train._trainOnRightSide}");
        StudyFreeMode.OnBarriersIsBlocked += () => events.Add("blocked");
        StudyFreeMode.OnTrainIsMoved += () => events.Add("moved");
        free.UnlockedBarriers();

        free.Run(free.TrainLifeCycle());
        RunGameSeconds(7.9f);
        Assert.Empty(events);
        // `RunUntil` takes unscaled seconds, so the limit is divided by the clock's scale.
        // Preparation has to begin between 7.9 and 10.1 game seconds after the start.
        RunUntil(() => events.Count > 0, 2.2f / Clock.Scale);
        Assert.Equal(["prepare True"], events);
        Assert.False(cars.isGenerateCars);

        RunGameSeconds(5.1f);
        Assert.True(train.trainLightSignals.rightLightSignal!.Active);
        Assert.Equal((true, true), (hints.fingerFirstBarrier.Active, hints.fingerSecondBarrier.Active));
        TapOnBarrier(first);
        // Long enough for the half-second look at the barriers to come round and hide the finger
        // of the closed one.
        RunGameSeconds(0.6f);
        Assert.Equal((false, true), (hints.fingerFirstBarrier.Active, hints.fingerSecondBarrier.Active));
        // A closed barrier stays shut while the train is due; the open one can still be closed.
        TapOnBarrier(first);
        Assert.True(first.isLocked);
        Assert.Single(events);
        TapOnBarrier(second);
        // The train looks twice at most, half a second apart: once to shut the barrier, once to see it shut.
        RunGameSeconds(1.1f);
        Assert.Equal(
            (true, true, false, false),
            (first.isLocked, second.isLocked, first.clickable, second.clickable)
        );
        Assert.Equal(["prepare True", "blocked"], events);
        // As soon as the way is blocked, cars are generated again and the train already counts as
        // being on the left, though "moved" comes only some 12 s later.
        Assert.Equal((true, false), (cars.isGenerateCars, train._trainOnRightSide));

        RunGameSeconds(11);
        Assert.Equal(2, events.Count);
        RunUntil(() => events.Count == 3, 1.2f / Clock.Scale);
        Assert.Equal(["prepare True", "blocked", "moved"], events);
        Assert.Equal((true, true), (first.clickable, second.clickable));
        // The reminder is due 8 s after the train has passed: silent at 7.8 s, heard at 8.1 s.
        RunGameSeconds(7.8f);
        Assert.False(Reminding());
        RunGameSeconds(0.3f);
        Assert.True(Reminding());
        // With both barriers shut the train does not prepare to go back. Opening one of them is
        // what sets off "prepare False".
        RunGameSeconds(4);
        Assert.Equal(3, events.Count);
        TapOnBarrier(second);
        RunGameSeconds(10.6f);
        Assert.Equal(["prepare True", "blocked", "moved", "prepare False"], events);
        Assert.True(train.trainLightSignals.leftLightSignal!.Active);
    }

    private static bool Reminding() =>
        AudioController.IsSoundPlaying(StudyFingerHelper.HelpBarrierSound, StreamGroup.FX);

    /// <summary>
    /// Divides by the clock's scale: at a scale of 2, 5 game seconds take 2.5 seconds of running.
    /// </summary>
    private static void RunGameSeconds(float seconds) => RunSeconds(seconds / Clock.Scale);

    /// <summary>
    /// Taps where the barrier appears on the screen, so the main camera must exist and have the
    /// barrier in view. The tap goes through the input as a player's would.
    /// </summary>
    private static void TapOnBarrier(Barrier barrier)
    {
        var point = Camera.Main!.ToScreen(barrier.Transform.Position);
        Tap(new(point.X, point.Y));
    }

    private static void BuildYard()
    {
        var right = new SceneObject("Right");
        right.Transform.Position = new(50, 0, 0);
        var left = new SceneObject("Left");
        left.Transform.Position = new(-50, 0, 0);
        // Both signals start switched off, so that a lit one can only have been lit by the train.
        var rightSignal = new SceneObject("RightSignal");
        rightSignal.Active = false;
        var leftSignal = new SceneObject("LeftSignal");
        leftSignal.Active = false;
        // The way and the signals are set before the component joins the scene object, so they are
        // there when it first looks for them.
        new SceneObject("Train").Add(
            new StudyTrain
            {
                trainWay = new() { rightPoint = right.Transform, leftPoint = left.Transform },
                trainLightSignals = new() { rightLightSignal = rightSignal, leftLightSignal = leftSignal },
            }
        );
    }
}
