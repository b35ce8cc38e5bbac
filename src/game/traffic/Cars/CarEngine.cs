using System.Collections;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Tweening;
using Tovra;

/// <summary>A pooled road car that drives its route on four wheels, brakes for what it senses and can be crashed.</summary>
public sealed partial class CarEngine : Component
{
    /// <summary>How near the target way point must be to count as reached.</summary>
    private const float PointReach = 2.5f;

    /// <summary>How far beside the target way point a car that has gone past it may be for it to count as reached.</summary>
    private const float PassReach = 8;

    private const float StartBrakeSeconds = 0.8f;
    private const float FallCheckSeconds = 5;
    private const float FallenHeight = -10;
    private const float ParkedFrontBrakeTorque = 90000;
    private const float CrashMaxSpin = 40;
    private const float NormalMaxSpin = 7;
    private const float CrashTwist = 1e10f;
    private const float EffectSeconds = 5;

    private static readonly Vector3 ParkingPlace = new(30, 0, 30);
    private static readonly string[] CrashSounds = ["car_crash1", "car_crash2"];

    private readonly Action cancelBraking;
    private readonly Action cancelHitCar;
    private readonly Barrier.BarrierChangeState heldBarrierChanged;
    private Routine? startDelay;
    private BoxShape? bodyShape;

    public delegate void MoveEnded(CarEngine car);

    /// <summary>A car ended its run.</summary>
    public static event MoveEnded? OnMoveEnded;

    public WayPath? currentWayPath;
    public int currectNode;
    public WayPoint? currentWayPoint;
    public bool isCarFree;
    public bool isCarOnIntersection;

    /// <summary>Degrees.</summary>
    public float maxSteerAngle = 45;
    public float turnSpeed = 5;
    public Wheel? wheelFL,
        wheelFR,
        wheelBL,
        wheelBR;

    /// <summary>N m on each wheel.</summary>
    public float maxMotorTorque = 80;

    /// <summary>N m on each wheel for every km/h of speed.</summary>
    public float maxBrakeTorque = 150;

    /// <summary>km/h.</summary>
    public float currentSpeed;

    /// <summary>km/h, taken at a way point that sets no limit.</summary>
    public float defaultSpeed = 15;

    /// <summary>km/h, the limit in force.</summary>
    public float maxSpeed = 100;
    public Vector3 centerOfMass;

    /// <summary>
    /// The wheels' forward grip while braking, by the limit in force: below 15 km/h and from 36 km/h, between 15 and
    /// 26, between 26 and 36. Faster roads brake harder, so that a car still stops short of what it senses.
    /// </summary>
    public float brakingGripSlow = 1,
        brakingGripMedium = 2,
        brakingGripFast = 3.5f;

    /// <summary>The braking request that way points, barriers and intersections share.</summary>
    public bool isBraking;

    /// <summary>The brake lights' look without and with braking.</summary>
    public LampLook textureNormal,
        textureBraking;

    /// <summary>The brake lights, this car's own; without them the car brakes unseen.</summary>
    public Material? carRenderer;
    public bool isAvoidSensorEnabled;
    public float sensorLength = 3;

    /// <summary>
    /// z ahead and y up of the car's origin; x is not read. The obstacle rays start here, outside the car's colliders;
    /// those for cars and barriers start a little behind, inside its nose.
    /// </summary>
    public Vector3 frontSensorPosition = new(0, 0.2f, 0.5f);
    public float frontSideSensorPosition = 0.2f;

    /// <summary>Degrees.</summary>
    public float frontSensorAngle = 30;
    public bool isCarSensorsEnabled;
    public float carSensorLenght = 2;
    public bool isBrakingBySensor;
    public int sensorsWorked;
    public bool _isHit;
    public bool avoiding;

    /// <summary>The pending return to the pool after a crash.</summary>
    public Routine? _resetTween;

    /// <summary>Degrees, negative to the left.</summary>
    public float targetSteerAngle;
    public Template? srcEffect,
        fireFly,
        srcCrashEffect;
    public Transform? StarObj;
    public Body? rigid;
    public SceneObject? _currentFireFly;
    public Sequence? _fireFlySequence;

    /// <summary>A car or a closed barrier was sensed; cleared by the next due <see cref="CancelHitCar"/>.</summary>
    public bool hitCar;
    public bool sensLeftAngle,
        sensLeft,
        sensCenter,
        sensRight,
        sensRightAngle;
    public bool isBarrierHit;
    public Barrier? currentHitBarrier;

    public CarEngine()
    {
        cancelBraking = InvokeCancelBraking;
        cancelHitCar = CancelHitCar;
        heldBarrierChanged = OnHeldBarrierChanged;
    }

    public bool IsHit => _isHit;

    /// <summary>Puts the car at the route's first free start position, facing its second point; else it stays in the pool.</summary>
    public void PlaceCar(WayPath way)
    {
        if (way.list_WayPoints.Count < 2)
        {
            Log.Warn($"The route \"{way.Object.Name}\" needs two way points to place a car on.");
            return;
        }
        var start = way.GetFreeStartPos(this);
        if (start.LengthSquared() < 1e-10f)
            return;
        Transform.Position = start;
        Object.Active = true;
        isCarFree = false;
        (currentWayPath, currectNode, currentWayPoint) = (way, 0, way.list_WayPoints[0]);
        if (rigid.Exists())
            rigid.Velocity = rigid.Spin = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
        Transform.Face(way.list_WayPoints[1].Transform.Position);
        way.SetCarInWay(this);
        _isHit = false;
        startDelay?.Stop();
        startDelay = Run(StartDelay());
    }

