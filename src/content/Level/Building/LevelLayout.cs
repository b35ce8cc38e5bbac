using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// Everything a level file implies about where things go, worked out before anything is built, so that a
/// mistake is found with the file and its line.
/// </summary>
public sealed class LevelLayout
{
    /// <summary>Where cars that have finished are parked; no start may be near it.</summary>
    public static readonly Vector3 ParkingPlace = new(30, 0, 30);

    public const float LaneWidth = Road.Width / 2;

    /// <summary>From kerb to kerb of a one-way road, whose one lane runs down its middle.</summary>
    public const float OneWayWidth = Models.Road.OneWayWidth;

    /// <summary>The least distance between start positions, and from them to the origin and the parking place.</summary>
    public const float StartClearance = 5;

    /// <summary>How far the camera's taps reach.</summary>
    public const float TapReach = 100;

    /// <summary>Metres along the road within which further lines must meet it to share a crossing.</summary>
    public const float WidestCrossing = 25;

    /// <summary>Metres of lane before an obstacle from which cars steer round it, and after it until which they may.</summary>
    public const float AvoidBefore = 10,
        AvoidAfter = 10;

    /// <summary>km/h past an obstacle, slow enough that a car steers round it within its sensors' reach.</summary>
    public const float ObstacleSpeed = 20;

    /// <summary>
    /// Metres of road at each end of the stretch where cars pass an obstacle, in which the cars of the other lane
    /// wait while one passes.
    /// </summary>
    public const float PassageRoom = 10;

    /// <summary>How far into the other lane a car passing an obstacle drives.</summary>
    private const float PassingShift = 2.8f;

    /// <summary>Metres from an obstacle's ends at which a car passing it is all the way out.</summary>
    private const float ClearBefore = 2.5f,
        ClearAfter = 4;

    private const float StartGap = 6.5f;
    private const float PointSpacing = 5;
    private const float StartHeight = Road.Surface + 0.06f;

    /// <summary>From the edge of a barrier's lane to its post.</summary>
    private const float PostOutside = 0.55f;

    /// <summary>The most that further lines of a crossing may turn away from its first, in degrees.</summary>
    private const float MostSlant = 15;

    private readonly LevelFile file;
    private readonly FileLines lines;
    private readonly Dictionary<CrossingLayout, CrossingPlan> plans = new(ReferenceEqualityComparer.Instance);

    /// <summary>The routes that drive an obstacle's lane and the other, as the routes are laid out.</summary>
    private readonly Dictionary<ObstacleLayout, (List<string> Passing, List<string> Oncoming)> traffic = new(
        ReferenceEqualityComparer.Instance
    );

    private LevelLayout(LevelFile file, FileLines lines)
    {
        (this.file, this.lines) = (file, lines);
        Roads = [.. file.Roads.Select(RoadOf)];
        Rails = [.. file.Rails.Select(Rail)];
        var crossings = file.Crossings.SelectMany(Meetings).ToList();
        Obstacles = [.. file.Roads.SelectMany((road, i) => road.Obstacles.Select((_, j) => Obstacle(i, j)))];
        Routes =
        [
            .. file.Roads.SelectMany((road, i) => road.Routes.Select((_, j) => Route(i, j, crossings))),
        ];
        Obstacles = [.. Obstacles.Select(WithTraffic)];
        Crossings = [.. crossings.Select(WithBarriers)];
        Camera = CameraLayout.Of(file.Camera, At(file.Camera.Look, "camera.look"));
        Rails = [.. Rails.Select(rail => Placed(rail with { Crossings = [.. CrossingsOf(rail.Name)] }))];
        LevelChecks.Run(this, file, lines);
    }

    public IReadOnlyList<RoadLayout> Roads { get; }
    public IReadOnlyList<RouteLayout> Routes { get; }
    public IReadOnlyList<RailLayout> Rails { get; }
    public IReadOnlyList<CrossingLayout> Crossings { get; }
    public IReadOnlyList<ObstacleLayout> Obstacles { get; }
    public CameraLayout Camera { get; }

    /// <exception cref="InvalidDataException">The message names the file and the line.</exception>
    public static LevelLayout Of(LevelFile file, FileLines lines) => new(file, lines);

    /// <summary>The plan that a crossing was laid out from.</summary>
    internal CrossingPlan PlanOf(CrossingLayout crossing) => plans[crossing];

