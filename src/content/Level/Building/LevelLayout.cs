using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// Everything a level file implies about where things go, worked out before anything is built, so that a
/// mistake is found with the file and its line.
/// </summary>
public sealed partial class LevelLayout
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

    /// <summary>
    /// Metres of road between the passage round an obstacle and a crossing's barriers, where the cars that wait their
    /// turn queue without standing on the line.
    /// </summary>
    public const float QueueRoom = 20;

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
        // A point on the line counts with those on one side of it, so that it is not met twice there.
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
}