    /// <summary>Ends the run: back to the pool, parked and braking.</summary>
    public void FinishWayEnded()
    {
        CancelReset();
        isCarFree = true;
        isBraking = true;
        Transform.Position = ParkingPlace;
        currentWayPath = null;
        wheelFL?.BrakeTorque = ParkedFrontBrakeTorque;
        wheelFR?.BrakeTorque = ParkedFrontBrakeTorque;
        Object.Active = false;
        OnMoveEnded?.Invoke(this);
    }

    /// <summary>Stops being free at once and goes back to the pool 1 s of real time later.</summary>
    public void HitCar()
    {
        isCarFree = false;
        CancelReset();
        _resetTween = Run(ResetAfterCrash());
    }

    /// <summary>Throws the car into a tumble away from where it was struck.</summary>
    public void RigidHitCar(Vector3 target)
    {
        if (!_isHit)
            SoundEffectsController.instance.OrNull()?.Play(CrashSounds, 0.5f);
        _isHit = true;
        if (rigid.Exists())
        {
            rigid.Velocity = Vector3.Zero;
            rigid.MaxSpin = CrashMaxSpin;
            rigid.Twist((Transform.Position - target).Direction() * CrashTwist, PushKind.SpeedChange);
        }
        srcCrashEffect?.Spawn(target, Quaternion.Identity).Destroy(EffectSeconds);
    }

    /// <summary>For a restart or continue: calm again, no barrier held, no crash reset pending.</summary>
    public void NullParams()
    {
        rigid?.MaxSpin = NormalMaxSpin;
        CancelReset();
        CancelBarrier();
    }

    public void StopFireFly()
    {
        if (_currentFireFly.Exists())
            _currentFireFly.Destroy();
        if (_fireFlySequence is { IsDone: false })
            _fireFlySequence.Stop();
        (_currentFireFly, _fireFlySequence) = (null, null);
    }

    /// <summary>A firefly rises from the car and flies to the HUD's car counter, which it reaches after 1.9 s.</summary>
    public void FireMoveToCount(Action complited)
    {
        var position = Transform.Position;
        // Without its look the firefly still keeps the time of the count.
        var flier = fireFly?.Spawn(position, Quaternion.Identity) ?? new SceneObject("FireFly");
        flier.Transform.Position = position;
        var raised = position + Vector3.UnitY * 2.5f;
        var counter = GameUIManager.Instance.OrNull()?.CarsCounter.OrNull()?.PositionCount;
        var sequence = new Sequence(flier);
        sequence
            .Next(flier.Transform.MoveTo(raised, 0.2f, Ease.SineOut))
            .Next(flier.Transform.MoveTo(counter?.Position ?? raised, 1.7f, Ease.SineOut))
            .Call(() =>
            {
                AudioController.PlaySound("coin_sound", StreamGroup.FX, 0.5f);
                complited();
            });
        flier.Destroy(2);
        (_currentFireFly, _fireFlySequence) = (flier, sequence);
    }

    public void LauchStarEffect() => LauchStar();

    /// <summary>For an animation to call.</summary>
    public void LauchStar() =>
        srcEffect?.Spawn(StarObj?.Position ?? Transform.Position, Quaternion.Identity).Destroy(EffectSeconds);

    public void MakeMeBraking(bool braking) => isBraking = braking;

    public void InvokeCancelBraking() => isBraking = false;

    public void CancelHitCar()
    {
        hitCar = false;
        hitCarClearsAt = float.PositiveInfinity;
    }

    /// <summary>Holds the car until the barrier opens.</summary>
    public void UpdateBarrier(Barrier barrier)
    {
        if (!isBarrierHit)
        {
            currentHitBarrier = barrier;
            barrier.OnBarrierChangeState += heldBarrierChanged;
            isBraking = true;
        }
        isBarrierHit = true;
    }

    public void CancelBarrier()
    {
        if (currentHitBarrier is { } barrier)
        {
            isBraking = false;
            barrier.OnBarrierChangeState -= heldBarrierChanged;
        }
        currentHitBarrier = null;
        isBarrierHit = false;
    }

    protected override void OnCreated()
    {
        srcEffect = Resources.Find<Template>("Effects/FireworkYellow") ?? srcEffect;
        fireFly = Resources.Find<Template>("Effects/FireFly") ?? fireFly;
        srcCrashEffect = Resources.Find<Template>("Effects/3D_Firework_01 (S=2.00)") ?? srcCrashEffect;
        StarObj = Object
            .SelfAndDescendants(includeInactive: true)
            .Find(each => each.Name == "StarObj")
            ?.Transform;
        rigid = Object.Find<Body>() ?? Object.FindBelow<Body>(includeInactive: true);
        bodyShape = Object.Find<BoxShape>();
    }

    protected override void OnFirstFrame() => rigid?.CentreOfMass = centerOfMass;

    private void OnHeldBarrierChanged(Barrier barrier)
    {
        if (!barrier.isLocked)
            CancelBarrier();
    }

    private void CancelReset()
    {
        _resetTween?.Stop();
        _resetTween = null;
    }

    private IEnumerator StartDelay()
    {
        yield return Wait.Seconds(StartBrakeSeconds);
        isBraking = false;
        yield return Wait.Seconds(FallCheckSeconds);
        if (Transform.Position.Y < FallenHeight)
            FinishWayEnded();
    }

    private IEnumerator ResetAfterCrash()
    {
        yield return Wait.RealSeconds(1);
        _resetTween = null;
        Object.Active = false;
        Transform.Rotation = Quaternion.Identity;
        isCarFree = true;
    }
}