    /// <summary>How far along the course it crosses the straight line between the two points, first to last.</summary>
    internal static List<float> Meetings(Course course, Vector3 from, Vector3 to)
    {
        var along = Vector3.Normalize(to - from);
        var across = new Vector3(along.Z, 0, -along.X);
        // A point on the line counts as beyond it, so that a meeting at a sampled point is found once.
        bool Beyond(float at) => Vector3.Dot(course.PointAt(at) - from, across) >= 0;
        const float Step = 0.5f;
        List<float> found = [];
        for (float at = 0; at < course.Length; at += Step)
        {
            float next = MathF.Min(at + Step, course.Length);
            if (Beyond(at) == Beyond(next))
                continue;
            var (low, high) = (at, next);
            for (int i = 0; i < 24; i++)
            {
                float middle = (low + high) / 2;
                (low, high) = Beyond(middle) == Beyond(low) ? (middle, high) : (low, middle);
            }
            float where = Vector3.Dot(course.PointAt(low) - from, along);
            if (where > 0 && where < Vector3.Distance(from, to))
                found.Add(low);
        }
        return found;
    }

    /// <summary>The meeting of the course with the line that lies nearest the given distance along the course.</summary>
    internal static float? MeetingNear(Course course, Vector3 from, Vector3 to, float near)
    {
        float? best = null;
        foreach (float at in Meetings(course, from, to))
        {
            if (best is not { } found || MathF.Abs(at - near) < MathF.Abs(found - near))
                best = at;
        }
        return best;
    }

    private Vector3 At(float[] xz, string path) =>
        xz.Length == 2 ? new(xz[0], 0, xz[1]) : throw lines.Mistake(path, "A place is two numbers, [x, z].");

    private RoadLayout RoadOf(RoadPlan plan, int index)
    {
        string path = $"roads[{index}]";
        if (plan.OneWay && plan.Routes.Count != 1)
            throw lines.Mistake(
                $"{path}.routes",
                $"A one-way road has one route; {plan.Name} has {plan.Routes.Count}."
            );
        return new(
            plan.Name,
            Course(plan.Points, path),
            plan.OneWay ? OneWayWidth : Models.Road.Width,
            plan.OneWay
        );
    }

    private Course Course(List<float[]> points, string path)
    {
        if (points.Count < 2)
            throw lines.Mistake($"{path}.points", $"A road needs two points or more; it has {points.Count}.");
        try
        {
            return Modelling.Course.Through([
                .. points.Select((point, i) => At(point, $"{path}.points[{i}]")),
            ]);
        }
        catch (ArgumentException mistake)
        {
            throw lines.Mistake(path, mistake.Message);
        }
    }

    private RailLayout Rail(RailPlan plan, int index)
    {
        string path = $"rails[{index}]";
        var (from, to) = (At(plan.From, $"{path}.from"), At(plan.To, $"{path}.to"));
        if (Vector3.Distance(from, to) < 1)
            throw lines.Mistake(path, "A rail line needs two different ends.");
        return new(plan.Name, from, to, from, [], [], plan.Direction);
    }

    private RailLayout LineNamed(string name, string path) =>
        Rails.FirstOrDefault(rail => rail.Name == name)
        ?? throw lines.Mistake(path, $"There is no rail line named \"{name}\".");

