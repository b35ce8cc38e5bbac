using Ferrovane.Engine.Physics;

/// <summary>The rays at the car's nose: obstacles to steer round, and cars and closed barriers to brake for.</summary>
public sealed partial class CarEngine
{
    private const float SensorCheckSeconds = 0.3f;
    private const float SensorHoldSeconds = 0.6f;

    /// <summary>A car turning less than this drives straight for the sensors' rules.</summary>
    private const float StraightSteerAngle = 10;

    /// <summary>Metres either side of the way the car drives within which what its rays see is in its way.</summary>
    public float pathHalfWidth = 1.3f;

    private readonly List<RayHit> sensed = [];
    private const PathRays BothLeft = PathRays.Left | PathRays.LeftSlanted;
    private const PathRays BothRight = PathRays.Right | PathRays.RightSlanted;
    private int seenInPath;
    private PathRays raysInPath;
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
        sensorsWorked = seenInPath = 0;
        raysInPath = PathRays.None;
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
            CarHitRule(other, ray, IsInPath(hit.Point));
        }
    }

    /// <summary>
    /// Brakes for cars on its own route, on a similar route outside intersections, and for one that two rays see in
    /// its path. Sightings beside the path, of oncoming cars or of the other lane's queue on a bend, do not add up
    /// to one in the way: braking for them locks a junction, where the car seen waits for this one.
    /// </summary>
    private void CarHitRule(CarEngine other, CarRay ray, bool isInPath)
    {
        if (currentWayPath is not { } way || other.currentWayPath is null)
            return;
        if (way.CheckIsCarOnSimilarWay(other) && !isCarOnIntersection && !other.isCarOnIntersection)
            hitCar = true;
        sensorsWorked++;
        if (other.currentWayPath == way)
            hitCar = true;
        if (!isInPath)
            return;
        seenInPath++;
        raysInPath |= RayBit(ray);
        if (seenInPath > 1 && MathF.Abs(targetSteerAngle) < StraightSteerAngle)
            hitCar = true;
        if ((raysInPath & BothLeft) == BothLeft && targetSteerAngle < -StraightSteerAngle)
            hitCar = true;
        if ((raysInPath & BothRight) == BothRight && targetSteerAngle > StraightSteerAngle)
            hitCar = true;
    }

    private static PathRays RayBit(CarRay ray) =>
        ray switch
        {
            CarRay.Right => PathRays.Right,
            CarRay.RightSlanted => PathRays.RightSlanted,
            CarRay.Left => PathRays.Left,
            CarRay.LeftSlanted => PathRays.LeftSlanted,
            _ => PathRays.None,
        };

    /// <summary>
    /// Whether a point lies within <see cref="pathHalfWidth"/> of the way the car drives: from where it is to its
    /// target way point, and on along its route as far as the rays reach.
    /// </summary>
    private bool IsInPath(Vector3 point)
    {
        if (currentWayPath is not { } way)
            return true;
        // The car swings from its heading onto the line to its target, so both bound the way it sweeps.
        if (MathF.Abs(Transform.ToLocal(point).X) < pathHalfWidth)
            return true;
        var points = way.list_WayPoints;
        var from = Transform.Position;
        float reach = frontSensorPosition.Z + carSensorLenght + pathHalfWidth;
        for (int i = currectNode; i < points.Count && reach > 0; i++)
        {
            var to = points[i].Transform.Position;
            if (FlatDistanceToSegment(point, from, to) < pathHalfWidth)
                return true;
            reach -= Vector3.Distance(from, to);
            from = to;
        }
        return false;
    }

    private static float FlatDistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var (p, a, b) = (new Vector2(point.X, point.Z), new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        var along = b - a;
        float share = Math.Clamp(Vector2.Dot(p - a, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + along * share);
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

    [Flags]
    private enum PathRays
    {
        None = 0,
        Right = 1,
        RightSlanted = 2,
        Left = 4,
        LeftSlanted = 8,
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
