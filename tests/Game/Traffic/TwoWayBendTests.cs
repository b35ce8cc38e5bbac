using Ferrovane.Content.Modelling;
using Ferrovane.Content.Vehicles.Road;
using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Traffic;

/// <summary>The level's own vehicles meeting on a two-way road's bend of about 20 m radius.</summary>
public class TwoWayBendTests : EngineTest
{
    private const float Lane = 3.2f;

    /// <summary>What a level gives every car unless it says otherwise.</summary>
    private const float LevelCarReach = 5;

    /// <summary>km/h, as on the level's lanes with bends.</summary>
    private const float Speed = 30;

    /// <summary>Game seconds after its placing by which a car has pulled away.</summary>
    private const float PulledAway = 2;

    private static readonly Course Road = Course.Through(
        (-100, 0),
        (-60, 0),
        (-54.8, 0.7),
        (-50, 2.7),
        (-45.9, 5.9),
        (-44, 8),
        (-20, 40)
    );

    public TwoWayBendTests()
    {
        Clock.Scale = 1.7f;
        RoadVehicleTemplates.Register();
        Ground();
    }

    /// <summary>
    /// Through the bend, on its inside and on its outside, a long vehicle keeps its body all but in its lane, and it
    /// and the car that it meets there, coming the other way, both drive on: neither stops for the other.
    /// </summary>
    [FreshTheory]
    [InlineData("11-Bus", true)]
    [InlineData("11-Bus", false)]
    [InlineData("07-Lorry-Royal", true)]
    [InlineData("07-Lorry-Royal", false)]
    public void ALongVehicleHoldsItsLaneThroughTheBendAndPassesTheCarComingTheOtherWay(
        string name,
        bool turnsLeft
    )
    {
        var (east, west) = (Road.Beside(Lane / 2), Reversed(Road.Beside(-Lane / 2)));
        var (ownLane, otherLane) = turnsLeft ? (east, west) : (west, east);
        var (vehicle, car) = (Spawn(name), Spawn("02-Saloon-Sky"));
        Controller(vehicle, car);
        vehicle.PlaceCar(Way("Own", ownLane));
        car.PlaceCar(Way("Other", otherLane));

        float start = Clock.Time;
        float farthestOver = 0;
        float stood = 0;
        RunUntil(
            () =>
            {
                if (!vehicle.isCarFree)
                {
                    foreach (var corner in Corners(vehicle))
                        farthestOver = MathF.Max(farthestOver, Lane / 2 - otherLane.Nearest(corner).Gap);
                }
                if (Clock.Time - start > PulledAway && (Stands(vehicle) || Stands(car)))
                    stood += Clock.PhysicsStep;
                return vehicle.isCarFree && car.isCarFree;
            },
            seconds: 30
        );
        // Its back wheels cut in or its nose swings out by about 0.6 m on a bend this tight: 0.3 m over the middle.
        Assert.InRange(farthestOver, 0, 0.5f);
        Assert.Equal(0, stood);
    }

    private static bool Stands(CarEngine car) => !car.isCarFree && car.currentSpeed < 1;

    private static Course Reversed(Course lane) =>
        Course.Through([.. Enumerable.Range(0, 41).Select(i => lane.PointAt(lane.Length * (1 - i / 40f)))]);

    /// <summary>A route along the lane with a way point every 5 m, as the level's have, and a start at its beginning.</summary>
    private static WayPath Way(string name, Course lane)
    {
        var points = Enumerable
            .Range(1, (int)(lane.Length / 5) - 1)
            .Select(i => lane.PointAt(5 * i) with { Y = 1 });
        var route = Route(name, [.. points], lane.PointAt(0) with { Y = 1 });
        foreach (var point in route.list_WayPoints)
            point.maxSpeed = Speed;
        return route;
    }

    private static CarEngine Spawn(string name)
    {
        var car = Resources.Get<Template>($"{RoadVehicleTemplates.Folder}/{name}").Spawn().Get<CarEngine>();
        car.carSensorLenght = LevelCarReach;
        car.FinishWayEnded();
        return car;
    }

    /// <summary>The corners of the body and its sides at the back wheels, where it sweeps widest, on the ground.</summary>
    private static IEnumerable<Vector3> Corners(CarEngine car)
    {
        var box = car.Object.Get<BoxShape>();
        float back = car.wheelBL!.Transform.LocalPosition.Z;
        foreach (float z in new[] { box.Centre.Z + box.Size.Z / 2, back, box.Centre.Z - box.Size.Z / 2 })
        foreach (float x in new[] { -box.Size.X / 2, box.Size.X / 2 })
            yield return car.Transform.ToWorld(new(x, 0, z)) with
            {
                Y = 0,
            };
    }
}