    /// <summary>A crossing wherever the plan's road meets its first line, spanning the further lines beside it.</summary>
    private IEnumerable<CrossingLayout> Meetings(CrossingPlan plan, int index)
    {
        string path = $"crossings[{index}]";
        int road = file.Roads.FindIndex(each => each.Name == plan.Road);
        if (road < 0)
            throw lines.Mistake($"{path}.road", $"There is no road named \"{plan.Road}\".");
        var (centre, main) = (Roads[road].Centre, LineNamed(plan.Rail, $"{path}.rail"));
        var further = plan
            .Rails.Select(
                (name, j) => (Line: LineNamed(name, $"{path}.rails[{j}]"), Path: $"{path}.rails[{j}]")
            )
            .ToList();
        foreach (var (line, at) in further)
        {
            if (line.Name == main.Name || further.Count(each => each.Line.Name == line.Name) > 1)
                throw lines.Mistake(at, $"The crossing names the line {line.Name} twice.");
            float turn = Vector3.Dot(
                Vector3.Normalize(line.To - line.From),
                Vector3.Normalize(main.To - main.From)
            );
            if (MathF.Abs(turn) < MathF.Cos(float.DegreesToRadians(MostSlant)))
                throw lines.Mistake(at, $"The line {line.Name} does not run beside {main.Name}.");
        }
        var meetings = Meetings(centre, main.From, main.To);
        if (meetings.Count == 0)
            throw lines.Mistake(path, $"The road {plan.Road} does not meet the line {main.Name}.");
        foreach (float first in meetings)
        {
            List<(string Rail, float At)> tracks = [(main.Name, first)];
            foreach (var (line, at) in further)
            {
                if (
                    MeetingNear(centre, line.From, line.To, first) is not { } meeting
                    || MathF.Abs(meeting - first) > WidestCrossing
                )
                    throw lines.Mistake(
                        at,
                        $"The line {line.Name} does not meet the road {plan.Road} within {WidestCrossing} m of {main.Name}."
                    );
                tracks.Add((line.Name, meeting));
            }
            float middle = (tracks.Min(track => track.At) + tracks.Max(track => track.At)) / 2;
            var forward = centre.DirectionAt(middle);
            // A one-way road's deck faces the way its cars drive, so that its stop line is on their side.
            if (file.Roads[road] is { OneWay: true, Routes: [{ Reverse: true }] })
                forward = -forward;
            var crossing = new CrossingLayout(
                plan.Road,
                new(centre.PointAt(middle), forward),
                [],
                [
                    .. tracks.Select(track => new TrackLayout(
                        track.Rail,
                        track.At - middle,
                        centre.PointAt(track.At)
                    )),
                ],
                middle,
                Roads[road].Width,
                Roads[road].OneWay
            );
            plans[crossing] = plan;
            yield return crossing;
        }
    }

    private ObstacleLayout Obstacle(int road, int index)
    {
        var plan = file.Roads[road].Obstacles[index];
        string path = $"roads[{road}].obstacles[{index}]";
        var layout = Roads[road];
        if (!ObstacleKinds.All.ContainsKey(plan.Kind))
            throw lines.Mistake(
                $"{path}.kind",
                $"There is no obstacle \"{plan.Kind}\"; there are {string.Join(", ", ObstacleKinds.All.Keys)}."
            );
        if (layout.OneWay)
            throw lines.Mistake(path, "A one-way road leaves no room to steer round an obstacle.");
        if (plan.At < 0 || plan.At > layout.Centre.Length)
            throw lines.Mistake(
                $"{path}.at",
                $"The road {layout.Name} is {layout.Centre.Length:0} m long; {plan.At} m is off it."
            );
        var spot = new Spot(layout.Centre.PointAt(plan.At), layout.Centre.DirectionAt(plan.At));
        float side = plan.Lane == LaneSide.Right ? 1 : -1;
        // It faces the traffic of its lane, which on the left comes the other way.
        var facing = spot.Forward * side;
        float middle = Math.Clamp(plan.At + side * (AvoidAfter - AvoidBefore) / 2, 0, layout.Centre.Length);
        return new(
            plan.Kind,
            new(spot.Position + spot.Right * (side * LaneWidth / 2), facing),
            layout.Name,
            new(layout.Centre.PointAt(middle), facing),
            new(layout.Width + 1, 3, AvoidBefore + AvoidAfter + 2 * PassageRoom),
            [],
            []
        );
    }

