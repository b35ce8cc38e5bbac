using Ferrovane.Engine.Physics;

/// <summary>The rays at the car's nose: obstacles to steer round, and cars and closed barriers to brake for.</summary>
public sealed partial class CarEngine
{
    private const float SensorCheckSeconds = 0.3f;
    private const float SensorHoldSeconds = 0.6f;

    /// <summary>A car turning less than this drives straight for the sensors' rules.</summary>
    private const float StraightSteerAngle = 10;

    private readonly List<RayHit> sensed = [];
    private readonly List<RayHit> sensedAhead = [];

    /// <summary>When the one pending <see cref="CancelHitCar"/> is due, in game seconds.</summary>
    private float hitCarClearsAt = float.PositiveInfinity;

    private Vector3 RightSensorPoint =>
        Transform.Position
        + Transform.Forward * frontSensorPosition.Z
        + Transform.Up * frontSensorPosition.Y
        + Transform.Right * frontSideSensorPosition;

    private Vector3 LeftSensorPoint => RightSensorPoint - Transform.Right * (2 * frontSideSensorPosition);

    private void SenseObstacles()
    {
        avoiding = false;
        float steer = 0;
        var (right, left, ahead) = (RightSensorPoint, LeftSensorPoint, Transform.Forward);
        if (Casts.Nearest(new(right, ahead), sensorLength, out var hit))
            Avoid(hit, ref steer, -1);
        else if (Casts.Nearest(new(right, Slanted(frontSensorAngle)), sensorLength, out hit))
            Avoid(hit, ref steer, -0.5f);

        if (Casts.Nearest(new(left, ahead), sensorLength, out hit))
            Avoid(hit, ref steer, 1);
        else if (Casts.Nearest(new(left, Slanted(-frontSensorAngle)), sensorLength, out hit))
            Avoid(hit, ref steer, 0.5f);

        // Blocked on both sides, or on neither: turn the way the obstacle's face points, as the car sees it.
        if (steer == 0 && Casts.Nearest(new(left, ahead), sensorLength, out hit) && IsObstacle(hit))
        {
            avoiding = true;
            steer = Transform.ToLocal(Transform.Position + hit.Normal).X < 0 ? -1 : 1;
        }
        if (avoiding)
            targetSteerAngle = steer * maxSteerAngle;
    }

    private void Avoid(RayHit hit, ref float steer, float turn)
    {
        if (!IsObstacle(hit))
            return;
        steer += turn;
        avoiding = true;
    }

    private bool IsObstacle(RayHit hit) =>
        hit.Collider.Object.Tag != "Terrain" && !hit.Collider.Object.IsWithin(Object);

    private Vector3 Slanted(float degrees) =>
        Rotations.About(Transform.Up, degrees).Rotate(Transform.Forward);

    private void SenseCars()
    {
        sensLeftAngle = sensLeft = sensCenter = sensRight = sensRightAngle = false;
        sensorsWorked = 0;
        var (right, left, ahead) = (RightSensorPoint, LeftSensorPoint, Transform.Forward);

        Casts.All(new(right, ahead), carSensorLenght, sensed);
        SeeCars(sensed, CarRay.Right);
        Casts.All(new(right, Slanted(frontSensorAngle)), carSensorLenght, sensed);
        SeeCars(sensed, CarRay.RightSlanted);
        Casts.All(new(left, ahead), carSensorLenght, sensedAhead);
        SeeCars(sensedAhead, CarRay.Left);
        Casts.All(new(left, Slanted(-frontSensorAngle)), carSensorLenght, sensed);
        SeeCars(sensed, CarRay.LeftSlanted);
        // The centre ray runs where the left one did, so it sees what that saw.
        SeeCars(sensedAhead, CarRay.Centre);
        SeeClosedBarrier(sensedAhead);

        if (hitCar)
        {
            HoldHitCar();
            isBrakingBySensor = true;
        }
        else
            isBrakingBySensor = false;
    }

    private void SeeCars(List<RayHit> hits, CarRay ray)
    {
        foreach (var hit in hits)
        {
            if (CarsInTrigger.CarOf(hit.Collider) is not { } other || other == this)
                continue;
            switch (ray)
            {
                case CarRay.Right:
                    sensRight = true;
                    break;
                case CarRay.RightSlanted:
                    sensRightAngle = true;
                    break;
                case CarRay.Left:
                    sensLeft = true;
                    break;
                case CarRay.LeftSlanted:
                    sensLeftAngle = true;
                    break;
                case CarRay.Centre:
                    sensCenter = true;
                    break;
            }
            CarHitRule(other);
        }
    }

    /// <summary>Brakes for cars on its own route, on a similar route outside intersections, and in its way.</summary>
    private void CarHitRule(CarEngine other)
    {
        if (currentWayPath is not { } way || other.currentWayPath is null)
            return;
        if (way.CheckIsCarOnSimilarWay(other) && !isCarOnIntersection && !other.isCarOnIntersection)
            hitCar = true;
        sensorsWorked++;
        if (other.currentWayPath == way)
            hitCar = true;
        if (sensorsWorked > 1 && MathF.Abs(targetSteerAngle) < StraightSteerAngle)
            hitCar = true;
        if (sensLeft && sensLeftAngle && targetSteerAngle < -StraightSteerAngle)
            hitCar = true;
        if (sensRight && sensRightAngle && targetSteerAngle > StraightSteerAngle)
            hitCar = true;
    }

    private void SeeClosedBarrier(List<RayHit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.Object.FindAbove<Barrier>() is { isLocked: true } barrier)
            {
                hitCar = true;
                UpdateBarrier(barrier);
            }
        }
    }

    /// <summary>
    /// Keeps one clear pending, at the earliest of the times drawn while the car kept seeing something, so that the
    /// car drives on at most 0.6 s after the last sighting.
    /// </summary>
    private void HoldHitCar()
    {
        float delay = Dice.Play.Between(SensorCheckSeconds, SensorHoldSeconds);
        float now = Clock.Time;
        // One that is due runs at the end of the frame, after this frame's steps.
        if (now + delay >= hitCarClearsAt)
            return;
        CancelCalls(cancelHitCar);
        CallAfter(delay, cancelHitCar);
        hitCarClearsAt = now + delay;
    }

    private enum CarRay
    {
        Right,
        RightSlanted,
        Left,
        LeftSlanted,
        Centre,
    }
}
