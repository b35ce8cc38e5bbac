using Ferrovane.Content.Level.Building;
using Ferrovane.Tools.Playtest;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Tools;

/// <summary>The playtest's watch must catch each thing that no car may do, and stay quiet while cars behave.</summary>
public class TrafficWatchTests : GameTest
{
    private TrafficWatch watch = new([]);

    [FreshFact]
    public void CarsThatDriveAsTheyShouldGiveNoFault()
    {
        StartGame("Level_1_Easy");
        watch = new(LevelScenes.Source(1).Layout.Roads);
        Watch(seconds: 40);

        Assert.Empty(watch.Faults);
    }

    [FreshFact]
    public void ACarPutBesideTheRoadHasLeftIt()
    {
        var car = FirstCar();

        car.Transform.Position += car.Transform.Right * 8;
        Watch(seconds: 1);

        Assert.Contains(watch.Faults, fault => fault.Contains("left the road"));
    }

    /// <summary>Also one that an intersection lets through, which nothing holds there.</summary>
    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarHeldStillWithNothingAheadHasStoodWithAFreeWay(bool isOnIntersection)
    {
        var car = FirstCar();

        car.maxMotorTorque = 0;
        car.rigid!.Velocity = Vector3.Zero;
        car.isCarOnIntersection = isOnIntersection;
        Watch(seconds: 22);

        Assert.Contains(watch.Faults, fault => fault.Contains("free way"));
    }

    /// <summary>
    /// A crash may throw the cars that it touches off the road and leave them stuck there, however far: the car that
    /// the struck car meets, and the car that this one meets in turn. A car beside the crash that nothing touched has
    /// no such excuse.
    /// </summary>
    [FreshTheory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void OnlyTheCarsThatACrashTouchedMayEndOffTheRoad(int touchesOnTheWay, bool isAFault)
    {
        Ground();
        var lane = Straight("Lane", 300, new(0, 0, 5), new(0, 0, 12), new(0, 0, 19));
        var cars = Enumerable
            .Range(0, Math.Max(2, touchesOnTheWay + 1))
            .Select(i => Car($"Car {i}"))
            .ToList();
        Controller([.. cars]);
        foreach (var car in cars)
        {
            car.PlaceCar(lane);
            car.maxMotorTorque = 0;
        }
        RunSeconds(1);
        var (struck, last) = (cars[0], cars[^1]);
        struck.Transform.Position = new(0, 0, 60);
        struck._isHit = true;
        Watch(seconds: FrameTime);
        for (int i = 1; i <= touchesOnTheWay; i++)
        {
            // Each meets the one before it where that one lies, 50 m further on each time.
            cars[i - 1].Transform.Position = new(0, 0, 60 + 50 * i);
            cars[i].Transform.Position = new(1.2f, 0, 60 + 50 * i);
            Watch(seconds: 0.2f);
        }
        // Off the road beside where it lies, or 10 m from the crash for one that nothing touched.
        last.Transform.Position = new(9, 0, touchesOnTheWay == 0 ? 70 : 60 + 50 * touchesOnTheWay);
        Watch(seconds: 22);

        var faults = watch.Faults.Where(fault =>
            fault.StartsWith(last.Object.Name, StringComparison.Ordinal)
        );
        Assert.Equal(isAFault, faults.Any(fault => fault.Contains("left the road")));
        Assert.Equal(isAFault, faults.Any(fault => fault.Contains("free way")));
    }

    [FreshFact]
    public void ACarThatPassesABarrierClosedWhileItWasFarOffHasRunIt()
    {
        var car = FirstCar();
        var barrier = Stage.All<Barrier>().Single(each => IsAheadInLane(car, Gate(each)));
        barrier.LockedImmediate();
        Watch(seconds: FrameTime);

        car.Transform.Position = Gate(barrier) + car.Transform.Forward * 3;
        Watch(seconds: FrameTime);

        Assert.Contains(watch.Faults, fault => fault.Contains("ran the closed barrier"));
    }

    /// <summary>
    /// The way ahead bends with the road: a car standing behind a queue round a bend has no free way, and one whose
    /// road bends away from a car standing straight ahead of it has. A car standing across the way, its middle
    /// beside it, blocks it with its nose.
    /// </summary>
    [FreshTheory]
    [InlineData("queued", false)]
    [InlineData("straight ahead", true)]
    [InlineData("across", false)]
    public void OnABendTheWayAheadFollowsTheRoute(string ahead, bool hasFreeWay)
    {
        Ground();
        // Straight on to z = 8, then a quarter circle of 10 m to the right.
        Vector3[] bend =
        [
            new(0, 0, 6),
            new(0, 0, 8),
            .. Enumerable
                .Range(1, 8)
                .Select(i => i * MathF.PI / 16)
                .Select(angle => new Vector3(10 - 10 * MathF.Cos(angle), 0, 8 + 10 * MathF.Sin(angle))),
            new(30, 0, 18),
        ];
        var route = Route("Bend", bend, new Vector3(0, 0, 5));
        var elsewhere = Route("Elsewhere", [new(-1, 0, 30), new(-1, 0, -30)], new Vector3(-1, 0, 40));
        var (standing, other) = (Car("Standing"), Car("Ahead"));
        standing.PlaceCar(route);
        other.PlaceCar(ahead == "queued" ? route : elsewhere);
        standing.maxMotorTorque = 0;
        RunSeconds(1);
        other.MakeMeBraking(true);
        other.rigid!.Velocity = Vector3.Zero;
        // Ten metres round the bend, 4.6 m aside of the straight line; straight ahead, well off the road's way; or
        // facing across the bend's start, its middle 3 m out and its nose 1 m.
        other.Transform.Position = ahead switch
        {
            "queued" => new(10 - 10 * MathF.Cos(1), 0, 8 + 10 * MathF.Sin(1)),
            "straight ahead" => new(-1, 0, 17),
            _ => new(3.2f, 0, 10),
        };
        if (ahead == "across")
            other.Transform.Rotation = Rotations.About(Vector3.UnitY, -90);
        Watch(seconds: 22);

        Assert.Equal(
            hasFreeWay,
            watch.Faults.Any(fault =>
                fault.StartsWith("Standing", StringComparison.Ordinal) && fault.Contains("free way")
            )
        );
    }

    private static Vector3 Gate(Barrier barrier) => barrier.Object.FindChild("Gate")!.Transform.Position;

    private static bool IsAheadInLane(CarEngine car, Vector3 point)
    {
        var offset = point - car.Transform.Position;
        return Vector3.Dot(offset, car.Transform.Forward) > 30
            && MathF.Abs(Vector3.Dot(offset, car.Transform.Right)) < 1.5f;
    }

    /// <summary>The first car under way that still has a barrier well ahead of it.</summary>
    private CarEngine FirstCar()
    {
        StartGame("Level_1_Easy");
        watch = new(LevelScenes.Source(1).Layout.Roads);
        bool IsComing(CarEngine car) =>
            car is { isCarFree: false, currentSpeed: > 10 }
            && Stage.All<Barrier>().Exists(barrier => IsAheadInLane(car, Gate(barrier)));
        RunUntil(() => Stage.All<CarEngine>().Exists(IsComing), 30);
        Watch(seconds: FrameTime);
        return Stage.All<CarEngine>().First(IsComing);
    }

    private void Watch(float seconds)
    {
        for (float end = Clock.Time + seconds; Clock.Time < end; )
        {
            RunFrames();
            watch.Look();
        }
    }
}
