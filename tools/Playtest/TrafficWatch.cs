using Ferrovane.Content.Level.Building;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tools.Playtest;

/// <summary>
/// Looks over the players' shoulders at what no car may do, however it is played: leave the road, run a barrier
/// that closed in good time, or stand still with a free way ahead. Where a car that a crash touched ends up, off the
/// road or stuck, is the crash's doing.
/// </summary>
/// <param name="roads">The level's roads, whose whole breadth counts as road, as at a junction's corners.</param>
internal sealed class TrafficWatch(IReadOnlyList<RoadLayout> roads)
{
    /// <summary>Metres beyond a road's kerb that a wheel may stray before the car is off it.</summary>
    private const float KerbMargin = 0.8f;

    /// <summary>Metres from the middle of the nearest lane beyond which a car is off the road.</summary>
    private const float OffRoad = LevelLayout.LaneWidth / 2 + 1.2f;

    /// <summary>Game seconds that a car may be off the road before it counts, so that a jolt does not.</summary>
    private const float OffRoadGrace = 0.5f;

    /// <summary>Game seconds that a car may stand with nothing in its way.</summary>
    private const float LongestStand = 20;

    /// <summary>km/h below which a car stands.</summary>
    private const float Standing = 1;

    /// <summary>Metres along a car's way within which another car or a closed barrier is in it.</summary>
    private const float WayAhead = 14;

    /// <summary>Metres either side of a car's way within which what stands there is in its way.</summary>
    private const float WayBeside = LevelLayout.LaneWidth * 0.75f;

    /// <summary>A gentle braking, in m/s², that a car closed off in good time can stop with.</summary>
    private const float Braking = 3;

    /// <summary>Metres to spare beyond that braking distance.</summary>
    private const float StoppingMargin = 3;

    private readonly Dictionary<WayPath, Vector3[]> lanes = [];
    private readonly List<(Vector3[] Centre, float HalfWidth)> roadways = [];
    private readonly List<string> faults = [];
    private readonly Dictionary<CarEngine, float> offRoadSince = [];
    private readonly Dictionary<CarEngine, float> standingSince = [];
    private readonly Dictionary<Barrier, WatchedBarrier> barriers = [];
    private readonly List<CarEngine> cars = [];
    private readonly List<CarEngine> crashed = [];

    // The barriers of this look, found once rather than for each car.
    private readonly List<Barrier> barriersNow = [];
    private readonly HashSet<CarEngine> wasCrashed = [];

    // Cars that a crash has touched in their present run: met by a struck car, or by a car so touched. A fast train
    // flings a struck car 25 m and more, into others, which may end off the road or stuck through no fault of the
    // traffic.
    private readonly HashSet<CarEngine> touchedByACrash = [];
    private readonly List<string> crashNotes = [];

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Where each crash happened and how the nearest barrier stood, to tell a level's fault from the player's.</summary>
    public IReadOnlyList<string> CrashNotes => crashNotes;

    public void Look()
    {
        if (lanes.Count == 0)
            FindLanes();
        cars.Clear();
        crashed.Clear();
        barriersNow.Clear();
        barriersNow.AddRange(Stage.All<Barrier>());
        foreach (var car in Stage.All<CarEngine>())
        {
            Follow(car);
            if (car is { IsRunning: true, isCarFree: false, IsHit: false, currentWayPath: not null })
                cars.Add(car);
            else if (car is { IsRunning: true, IsHit: true })
                crashed.Add(car);
        }
        foreach (var car in crashed)
        {
            if (wasCrashed.Add(car))
            {
                crashNotes.Add(
                    $"{car.Object.Name} on {car.currentWayPath?.Object.Name} hit at {Place(car.Transform.Position)} after {Clock.Time:0} s, {NearestBarrier(car.Transform.Position)}"
                );
            }
        }
        wasCrashed.IntersectWith(crashed);
        foreach (var car in cars)
        {
            WatchRoad(car);
            WatchStanding(car);
        }
        foreach (var barrier in barriersNow)
            WatchBarrier(barrier);
    }

    /// <summary>Every route from its hindmost start position through its way points, and every road's centre.</summary>
    private void FindLanes()
    {
        foreach (var road in roads)
        {
            int steps = Math.Max(1, (int)MathF.Ceiling(road.Centre.Length));
            Vector3[] centre =
            [
                .. Enumerable
                    .Range(0, steps + 1)
                    .Select(i => road.Centre.PointAt(road.Centre.Length * i / steps)),
            ];
            roadways.Add((centre, road.Width / 2));
        }
        foreach (var way in Stage.All<WayPath>())
        {
            var starts = way.list_StartPosParams.Select(start => start.pos.Position).Reverse();
            var points = way.list_WayPoints.Select(point => point.Transform.Position);
            lanes[way] = [.. starts.Concat(points)];
        }
    }

