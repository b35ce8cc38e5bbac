/*
 * Stages a collision between a road car and a standing train's first coach and checks that the car
 * halts until a continue. CrossingOf finds where road and rail meet, and both vehicles are placed
 * from that point, so the crash does not depend on when traffic happens to arrive.
 */
using Curvation;
using Game.PassengersMod;

namespace Ferrovane.Tests.Passengers;

/// <summary>The road cars of level 7, which cross the line.</summary>
public class RoadCarTests : PassengersTest
{
    [FreshFact]
    public void ACarThatRunsIntoACoachCrashesItsTrainAndHaltsUntilAContinue()
    {
        Play(7);
        RunUntilTrains(1);
        var train = FirstTrain;
        var coach = train._carriages[0];
        var car = Controller.Object.AllBelow<Car>().First();
        var (rail, road) = (train.Follower!.curvator!.path, car._pathFollower!.curvator!.path);
        var crossing = CrossingOf(road, rail);
        // The train waits with its first coach on the crossing, and the car is two seconds short of it.
        var stand = Controller.Object.AddChild("Stand");
        // How far the locomotive runs ahead of the coach. On a reversed path travel goes towards
        // smaller distances, so the sign turns.
        float lead = train.Follower.LeadOver(coach._pathFollower!) * (rail.IsRevers ? -1 : 1);
        stand.Transform.Position = rail.GetPointAtDistance(rail.GetClosestDistanceAlongPath(crossing) + lead);
        // Sixty seconds keeps the train standing for longer than the test runs.
        train.CollisionHidePoint(stand.Transform, 60);
        var carFollower = car._pathFollower;
        // Two seconds of travel: a speed of 3 puts the car 6 units short, on the side it comes
        // from.
        float toGo = carFollower.speed * 2 * (road.IsRevers ? -1 : 1);
        carFollower.PlaceAt(road.GetClosestDistanceAlongPath(crossing) - toGo);
        var crashes = new List<LooseEnum>();
        Train.OnCollision += (cause, _) => crashes.Add(cause);

        // The car needs about two seconds, so four leave room to spare.
        RunUntil(() => crashes.Count > 0, 4);
        RunSeconds(LevelController.CrashSlowSeconds + 0.5f);
        Assert.Equal([LooseEnum.TrainCrash], crashes);
        Assert.False(train.IsTakeDamage);
        Assert.True(Hud._trainCrashLoosePanel!._movePanel!.IsShown);
        Assert.False(carFollower._isMove);

        Controller.RewardedComplited();
        Assert.True(carFollower._isMove);
    }

    /// <summary>The point of the road nearest to the line.</summary>
    private static Vector3 CrossingOf(VertexPath road, VertexPath rail)
    {
        var best = road.Vertices[0];
        float bestMiss = float.MaxValue;
        foreach (var point in road.Vertices)
        {
            var onRail = rail.GetPointAtDistance(rail.GetClosestDistanceAlongPath(point));
            // Measured on the ground plane, so a difference in height between road and rail does
            // not count. The result is a vertex of the road, not an exact intersection.
            float miss = Vector2.Distance(new(point.X, point.Z), new(onRail.X, onRail.Z));
            if (miss < bestMiss)
                (best, bestMiss) = (point, miss);
        }
        return best;
    }
}
