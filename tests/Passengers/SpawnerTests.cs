/*
 * Restarts level 4's spawner with its own limits and records each train as it appears, to check
 * the order of templates and points, the count and the wait for a busy point.
 */
using Game.PassengersMod;

namespace Ferrovane.Tests.Passengers;

public class SpawnerTests : PassengersTest
{
    [FreshFact]
    public void TrainsComeFromTheTemplatesAndPointsInTurnAndWaitInWholeSecondsForABusyPoint()
    {
        Play(4);
        var spawner = Controller._spawner!;
        var (first, second) = (spawner._points[0], spawner._points[1]);
        spawner._maxTrainInLevel = 4;
        // With no interval between trains, what delays the third is FirstDelay and the busy point.
        spawner._timeToNextTrain = 0;
        var spawned = new List<(string Template, Vector3 At, float When, int Count)>();
        spawner.OnSpawnNewTrain += train =>
            spawned.Add(
                (
                    train.Object.Parent!.Name,
                    train.Object.Parent.Transform.Position,
                    Clock.Time,
                    spawner._countSpawnedTrains
                )
            );
        var counts = new HashSet<int>();
        spawner.ReStart();
        // Steps frame by frame until four trains have come or 20 seconds have passed, so a stuck
        // spawner fails the checks instead of hanging.
        for (float end = Clock.Time + 20; spawned.Count < 4 && Clock.Time < end; RunFrames())
        {
            // Samples the counter between the second and third trains: it reads 2, then 3 while
            // the third is counted but not yet there.
            if (spawned.Count == 2)
                counts.Add(spawner._countSpawnedTrains);
        }

        Assert.Equal(
            ["PassengerTrain (0)", "PassengerTrain (1)", "PassengerTrain (0)", "PassengerTrain (1)"],
            spawned.Select(each => each.Template)
        );
        Assert.Equal(
            [
                first.Transform.Position,
                second.Transform.Position,
                first.Transform.Position,
                second.Transform.Position,
            ],
            spawned.Select(each => each.At)
        );
        Assert.Equal([1, 2, 3, 4], spawned.Select(each => each.Count));
        // The third waited while the first still stood on its point, counted once when its short delay ended.
        Assert.Equal([2, 3], counts);
        float waited = spawned[2].When - spawned[1].When - Spawner.FirstDelay;
        Assert.True(waited >= 1 - FrameTime, $"The third came {waited:0.00} s late.");
        // A wait of 2.01 is compared with 2, so a retry at other than whole seconds shows up as a
        // larger difference.
        Assert.Equal(MathF.Round(waited), waited, 2 * FrameTime);
    }
}
