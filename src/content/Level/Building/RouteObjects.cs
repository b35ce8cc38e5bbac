/*
 * Turns the routes of a level's layout into scene objects and sets the rules by which their cars
 * give way. Build makes every route first and keeps its WayPath under the route's name, because
 * the intersections and obstacle passages that follow name their routes and look them up there.
 * The similar routes need no lookup, as they are handed on as names. The counting triggers come
 * back in the order of the layout's routes.
 */
namespace Ferrovane.Content.Level.Building;

/// <summary>The routes with their way points and start positions, the counting triggers and the rules between routes.</summary>
internal static class RouteObjects
{
    /// <summary>
    /// The width is 0.4 m less than a lane, so a box centred on its lane ends 0.2 m short of either
    /// side and stays out of the next lane.
    /// </summary>
    private static readonly Vector3 CounterSize = new(LevelLayout.LaneWidth - 0.4f, 3, 1.2f);

    /// <returns>The counting triggers, one for each route.</returns>
    public static List<CarCounterCollider> Build(LevelSource source)
    {
        // Filled in full before any rule is made. A rule that names a route missing from here
        // fails with a KeyNotFoundException.
        Dictionary<string, WayPath> routes = [];
        List<CarCounterCollider> counters = [];
        foreach (var route in source.Layout.Routes)
        {
            routes[route.Name] = Route(route);
            counters.Add(
                Triggers.Box($"CarCounter {route.Name}", route.Counter, CounterSize).Add<CarCounterCollider>()
            );
        }
        Similar(source.Layout.Routes);
        foreach (var plan in source.File.Intersections)
            Intersection(plan, routes);
        foreach (var obstacle in source.Layout.Obstacles)
            Passage(obstacle, routes);
        return counters;
    }

    private static WayPath Route(RouteLayout layout)
    {
        var route = new SceneObject(layout.Name);
        // The route stands at its first way point, so a layout must have at least one.
        route.Transform.Position = layout.Points[0].Position;
        for (int i = 0; i < layout.Points.Count; i++)
        {
            var point = route.AddChild($"WayPoint ({i})");
            point.Transform.Position = layout.Points[i].Position;
            var spot = layout.Points[i];
            point.Add(
                new WayPoint
                {
                    maxSpeed = spot.Speed,
                    brakeDelay = spot.Wait,
                    isObstacleAvoidAllowed = spot.Avoids,
                }
            );
        }
        for (int i = 0; i < layout.Starts.Count; i++)
        {
            var start = route.AddChild($"StartPos ({i})");
            start.Transform.Position = layout.Starts[i];
        }
        // WayPath goes on last, when the way point and start children already stand under the
        // route.
        return route.Add<WayPath>();
    }

    /// <summary>
    /// Routes with no similar ones are left out, but the object is made even if that leaves its
    /// list empty. Names are copied without a check that such routes exist.
    /// </summary>
    private static void Similar(IReadOnlyList<RouteLayout> routes) =>
        new SceneObject("WayPathSimilar")
            .Add<WayPathSimilar>()
            .list_similarParams.AddRange(
                routes
                    .Where(route => route.Similar.Count > 0)
                    .Select(route => new WayPathSimilar.Params
                    {
                        mainWay = route.Name,
                        listSimilarPaths = [.. route.Similar],
                    })
            );

    /// <summary>
    /// The cars of each lane wait at the passage round an obstacle while cars of the other lane are in it, so that
    /// a car out in the other lane never meets one head on; cars of the same lane follow one another through.
    /// </summary>
    private static void Passage(ObstacleLayout obstacle, Dictionary<string, WayPath> routes)
    {
        var rule = Triggers
            .Box($"Passage {obstacle.Kind}", obstacle.Passage, obstacle.PassageSize)
            .Add(
                new global::Intersection
                {
                    currentIntersectionType = global::Intersection.IntersectionType.onlyRules,
                }
            );
        // The two passes swap the sides, so each route yields to those of the other lane and to
        // none of its own. With A passing and B and C oncoming, the rules are A against B and C, B
        // against A, and C against A.
        foreach (
            var (main, others) in (ReadOnlySpan<(IReadOnlyList<string>, IReadOnlyList<string>)>)
                [(obstacle.Passing, obstacle.Oncoming), (obstacle.Oncoming, obstacle.Passing)]
        )
        foreach (string name in main)
            rule.list_Rules.Add(
                new global::Intersection.IntersectionRule
                {
                    mainWay = routes[name],
                    list_OtherWays = [.. others.Select(other => routes[other])],
                }
            );
    }

    private static void Intersection(IntersectionPlan plan, Dictionary<string, WayPath> routes)
    {
        // Facing along +z keeps the box square to the axes, so the plan's first size runs along x
        // and its second along z.
        var spot = new Spot(new(plan.At[0], 0, plan.At[1]), Vector3.UnitZ);
        var rule = Triggers
            .Box("Intersection", spot, new(plan.Size[0], 3, plan.Size[1]))
            .Add(new Intersection { currentIntersectionType = plan.Type });
        // The plan holds names while the trigger wants the WayPath objects, so both the ignored
        // ways and the rules are resolved through the dictionary.
        rule.list_IgnoreWay.AddRange(plan.Ignore.Select(name => routes[name]));
        rule.list_Rules.AddRange(
            plan.Rules.Select(each => new Intersection.IntersectionRule
            {
                mainWay = routes[each.Main],
                list_OtherWays = [.. each.Others.Select(name => routes[name])],
            })
        );
    }
}
