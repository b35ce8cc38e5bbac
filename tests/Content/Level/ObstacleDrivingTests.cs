using Ferrovane.Content.Level.Building;
using Ferrovane.Desktop;
using Ferrovane.Engine.Physics;
using Game.Scripts.Core;

namespace Ferrovane.Tests.Content.Level;

/// <summary>The level's own cars on a road with an obstacle on each lane, with no trains and the barriers open.</summary>
public class ObstacleDrivingTests : GameTest
{
    [FreshFact]
    public void CarsOfBothLanesGetPastTheirObstaclesWithoutTouchingThemOrLeavingTheRoad()
    {
        PrepareGame();
        Fixtures.StandIn(
            1,
            Fixtures
                .Text("features.yaml")
                .Replace("minTrainDelay: 5", "minTrainDelay: 900")
                .Replace("maxTrainDelay: 10", "maxTrainDelay: 1000")
                .Replace("currentCarCount: 20", "currentCarCount: 90")
                // As busy as the road can take.
                .Replace("minCarDelay: 4", "minCarDelay: 2")
                .Replace("maxCarDelay: 8", "maxCarDelay: 5")
        );
        GameSetup.Start("Level_1_Medium");
        RunSeconds(1);
        var quay = LevelScenes.Source(1).Layout.Roads.Single(road => road.Name == "Quay");
        List<string> touches = [];
        foreach (var solid in Stage.All<BoxShape>().Where(box => box.Object.Name.StartsWith("Obstacle")))
        {
            var feeler = solid.Object.AddChild("Feeler");
            feeler.Add(
                new BoxShape
                {
                    Size = solid.Size + new Vector3(0.1f),
                    Centre = solid.Centre,
                    IsTrigger = true,
                    CatchesRays = false,
                }
            );
            feeler.Add(new Feeler { Touches = touches });
        }
        // A car forgets its route as its run ends.
        Dictionary<CarEngine, string> routeOf = [];
        Dictionary<string, int> runs = [];
        Dictionary<string, float> lastRun = [];
        CarEngine.OnMoveEnded += car =>
        {
            if (routeOf.Remove(car, out string? route))
            {
                runs[route] = runs.GetValueOrDefault(route) + 1;
                lastRun[route] = Clock.RealTime;
            }
        };

        float farthest = 0;
        float end = Clock.RealTime + 90;
        for (; Clock.RealTime < end; RunFrames())
        {
            foreach (var car in GameController.instance!.list_Cars)
            {
                if (car.currentWayPath is { } way)
                    routeOf[car] = way.Object.Name;
                if (car.currentWayPath?.Object.Name is "Northbound" or "Southbound" && car.Object.Active)
                    farthest = MathF.Max(
                        farthest,
                        quay.Centre.Nearest(car.Transform.Position with { Y = 0 }).Gap
                    );
            }
        }

        Assert.Empty(touches);
        // The middle of each car stays far enough from the kerbs that its body keeps to the road.
        Assert.InRange(farthest, 0, quay.Width / 2 - 0.5f);
        // The lanes take turns through each passage, and neither waits for the other for good.
        foreach (string route in (string[])["Northbound", "Southbound"])
        {
            Assert.True(
                runs.GetValueOrDefault(route) >= 6,
                $"{runs.GetValueOrDefault(route)} cars of {route} got by."
            );
            Assert.InRange(lastRun[route], end - 20, end);
        }
    }

    private sealed class Feeler : Component, ITriggerListener
    {
        public required List<string> Touches;

        public void OnEntered(Collider other)
        {
            if (CarsInTrigger.CarOf(other) is { } car)
                Touches.Add($"{car.Object.Name} at {Object.Parent!.Name}");
        }
    }
}
