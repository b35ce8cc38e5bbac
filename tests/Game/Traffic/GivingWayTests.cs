using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Traffic;

/// <summary>Cars that wait for one another must never wait for ever, and a point missed on a bend is not circled back for.</summary>
public class GivingWayTests : EngineTest
{
    public GivingWayTests()
    {
        Clock.Scale = 1.7f;
        Ground();
    }

    [FreshFact]
    public void ACarHeldInTheWayOfTheOneWithTheTurnIsLetThroughFirstAndBothDriveOn()
    {
        var crossing = new SceneObject("Intersection");
        crossing.Transform.Position = new(0, 1, 0);
        crossing.Add(
            new BoxShape
            {
                Size = new(24, 2, 24),
                IsTrigger = true,
                CatchesRays = false,
            }
        );
        var intersection = crossing.Add(new Intersection());
        var west = Line("West", x => new(-x, 0, 1.6f), new Vector3(11, 0, 1.6f));
        var south = Line("South", z => new(-3, 0, -z), new Vector3(-3, 0, -45));
        var (across, held) = (Sensing(Car("Across")), Sensing(Car("Held")));
        Controller(across, held);
        held.PlaceCar(south);
        across.PlaceCar(west);
        RunSeconds(0.9f / 1.7f);

        // It enters second, so the intersection holds it, right in the lane of the car that has the turn.
        held.rigid!.Velocity = Vector3.Zero;
        held.Transform.Position = new(-3, 0, 1.6f);
        held.Transform.Rotation = Quaternion.Identity;
        held.Transform.Face(new(-3, 0, -10));
        held.currectNode = south.list_WayPoints.FindIndex(point => point.Transform.Position.Z < -2);
        RunFrames(2);
        Assert.Equal([across, held], intersection.list_CarsOnIntersection);

        RunUntil(() => across.Transform.Position.X < -15, seconds: 20);
        Assert.True(held.Transform.Position.Z < -8);
        Assert.Empty(intersection.list_CarsOnIntersection);
    }

    [FreshFact]
    public void OncomingCarsThatEachSeeTheOtherOnlyBeforeTheirHeadingsDriveOn()
    {
        // Each has swung a little out of its lane towards the other, as cars do on a bend.
        var north = Route(
            "North",
            [.. Enumerable.Range(1, 10).Select(i => new Vector3(0, 0, 10 * i))],
            Vector3.UnitZ
        );
        var south = Route(
            "South",
            [.. Enumerable.Range(0, 10).Select(i => new Vector3(-2.6f, 0, -10 * i))],
            new Vector3(-2.6f, 0, 9)
        );
        var (one, two) = (Sensing(Car("One")), Sensing(Car("Two")));
        Controller(one, two);
        one.PlaceCar(north);
        two.PlaceCar(south);
        one.Transform.Rotation = Rotations.About(Vector3.UnitY, -10);
        two.Transform.Rotation = Rotations.About(Vector3.UnitY, 170);
        RunFrames(2);
        Assert.True(
            one.sensLeft && two.sensLeft,
            $"{one.Transform.Position} {one.Transform.Forward} {one.sensLeftAngle}{one.sensLeft}{one.sensRight}{one.sensRightAngle} {two.Transform.Position} {two.Transform.Forward} {two.sensLeftAngle}{two.sensLeft}{two.sensRight}{two.sensRightAngle}"
        );

        RunSeconds(3 / 1.7f);
        Assert.True(one.Transform.Position.Z > 5, $"One stands at {one.Transform.Position}.");
        Assert.True(two.Transform.Position.Z < 5, $"Two stands at {two.Transform.Position}.");
    }

    [FreshFact]
    public void ThreeCarsThatEachSeeTheNextOnlyBeforeTheirHeadingsDriveOn()
    {
        // On the corners of a triangle, each faces the next, while its route runs 12 degrees to the right of that.
        var corners = Enumerable
            .Range(0, 3)
            .Select(i => Rotations.About(Vector3.UnitY, 120 * i).Rotate(new(0, 0, 7)))
            .ToArray();
        var cars = new CarEngine[3];
        for (int i = 0; i < 3; i++)
        {
            var facing = Vector3.Normalize(corners[(i + 1) % 3] - corners[i]);
            var along = Rotations.About(Vector3.UnitY, 12).Rotate(facing);
            var route = Route(
                $"Route {i}",
                [.. Enumerable.Range(1, 6).Select(k => corners[i] + along * 10 * k)],
                corners[i]
            );
            cars[i] = Sensing(Car($"Car {i}"));
            cars[i].carSensorLenght = 10;
            cars[i].PlaceCar(route);
            cars[i].Transform.Rotation = Quaternion.Identity;
            cars[i].Transform.Face(corners[(i + 1) % 3]);
        }
        Controller(cars);
        RunFrames(2);
        Assert.All(cars, car => Assert.True(car.sensLeft && car.sensRight));

        RunSeconds(5 / 1.7f);
        for (int i = 0; i < 3; i++)
            Assert.True(
                Vector3.Distance(cars[i].Transform.Position, corners[i]) > 3,
                $"Car {i} is only {Vector3.Distance(cars[i].Transform.Position, corners[i]):0.0} m on."
            );
    }

    [FreshFact]
    public void ACarThatStandsJustPastItsPointHeadsForTheNextInsteadOfLoopingBack()
    {
        var route = Straight("Route", 100, new Vector3(0, 0, 1));
        var car = Car();
        Controller(car);
        car.PlaceCar(route);
        RunSeconds(1);

        // As when it swung wide round a bend and was held before it came within reach of its point.
        car.currectNode = 2;
        car.rigid!.Velocity = Vector3.Zero;
        car.Transform.Position = new(2, 0, route.list_WayPoints[2].Transform.Position.Z + 3);
        float farthestOff = 0;
        RunUntil(
            () =>
            {
                if (car.isCarFree)
                    return true;
                farthestOff = MathF.Max(farthestOff, MathF.Abs(car.Transform.Position.X));
                return false;
            },
            seconds: 20
        );
        Assert.InRange(farthestOff, 0, 2.5f);
    }

    private static CarEngine Sensing(CarEngine car)
    {
        car.carSensorLenght = 5;
        return car;
    }

    /// <summary>A straight route with a point every 5 m from 10 m before the origin to 60 m beyond.</summary>
    private static WayPath Line(string name, Func<float, Vector3> at, Vector3 start) =>
        Route(name, [.. Enumerable.Range(0, 15).Select(i => at(-10 + 5 * i))], start);
}
