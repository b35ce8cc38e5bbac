/*
 * Drives TestCar through the physics engine and checks where the car and its wheels end up. Each
 * test lays ground, builds cars with TestCar.Build, lets frames or seconds run, and then compares
 * transforms, speed or wheel poses with values worked out by hand. The car drives and steers
 * itself in its own physics step, so a test guides it through its limit, route and brake, or
 * disables it to work the wheels directly.
 */
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

public class DrivingTests : EngineTest
{
    /// <summary>
    /// Runs before each test body, so the expectations below have to hold at a clock scale of 1.7.
    /// </summary>
    public DrivingTests() => Clock.Scale = 1.7f;

    [FreshTheory]
    [InlineData(15, 1.3f, false)]
    [InlineData(25, 1.3f, true)]
    [InlineData(35, 2.8f, false)]
    public void ACarHoldsItsLineRoundABendStopsShortAndStandsStill(float limit, float height, bool onMesh)
    {
        // The discard gives the conditional no target type, so one branch is cast to the base type
        // that both shapes share.
        _ = onMesh ? Props.MeshGround() : (Collider)Props.Ground();
        var car = TestCar.Build(Vector3.Zero, height: height);
        (car.SpeedLimit, car.Route) = (limit, TestCar.Circle(Vector3.Zero, radius: 8));
        // The circle starts at the origin and bends right, which puts its centre at (8, 0, 0). The
        // route has 25 points, so passing more than 25 means a whole lap.
        RunUntil(() =>
        {
            Assert.InRange(Vector3.Distance(car.Transform.Position, new(8, 0, 0)), 7.4f, 8.6f);
            Assert.True(car.Transform.Up.Y > 0.995f);
            return car.PointsPassed > car.Route.Length;
        });
        Assert.InRange(car.Speed, limit - 1, limit + 1);

        var brakedAt = car.Transform.Position;
        car.IsBraking = true;
        RunSeconds(1.5f);
        var (stoppedAt, heading) = (car.Transform.Position, car.Transform.Forward);
        Assert.InRange(Vector3.Distance(brakedAt, stoppedAt), 0.5f, 1.5f);
        Assert.InRange(stoppedAt.Y, -0.005f, 0.005f);

        // Each frame is compared with the first resting pose and not with the frame before, so a
        // slow creep adds up and fails.
        for (int frame = 0; frame < 600; frame++)
        {
            RunFrames();
            Near.Equal(stoppedAt, car.Transform.DrawMatrix.Translation);
            Near.Equal(heading, car.Transform.Forward);
        }
    }

    [FreshFact]
    public void AWheelsPoseRollsSteersAndHangs()
    {
        Props.Ground();
        var car = TestCar.Build(Vector3.Zero);
        var wheel = car.Wheels[0];
        RunUntil(() => car.Transform.Position.Z > 0.5f);
        // Rolling without slip turns a wheel by distance over radius, and the car started at Z 0,
        // so its Z is the distance. The wheel's up axis then tips forward to (0, cos, sin).
        float angle = car.Transform.DrawMatrix.Translation.Z / wheel.Radius;
        Near.Equal(
            new(0, MathF.Cos(angle), MathF.Sin(angle)),
            wheel.Pose.Rotation.Rotate(Vector3.UnitY),
            0.1f
        );
        Assert.Equal(wheel.Radius, wheel.Pose.Position.Y, 0.005f);

        car.Transform.Position += new Vector3(0, 9, 0);
        RunFrames();
        // The pose is read without another frame, so it has to follow the angle at once. The axle,
        // X, is checked because rolling leaves it unchanged.
        wheel.SteerAngle = 90;
        Near.Equal(-Vector3.UnitZ, wheel.Pose.Rotation.Rotate(Vector3.UnitX), 0.02f);
        Assert.InRange(wheel.Transform.Position.Y - wheel.Pose.Position.Y, 0.03f, 0.15f);
    }

    [FreshFact]
    public void AHugeBrakeTorqueHoldsACarOnASlope()
    {
        Props.Ground().Transform.Angles = new(-10, 0, 0);
        var car = TestCar.Build(new(0, 0.4f, 0));
        // An enabled car would overwrite the brake torque in its next physics step.
        car.Enabled = false;
        car.Wheels[0].BrakeTorque = car.Wheels[1].BrakeTorque = 90000;
        RunSeconds(2);
        var parkedAt = car.Transform.Position;
        RunSeconds(5);
        Near.Equal(parkedAt, car.Transform.Position, 0.01f);
    }

    [FreshFact]
    public void ACarThatGrowsFromNothingEndsUpOnItsWheels()
    {
        Props.Ground();
        var car = TestCar.Build(Vector3.Zero);
        car.IsBraking = true;
        // Starts at a scale of exactly 0 and ends at exactly 1, since 30 / 30f is 1.
        for (int frame = 0; frame <= 30; frame++)
        {
            car.Transform.LocalScale = new(frame / 30f);
            RunFrames();
        }
        RunSeconds(2);
        Near.Equal(Vector3.Zero, car.Transform.Position, 0.1f);
    }

    [FreshFact]
    public void ACarFromThePoolDrivesAsANewOneDoes()
    {
        Props.Ground();
        var parking = new Vector3(-30005, 0, -30005);
        var pool = Enumerable.Range(0, 30).Select(_ => TestCar.Build(parking)).ToList();
        RunFrames(3);
        Assert.All(pool, car => Near.Equal(parking, car.Transform.Position, 20));
        pool.ForEach(car => car.Object.Active = false);

        var used = pool[0];
        used.Transform.Position = new(50, 0, 0);
        used.Object.Active = true;
        used.Crash(new(49, 1, 1));
        RunFrames(5);
        // The test itself resets only the pose and, below, the steering. The speed and spin left
        // by the crash have to be gone once the car is active again.
        used.Object.Active = false;
        (used.Transform.Position, used.Transform.Rotation) = (new(5, 0, 0), Quaternion.Identity);
        used.Object.Active = true;
        Assert.Equal(new(5, 0, 0), used.Transform.DrawMatrix.Translation);

        var fresh = TestCar.Build(new(-5, 0, 0));
        used.Wheels[0].SteerAngle = used.Wheels[1].SteerAngle = 0;
        RunSeconds(3);
        Assert.True(fresh.Transform.Position.Z > 20);
        // Both cars head for the default way point on the line x = 0, from x = -5 and x = 5, so
        // their paths mirror each other.
        Near.Equal(fresh.Transform.Position * new Vector3(-1, 1, 1), used.Transform.Position, 0.02f);
    }
}
