using Ferrovane.Engine.Physics;

/// <summary>The rays at the car's nose: obstacles to steer round, and cars and closed barriers to brake for.</summary>
public sealed partial class CarEngine
{
    private const float SensorCheckSeconds = 0.3f;
    private const float SensorHoldSeconds = 0.6f;

    /// <summary>How many cars between two that wait for each other round a ring are looked through.</summary>
    private const int LongestRing = 4;

    /// <summary>
    /// Metres behind the sensor points, inside the car's own box, from which the rays for cars and barriers start. A
    /// car that has come up against the one ahead has its sensor points inside that one, and a ray passes through
    /// what it starts in: blind, it would drive on and shove the queue ahead, sideways off the lane on a bend.
    /// </summary>
    private const float NoseInset = 0.5f;

    /// <summary>
    /// Cars whose headings lie more than 135 degrees apart head the other way; cars meeting at a junction, or waiting
    /// round a ring, lie nearer square.
    /// </summary>
    private const float OncomingDot = -0.7071f;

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

    /// <summary>The cars that the last look saw in the way, each with whether it stood in this car's lane.</summary>
    private readonly List<(CarEngine Car, bool IsInLane)> inTheWay = [];

    /// <summary>When the one pending <see cref="CancelHitCar"/> is due, in game seconds.</summary>
    private float hitCarClearsAt = float.PositiveInfinity;

    private Vector3 RightSensorPoint =>
        Transform.Position
        + Transform.Forward * frontSensorPosition.Z
        + Transform.Up * frontSensorPosition.Y
        + Transform.Right * frontSideSensorPosition;

    private Vector3 LeftSensorPoint => RightSensorPoint - Transform.Right * (2 * frontSideSensorPosition);

    /// <summary>Half the width of the car's body; the side rays' offset for a car without one.</summary>
    private float NoseHalfWidth => bodyShape is { } shape ? shape.Size.X / 2 : frontSideSensorPosition;

    /// <summary>
    /// The rays that steer round obstacles. Those at the nose's corners see what only the edge of the car would meet:
    /// a long vehicle cuts the bend out round an obstacle, and would wedge its corner against it unseen and stand.
    /// </summary>
    private void SenseObstacles()
    {
        avoiding = false;
        float steer = 0;
        var (right, left, ahead) = (RightSensorPoint, LeftSensorPoint, Transform.Forward);
        var corner = Transform.Right * (NoseHalfWidth - frontSideSensorPosition);
        if (Casts.Nearest(new(right, ahead), sensorLength, out var hit))
            Avoid(hit, ref steer, -1);
        else if (Casts.Nearest(new(right + corner, ahead), sensorLength, out hit) && IsStanding(hit))
            Avoid(hit, ref steer, -0.5f);
        else if (Casts.Nearest(new(right, Slanted(frontSensorAngle)), sensorLength, out hit))
            Avoid(hit, ref steer, -0.5f);

        if (Casts.Nearest(new(left, ahead), sensorLength, out hit))
            Avoid(hit, ref steer, 1);
        else if (Casts.Nearest(new(left - corner, ahead), sensorLength, out hit) && IsStanding(hit))
            Avoid(hit, ref steer, 0.5f);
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

    /// <summary>Not a car: the cars ahead are the braking rays' to see.</summary>
    private static bool IsStanding(RayHit hit) => CarsInTrigger.CarOf(hit.Collider) is null;

    private bool IsObstacle(RayHit hit) =>
        hit.Collider.Object.Tag != "Terrain" && !hit.Collider.Object.IsWithin(Object);

    private Vector3 Slanted(float degrees) =>
        Rotations.About(Transform.Up, degrees).Rotate(Transform.Forward);

    private void SenseCars()
    {
        sensLeftAngle = sensLeft = sensCenter = sensRight = sensRightAngle = false;
        sensorsWorked = seenInPath = 0;
        raysInPath = PathRays.None;
        inTheWay.Clear();
        var ahead = Transform.Forward;
        var (right, left) = (RightSensorPoint - ahead * NoseInset, LeftSensorPoint - ahead * NoseInset);
        float reach = carSensorLenght + NoseInset;

        Casts.All(new(right, ahead), reach, sensed);
        SeeCars(sensed, CarRay.Right);
        Casts.All(new(right, Slanted(frontSensorAngle)), reach, sensed);
        SeeCars(sensed, CarRay.RightSlanted);
        Casts.All(new(left, ahead), reach, sensedAhead);
        SeeCars(sensedAhead, CarRay.Left);
        Casts.All(new(left, Slanted(-frontSensorAngle)), reach, sensed);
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
            CarHitRule(other, ray, PlaceOf(hit.Point));
        }
    }

