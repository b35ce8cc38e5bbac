/*
 * Checks the rules of play in GameController: scores, lives, slow motion, win, loss, the endless
 * record and the restart. Each test starts a level through LevelTest, whose controller only notes
 * the vehicles it sends, and then calls the controller or the HUD directly. AssertEvents compares
 * the events noted since its last call and clears them, so an empty call proves that nothing more
 * was raised. Unless a test asks for another, the Medium set with level number 2 is in force.
 */
using System.Reflection;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;

namespace Ferrovane.Tests.Game.Level;

public class LevelPlayTests : LevelTest
{
    /// <summary>
    /// Both limits are inclusive: 15 still scores 3 and 30 still scores 2. The null row leaves the
    /// way and train as the start left them and scores 1.
    /// </summary>
    [FreshTheory]
    [InlineData(null, 1)]
    [InlineData(15f, 3)]
    [InlineData(30f, 2)]
    [InlineData(30.01f, 1)]
    public void APassedCarScoresByTheLatestTrainsDistanceFromItsLine(float? distance, int score)
    {
        StartLevel();
        if (distance is { } metres)
        {
            Controller._currentWay = Controller.list_TrainWays[0];
            Controller._currentTrain = new SceneObject("Train").Add<TrainController>();
            Controller._currentWay.Transform.Position = new(5, 0, 5);
            // The offsets 0.6 and 0.8 form a right triangle whose long side is the distance: for
            // 15 they are 9 up and 12 along, and the root of 81 + 144 is 15. Height therefore
            // counts as well as length.
            Controller._currentTrain.Transform.Position = new(5, metres * 0.6f, 5 + metres * 0.8f);
        }
        Controller.CarPassed();
        Assert.Equal(score, Hud.CarsCounter!.CountCars);
    }

    [FreshFact]
    public void ACarCostsOneLifeHoweverManyTrainsMeetItAndNoneOnceThePlayIsOver()
    {
        StartLevel();
        var (car, later) = (Controller.list_Cars[0], Controller.list_Cars[1]);
        TrainController[] trains =
        [
            new SceneObject("Express").Add<TrainController>(),
            new SceneObject("Goods").Add<TrainController>(),
        ];
        foreach (var train in trains)
        {
            TrainMeets(train, car);
            // As the train's crash physics does, after the level has heard of it.
            car._isHit = true;
        }
        // Two meetings cost one life, 3 to 2, and the car is no longer free for the pool.
        Assert.Equal((2, false), (Controller.Heath, car.isCarFree));

        Controller.GameOver();
        // After the game over a fresh car is met, yet it stays free and the lives stay at 2.
        TrainMeets(trains[0], later);
        Assert.Equal((2, true), (Controller.Heath, later.isCarFree));
    }

    [FreshFact]
    public void TheLastLifeSlowsTimeOnceAndThenEndsThePlay()
    {
        StartLevel();
        // The global prefix is needed because a bare Game would mean Ferrovane.Tests.Game in this
        // namespace.
        var lives = new SceneObject("Lives").Add(
            new global::Game.LifeUIController
            {
                _lifesUI =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(_ => new SceneObject("Heart").Add<Ferrovane.Engine.UI.Picture>()),
                ],
            }
        );
        var start = Controller.Transform.Position;
        Controller.RemoveHealth();
        Controller.RemoveHealth();
        Assert.Equal([true, false, false], lives._lifesUI.Select(heart => heart!.Enabled));
        Controller.RemoveHealth();
        RunSeconds(0.5f);
        Assert.InRange(Clock.Scale, 0.1f, 0.9f);
        // The controller's own object is pulled back along Z during the slow motion, so its
        // position is compared with the one noted before.
        Assert.True(Controller.Transform.Position.Z < start.Z);
        // A fourth loss takes the lives from 0 to -1 but must not start a second ending; the
        // single "lose" and "game over" below prove it.
        Controller.RemoveHealth();
        Assert.Equal(-1, Controller.Heath);
        Assert.Equal(GameState.GameGoing, Controller.currentGameState);
        // Play goes on in the slow motion, but with no life left nothing scores and nothing can be won.
        Controller.CarPassed();
        Assert.Equal(0, Hud.CarsCounter!.CountCars);

