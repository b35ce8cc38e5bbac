using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

/// <summary>A pooled road car that drives its route on four wheels, brakes for what it senses and can be crashed.</summary>
public sealed class CarEngine : Component
{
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
    public float maxMotorTorque = 80;
    public float maxBrakeTorque = 150;

    /// <summary>km/h.</summary>
    public float currentSpeed;

    /// <summary>km/h, taken at a way point that sets no limit.</summary>
    public float defaultSpeed = 15;

    /// <summary>km/h, the limit in force.</summary>
    public float maxSpeed = 100;
    public Vector3 centerOfMass;

    /// <summary>The braking request that way points, barriers and intersections share.</summary>
    public bool isBraking;

    /// <summary>The brake lights' look without and with braking.</summary>
    public LampLook textureNormal,
        textureBraking;

    /// <summary>The brake lights; without them the car brakes unseen.</summary>
    public Material? carRenderer;
    public bool isAvoidSensorEnabled;
    public float sensorLength = 3;

    /// <summary>z ahead and y up of the car's origin; x is not read.</summary>
    public Vector3 frontSensorPosition = new(0, 0.2f, 0.5f);
    public float frontSideSensorPosition = 0.2f;

    /// <summary>Degrees.</summary>
    public float frontSensorAngle = 30;
    public bool isCarSensorsEnabled;
    public float carSensorLenght = 2;
    public bool isBrakingBySensor;
    public int sensorsWorked;
    public bool avoiding;

    /// <summary>Degrees, negative to the left.</summary>
    public float targetSteerAngle;
    public Template? srcEffect,
        fireFly,
        srcCrashEffect;
    public Transform? StarObj;
    public Body? rigid;
    public bool hitCar;
    public bool sensLeftAngle,
        sensLeft,
        sensCenter,
        sensRight,
        sensRightAngle;
    public bool isBarrierHit;
    public Barrier? currentHitBarrier;

    public bool IsHit => throw new NotImplementedException();

    public void PlaceCar(WayPath way) => throw new NotImplementedException();

    public void FinishWayEnded() => throw new NotImplementedException();

    /// <summary>Stops being free at once and goes back to the pool 1 s of real time later.</summary>
    public void HitCar() => throw new NotImplementedException();

    public void RigidHitCar(Vector3 target) => throw new NotImplementedException();

    public void NullParams() => throw new NotImplementedException();

    public void StopFireFly() => throw new NotImplementedException();

    public void FireMoveToCount(Action complited) => throw new NotImplementedException();

    public void LauchStarEffect() => throw new NotImplementedException();

    public void UpdateBarrier(Barrier barrier) => throw new NotImplementedException();

    public void CancelBarrier() => throw new NotImplementedException();
}