    private void WatchRoad(CarEngine car)
    {
        if (IsOnTheRoad(car.Transform.Position) || touchedByACrash.Contains(car))
        {
            offRoadSince.Remove(car);
            return;
        }
        if (!offRoadSince.TryGetValue(car, out float since))
            offRoadSince[car] = Clock.Time;
        else if (Clock.Time - since >= OffRoadGrace && since >= 0)
        {
            Report(car, $"left the road at {Place(car.Transform.Position)}");
            offRoadSince[car] = float.NegativeInfinity;
        }
    }

    private void WatchStanding(CarEngine car)
    {
        if (car.currentSpeed >= Standing || IsInTheWay(car) || touchedByACrash.Contains(car))
        {
            standingSince.Remove(car);
            return;
        }
        if (!standingSince.TryGetValue(car, out float since))
            standingSince[car] = Clock.Time;
        else if (Clock.Time - since >= LongestStand && since >= 0)
        {
            Report(
                car,
                $"stood {LongestStand} s with a free way ahead at {Place(car.Transform.Position)} ({Why(car)}))"
            );
            standingSince[car] = float.NegativeInfinity;
        }
    }

    /// <summary>Two cars met: one that a crash has touched passes the touch on to the other.</summary>
    internal void Met(CarEngine car, CarEngine other)
    {
        if (IsTouchedByACrash(other))
            touchedByACrash.Add(car);
        if (IsTouchedByACrash(car))
            touchedByACrash.Add(other);
    }

    /// <summary>The car went back to the pool; its next run starts untouched.</summary>
    internal void Forget(CarEngine car) => touchedByACrash.Remove(car);

    private bool IsTouchedByACrash(CarEngine car) => car.IsHit || touchedByACrash.Contains(car);

    /// <summary>Hears of every car that the car's body meets.</summary>
    private void Follow(CarEngine car)
    {
        var body = car.rigid?.Object ?? car.Object;
        foreach (var listener in body.Components)
        {
            if (listener is CrashTouches touches && touches.Watch == this)
                return;
        }
        body.Add(new CrashTouches(car, this));
    }

    /// <summary>
    /// A car ahead, crashed or not, a closed barrier ahead, a stop or an intersection's rule holds it. Being in an
    /// intersection is no excuse: the car that it lets through must not stand there.
    /// </summary>
    private bool IsInTheWay(CarEngine car)
    {
        if (car.isBraking)
            return true;
        foreach (var other in cars)
        {
            if (other != car && IsAnyOfItAhead(car, other))
                return true;
        }
        foreach (var other in crashed)
        {
            if (IsAnyOfItAhead(car, other))
                return true;
        }
        foreach (var barrier in barriersNow)
        {
            if (barrier.isLocked && Gate(barrier) is { } gate && IsAhead(car, gate.Position))
                return true;
        }
        return false;
    }

    /// <summary>The other car's middle, nose or tail: one that stands across the way may have only its nose in it.</summary>
    private static bool IsAnyOfItAhead(CarEngine car, CarEngine other)
    {
        var middle = other.Transform.Position;
        if (IsAhead(car, middle))
            return true;
        if (other.Object.Find<BoxShape>() is not { } body)
            return false;
        var forward = other.Transform.Forward;
        return IsAhead(car, middle + forward * (body.Centre.Z + body.Size.Z / 2))
            || IsAhead(car, middle + forward * (body.Centre.Z - body.Size.Z / 2));
    }

    /// <summary>
    /// Whether the point lies on the car's way within <see cref="WayAhead"/>: along its route from where it stands
    /// through its target way point and on, so that round a bend the way ahead bends with the road.
    /// </summary>
    private static bool IsAhead(CarEngine car, Vector3 point)
    {
        var points = car.currentWayPath!.list_WayPoints;
        var from = car.Transform.Position;
        if (Vector2.Dot(Ground(point) - Ground(from), Ground(car.Transform.Forward)) <= 0)
            return false;
        float left = WayAhead;
        for (int i = car.currectNode; i < points.Count && left > 0; i++)
        {
            var to = points[i].Transform.Position;
            float length = Vector2.Distance(Ground(from), Ground(to));
            // The last stretch is cut to what is left of the look.
            if (length > left)
                to = from + (to - from) * (left / length);
            if (ToSegment(point, from, to).Distance < WayBeside)
                return true;
            (left, from) = (left - length, to);
        }
        return false;
    }

    /// <summary>
    /// When a barrier closes, each car on a route through its gate that could still stop gently before it is
    /// warned; a warned car that then passes the closed barrier has run it.
    /// </summary>
    private void WatchBarrier(Barrier barrier)
    {
        if (!barriers.TryGetValue(barrier, out var watched))
            barriers[barrier] = watched = new(GatesOnRoutes(barrier));
        if (!barrier.isLocked)
        {
            watched.Warned.Clear();
            watched.WasLocked = false;
            return;
        }
        foreach (var car in cars)
        {
            if (!watched.Gates.TryGetValue(car.currentWayPath!, out float gate))
                continue;
            float before = gate - Along(lanes[car.currentWayPath!], car.Transform.Position);
            if (!watched.WasLocked)
            {
                float speed = car.currentSpeed / 3.6f;
                if (before > speed * speed / (2 * Braking) + StoppingMargin)
                    watched.Warned.Add(car);
            }
            else if (before < 0 && watched.Warned.Remove(car))
                Report(car, $"ran the closed barrier at {Place(Gate(barrier)!.Position)}");
        }
        watched.WasLocked = true;
    }

