/*
 * Places each obstacle in one lane of its two-way road, then bends the routes' way points round
 * it. Obstacle runs for the whole file first, since Avoid works from the finished list, once for
 * each route and obstacle of the same road. Avoid also notes route names in the shared traffic
 * dictionary, which finds obstacles by reference, and WithTraffic copies them into the layouts
 * after the last route. A broken rule throws a mistake that carries a path into the level file,
 * which ends the layout.
 */
using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Level.Building;

/// <summary>Obstacles on the lanes and the passages round them.</summary>
public sealed partial class LevelLayout
{
    private ObstacleLayout Obstacle(int road, int index)
    {
        var plan = file.Roads[road].Obstacles[index];
        string path = $"roads[{road}].obstacles[{index}]";
        var layout = Roads[road];
        // Checked before anything else uses the kind, because Avoid later indexes
        // ObstacleKinds.All with it directly.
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
        // The passage box is centred between its two ends, mirrored for the left lane. With
        // AvoidBefore and AvoidAfter both 10 the shift is 0, so it moves off the obstacle only if
        // they come to differ.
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
        // The obstacle's own distance is along the road's centre, perhaps against this route, so
        // its place is looked up again on the lane. Its own lane gives a gap near 0, the other
        // about a whole LaneWidth, and half of that tells them apart.
        var (at, gap) = lane.Nearest(obstacle.Place.Position);
        bool isOnLane = gap < LaneWidth / 2;
        if (!traffic.TryGetValue(obstacle, out var routes))
            traffic[obstacle] = routes = ([], []);
        (isOnLane ? routes.Passing : routes.Oncoming).Add(plan.Name);
        // An oncoming car meets the far end first, so before and after swap and both lanes cover
        // the same piece of road.
        var (from, to) = (
            at - (isOnLane ? AvoidBefore : AvoidAfter),
            at + (isOnLane ? AvoidAfter : AvoidBefore)
        );
        string obstaclePath = ObstaclePath(obstacle);
        foreach (var (start, end) in gates)
        {
            // For an obstacle at 90 m, from and to are 80 and 100, so a gate that overlaps 50 m to
            // 130 m is refused.
            if (from - PassageRoom - QueueRoom < end && to + PassageRoom + QueueRoom > start)
                throw lines.Mistake(
                    $"{obstaclePath}.at",
                    $"An obstacle {at:0} m along {plan.Name} leaves no room for the cars that wait to pass it to queue clear of the barriers of the crossing from {start:0} m to {end:0} m."
                );
        }
        // Rounding inward keeps only way points inside the passage. With first 20, step 5 and a
        // passage from 70 m to 110 m, these are points 10 to 18. The route's first and last points
        // must stay outside it.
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
            // A slower speed already set, as near a crossing, is kept: 15 stays 15, while 60
            // becomes 20. A speed of 0 or less also becomes 20.
            float speed = points[i].Speed is > 0 and < ObstacleSpeed ? points[i].Speed : ObstacleSpeed;
            points[i] = points[i] with { Speed = speed };
            float along = first + step * i;
            // Oncoming way points only get the speed; their positions stay on the lane.
            if (!isOnLane || along < from || along > to)
                continue;
            // Out into the other lane before the obstacle's near end, and back after its far end.
            float share = MathF.Min(
                Scalar.Saturate((along - from) / (at - depth - ClearBefore - from)),
                Scalar.Saturate((to - along) / (to - at - depth - ClearAfter))
            );
            var (point, heading) = (lane.PointAt(along), lane.DirectionAt(along));
            var left = new Vector3(-heading.Z, 0, heading.X);
            // Smooths the ramp so that the path has no kink where it leaves or rejoins the lane: a
            // share of 0.5 gives 1.4 m, a share of 1 the full 2.8 m. The half-length must stay
            // under 6 m to keep both divisors above positive.
            float shift = PassingShift * share * share * (3 - 2 * share);
            points[i] = points[i] with { Position = Raised(point + left * shift), Avoids = true };
        }
    }

    /// <summary>
    /// Call it only after the last route is laid out. The copy is a new object, so traffic no
    /// longer finds it; an obstacle that no route met keeps its empty lists.
    /// </summary>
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
        // Obstacles keeps the file's order, so the position among the road's own obstacles is the
        // index in the file.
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
            // A crossing for which LaneMeetings gives null adds no stretch.
            if (LaneMeetings(lane, crossing) is var (first, last))
                gates.Add((first - plan.Barrier - plan.Gate, last + plan.Barrier + plan.Gate));
        }
        return gates;
    }
}
