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

    /// <summary>The least distance between start positions, and from them to the origin and the parking place.</summary>
    public const float StartClearance = 5;

    /// <summary>How far the camera's taps reach.</summary>
    public const float TapReach = 100;

    private const float StartGap = 6.5f;
    private const float PointSpacing = 5;
    private const float StartHeight = Road.Surface + 0.06f;

    private readonly LevelFile file;
    private readonly FileLines lines;

    private LevelLayout(LevelFile file, FileLines lines)
    {
        (this.file, this.lines) = (file, lines);
        Roads = [.. file.Roads.Select((road, i) => (road.Name, Course(road.Points, $"roads[{i}]")))];
        Rails = [.. file.Rails.Select(Rail)];
        Routes = [.. file.Roads.SelectMany((road, i) => road.Routes.Select((_, j) => Route(i, j)))];
        Camera = CameraLayout.Of(file.Camera, At(file.Camera.Look, "camera.look"));
        Rails = [.. Rails.Select(rail => Placed(rail with { Crossings = CrossingsOf(rail) }))];
        LevelChecks.Run(this, file, lines);
    }

    public IReadOnlyList<(string Name, Course Centre)> Roads { get; }
    public IReadOnlyList<RouteLayout> Routes { get; }
    public IReadOnlyList<RailLayout> Rails { get; }
    public CameraLayout Camera { get; }
    public IEnumerable<CrossingLayout> Crossings => Rails.SelectMany(rail => rail.Crossings);

    /// <exception cref="InvalidDataException">The message names the file and the line.</exception>
    public static LevelLayout Of(LevelFile file, FileLines lines) => new(file, lines);

    private Vector3 At(float[] xz, string path) =>
        xz.Length == 2 ? new(xz[0], 0, xz[1]) : throw lines.Mistake(path, "A place is two numbers, [x, z].");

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

    private RouteLayout Route(int road, int index)
    {
        var plan = file.Roads[road].Routes[index];
        string path = $"roads[{road}].routes[{index}]";
        var centre = Roads[road].Centre;
        var lane = (plan.Reverse ? Reversed(file.Roads[road].Points, path) : centre).Beside(LaneWidth / 2);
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
        var slow = SlowStretches(lane);
        var points = Enumerable
            .Range(0, count)
            .Select(i => first + (end - first) * i / (count - 1))
            .Select(at => new WaySpot(Raised(lane.PointAt(at)), SpeedAt(at, plan.Speed, slow)))
            .ToList();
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

    /// <summary>Stretches of the lane, in metres along it, where a crossing sets its speed.</summary>
    private List<(float, float, float)> SlowStretches(Course lane)
    {
        List<(float, float, float)> stretches = [];
        foreach (var crossing in file.Crossings)
        {
            var rail = file.Rails.Find(line => line.Name == crossing.Rail);
            if (crossing.Speed <= 0 || rail is null || rail.From.Length != 2 || rail.To.Length != 2)
                continue;
            if (Meeting(lane, At(rail.From, ""), At(rail.To, "")) is { } at)
                stretches.Add(
                    (at - crossing.Barrier - crossing.Approach, at + crossing.Barrier, crossing.Speed)
                );
        }
        return stretches;
    }

    /// <summary>How far along the course it crosses the straight line between the two points.</summary>
    internal static float? Meeting(Course course, Vector3 from, Vector3 to)
    {
        var along = Vector3.Normalize(to - from);
        var across = new Vector3(along.Z, 0, -along.X);
        float Side(float at) => Vector3.Dot(course.PointAt(at) - from, across);
        const float Step = 0.5f;
        for (float at = 0; at < course.Length; at += Step)
        {
            float next = MathF.Min(at + Step, course.Length);
            if (MathF.Sign(Side(at)) == MathF.Sign(Side(next)))
                continue;
            var (low, high) = (at, next);
            for (int i = 0; i < 24; i++)
            {
                float middle = (low + high) / 2;
                (low, high) =
                    MathF.Sign(Side(middle)) == MathF.Sign(Side(low)) ? (middle, high) : (low, middle);
            }
            float where = Vector3.Dot(course.PointAt(low) - from, along);
            if (where > 0 && where < Vector3.Distance(from, to))
                return low;
        }
        return null;
    }

    private RailLayout Rail(RailPlan plan, int index)
    {
        string path = $"rails[{index}]";
        var (from, to) = (At(plan.From, $"{path}.from"), At(plan.To, $"{path}.to"));
        if (Vector3.Distance(from, to) < 1)
            throw lines.Mistake(path, "A rail line needs two different ends.");
        return new(plan.Name, from, to, from, [], []);
    }

    private List<CrossingLayout> CrossingsOf(RailLayout rail)
    {
        List<CrossingLayout> found = [];
        for (int i = 0; i < file.Crossings.Count; i++)
        {
            var plan = file.Crossings[i];
            if (plan.Rail != rail.Name)
                continue;
            string path = $"crossings[{i}]";
            int road = file.Roads.FindIndex(each => each.Name == plan.Road);
            if (road < 0)
                throw lines.Mistake($"{path}.road", $"There is no road named \"{plan.Road}\".");
            var centre = Roads[road].Centre;
            if (Meeting(centre, rail.From, rail.To) is not { } at)
                throw lines.Mistake(path, $"The road {plan.Road} does not meet the line {rail.Name}.");
            var barriers = Routes
                .Where(route => file.Roads[road].Routes.Exists(each => each.Name == route.Name))
                .Select(route => Barrier(route.Lane, rail, plan))
                .OfType<BarrierLayout>();
            found.Add(new(plan.Road, new(centre.PointAt(at), centre.DirectionAt(at)), [.. barriers]));
        }
        return found;
    }

    private static BarrierLayout? Barrier(Course lane, RailLayout rail, CrossingPlan plan)
    {
        if (Meeting(lane, rail.From, rail.To) is not { } at)
            return null;
        float before = at - plan.Barrier;
        var gate = new Spot(lane.PointAt(before) with { Y = 0 }, lane.DirectionAt(before));
        var kerb = gate.Position + gate.Right * (LaneWidth / 2 + 0.55f);
        return new(kerb, -gate.Right, gate, plan.Gate, kerb + gate.Right * 1.6f - gate.Forward * 1.2f);
    }

    /// <summary>Stands the line's object at its first crossing and lays out both of its sides.</summary>
    private RailLayout Placed(RailLayout rail)
    {
        var plan = file.Crossings.Find(crossing => crossing.Rail == rail.Name) ?? new();
        var root = rail.Crossings.Count > 0 ? rail.Crossings[0].Centre.Position : (rail.From + rail.To) / 2;
        var towardCamera = Vector3.Normalize(Camera.Position with { Y = 0 } - root);
        return rail with
        {
            Root = root,
            Sides =
            [
                Side(
                    "RightRail",
                    TrainWay.WayTrainDirection.right,
                    rail.From,
                    rail.To,
                    root,
                    plan,
                    towardCamera
                ),
                Side(
                    "LeftRail",
                    TrainWay.WayTrainDirection.left,
                    rail.To,
                    rail.From,
                    root,
                    plan,
                    towardCamera
                ),
            ],
        };
    }

    private static SideLayout Side(
        string name,
        TrainWay.WayTrainDirection direction,
        Vector3 start,
        Vector3 end,
        Vector3 root,
        CrossingPlan plan,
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
        return new(
            name,
            direction,
            [.. points],
            new(root - forward * plan.Warning, forward),
            new(root + forward * plan.Clear, forward),
            root - forward * 11 + beside * 3.4f,
            root - forward * (Road.Width / 2 + 1.6f)
        );
    }
}