    private RouteLayout Route(int road, int index, List<CrossingLayout> crossings)
    {
        var plan = file.Roads[road].Routes[index];
        string path = $"roads[{road}].routes[{index}]";
        var layout = Roads[road];
        var course = plan.Reverse ? Reversed(file.Roads[road].Points, path) : layout.Centre;
        var lane = layout.OneWay ? course : course.Beside(LaneWidth / 2);
        float end = lane.Length - plan.End;
        float first = plan.Start;
        if (plan.Starts < 1 || first - StartGap * (plan.Starts - 1) < 0)
            throw lines.Mistake(path, $"{plan.Starts} start positions do not fit in {plan.Start} m.");

        int count = (int)MathF.Floor((end - first) / PointSpacing) + 1;
        if (count < 2)
            throw lines.Mistake(
                path,
                $"The route {plan.Name} would have {Math.Max(count, 0)} way points; it needs two or more."
            );
        float step = (end - first) / (count - 1);
        var slow = SlowStretches(lane, crossings.Where(crossing => crossing.Road == layout.Name));
        var points = Enumerable
            .Range(0, count)
            .Select(i => first + step * i)
            .Select(at => new WaySpot(Raised(lane.PointAt(at)), SpeedAt(at, plan.Speed, slow)))
            .ToArray();
        Stop(points, plan, path, first, end, step);
        var gates = Gates(lane, crossings.Where(crossing => crossing.Road == layout.Name));
        foreach (var obstacle in Obstacles.Where(obstacle => obstacle.Road == layout.Name))
            Avoid(points, lane, obstacle, gates, (plan, path, first, step));
        var starts = Enumerable.Range(0, plan.Starts).Select(i => Raised(lane.PointAt(first - StartGap * i)));
        float counter = end - plan.Counter;
        if (counter < first)
            throw lines.Mistake($"{path}.counter", "The counter lies before the route's start.");
        return new(
            plan.Name,
            lane,
            points,
            [.. starts],
            new(Raised(lane.PointAt(counter)), lane.DirectionAt(counter)),
            plan.Similar
        );
    }

    /// <summary>Gives each stop's wait to the way point nearest it.</summary>
    private void Stop(WaySpot[] points, RoutePlan plan, string path, float first, float end, float step)
    {
        for (int i = 0; i < plan.Stops.Count; i++)
        {
            var (stop, at) = (plan.Stops[i], $"{path}.stops[{i}]");
            if (stop.At < first || stop.At > end)
                throw lines.Mistake(
                    at,
                    $"A stop at {stop.At} m lies off the route {plan.Name}, whose way points run from {first:0.#} m to {end:0.#} m."
                );
            if (stop.Wait <= 0)
                throw lines.Mistake(at, "A stop's wait must be above 0 seconds.");
            int nearest = (int)MathF.Round((stop.At - first) / step);
            // A car starts heading for the first way point, so none waits there.
            if (nearest == 0)
                throw lines.Mistake(
                    at,
                    $"A stop at {stop.At} m is nearest the route's first way point, where no car waits; put it at {first + step:0.#} m or beyond."
                );
            if (points[nearest].Wait > 0)
                throw lines.Mistake(at, $"Two stops of {plan.Name} fall on the same way point.");
            points[nearest] = points[nearest] with { Wait = stop.Wait };
        }
    }

    /// <summary>
    /// Leads the cars of the lane that an obstacle stands on round it through the other lane and back, steering round
    /// it as they go, and slows the cars of both lanes through the passage. It must keep clear of the crossings'
    /// barriers on both lanes.
    /// </summary>
    private void Avoid(
        WaySpot[] points,
        Course lane,
        ObstacleLayout obstacle,
        List<(float From, float To)> gates,
        (RoutePlan Plan, string Path, float First, float Step) route
    )
    {
        var (plan, path, first, step) = route;
        var (at, gap) = lane.Nearest(obstacle.Place.Position);
        bool isOnLane = gap < LaneWidth / 2;
        if (!traffic.TryGetValue(obstacle, out var routes))
            traffic[obstacle] = routes = ([], []);
        (isOnLane ? routes.Passing : routes.Oncoming).Add(plan.Name);
        var (from, to) = (
            at - (isOnLane ? AvoidBefore : AvoidAfter),
            at + (isOnLane ? AvoidAfter : AvoidBefore)
        );
        string obstaclePath = ObstaclePath(obstacle);
        foreach (var (start, end) in gates)
        {
            if (from - PassageRoom < end && to + PassageRoom > start)
                throw lines.Mistake(
                    $"{obstaclePath}.at",
                    $"An obstacle {at:0} m along {plan.Name} leaves no room to pass it clear of the barriers of the crossing from {start:0} m to {end:0} m."
                );
        }
        int firstPoint = (int)MathF.Ceiling((from - PassageRoom - first) / step);
        int lastPoint = (int)MathF.Floor((to + PassageRoom - first) / step);
        if (firstPoint < 1 || lastPoint > points.Length - 2)
            throw lines.Mistake(
                $"{obstaclePath}.at",
                $"An obstacle {at:0} m along {plan.Name} is too near the route's start or end to pass."
            );
        float depth = ObstacleKinds.All[obstacle.Kind].Size.Z / 2;
        for (int i = firstPoint; i <= lastPoint; i++)
        {
            if (points[i].Wait > 0)
                throw lines.Mistake($"{path}.stops", $"A stop of {plan.Name} is beside an obstacle.");
            float speed = points[i].Speed is > 0 and < ObstacleSpeed ? points[i].Speed : ObstacleSpeed;
            points[i] = points[i] with { Speed = speed };
            float along = first + step * i;
            if (!isOnLane || along < from || along > to)
                continue;
            // Out into the other lane before the obstacle's near end, and back after its far end.
            float share = MathF.Min(
                Scalar.Saturate((along - from) / (at - depth - ClearBefore - from)),
                Scalar.Saturate((to - along) / (to - at - depth - ClearAfter))
            );
            var (point, heading) = (lane.PointAt(along), lane.DirectionAt(along));
            var left = new Vector3(-heading.Z, 0, heading.X);
            float shift = PassingShift * share * share * (3 - 2 * share);
            points[i] = points[i] with { Position = Raised(point + left * shift), Avoids = true };
        }
    }