    /// <summary>
    /// Brakes for cars on its own route, on a similar route outside intersections, and for one that two rays see in
    /// its path. Sightings beside the path, of oncoming cars or of the other lane's queue on a bend, do not add up
    /// to one in the way: braking for them locks a junction, where the car seen waits for this one.
    /// </summary>
    private void CarHitRule(CarEngine other, CarRay ray, PathPlace place)
    {
        if (currentWayPath is not { } way || other.currentWayPath is null)
            return;
        if (way.CheckIsCarOnSimilarWay(other) && !isCarOnIntersection && !other.isCarOnIntersection)
        {
            hitCar = true;
            NoteInTheWay(other, isInLane: true);
        }
        sensorsWorked++;
        if (other.currentWayPath == way)
        {
            hitCar = true;
            NoteInTheWay(other, isInLane: true);
        }
        if (place == PathPlace.Beside || place == PathPlace.Ahead && IsOncoming(other))
            return;
        seenInPath++;
        raysInPath |= RayBit(ray);
        bool isInTheWay =
            seenInPath > 1 && MathF.Abs(targetSteerAngle) < StraightSteerAngle
            || (raysInPath & BothLeft) == BothLeft && targetSteerAngle < -StraightSteerAngle
            || (raysInPath & BothRight) == BothRight && targetSteerAngle > StraightSteerAngle;
        if (!isInTheWay)
            return;
        bool isInLane = place == PathPlace.Lane;
        NoteInTheWay(other, isInLane);
        if (GivesWayTo(other, isInLane))
            hitCar = true;
    }

    /// <summary>
    /// Whether to wait for a car in the way. Cars that wait for one another round a ring would stand for ever, so
    /// when the other waits, itself or through others, for this one, a car that stands only before this one's
    /// heading is not waited for; one in its lane is, unless every car of the ring stands in the lane of the one
    /// before it, when the one with the earlier name drives on. A car that an intersection holds while this one has
    /// the turn waits for this one; when it stands in this one's lane and this one is not in its, it is handed the
    /// turn to clear out first.
    /// </summary>
    private bool GivesWayTo(CarEngine other, bool isInLane)
    {
        if (Intersection.LettingThrough(this, other) is { } intersection)
        {
            if (!isInLane || other.HasInLane(this))
                return false;
            intersection.HandTurnTo(other);
            return true;
        }
        bool isRingInLane = isInLane;
        if (!other.Awaits(this, LongestRing, ref isRingInLane))
            return true;
        if (!isInLane)
            return false;
        return !isRingInLane || string.CompareOrdinal(Object.Name, other.Object.Name) > 0;
    }

    /// <summary>Whether this car waits for the one named, itself or through at most that many others.</summary>
    /// <param name="isInLane">Cleared when a car on the found chain has the next only before its heading.</param>
    private bool Awaits(CarEngine target, int through, ref bool isInLane)
    {
        foreach (var (car, inLane) in inTheWay)
        {
            bool chainInLane = isInLane && inLane;
            if (
                car == target
                || through > 0 && car != this && car.Awaits(target, through - 1, ref chainInLane)
            )
            {
                isInLane = chainInLane;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Heading the other way. Where the road bends, the other lane's traffic stands before a car's heading though
    /// off its route: waiting for it, a car waits for as long as whatever holds that one, or nose to nose with it.
    /// </summary>
    private bool IsOncoming(CarEngine other) =>
        Vector3.Dot(Transform.Forward, other.Transform.Forward) < OncomingDot;

    private void NoteInTheWay(CarEngine other, bool isInLane)
    {
        for (int i = 0; i < inTheWay.Count; i++)
        {
            if (inTheWay[i].Car == other)
            {
                inTheWay[i] = (other, inTheWay[i].IsInLane || isInLane);
                return;
            }
        }
        inTheWay.Add((other, isInLane));
    }

    /// <summary>Whether this car's last look saw the other in its way, and if so whether in its lane.</summary>
    private bool HasInTheWay(CarEngine other, out bool isInLane)
    {
        foreach (var (car, inLane) in inTheWay)
        {
            if (car == other)
            {
                isInLane = inLane;
                return true;
            }
        }
        isInLane = false;
        return false;
    }

    private bool HasInLane(CarEngine other) => HasInTheWay(other, out bool isInLane) && isInLane;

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
    /// Where a point lies: within <see cref="pathHalfWidth"/> of the way along the car's route, from where it is to
    /// its target way point and on as far as the rays reach; else only before its heading; else beside its path.
    /// </summary>
    private PathPlace PlaceOf(Vector3 point)
    {
        if (currentWayPath is not { } way)
            return PathPlace.Lane;
        var points = way.list_WayPoints;
        var from = Transform.Position;
        float reach = frontSensorPosition.Z + carSensorLenght + pathHalfWidth;
        for (int i = currectNode; i < points.Count && reach > 0; i++)
        {
            var to = points[i].Transform.Position;
            if (FlatDistanceToSegment(point, from, to) < pathHalfWidth)
                return PathPlace.Lane;
            reach -= Vector3.Distance(from, to);
            from = to;
        }
        // The car swings from its heading onto the line to its target, so both bound the way it sweeps.
        return MathF.Abs(Transform.ToLocal(point).X) < pathHalfWidth ? PathPlace.Ahead : PathPlace.Beside;
    }

    private static float FlatDistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var (p, a, b) = (new Vector2(point.X, point.Z), new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        var along = b - a;
        float share = Math.Clamp(Vector2.Dot(p - a, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + along * share);
    }

    /// <summary>
    /// Brakes for the solid parts of a closed barrier. Its triggers, the tap areas round the arm and the post, reach
    /// past the centre line: a car in the other lane that stopped for them would stand on the track.
    /// </summary>
    private void SeeClosedBarrier(List<RayHit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.IsTrigger)
                continue;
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

    private enum PathPlace
    {
        Beside,
        Ahead,
        Lane,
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
