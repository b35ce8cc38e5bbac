using Ferrovane.Content.Level.Building;
using Ferrovane.Tools.Playtest;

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

    [FreshFact]
    public void ACarHeldStillWithNothingAheadHasStoodWithAFreeWay()
    {
        var car = FirstCar();

        car.maxMotorTorque = 0;
        car.rigid!.Velocity = Vector3.Zero;
        Watch(seconds: 22);

        Assert.Contains(watch.Faults, fault => fault.Contains("free way"));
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
