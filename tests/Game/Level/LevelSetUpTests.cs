/*
 * Checks what a level holds and does from its start: the chosen set, the HUD, the phrases, the
 * vehicle pools and the two generators. Tests change LevelTest's properties or pass a tune action
 * before StartLevel, because the scene and its pools are built from them there. The controller
 * under test notes each dispatch in Sent and marks the vehicle as taken, but moves nothing, so a
 * car stays taken until the traffic is reset. Delays are in game time, which runs 1.7 times as
 * fast as RunSeconds.
 */
using Game.Scripts.GameSettings;

namespace Ferrovane.Tests.Game.Level;

public class LevelSetUpTests : LevelTest
{
    /// <summary>
    /// The level number tells the sets apart. The last row shows that the Infinity type wins over
    /// the difficulty, since Hard alone would give 3.
    /// </summary>
    [FreshTheory]
    [InlineData(Difficulty.Easy, GameType.Levels, 1)]
    [InlineData(Difficulty.Medium, GameType.Levels, 2)]
    [InlineData(Difficulty.Hard, GameType.Levels, 3)]
    [InlineData(Difficulty.Hard, GameType.Infinity, 4)]
    public void TheRecordsTypeAndDifficultyChooseTheScenesSet(Difficulty difficulty, GameType type, int level)
    {
        StartLevel(difficulty, type);
        Assert.Equal(level, Controller.LevelSettings.levelNumber);
        Assert.Equal(
            (3, GameState.GameGoing, 1.7f),
            (Controller.Heath, Controller.currentGameState, Clock.Scale)
        );
    }

    [FreshFact]
    public void AStandardLevelStartsItsCounterAndStarTimerAndSaysItsPhrase()
    {
        Preferences.SetInt("PLAY_LEVEL_NAME", 7);
        StartLevel(tune: set => (set.currentCarCount, set.timerThreeStar, set.timerTwoStar) = (12, 30, 60));
        // The slider's 110 is the two-star limit of 60 plus 50. The label below shows the stored
        // 7, not the set's own number 2.
        Assert.Equal(
            ("0/12", 110f, true),
            (Hud.CarsCounter!.countCarsText!.Text, Hud.GameTimer!.SliderMaxValue, Hud.GameTimer.Object.Active)
        );
        Assert.Equal("Level: 7", Hud.LevelNumberText);
        Listen(1);
        Assert.Equal(["n-22"], heardPhrases);
        AssertEvents("restart");
    }

    [FreshFact]
    public void AHardSetAddsOneOfItsPhrasesAfterTheFirst()
    {
        StartLevel(Difficulty.Hard);
        Listen(8);
        Assert.Equal("n-22", heardPhrases[0]);
        // The slice after the first phrase must hold exactly one entry; which of the four it is
        // may vary.
        Assert.Contains(Assert.Single(heardPhrases[1..]), new[] { "n-23", "n-24", "n-25", "n-26" });
    }

    [FreshFact]
    public void AnEndlessLevelCountsWithoutTimerAndItsOwnSetDecidesThePhrases()
    {
        // Hard is asked for only in the current record. The endless set was never given that
        // difficulty, so no hard phrase is expected.
        StartLevel(Difficulty.Hard, GameType.Infinity);
        Listen(1);
        Assert.Equal(["n-22"], heardPhrases);
        Assert.Equal(("0", false), (Hud.CarsCounter!.countCarsText!.Text, Hud.GameTimer!.Object.Active));
    }

    [FreshFact]
    public void TheFirstCarsComeAfterFiveSecondsAndThenEveryCycleWithItsCount()
    {
        StartLevel(tune: set =>
        {
            (set.minCarDelay, set.maxCarDelay, set.randomCarCountMin, set.randomCarCountMax) = (2, 2, 3, 3);
            set.startPlayCarCount = 1;
        });
        Assert.Single(Controller.Sent, sent => sent.StartsWith("car"));
        // Turns game seconds into running time and returns the total since the start, not the cars
        // of the last wave.
        int CarsAfter(float gameSeconds)
        {
            RunSeconds(gameSeconds / 1.7f);
            return Controller.Sent.Count(sent => sent.StartsWith("car"));
        }
        // The first wave is due at 5 + 2 = 7 game seconds: at 6.9 there is only the starting car,
        // at 7.1 there are 1 + 3 = 4.
        Assert.Equal(1, CarsAfter(6.9f));
        Assert.Equal(4, CarsAfter(0.2f));
        Assert.Equal(4, CarsAfter(1.8f));
        // The next wave comes at 9 and asks for three cars, but only two of the pool's six are
        // still free, so the total stops at 6.
        Assert.Equal(6, CarsAfter(0.2f));
        Assert.Equal(6, CarsAfter(10));
        Assert.All(Controller.Sent.Where(sent => sent.StartsWith("car")), sent =>
            Assert.Matches("car to Road [01]", sent)
        );
    }

    [FreshFact]
    public void WithoutRoutesNoCarIsPlaced()
    {
        Routes = 0;
        StartLevel(tune: set => (set.minCarDelay, set.maxCarDelay, set.startPlayCarCount) = (1, 1, 2));
        RunSeconds(10);
        Assert.DoesNotContain(Controller.Sent, sent => sent.StartsWith("car"));
        // Without a route no car may be taken from the pool either, so all six remain free.
        Assert.Equal(6, Controller.list_Cars.Count(car => car.isCarFree));
    }