    private ObstacleLayout WithTraffic(ObstacleLayout obstacle) =>
        traffic.TryGetValue(obstacle, out var routes)
            ? obstacle with
            {
                Passing = routes.Passing,
                Oncoming = routes.Oncoming,
            }
            : obstacle;

    private string ObstaclePath(ObstacleLayout obstacle)
    {
        int road = file.Roads.FindIndex(each => each.Name == obstacle.Road);
        int index = Obstacles.Where(each => each.Road == obstacle.Road).ToList().IndexOf(obstacle);
        return $"roads[{road}].obstacles[{index}]";
    }

    /// <summary>The stretches of the lane from before its barrier at each crossing to past the other lane's.</summary>
    private List<(float, float)> Gates(Course lane, IEnumerable<CrossingLayout> crossings)
    {
        List<(float, float)> gates = [];
        foreach (var crossing in crossings)
        {
            var plan = plans[crossing];
            if (LaneMeetings(lane, crossing) is var (first, last))
                gates.Add((first - plan.Barrier - plan.Gate, last + plan.Barrier + plan.Gate));
        }
        return gates;
    }

    private Course Reversed(List<float[]> points, string path) =>
        Course(Enumerable.Reverse(points).ToList(), path);

    private static Vector3 Raised(Vector3 ground) => ground with { Y = StartHeight };

    private static float SpeedAt(float at, float open, List<(float From, float To, float Speed)> slow)
    {
        foreach (var (from, to, speed) in slow)
        {
            if (at >= from && at <= to)
                return speed;
        }
        return open;
    }

    /// <summary>Stretches of the lane, in metres along it, where a crossing of its road sets its speed.</summary>
    private List<(float, float, float)> SlowStretches(Course lane, IEnumerable<CrossingLayout> crossings)
    {
        List<(float, float, float)> stretches = [];
        foreach (var crossing in crossings)
        {
            var plan = plans[crossing];
            if (plan.Speed > 0 && LaneMeetings(lane, crossing) is var (first, last))
                stretches.Add((first - plan.Barrier - plan.Approach, last + plan.Barrier, plan.Speed));
        }
        return stretches;
    }

    /// <summary>How far along the lane it meets the crossing's first line and its last, in the lane's direction.</summary>
    private (float First, float Last)? LaneMeetings(Course lane, CrossingLayout crossing)
    {
        float near = lane.Nearest(crossing.Centre.Position).Distance;
        var (first, last) = (float.MaxValue, float.MinValue);
        foreach (var track in crossing.Tracks)
        {
            var line = Rails.First(rail => rail.Name == track.Rail);
            if (MeetingNear(lane, line.From, line.To, near) is not { } at)
                return null;
            (first, last) = (MathF.Min(first, at), MathF.Max(last, at));
        }
        return (first, last);
    }

    private CrossingLayout WithBarriers(CrossingLayout crossing)
    {
        var plan = plans[crossing];
        var barriers = Routes
            .Where(route =>
                file.Roads.Find(road => road.Name == crossing.Road)!
                    .Routes.Exists(each => each.Name == route.Name)
            )
            .Select(route => Barrier(route.Lane, crossing, plan))
            .OfType<BarrierLayout>();
        var laid = crossing with { Barriers = [.. barriers] };
        plans.Remove(crossing);
        plans[laid] = plan;
        return laid;
    }

