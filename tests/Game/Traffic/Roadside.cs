using Ferrovane.Engine.Physics;
using Game.Scripts.Core;

namespace Ferrovane.Tests.Game.Traffic;

/// <summary>A flat road, routes of way points, and cars on four wheels that drive the way the level's cars do.</summary>
internal static class Roadside
{
    /// <summary>The car's box ends this far ahead of its origin.</summary>
    public const float Nose = 2;

    public static BoxShape Ground()
    {
        var ground = new SceneObject("Ground") { Tag = "Terrain" };
        ground.Transform.Position = new(0, -2, 0);
        return ground.Add(new BoxShape { Size = new(600, 4, 600) });
    }

    /// <summary>Way points named "WayPoint (n)" in the given order of numbers, and start positions.</summary>
    public static WayPath Route(string name, Vector3[] points, params Vector3[] starts)
    {
        var route = new SceneObject(name);
        for (int i = 0; i < points.Length; i++)
            route.AddChild($"WayPoint ({i})", points[i]).Add<WayPoint>();
        foreach (var start in starts)
            route.AddChild("StartPos", start);
        return route.Add<WayPath>();
    }

    /// <summary>A straight route along z, with a point every 10 m from z = 20.</summary>
    public static WayPath Straight(string name, float length, params Vector3[] starts) =>
        Route(
            name,
            [.. Enumerable.Range(2, (int)(length / 10)).Select(i => new Vector3(0, 0, i * 10))],
            starts
        );

    /// <summary>Parked and inactive, as in the level's pool, under a parent as the pool's cars are.</summary>
    public static CarEngine Car(string name = "Car", SceneObject? pool = null)
    {
        var root = new SceneObject(name, pool ?? new SceneObject("Pool"));
        root.Add(new BoxShape { Centre = new(0, 0.9f, 0), Size = new(1.8f, 1.3f, 2 * Nose) });
        root.AddChild("StarObj", new(0, 2, 0));
        var wheels = new[] { (-0.8f, 1.25f), (0.8f, 1.25f), (-0.8f, -1.25f), (0.8f, -1.25f) }
            .Select(place => root.AddChild("Wheel", new(place.Item1, 0.35f, place.Item2)).Add<Wheel>())
            .ToArray();
        root.Add(new Body { Mass = 300 });
        var car = root.Add(
            new CarEngine
            {
                wheelFL = wheels[0],
                wheelFR = wheels[1],
                wheelBL = wheels[2],
                wheelBR = wheels[3],
                centerOfMass = new(0, 0.5f, 0),
                isCarSensorsEnabled = true,
                frontSensorPosition = new(0, 0.6f, Nose + 0.1f),
                frontSideSensorPosition = 0.5f,
                defaultSpeed = 25,
                maxSpeed = 25,
            }
        );
        car.FinishWayEnded();
        return car;
    }

    /// <summary>A level controller that only counts, and knows the pool.</summary>
    public static Counting Controller(params CarEngine[] cars)
    {
        var controller = new Counting { list_Cars = [.. cars] };
        GameController.instance = controller;
        return controller;
    }

    public sealed class Counting : GameController
    {
        public List<float> PassedAt { get; } = [];

        public override void CarPassed() => PassedAt.Add(Clock.Time);
    }
}
