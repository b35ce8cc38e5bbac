/*
 * Follows a car on a straight route after a crash and past the counting trigger. The constructor
 * runs the clock at 1.7 times real speed, lays the ground and a route along z, and places one car
 * under a controller that notes in PassedAt when a car is scored. The two kinds of time must be
 * kept apart: the return to the pool is counted in real seconds, the firefly's flight in game
 * time.
 */
using Ferrovane.Engine.Physics;
using Ferrovane.Tests.Audio;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Traffic;

public class CarCrashAndCountTests : AudioTest
{
    private readonly WayPath route;
    private readonly CarEngine car = Car();
    private readonly Counting controller;

    public CarCrashAndCountTests()
    {
        Clock.Scale = 1.7f;
        AddClip("coin_sound", 0.3f);
        Ground();
        route = Straight("Route", 100, new Vector3(0, 0, 1));
        controller = Controller(car);
        car.PlaceCar(route);
    }

    [FreshFact]
    public void ACrashedCarTumblesAndGoesBackToThePoolOneRealSecondLater()
    {
        RunSeconds(2);
        car.RigidHitCar(car.Transform.Position + new Vector3(-1, 0.5f, 0));
        car.HitCar();
        Assert.Equal((true, false), (car.IsHit, car.isCarFree));
        RunFrames(2);
        // A crash raises the spin limit to 40; a restart, tested below, puts it back to 7.
        Assert.Equal(40, car.rigid!.MaxSpin);
        Assert.InRange(car.rigid.Spin.Length(), 15, 40.01f);

        // The slow clock shows which time counts: the 1.1 real seconds that follow are only 0.22
        // seconds of game time, yet the car is back in the pool.
        Clock.Scale = 0.2f;
        RunSeconds(0.9f);
        Assert.True(car.Object.Active);
        RunSeconds(0.2f);
        Assert.Equal(
            (false, true, Quaternion.Identity),
            (car.Object.Active, car.isCarFree, car.Transform.Rotation)
        );
    }

    [FreshFact]
    public void ARestartCancelsACrashedCarsPendingReturnToThePool()
    {
        RunSeconds(2);
        car.RigidHitCar(car.Transform.Position + new Vector3(-1, 0.5f, 0));
        car.HitCar();
        // Halfway through the one-second wait. A return left pending by the restart would take the
        // car away within the 1.5 seconds that run below.
        RunSeconds(0.5f);

        // The crash is cleared away before the car is placed again, so that nothing of it acts on
        // the new drive.
        car.NullParams();
        car.StopFireFly();
        car.FinishWayEnded();
        car.PlaceCar(route);
        Assert.Equal(7, car.rigid!.MaxSpin);
        RunSeconds(1.5f);
        Assert.Equal((true, false, false), (car.Object.Active, car.isCarFree, car.IsHit));
        // Being active is not enough; the car must also have driven on from the start of the
        // route.
        Assert.True(car.Transform.Position.Z > 3);
    }

    [FreshFact]
    public void APassingCarSparklesAndIsScoredWhenItsFireflyReachesTheCounter()
    {
        var counter = CountingTrigger(z: 40);
        var (stars, flies) = (new List<SceneObject>(), new List<SceneObject>());
        // Each spawned object is handed to Add, which gives the test a hold on the star and the
        // firefly.
        car.srcEffect = new("Star", stars.Add);
        car.fireFly = new("Fly", flies.Add);

        RunUntil(() => flies.Count > 0);
        float passedAt = Clock.Time;
        Assert.Single(stars);
        Near.Equal(car.StarObj!.Position, stars[0].Transform.Position, 0.2f);
        var fly = flies[0];
        var lift = fly.Transform.Position + new Vector3(0, 2.5f, 0);
        // RunSeconds takes real seconds: 0.2 / 1.7 is about 0.118, which is 0.2 seconds of game
        // time. In that time the firefly rises by 2.5.
        RunSeconds(0.2f / 1.7f);
        Near.Equal(lift, fly.Transform.Position, 0.1f);
        Assert.Empty(controller.PassedAt);

        RunUntil(() => controller.PassedAt.Count > 0);
        // Measured on the game clock: the score comes 1.9 seconds after the pass, not with it.
        Assert.Equal(1.9f, controller.PassedAt[0] - passedAt, 0.05f);
        Assert.Equal("coin_sound", Sounding);
        RunSeconds(0.2f);
        Assert.True(fly.IsMissing());
        RunSeconds(3);
        Assert.True(stars[0].IsMissing());
        // Still one entry after three more seconds, so a pass is scored only once.
        Assert.Single(controller.PassedAt);
        Assert.False(counter.study);
    }

    [FreshFact]
    public void ACrashedCarIsNotCountedAndTheTutorialsTriggerCountsAtOnce()
    {
        var counter = CountingTrigger(z: 40);
        counter.study = true;
        // Only the flag is set, so the car drives on and does go through the trigger at 40; by 45
        // a score would have been noted.
        car._isHit = true;
        RunUntil(() => car.Transform.Position.Z > 45);
        Assert.Empty(controller.PassedAt);
        var other = Car();
        // The controller was made with the first car only, so this one has to join its list.
        controller.list_Cars.Add(other);
        var flies = new List<SceneObject>();
        other.fireFly = new("Fly", flies.Add);
        counter.study = false;
        other.PlaceCar(route);
        RunUntil(() => controller.PassedAt.Count > 0);
        Assert.Single(flies);
    }

    private static CarCounterCollider CountingTrigger(float z)
    {
        var trigger = new SceneObject("Counter");
        trigger.Transform.Position = new(0, 1, z);
        // As a trigger the box lets cars through while still noticing them, and its width of 8
        // lies across the route. It is added before the counter, which depends on it.
        trigger.Add(
            new BoxShape
            {
                Size = new(8, 2, 1),
                IsTrigger = true,
                CatchesRays = false,
            }
        );
        return trigger.Add<CarCounterCollider>();
    }
}
