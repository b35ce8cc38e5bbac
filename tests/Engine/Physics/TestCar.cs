/*
 * Gives the tests a car that follows a route by itself. Build assembles the box, four wheels and
 * the body, and the engine then calls OnPhysicsStep, which picks the next way point, sets drive or
 * brake torque on each wheel and steers the front pair. Tests control it through Route, SpeedLimit
 * and IsBraking, and read PointsPassed and Speed.
 */
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

/// <summary>A car that works its wheels the way the game's road traffic does.</summary>
internal sealed class TestCar : Component
{
    private readonly List<Wheel> wheels = [];
    private readonly List<RayHit> seen = [];

    public Body Body { get; private set; } = null!;
    public IReadOnlyList<Wheel> Wheels => wheels;
    /// <summary>
    /// Must hold at least one point, because the step takes PointsPassed modulo its length. With a
    /// single point the car keeps heading for it.
    /// </summary>
    public Vector3[] Route { get; set; } = [new(0, 0, 280)];
    public int PointsPassed { get; private set; }
    public float SpeedLimit { get; set; } = 25;
    public bool IsBraking { get; set; }

    /// <summary>Kilometres per hour, like the limit.</summary>
    public float Speed => Body.Velocity.Length() * 3.6f;

    public static TestCar Build(Vector3 position, float mass = 300, float height = 1.3f)
    {
        var root = new SceneObject("car");
        root.Transform.Position = position;
        // The underside stays 0.25 above the origin whatever the height. At 1.3 the centre is at
        // 0.9 and the roof at 1.55.
        root.Add(new BoxShape { Centre = new(0, 0.25f + height / 2, 0), Size = new(1.8f, height, 4) });
        var car = root.Add<TestCar>();
        // The front pair comes first, and OnPhysicsStep relies on that when it treats indices 0
        // and 1 as the steered wheels.
        foreach (var (x, z) in new[] { (-0.8f, 1.25f), (0.8f, 1.25f), (-0.8f, -1.25f), (0.8f, -1.25f) })
            car.wheels.Add(root.AddChild("wheel", new(x, 0.35f, z)).Add<Wheel>());
        car.Body = root.Add(new Body { Mass = mass, CentreOfMass = new(0, 0.5f, 0) });
        return car;
    }

    /// <summary>Way points round a circle that begins at the start, straight ahead, and bends to the right.</summary>
    public static Vector3[] Circle(Vector3 start, float radius)
    {
        // Half the circumference, so points lie about 2 apart: a radius of 8 gives 25. The last
        // point falls back on the start.
        int count = (int)(radius * MathF.Tau / 2);
        return
        [
            .. Enumerable
                .Range(1, count)
                .Select(i => MathF.SinCos(i * MathF.Tau / count))
                .Select(angle => start + radius * new Vector3(1 - angle.Cos, 0, angle.Sin)),
        ];
    }

    public void Crash(Vector3 point)
    {
        Body.Velocity = Vector3.Zero;
        Body.MaxSpin = 40;
        Body.Twist((Transform.Position - point).Direction() * 1e10f, PushKind.SpeedChange);
    }

    protected override void OnPhysicsStep()
    {
        var eye = Transform.ToWorld(new(0, 0.6f, 1.9f));
        // Fans five rays of length 3, from half a unit left to half a unit right per unit ahead,
        // about 27 degrees to each side.
        for (int ray = -2; ray <= 2; ray++)
            Casts.All(new(eye, (Transform.Forward + Transform.Right * 0.25f * ray).Direction()), 3, seen);

        var target = Transform.ToLocal(Route[PointsPassed % Route.Length]);
        // The reach of 2.5 exceeds the spacing of Circle's points. At most one point is passed per
        // step, and this step still steers for the old one.
        if (target.Length() < 2.5f)
            PointsPassed++;
        for (int i = 0; i < 4; i++)
        {
            var wheel = wheels[i];
            bool isFront = i < 2;
            // Above the limit the rear wheels push backwards while the front ones roll free, so
            // the speed hovers around the limit.
            float overLimitTorque = isFront ? 0 : -80;
            float driveTorque = Speed < SpeedLimit ? 80 : overLimitTorque;
            (wheel.DriveTorque, wheel.BrakeTorque) = IsBraking ? (0, 150 * Speed) : (driveTorque, 0f);
            if (IsBraking)
                wheel.ForwardGrip = SpeedLimit switch
                {
                    > 26 => 3.5f,
                    > 15 => 2,
                    _ => 1,
                };
            if (isFront)
                wheel.SteerAngle = Scalar.Blend(wheel.SteerAngle, target.Direction().X * 45, Clock.Delta * 5);
        }
    }
}