    [FreshFact]
    public void ATrainRunsAtOnceAndTheNextOnlyWhenItsRunHasEnded()
    {
        Trains.Add(("Express", true, 0, 1));
        StartLevel(tune: set =>
        {
            (set.minTrainDelay, set.maxTrainDelay, set.minTrainSpeed, set.maxTrainSpeed) = (1, 1, 12, 12);
            set.maxTrainCountSameTime = 1;
        });
        Assert.Contains(Assert.Single(Controller.Sent), new[] { "Shunter at 12", "Express at 12" });
        Assert.Equal(1, Controller.currentTrainCountNow);
        // A free line alone is not enough: the limit of one train at a time holds the next one
        // back until the run is reported as ended.
        Controller.list_TrainWays[0].isWayBusy = false;
        RunSeconds(3);
        Assert.Single(Controller.Sent);

        Controller.TrainMoveEnded(Controller._currentTrain!);
        // The second report for the same train must not take the count below 0, or the limit would
        // let too many trains run.
        Controller.TrainMoveEnded(Controller._currentTrain!);
        Assert.Equal(0, Controller.currentTrainCountNow);
        RunSeconds(1);
        Assert.Equal(2, Controller.Sent.Count);
        Assert.Equal(1, Controller.currentTrainCountNow);
    }

    [FreshFact]
    public void ThePoolTakesUnlockedTrainsByProbabilityAndFallsBackOnAnyUnlockedOne()
    {
        // Marks the train with id 5 as bought; id 4 stays locked.
        Preferences.SetInt("LEVELBUY5", 1);
        Trains.Clear();
        Trains.AddRange([("Free", true, 0, 0), ("Locked", false, 4, 1), ("Bought", false, 5, 1)]);
        StartLevel();
        // Free may run but has probability 0, and Locked has probability 1 but may not run, so
        // Bought fills all three places.
        Assert.Equal(
            ["Bought", "Bought", "Bought"],
            Controller.list_Trains.Select(train => train.Object.Name)
        );
    }

    [FreshFact]
    public void ATrainThatNeverWinsTheDrawStillFillsThePoolWhenItIsTheOnlyOneThatMayRun()
    {
        Trains.Clear();
        Trains.AddRange([("Free", true, 0, 0), ("Locked", false, 4, 1)]);
        StartLevel();
        // Probability 0 loses the draw, yet Free is taken as the fallback, and the locked train
        // stays out despite its probability of 1.
        Assert.Equal(["Free", "Free"], Controller.list_Trains.Select(train => train.Object.Name));
    }

    [FreshFact]
    public void WithNoTrainThatMayRunThePoolIsEmptyAndNoTrainComes()
    {
        Trains.Clear();
        Trains.Add(("Locked", false, 4, 1));
        StartLevel(tune: set => (set.minTrainDelay, set.maxTrainDelay) = (1, 1));
        // Five seconds are several times the train delay of 1, so the generator has had its chance
        // with the empty pool.
        RunSeconds(5);
        Assert.Empty(Controller.list_Trains);
        Assert.Empty(Controller.Sent);
    }

    [FreshFact]
    public void ADemonstrationPoolsTrainsButHasNoCarsPlacesNothingAndNeverRestarts()
    {
        // The state must be set before StartLevel, which gives it to the controller as the scene's
        // own.
        AuthoredState = GameState.MenuDemo;
        StartLevel(tune: set => (set.minTrainDelay, set.maxTrainDelay, set.startPlayCarCount) = (1, 1, 2));
        RunSeconds(5);
        Assert.Empty(Controller.list_Cars);
        Assert.Single(Controller.list_Trains);
        Assert.NotNull(Stage.FindObject("FreeVagons"));
        Assert.Empty(Controller.Sent);
        Assert.Equal(GameState.MenuDemo, Controller.currentGameState);
        AssertEvents();
    }

    /// <summary>
    /// 0 and -1000 leave the car's own length of 2 in place; 7 replaces it.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 2)]
    [InlineData(-1000, 2)]
    [InlineData(7, 7)]
    public void TheSetsSensorLengthGoesToEveryCarUnlessItIsZeroOrTheMarker(int length, float expected)
    {
        StartLevel(tune: set => set.carSensorLenghtForLevel = length);
        Assert.All(Controller.list_Cars, car => Assert.Equal(expected, car.carSensorLenght));
        Assert.All(Controller.list_Cars, car => Assert.Equal("Car_", car.Object.Name));
    }

    [FreshFact]
    public void SteadyPlayWithBothGeneratorsCyclingAllocatesAlmostNothing()
    {
        StartLevel(tune: set =>
        {
            (set.minCarDelay, set.maxCarDelay, set.minTrainDelay, set.maxTrainDelay) = (1, 2, 1, 2);
            set.maxTrainCountSameTime = 5;
        });
        // Ten seconds of play come first, so that start-up work is not measured; the limit then
        // averages 1000 a frame over 60 frames.
        RunSeconds(10);
        Assert.InRange(Allocation.Steady(() => RunFrames(60)), 0, 60 * 1000);
    }
}