        RunUntil(() => Controller.currentGameState == GameState.GameOver, seconds: 20);
        // The slow motion ends at a scale of 1, not at the play speed of 1.7.
        Assert.Equal(1f, Clock.Scale);
        RunSeconds(5);
        AssertEvents("restart", "lose", "game over");
        Assert.True(Hud.LosePanel!.Panel!.Active);
        Controller.CarPassed();
        Controller.Win();
        Assert.Equal(0, Hud.CarsCounter!.CountCars);
        Assert.Equal(0, LevelsBuffer.GetMaxCompletedLevel());
    }

    [FreshFact]
    public void TheCountersWinIsRaisedOnceAndKeepsTheStarsWithoutLoweringProgress()
    {
        // Progress is stored ahead of the level being won: winning level 2 must leave the maximum
        // at 7 and level 1's three stars alone.
        Preferences.SetInt("MAX_COMPLETED_LEVEL", 7);
        Preferences.SetInt("STARS_ON_LEVEL1", 3);
        StartLevel(tune: set => (set.currentCarCount, set.timerThreeStar, set.timerTwoStar) = (2, 1, 100));
        // One second is 1.7 game seconds, past the three-star limit of 1 but within the two-star
        // limit of 100, so the win earns two stars.
        RunSeconds(1);
        // The target is 2, so the third car passes after the win and must not raise it again.
        for (int i = 0; i < 3; i++)
            Controller.CarPassed();
        AssertEvents("restart", "win");
        Assert.Equal(
            (GameState.GameOver, 2, 7),
            (Controller.currentGameState, LevelsBuffer.GetStarsCount(2), LevelsBuffer.GetMaxCompletedLevel())
        );
        RunSeconds(1);
        Assert.Equal([true, true, false], Hud.WinPanel!.stars.Select(star => star!.Active));

        // Neither a game over nor the loss of all three lives may follow a win; the empty
        // AssertEvents below checks this.
        Controller.GameOver();
        Controller.RemoveHealth();
        Controller.RemoveHealth();
        Controller.RemoveHealth();
        RunSeconds(10);
        AssertEvents();
        Assert.Equal(3, LevelsBuffer.GetStarsCount(1));
        Assert.Equal(7, LevelsBuffer.GetMaxCompletedLevel());
    }

    [FreshFact]
    public void RunningOutOfTimeEndsThePlayOnceAndNothingIsWonBehindThePanel()
    {
        StartLevel(tune: set => (set.currentCarCount, set.timerThreeStar, set.timerTwoStar) = (2, 10, 20));
        // The timer allows 70 game seconds here, so 67.5 leave about 2.5 in which the lives can
        // run out first.
        RunSeconds(67.5f / 1.7f);
        AssertEvents("restart");
        Controller.RemoveHealth();
        Controller.RemoveHealth();
        Controller.RemoveHealth();
        RunUntil(() => Controller.currentGameState == GameState.GameOver);
        // A scale still below 1 shows that the timer ended the play in the middle of the slow
        // motion, not the slow motion itself.
        Assert.True(Clock.Scale < 1);
        RunSeconds(8);
        AssertEvents("lose", "game over");
        Assert.Equal(1f, Clock.Scale);

        Controller.CarPassed();
        Controller.CarPassed();
        // Adding to the counter directly reaches the target of 2 without the controller, and still
        // nothing is won.
        Hud.CarsCounter!.AddCar(2);
        RunSeconds(20);
        AssertEvents();
        Assert.Equal(0, LevelsBuffer.GetMaxCompletedLevel());
    }

    /// <summary>
    /// A count equal to the best gets the same phrase as a higher one. The panel shows this run's
    /// count, even when the stored best of 9 is higher than its 5.
    /// </summary>
    [FreshTheory]
    [InlineData(5, 9, "n-19", 9)]
    [InlineData(9, 9, "n-21", 9)]
    [InlineData(12, 9, "n-21", 12)]
    public void AnEndlessGameOverShowsTheCountAndKeepsTheBest(int count, int best, string phrase, int kept)
    {
        Preferences.SetInt("Level_4_EnfScore", best);
        StartLevel(type: GameType.Infinity);
        // The opening phrase has to be heard before the game over, or it would be missing from the
        // list compared below.
        Listen(0.5f);
        Hud.CarsCounter!.AddInfinityCar(count);
        Controller.GameOver();
        Listen(8);
        Assert.Equal(["n-22", phrase], heardPhrases);
        Assert.Equal(kept, LevelsBuffer.GetHighScoreOnInfinityLevel(4));
        Assert.Equal(
            (true, $"Record: {count}"),
            (Hud.RecordPanel!.Panel!.Active, Hud.RecordPanel.scoreText!.Text)
        );
        // An endless game over raises no "lose", unlike that of a standard level.
        AssertEvents("restart", "game over");
    }

    [FreshFact]
    public void ARestartPutsEverythingBackButTheRunningTrains()
    {
        StartLevel(tune: set => set.startPlayCarCount = 2);
        var pose = Controller.Transform.Position;
        // Moves the controller away, so that equality with the noted pose proves that the restart
        // puts it back.
        Controller.Transform.Position += new Vector3(3, 0, -4);
        Controller.CarPassed();
        Controller.RemoveHealth();
        Controller.GameOver();
        int trains = Controller.currentTrainCountNow;

        Hud.GameRestart();
        RunSeconds(0.2f);
        AssertEvents("restart", "lose", "game over", "restart");
        Assert.Equal(
            (GameState.GameGoing, 3, 0, 2, 0f),
            (
                Controller.currentGameState,
                Controller.Heath,
                Hud.CarsCounter!.CountCars,
                Controller.TrafficResets,
                Controller.TimeToPlayLevel
            )
        );
        Assert.Equal(
            (pose, trains, false),
            (Controller.Transform.Position, Controller.currentTrainCountNow, Hud.LosePanel!.Panel!.Active)
        );
        // Two cars come from the start and two from the restart, since startPlayCarCount is 2.
        Assert.Equal(4, Controller.Sent.Count(sent => sent.StartsWith("car")));
        Assert.Equal(3, Hud.GameTimer!.CurrenStarCount);
        Assert.InRange(
            Hud.GameTimer.slider!.Value,
            Hud.GameTimer.SliderMaxValue - 1,
            Hud.GameTimer.SliderMaxValue
        );
    }

    /// <summary>
    /// Raises the static event through its backing field, because C# lets only the declaring class
    /// invoke an event. The field is null while nobody is subscribed, and then the call does
    /// nothing.
    /// </summary>
    private static void TrainMeets(TrainController train, CarEngine car) =>
        (
            (TrainController.TrainHitCar?)
                typeof(TrainController)
                    .GetField(
                        nameof(TrainController.OnTrainHitCarCollision),
                        BindingFlags.Static | BindingFlags.NonPublic
                    )!
                    .GetValue(null)
        )?.Invoke(train, car);
}
