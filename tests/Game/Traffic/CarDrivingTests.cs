/*
 * Drives cars over a simulated road and checks how CarEngine follows a route, senses what is
 * ahead, brakes and ends its run. The constructor prepares clock and ground for a test, which then
 * builds routes and cars with the Roadside helpers. A car enters either through PlaceCar, after
 * Controller has set the shared GameController.instance, or by hand, with position, route and
 * Active set directly where the exact geometry matters. Frames are then run and the car's own
 * state is read: hitCar and isBrakingBySensor for cars ahead, isBarrierHit for barriers, isBraking
 * for holds. Cars from Roadside.Car start parked with the brakes on.
 */
using System.Reflection;
using Ferrovane.Content.Level.Crossing;
using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Traffic;

public class CarDrivingTests : EngineTest
{
    public CarDrivingTests()
    {
        // Durations written as x / 1.7f below stand for x seconds on this scaled clock, so
        // changing the scale means changing those divisors too.
        Clock.Scale = 1.7f;
        Ground();
    }

    [FreshFact]
    public void ACarWaitsAfterPlacementFollowsItsRouteRoundABendAndEndsItsRun()
    {
        // Two points along x = 0, a bend through (4, 28) and (12, 32), then a last leg along z =
        // 32.
        Vector3[] points = [new(0, 0, 10), new(0, 0, 20), new(4, 0, 28), new(12, 0, 32), new(24, 0, 32)];
        var route = Route("Route", points, new Vector3(0, 0, 1));
        var car = Car();
        Controller(car);
        var ended = new List<CarEngine>();
        // The event is static and reports whichever car ends, so the single entry expected below
        // also proves that the end is raised once.
        CarEngine.OnMoveEnded += ended.Add;

        car.PlaceCar(route);
        Assert.Equal((false, true), (car.isCarFree, car.Object.Active));
        Assert.Equal([car], route.list_currentCars);
        // The car must still stand at its start, z = 1, after 0.7 s of scaled time: placement is
        // followed by a wait.
        RunSeconds(0.7f / 1.7f);
        Assert.InRange(car.Transform.Position.Z, 0.95f, 1.05f);

        // Distance from the route is measured on the straight legs only. At (0.2, 0, 15) it is
        // 0.2, while at (6, 0, 29), inside the bend, it counts as 0 because a car may cut the
        // curve.
        float farthestOff = 0;
        RunUntil(() =>
        {
            // This test must come before the position is read: an ended car is already parked at
            // (30, 0, 30), which would count as |30 - 32| = 2 off the last leg and fail the limit
            // of 0.3.
            if (!car.Object.Active)
                return true;
            var at = car.Transform.Position;
            float off =
                at.Z < 20 ? MathF.Abs(at.X)
                : at.X > 12 ? MathF.Abs(at.Z - 32)
                : 0;
            farthestOff = MathF.Max(farthestOff, off);
            // An upward component above 0.99 allows a tilt of about 8 degrees.
            Assert.True(car.Transform.Up.Y > 0.99f);
            return false;
        });
        Assert.InRange(farthestOff, 0, 0.3f);
        Assert.Equal([car], ended);
        Assert.Empty(route.list_currentCars);
        Assert.Equal(
            (true, null, new Vector3(30, 0, 30)),
            (car.isCarFree, car.currentWayPath, car.Transform.Position)
        );
    }

    [FreshFact]
    public void AFollowerStopsShortBehindItsLeaderWithoutJitterAndDrivesOnWhenItGoes()
    {
        var route = Straight("Route", 200, new(0, 0, 13), new Vector3(0, 0, 1));
        var (leader, follower) = (Car("Leader"), Car("Follower"));
        Controller(leader, follower);
        // Order matters: the first car placed gets the first start position, z = 13, and the
        // second gets z = 1, which leaves 12 - 4 = 8 m between the boxes.
        leader.PlaceCar(route);
        follower.PlaceCar(route);
        Assert.Equal(13, leader.Transform.Position.Z, 0.01f);
        Assert.Equal(1, follower.Transform.Position.Z, 0.01f);

        RunSeconds(4);
        leader.MakeMeBraking(true);
        RunSeconds(4);
        // Each box reaches Nose ahead of and behind its origin, so twice Nose comes off the
        // distance between origins: origins 5.5 m apart leave a gap of 1.5 m.
        float gap = leader.Transform.Position.Z - follower.Transform.Position.Z - 2 * Nose;
        Assert.InRange(gap, 0.3f, 2.1f);
        Assert.True(follower.isBrakingBySensor);
        var stoppedAt = follower.Transform.Position;
        // The drawn matrix is compared frame by frame, because a jitter that cancels out would not
        // show in a single comparison of positions at the end.
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            Near.Equal(stoppedAt, follower.Transform.DrawMatrix.Translation, 0.01f);
        }

