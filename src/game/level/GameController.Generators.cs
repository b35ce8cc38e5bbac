using System.Collections;
using Game.Scripts.GameSettings;

namespace Game.Scripts.Core;

public partial class GameController
{
    private const float FirstCarsDelay = 5;

    // Each generator cycle waits a whole number of seconds; the waits are kept so that cycles allocate nothing.
    private static readonly List<Wait> WholeSeconds = [];

    /// <summary>Places cars on random routes every few seconds, from five seconds after the start on.</summary>
    public IEnumerator CarsGenerator()
    {
        yield return Wait.Seconds(FirstCarsDelay);
        while (true)
        {
            yield return SecondsWait(Dice.Play.Between(settings.minCarDelay, settings.maxCarDelay));
            if (carsOnMap && currentGameState == GameState.GameGoing)
                PlaceCars(Dice.Play.Between(settings.randomCarCountMin, settings.randomCarCountMax));
        }
    }

    /// <summary>
    /// Places trains on free rail lines, at once and then every few seconds. The count is checked once a cycle, so
    /// a cycle of several trains may pass the limit.
    /// </summary>
    public IEnumerator TrainGenerator()
    {
        while (true)
        {
            if (
                currentGameState == GameState.GameGoing
                && currentTrainCountNow < settings.maxTrainCountSameTime
            )
            {
                int count = Dice.Play.Between(settings.randomTrainCountMin, settings.randomTrainCountMax);
                for (int i = 0; i < count; i++)
                    PlaceAnyTrain();
            }
            yield return SecondsWait(Dice.Play.Between(settings.minTrainDelay, settings.maxTrainDelay));
        }
    }

    public void PlaceCar(CarEngine car, WayPath way) => DispatchCar(car, way);

    /// <summary>Counts the train as running only when it took the line: one that a broken line refused never ends its run.</summary>
    public void PlaceTrain(TrainController train, TrainWay way, float speed)
    {
        DispatchTrain(train, way, speed);
        if (!train.isCarFree)
            currentTrainCountNow++;
    }

    /// <summary>Hands the car its route; the car leaves the pool.</summary>
    protected virtual void DispatchCar(CarEngine car, WayPath way) => car.PlaceCar(way);

    /// <summary>Hands the train its line and speed; the train leaves the pool and takes the line.</summary>
    protected virtual void DispatchTrain(TrainController train, TrainWay way, float speed) =>
        train.PlaceTrain(way, speed);

    /// <summary>Each takes the first free car of the pool, to a random route; with no free car or no route, nothing.</summary>
    private void PlaceCars(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var car = list_Cars.Find(static each => each.isCarFree);
            if (car is not null && list_CarWays.Count > 0)
                PlaceCar(car, Dice.Play.Pick(list_CarWays));
        }
    }

    /// <summary>
    /// A random free train, on a random free line; when that train finds no line, none is tried. Cars score against
    /// the latest train that took its line.
    /// </summary>
    private void PlaceAnyTrain()
    {
        if (Pick(list_Trains, static each => each.isCarFree) is not { } train)
            return;
        if (Pick(list_TrainWays, static each => !each.isWayBusy) is not { } way)
            return;
        PlaceTrain(train, way, Dice.Play.Between(settings.minTrainSpeed, settings.maxTrainSpeed));
        if (!train.isCarFree)
            (_currentWay, _currentTrain) = (way, train);
    }

    internal void TrainMoveEnded(TrainController train)
    {
        if (currentTrainCountNow > 0)
            currentTrainCountNow--;
    }

    private void TrainHitCarTrigger(TrainController train, CarEngine car) { }

    /// <summary>
    /// One of the matching items, each as likely as the others: what the first match of a fresh shuffle comes to,
    /// without making the shuffled list.
    /// </summary>
    private static T? Pick<T>(List<T> items, Predicate<T> matches)
        where T : class
    {
        int count = 0;
        foreach (var item in items)
        {
            if (matches(item))
                count++;
        }
        if (count == 0)
            return null;
        int chosen = Dice.Play.Between(0, count);
        foreach (var item in items)
        {
            if (matches(item) && chosen-- == 0)
                return item;
        }
        return null;
    }

    private static Wait SecondsWait(int seconds)
    {
        seconds = Math.Max(0, seconds);
        while (WholeSeconds.Count <= seconds)
            WholeSeconds.Add(Wait.Seconds(WholeSeconds.Count));
        return WholeSeconds[seconds];
    }
}