    /// <summary>How far along each route that runs through the barrier's gate the gate lies.</summary>
    private Dictionary<WayPath, float> GatesOnRoutes(Barrier barrier)
    {
        Dictionary<WayPath, float> gates = [];
        if (Gate(barrier) is not { } gate)
            return gates;
        foreach (var (way, lane) in lanes)
        {
            if (Nearest(lane, gate.Position).Distance < LevelLayout.LaneWidth / 2)
                gates[way] = Along(lane, gate.Position);
        }
        return gates;
    }

    private static Transform? Gate(Barrier barrier) => barrier.Object.FindChild("Gate")?.Transform;

    /// <summary>Metres along the lane to the point beside it nearest the given one.</summary>
    private static float Along(Vector3[] lane, Vector3 point)
    {
        var (_, segment, share) = Nearest(lane, point);
        float along = 0;
        for (int i = 1; i < segment; i++)
            along += Vector2.Distance(Ground(lane[i - 1]), Ground(lane[i]));
        return along + share * Vector2.Distance(Ground(lane[segment - 1]), Ground(lane[segment]));
    }

    /// <returns>The distance to the lane, the segment (ending at that index) nearest the point, and the share of it before the point.</returns>
    private static (float Distance, int Segment, float Share) Nearest(Vector3[] lane, Vector3 point)
    {
        var nearest = (Distance: float.PositiveInfinity, Segment: 1, Share: 0f);
        for (int i = 1; i < lane.Length; i++)
        {
            var (distance, share) = ToSegment(point, lane[i - 1], lane[i]);
            if (distance < nearest.Distance)
                nearest = (distance, i, share);
        }
        return nearest;
    }

    private bool IsOnTheRoad(Vector3 point)
    {
        foreach (var lane in lanes.Values)
        {
            if (Nearest(lane, point).Distance <= OffRoad)
                return true;
        }
        foreach (var (centre, halfWidth) in roadways)
        {
            if (Nearest(centre, point).Distance <= halfWidth + KerbMargin)
                return true;
        }
        return false;
    }

    private static (float Distance, float Share) ToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var (p, a, b) = (Ground(point), Ground(from), Ground(to));
        var along = b - a;
        float share = Math.Clamp(Vector2.Dot(p - a, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return (Vector2.Distance(p, a + along * share), share);
    }

    private static Vector2 Ground(Vector3 point) => new(point.X, point.Z);

    /// <summary>What the car's own rules say, to tell a held car from a stuck one.</summary>
    private static string Why(CarEngine car)
    {
        string seen =
            $"{(car.sensLeftAngle ? "<" : "")}{(car.sensLeft ? "l" : "")}{(car.sensRight ? "r" : "")}{(car.sensRightAngle ? ">" : "")}";
        float toPoint = car.currentWayPoint is { } point
            ? Vector3.Distance(point.Transform.Position, car.Transform.Position)
            : -1;
        return $"sensor braking {car.isBrakingBySensor}, seen \"{seen}\", steer {car.targetSteerAngle:0}, "
            + $"barrier held {car.isBarrierHit}, point {car.currectNode} {toPoint:0.0} m off";
    }

    private string NearestBarrier(Vector3 place)
    {
        var (nearest, distance) = ((Barrier?)null, float.PositiveInfinity);
        foreach (var barrier in barriersNow)
        {
            if (Gate(barrier) is not { } gate)
                continue;
            float away = Vector3.Distance(gate.Position, place);
            if (away < distance)
                (nearest, distance) = (barrier, away);
        }
        return nearest switch
        {
            null => "no barrier",
            { isLocked: true } => $"its barrier {distance:0} m off closed",
            { currentBarrierState: Barrier.BarrierState.waitForLock } =>
                $"its barrier {distance:0} m off waiting to close",
            _ => $"its barrier {distance:0} m off open",
        };
    }

    private static string Place(Vector3 point) => $"({point.X:0}, {point.Z:0})";

    private void Report(CarEngine car, string what) =>
        faults.Add($"{car.Object.Name} on {car.currentWayPath?.Object.Name} {what} after {Clock.Time:0} s");

    private sealed class WatchedBarrier(Dictionary<WayPath, float> gates)
    {
        public bool WasLocked;
        public Dictionary<WayPath, float> Gates { get; } = gates;
        public HashSet<CarEngine> Warned { get; } = [];
    }
}