        leader.MakeMeBraking(false);
        // NaN means that the leader is not yet out of reach. If the follower set off before that,
        // the difference below would be NaN too and fail the range check.
        float leaderGone = float.NaN;
        RunUntil(() =>
        {
            float distance = leader.Transform.Position.Z - follower.Transform.Position.Z - 2 * Nose;
            // The sensors stand 0.1 m ahead of the nose, so the leader's tail leaves their reach
            // at the sensor length plus 0.1. The NaN test keeps the first such moment.
            if (float.IsNaN(leaderGone) && distance > follower.carSensorLenght + 0.1f)
                leaderGone = Clock.Time;
            return follower.Transform.Position.Z > stoppedAt.Z + 0.05f;
        });
        Assert.InRange(Clock.Time - leaderGone, 0, 0.65f);
        Assert.False(follower.hitCar);
    }

    /// <summary>
    /// A follower whose nose has come up against its leader's tail, as one shoved in a queue does: its sensor points
    /// lie inside the leader. Turned, as on a bend, a follower that drove on into it would slide sideways off its lane.
    /// </summary>
    [FreshTheory]
    [InlineData(0)]
    [InlineData(15)]
    public void AFollowerUpAgainstItsLeaderStillSeesItAndNeitherShovesNorSlides(float turned)
    {
        var route = Straight("Route", 100);
        var (leader, follower) = (Car("Leader"), Car("Follower"));
        leader.Transform.Position = new(0, 0, 20);
        var heading = Rotations.About(Vector3.UnitY, turned);
        // The nose's nearest corner 2 cm into the leader's tail, which is at z = 18.
        float corner = heading.Rotate(new Vector3(-0.9f, 0, Nose)).Z;
        // Unturned, the corner is 2 m ahead and the origin lands at z = 16.02. Turned by 15
        // degrees, the corner is about 2.16 m ahead, so the origin moves back to about 15.86 for
        // the same overlap.
        follower.Transform.Position = new(0, 0, 18.02f - corner);
        follower.Transform.Rotation = heading;
        // PlaceCar would move the cars to a start position, so their route state is filled in by
        // hand. Point 2 lies at z = 40, ahead of both.
        foreach (var car in new[] { leader, follower })
        {
            (car.currentWayPath, car.currectNode, car.currentWayPoint) = (route, 2, route.list_WayPoints[2]);
            car.Object.Active = true;
        }
        // The leader keeps the brakes on that it was parked with; the follower drives.
        follower.isBraking = false;
        // The first frames may push the overlapping boxes apart a little, so the reference
        // positions are taken after them.
        RunFrames(3);
        var (leaderAt, followerAt) = (leader.Transform.Position, follower.Transform.Position);

        RunSeconds(10 / 1.7f);
        Assert.True(follower.isBrakingBySensor);
        Assert.InRange(Vector3.Distance(leaderAt, leader.Transform.Position), 0, 0.05f);
        Assert.InRange(Vector3.Distance(followerAt, follower.Transform.Position), 0, 0.05f);
    }

    [FreshFact]
    public void AClosedBarrierStopsTheCarAndItDrivesOnWhenTheBarrierOpens()
    {
        var route = Straight("Route", 100, new Vector3(0, 0, 1));
        var barrier = new SceneObject("Barrier").Add<Barrier>();
        barrier.isLocked = true;
        // The arm hangs at 0.6 m, the height of the car's sensors, and its near face is at z =
        // 29.85, which is where the gap below is measured from.
        var arm = barrier.Object.AddChild("gr_Barrier", new(0, 0.6f, 30));
        arm.Add(new BoxShape { Size = new(6, 0.3f, 0.3f) });
        var car = Car();
        Controller(car);
        car.PlaceCar(route);

        RunSeconds(6);
        float gap = 30 - 0.15f - car.Transform.Position.Z - Nose;
        Assert.InRange(gap, 0.3f, 2.1f);
        Assert.True(car.isBarrierHit && car.isBraking);
        Assert.Same(barrier, car.currentHitBarrier);
        var stoppedAt = car.Transform.Position;
        RunSeconds(2);
        Near.Equal(stoppedAt, car.Transform.Position, 0.01f);

        (barrier.isLocked, arm.Active) = (false, false);
        // No frame runs between this event and the next check, so the car has to let go of the
        // barrier within the event handler itself.
        BarrierDouble.RaiseChange(barrier);
        Assert.Equal((false, false, null), (car.isBarrierHit, car.isBraking, car.currentHitBarrier));
        RunSeconds(1);
        Assert.True(car.Transform.Position.Z > stoppedAt.Z + 1);
        // Once released, the car must no longer be subscribed to the barrier, or later changes
        // there would still reach it.
        Assert.False(BarrierDouble.HasListeners(barrier));
    }

    /// <summary>
    /// A real barrier down across the lane left of the centre line at x = 0: its tap area overhangs into the right
    /// lane, where a car keeping left of its lane's middle must drive by, as it must not stand on the track.
    /// </summary>
    [FreshTheory]
    [InlineData(-1.6f, true)]
    [InlineData(1.6f, false)]
    [InlineData(1, false)]
    public void ACarStopsForAClosedBarrierOnlyInItsOwnLane(float lane, bool stops)
    {
        const float Lane = 3.2f;
        var barrier = CrossingKit.Barrier(new(-Lane - CrossingKit.PostClearance, 0, 30), Vector3.UnitX, Lane);
        (barrier.isLocked, barrier.targetRot) = (true, 0);
        // The arm's angle is set along with its target, so it lies across the lane from the start.
        barrier.BarrierObj!.LocalAngles = Vector3.Zero;
        var route = Route(
            "Route",
            [.. Enumerable.Range(2, 9).Select(i => new Vector3(lane, 0, i * 10))],
            new Vector3(lane, 0, 1)
        );
        // A wide car: its sensors stand near its sides.
        var car = Car();
        // With lane at 1, the left sensor runs at x = 1 - 0.8 = 0.2, only just right of the centre
        // line, which makes that row the tightest one that must drive by.
        car.frontSideSensorPosition = 0.8f;
        Controller(car);
        car.PlaceCar(route);

        RunSeconds(8);
        Assert.Equal(stops, car.Transform.Position.Z < 30);
        Assert.Equal(stops, car.isBarrierHit);
    }

    [FreshFact]
    public void AWayPointsBrakeDelayHoldsTheCarAndItsLimitRulesTheSpeed()
    {
        var route = Straight("Route", 200, new Vector3(0, 0, 1));
        // Only point 1 holds the car, and only the points from index 2 on carry the limit of 12,
        // so the hold and the speed limit can be told apart.
        route.list_WayPoints[1].brakeDelay = 2;
        foreach (var point in route.list_WayPoints.Skip(2))
            point.maxSpeed = 12;
        var car = Car();
        Controller(car);
        car.PlaceCar(route);

        RunUntil(() => car.currectNode == 1);
        float heldFrom = Clock.Time;
        Assert.True(car.isBraking);
        RunUntil(() => !car.isBraking);
        Assert.Equal(2, Clock.Time - heldFrom, 0.05f);
        // The hold must leave the speed limit alone: it is still the 25 the car was built with.
        Assert.Equal(25, car.maxSpeed);

        RunUntil(() => car.currectNode == 2);
        Assert.Equal(12, car.maxSpeed);
        RunSeconds(4);
        Assert.InRange(car.currentSpeed, 11, 13);
    }

    [FreshFact]
    public void ABrakingCarStandsStillDownhillInsteadOfCreepingOn()
    {
        // Braking torque grows with speed, so without a floor it fades as the car slows and a slope wins.
        var slope = new SceneObject("Slope") { Tag = "Terrain" };
        slope.Transform.Position = new(100, 20, 0);
        slope.Transform.Rotation = Rotations.About(Vector3.UnitX, 6);
        slope.Add(new BoxShape { Size = new(20, 1, 60) });
        var car = Car();
        // The slope's surface is at about y = 20.5 here, so the car drops about a metre. The two
        // seconds before the reference position is taken let it land and settle.
        car.Transform.Position = new(100, 21.5f, 0);
        car.Transform.Rotation = Rotations.About(Vector3.UnitX, 6);
        car.Object.Active = true;
        RunSeconds(2);
        Assert.True(car.isBraking);

        var settled = car.Transform.Position;
        RunSeconds(10 / 1.7f);
        Assert.InRange(Vector3.Distance(settled, car.Transform.Position), 0, 0.05f);
    }

    /// <summary>
    /// Grip depends on the road's limit, but not as a steadily rising curve: 20 gives 2 and 30
    /// gives 3.5, while 15, 26 and 36 give 1.
    /// </summary>
    [FreshTheory]
    [InlineData(10, 1)]
    [InlineData(15, 1)]
    [InlineData(20, 2)]
    [InlineData(26, 1)]
    [InlineData(30, 3.5f)]
    [InlineData(36, 1)]
    public void BrakingGripsHarderOnFasterRoadsAndTheLightsShowIt(float limit, float grip)
    {
        var car = Car();
        car.carRenderer = new Ferrovane.Engine.Graphics.Material();
        (car.textureNormal, car.textureBraking) = (new(Color.Black, 0), new(Color.White, 1));
        car.Object.Active = true;
        car.maxSpeed = limit;
        // The car is still braking from being parked, so the braking look and grip are expected
        // without any call to brake.
        RunFrames(3);
        Assert.Equal(new(Color.White, 1), new LampLook(car.carRenderer.Color, car.carRenderer.Glow));
        Assert.All([car.wheelFL, car.wheelFR, car.wheelBL, car.wheelBR], wheel =>
            Assert.Equal(grip, wheel!.ForwardGrip)
        );

        car.isBraking = false;
        RunFrames(3);
        Assert.Equal(Color.Black, car.carRenderer.Color);
        Assert.Equal(0, car.wheelFL!.BrakeTorque);
        // Releasing the brake clears torque and lights, but the grip stays at the value for this
        // limit.
        Assert.Equal(grip, car.wheelFL.ForwardGrip);
    }

    /// <summary>
    /// A car on the same route is braked for on and off an intersection, one on a similar route
    /// only off it, and one on another route only when it is right ahead.
    /// </summary>
    [FreshTheory]
    [InlineData("Same", false, false, true)]
    [InlineData("Same", true, false, true)]
    [InlineData("Similar", false, false, true)]
    [InlineData("Similar", true, false, false)]
    [InlineData("Other", false, false, false)]
    [InlineData("Other", true, true, true)]
    public void ACarBrakesForItsOwnRouteForSimilarRoutesOutsideIntersectionsAndForWhatIsRightAhead(
        string seen,
        bool onIntersection,
        bool rightAhead,
        bool brakes
    )
    {
        var (own, similar, other) = (Straight("Own", 100), Straight("Similar", 100), Straight("Other", 100));
        own.list_SimilarWays.Add(similar);
        var (car, ahead) = (Car(), Car());
        // Off to the right, only the right ray reaches it; right ahead, three rays do.
        ahead.Transform.Position = rightAhead ? new(0, 0, 2 * Nose + 1) : new(1.3f, 0, 2 * Nose + 2);
        car.Transform.Position = Vector3.Zero;
        car.Object.Active = ahead.Object.Active = true;
        (car.currentWayPath, car.currentWayPoint) = (own, own.list_WayPoints[^1]);
        ahead.currentWayPath = seen switch
        {
            "Same" => own,
            "Similar" => similar,
            _ => other,
        };
        car.isCarOnIntersection = onIntersection;
        RunFrames(3);
        // At x = 1.3 the other car spans 0.4 to 2.2, so the right sensor at 0.5 meets it and the
        // left one at -0.5 passes. Checking the rays first shows that the braking result comes
        // from the rule and not from a missed ray.
        Assert.Equal(
            (true, rightAhead, rightAhead ? 3 : 1),
            (car.sensRight, car.sensLeft, car.sensorsWorked)
        );
        Assert.Equal(brakes, car.hitCar);
        Assert.Equal(brakes, car.isBrakingBySensor);
    }

    [FreshFact]
    public void TwoCarsBesideThePathDoNotAddUpToOneInTheWay()
    {
        var (own, other) = (Straight("Own", 100), Straight("Other", 100));
        var car = Car();
        car.carSensorLenght = 5;
        car.Transform.Position = Vector3.Zero;
        (car.currentWayPath, car.currentWayPoint) = (own, own.list_WayPoints[0]);
        // One in each neighbouring lane, as oncoming traffic and a queue beside: each slanted ray sees one.
        foreach (float x in new[] { -2.6f, 2.6f })
        {
            var beside = Car();
            beside.Transform.Position = new(x, 0, 3.2f);
            (beside.currentWayPath, beside.Object.Active) = (other, true);
        }
        car.Object.Active = true;
        RunFrames(3);
        // Two rays report something, yet the car must not count as blocked: the number of rays
        // alone does not decide.
        Assert.Equal((true, true, 2), (car.sensLeftAngle, car.sensRightAngle, car.sensorsWorked));
        Assert.False(car.hitCar);
    }

    /// <summary>
    /// A car held by something else stands right before this one's heading, as the other lane's queue does where the
    /// road bends: off the route, one heading the other way is no car to wait for; on it, or heading the same way, it is.
    /// </summary>
    [FreshTheory]
    [InlineData(true, 0, true)]
    [InlineData(true, 180, false)]
    [InlineData(true, 160, false)]
    [InlineData(false, 180, true)]
    public void ACarWaitsForOneBeforeItsHeadingUnlessItHeadsTheOtherWayOffTheRoute(
        bool bends,
        float heading,
        bool brakes
    )
    {
        // The bending route turns off to the right before the held car, whose box starts at z = 5.
        // The straight one runs through that box.
        Vector3[] points = bends
            ? [new(0, 0, 2), new(5, 0, 4), new(10, 0, 5), new(20, 0, 5)]
            : [new(0, 0, 10), new(0, 0, 20)];
        var (own, other) = (Route("Own", points), Straight("Other", 100));
        var car = Car();
        car.carSensorLenght = 5;
        car.Transform.Position = Vector3.Zero;
        (car.currentWayPath, car.currentWayPoint) = (own, own.list_WayPoints[0]);
        var held = TrafficFixtures.Car("Held", new(-0.2f, 0, 2 * Nose + 3));
        held.Transform.Rotation = Rotations.About(Vector3.UnitY, heading);
        held.currentWayPath = other;
        car.Object.Active = true;
        RunFrames(3);
        // Both straight rays must see the held car, otherwise a false hitCar would prove nothing
        // about its heading.
        Assert.True(car.sensLeft && car.sensRight);
        Assert.Equal(brakes, car.hitCar);
    }

    /// <summary>
    /// A box on the route whose edge lies between what the car's rays reach and its side, where a wide vehicle that
    /// cuts the bend round an obstacle brings its nose: driving on, it would wedge its corner against the box and stand.
    /// </summary>
    [FreshFact]
    public void ACarSteersRoundAnObstacleThatOnlyTheCornerOfItsNoseWouldMeet()
    {
        var route = Straight("Route", 100, new Vector3(0, 0, 1));
        foreach (var point in route.list_WayPoints)
            (point.isObstacleAvoidAllowed, point.maxSpeed) = (true, 20);
        var crates = new SceneObject("Crates");
        // The crates' near edge is at x = 1.85 - 1.2 = 0.65, past the straight ray at 0.5 but
        // inside the widened car's side at 1.35. Without steering, the corner would overlap them
        // by 0.7 m.
        crates.Transform.Position = new(1.85f, 0, 40);
        crates.Add(new BoxShape { Centre = new(0, 0.8f, 0), Size = new(2.4f, 1.6f, 2.8f) });
        var car = Car();
        car.Object.Find<BoxShape>()!.Size = new(2.7f, 1.3f, 2 * Nose);
        car.frontSensorAngle = 10;
        Controller(car);
        car.PlaceCar(route);

        // At z = 45 the car's tail is at 43, past the crates' far face at 41.4, so the whole car
        // has got by.
        RunUntil(() => car.Transform.Position.Z > 45, seconds: 20);
        Assert.InRange(car.Transform.Position.X, -3, 0.5f);
    }

    [FreshFact]
    public void AQueueOfCarsAllocatesNothingAndKeepsOneSensorClearPendingEach()
    {
        var route = Straight("Route", 300, new(0, 0, 25), new(0, 0, 13), new Vector3(0, 0, 1));
        var cars = new[] { Car(), Car(), Car() };
        Controller(cars);
        foreach (var car in cars)
            car.PlaceCar(route);
        RunSeconds(3);
        // Stopping the first car placed, which is the foremost, makes the two behind queue up on
        // their sensors, the state to be measured.
        cars[0].MakeMeBraking(true);
        RunSeconds(3);
        Assert.True(cars[1].isBrakingBySensor && cars[2].isBrakingBySensor);

        Assert.Equal(0, Allocation.Steady(() => RunFrames(20)));
        // A car that scheduled a new delayed call each frame without replacing its last would push
        // the count above the number of cars.
        Assert.InRange(PendingDelayedCalls(), 1, cars.Length);
    }

    /// <summary>
    /// Reads a non-public static field by name, so renaming DelayedCalls or Pending breaks this at
    /// run time and not at compile time. The cast to ICollection gives the count without knowing
    /// the element type.
    /// </summary>
    private static int PendingDelayedCalls()
    {
        var calls = typeof(Component).Assembly.GetType("Ferrovane.Engine.DelayedCalls")!;
        var pending = calls.GetField("Pending", BindingFlags.NonPublic | BindingFlags.Static)!;
        return ((System.Collections.ICollection)pending.GetValue(null)!).Count;
    }
}