    /// <summary>Before the first line that the lane meets, at the kerb on the lane's right.</summary>
    private BarrierLayout? Barrier(Course lane, CrossingLayout crossing, CrossingPlan plan)
    {
        if (LaneMeetings(lane, crossing) is not var (first, _))
            return null;
        float before = first - plan.Barrier;
        float reach = crossing.OneWay ? OneWayWidth : LaneWidth;
        var gate = new Spot(lane.PointAt(before) with { Y = 0 }, lane.DirectionAt(before));
        var kerb = gate.Position + gate.Right * (reach / 2 + PostOutside);
        return new(kerb, -gate.Right, gate, plan.Gate, kerb + gate.Right * 1.6f - gate.Forward * 1.2f, reach);
    }

    private IEnumerable<CrossingLayout> CrossingsOf(string rail) =>
        Crossings.Where(crossing => crossing.Tracks.Any(track => track.Rail == rail));

    /// <summary>Stands the line's object at its first crossing and lays out the sides that its trains run.</summary>
    private RailLayout Placed(RailLayout rail)
    {
        var root = rail.Crossings.Count > 0 ? rail.Tracks.First().Point : (rail.From + rail.To) / 2;
        var towardCamera = Vector3.Normalize(Camera.Position with { Y = 0 } - root);
        List<SideLayout> sides = [];
        if (rail.Direction != RailDirection.Left)
            sides.Add(
                Side(
                    "RightRail",
                    TrainWay.WayTrainDirection.right,
                    rail.From,
                    rail.To,
                    rail,
                    root,
                    towardCamera
                )
            );
        if (rail.Direction != RailDirection.Right)
            sides.Add(
                Side(
                    "LeftRail",
                    TrainWay.WayTrainDirection.left,
                    rail.To,
                    rail.From,
                    rail,
                    root,
                    towardCamera
                )
            );
        return rail with { Root = root, Sides = sides };
    }

    private SideLayout Side(
        string name,
        TrainWay.WayTrainDirection direction,
        Vector3 start,
        Vector3 end,
        RailLayout rail,
        Vector3 root,
        Vector3 towardCamera
    )
    {
        var forward = Vector3.Normalize(end - start);
        var beside = new Vector3(forward.Z, 0, -forward.X);
        if (Vector3.Dot(beside, towardCamera) < 0)
            beside = -beside;
        int stretches = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(start, end) / 40));
        var points = Enumerable
            .Range(0, stretches + 1)
            .Select(i => Vector3.Lerp(start, end, (float)i / stretches));
        var met = rail
            .Crossings.Zip(rail.Tracks)
            .OrderBy(each => Vector3.Dot(each.Second.Point - start, forward))
            .ToList();
        if (met.Count == 0)
        {
            var plan = new CrossingPlan();
            return new(
                name,
                direction,
                [.. points],
                new(root - forward * plan.Warning, forward),
                new(root + forward * plan.Clear, forward),
                root - forward * 11 + beside * 3.4f,
                [root - forward * (Models.Road.Width / 2 + 1.6f)]
            );
        }
        var (firstCrossing, firstTrack) = met[0];
        var (lastCrossing, lastTrack) = met[^1];
        return new(
            name,
            direction,
            [.. points],
            new(firstTrack.Point - forward * plans[firstCrossing].Warning, forward),
            new(lastTrack.Point + forward * plans[lastCrossing].Clear, forward),
            firstTrack.Point - forward * 11 + beside * HintOffset(firstCrossing, firstTrack, beside),
            [.. met.Select(each => each.Second.Point - forward * (each.First.RoadWidth / 2 + 1.6f))]
        );
    }

    /// <summary>
    /// Beside the line towards the camera, and clear of the other lines of its crossing that lie that way: each
    /// hint of a double track stands apart from the others.
    /// </summary>
    private static float HintOffset(CrossingLayout crossing, TrackLayout track, Vector3 beside)
    {
        const float Clear = 3.4f;
        const float Apart = 2.8f;
        var (farthest, between) = (0f, 0);
        foreach (var other in crossing.Tracks)
        {
            float outward = Vector3.Dot(other.Point - track.Point, beside);
            if (other != track && outward > 0)
                (farthest, between) = (MathF.Max(farthest, outward), between + 1);
        }
        return Clear + farthest + Apart * between;
    }
}
