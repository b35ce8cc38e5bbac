/*
 * Turns each route plan into evenly spaced way points along its lane, with the start positions
 * behind them and the counter near the end. Route samples the lane first, then Stop writes waits
 * into the array, and Avoid changes speeds and positions last, since it refuses a passage that
 * holds a wait. Distances in a plan run along the lane in the route's own direction, so a reversed
 * route measures from the road's other end.
 */
using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Level.Building;

/// <summary>Each route's way points, with their speeds and stops, and its starts and counter.</summary>
public sealed partial class LevelLayout
{
    private RouteLayout Route(int road, int index, List<CrossingLayout> crossings)
    {
        var plan = file.Roads[road].Routes[index];
        string path = $"roads[{road}].routes[{index}]";
        var layout = Roads[road];
        var course = plan.Reverse ? Reversed(file.Roads[road].Points, path) : layout.Centre;
        var lane = layout.OneWay ? course : course.Beside(LaneWidth / 2);
        float end = lane.Length - plan.End;
        float first = plan.Start;
        // The first start is at the first way point and the others stand 6.5 m apart behind it, so
        // three starts need a Start of 13 m or more.
        if (plan.Starts < 1 || first - StartGap * (plan.Starts - 1) < 0)
            throw lines.Mistake(path, $"{plan.Starts} start positions do not fit in {plan.Start} m.");

        int count = (int)MathF.Floor((end - first) / PointSpacing) + 1;
        if (count < 2)
            throw lines.Mistake(
                path,
                $"The route {plan.Name} would have {Math.Max(count, 0)} way points; it needs two or more."
            );
        // Stretches the spacing so that the last point falls on the end: 112 m gives 23 points and
        // 22 steps of about 5.09 m.
        float step = (end - first) / (count - 1);
        var slow = SlowStretches(lane, crossings.Where(crossing => crossing.Road == layout.Name));
        // Made an array at once because Stop and Avoid replace its entries in place.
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
            // A wait above 0 is also what marks a way point as taken, both below and in Avoid.
            if (stop.Wait <= 0)
                throw lines.Mistake(at, "A stop's wait must be above 0 seconds.");
            // With first 20 and step 5, a stop at 33 m gives 2.6 and so point 3, at 35 m. The
            // range check above keeps the index inside the array.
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
    /// Enumerable.Reverse leaves the file's own list in order. RoadOf has already built a course
    /// from these points, so a malformed one is reported there under its index in the file.
    /// </summary>
    private Course Reversed(List<float[]> points, string path) =>
        Course(Enumerable.Reverse(points).ToList(), path);

    private static Vector3 Raised(Vector3 ground) => ground with { Y = StartHeight };

    private static float SpeedAt(float at, float open, List<(float From, float To, float Speed)> slow)
    {
        // The first matching stretch wins where two overlap, and both ends count as inside.
        foreach (var (from, to, speed) in slow)
        {
            if (at >= from && at <= to)
                return speed;
        }
        return open;
    }
}
