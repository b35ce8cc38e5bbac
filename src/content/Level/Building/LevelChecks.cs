/*
 * Refuses a laid-out level whose parts do not fit together, by throwing the mistake that FileLines
 * makes for a path such as roads[1].routes[0]. Run goes through the checks in turn and the first
 * failure ends it, so one mistake is reported at a time. The checks compare positions in the
 * layout with the plans in the file and change neither. Names come first, because RoutePath later
 * finds a route's place in the file by its name alone.
 */
namespace Ferrovane.Content.Level.Building;

/// <summary>What must hold between the parts of a laid-out level for the rules to work on it.</summary>
internal static class LevelChecks
{
    /// <summary>Metres between two roads' meetings with a line within which they are one crossing.</summary>
    private const float SharedCrossing = 0.5f;

    /// <summary>
    /// The layout must have been made from this same file: the checks use indexes and plans of the
    /// one to find entries in the other.
    /// </summary>
    public static void Run(LevelLayout layout, LevelFile file, FileLines lines)
    {
        NamesResolve(file, lines);
        StartsAreClear(layout, file, lines);
        TapsReach(layout, lines);
        LinesAreCrossed(layout, file, lines);
        CrossingsStandApart(layout, file, lines);
        ObstaclesLeaveRoom(file, lines);
    }

    /// <summary>A road that ran over a line with no crossing would have no planks, no barriers and no warning.</summary>
    private static void LinesAreCrossed(LevelLayout layout, LevelFile file, FileLines lines)
    {
        // One index serves both lists, as layout.Roads keeps the order of the file's roads; if
        // that order changed, the mistake would point at the wrong road.
        for (int i = 0; i < layout.Roads.Count; i++)
        {
            var road = layout.Roads[i];
            foreach (var rail in layout.Rails)
            foreach (float at in LevelLayout.Meetings(road.Centre, rail.From, rail.To))
            {
                // Along plus a track's offset gives back the distance at which the road meets that
                // line. Lines met at 40 m and 44 m make a crossing at 42 m with offsets -2 and +2,
                // so a meeting at 44 m matches the second. Distances along two different roads
                // cannot be compared, so another road's crossing is matched by the points on the
                // ground instead.
                var meeting = road.Centre.PointAt(at);
                // A road that runs on another's points over the line, as after a merge, shares its crossing.
                bool isCrossed = layout.Crossings.Any(crossing =>
                    crossing.Tracks.Any(track =>
                        track.Rail == rail.Name
                        && (
                            crossing.Road == road.Name
                                ? MathF.Abs(crossing.Along + track.Offset - at) < 0.1f
                                : Vector3.Distance(track.Point, meeting) < SharedCrossing
                        )
                    )
                );
                if (!isCrossed)
                    throw lines.Mistake(
                        $"roads[{i}]",
                        $"The road {road.Name} meets the line {rail.Name} {at:0} m along it, where no crossing names them."
                    );
            }
        }
    }

    /// <summary>Each crossing's barriers and gates stand clear of the next crossing's along the same road.</summary>
    private static void CrossingsStandApart(LevelLayout layout, LevelFile file, FileLines lines)
    {
        // Sorting by road and then by distance puts neighbours on a road next to each other, so
        // comparing each crossing with the one before it is enough.
        var crossings = layout
            .Crossings.OrderBy(crossing => crossing.Road)
            .ThenBy(crossing => crossing.Along)
            .ToList();
        for (int i = 1; i < crossings.Count; i++)
        {
            var (before, after) = (crossings[i - 1], crossings[i]);
            // The first crossing of the next road has no neighbour before it.
            if (before.Road != after.Road)
                continue;
            var (first, second) = (layout.PlanOf(before), layout.PlanOf(after));
            // Distances are between the crossings' middles, so each side adds half its span to its
            // barrier distance and gate length. With the default 5.5 m and 2.5 m and spans of 4 m,
            // that is 2 + 8 + 2 + 8 = 20 m; exactly 20 m passes.
            float room =
                before.Span / 2 + first.Barrier + first.Gate + after.Span / 2 + second.Barrier + second.Gate;
            // The mistake points at the plan of the crossing further along. Where one plan made
            // both crossings, as when a road meets a line twice, that is the plan of both.
            if (after.Along - before.Along < room)
                throw lines.Mistake(
                    $"crossings[{file.Crossings.IndexOf(second)}]",
                    $"The road {after.Road} meets its lines {after.Along - before.Along:0} m apart; crossings so near would share their barriers."
                );
        }
    }

    /// <summary>An obstacle needs the other lane free to pass it.</summary>
    private static void ObstaclesLeaveRoom(LevelFile file, FileLines lines)
    {
        // Obstacles are compared only within their own road, since At is measured along that
        // road's centre line.
        for (int i = 0; i < file.Roads.Count; i++)
        {
            var obstacles = file.Roads[i].Obstacles;
            // With k below j each pair is tried once, in whatever order the file lists them, and
            // the later entry is the one reported.
            for (int j = 0; j < obstacles.Count; j++)
            for (int k = 0; k < j; k++)
            {
                // Each obstacle takes over the other lane from AvoidBefore ahead of it to
                // AvoidAfter past it, so two on opposite lanes need the sum of both between them.
                // Two on the same lane are let through at any distance.
                if (
                    obstacles[k].Lane != obstacles[j].Lane
                    && MathF.Abs(obstacles[k].At - obstacles[j].At)
                        < LevelLayout.AvoidBefore + LevelLayout.AvoidAfter
                )
                    throw lines.Mistake(
                        $"roads[{i}].obstacles[{j}]",
                        "Obstacles on both lanes side by side would block the road."
                    );
            }
        }
    }

    private static void NamesResolve(LevelFile file, FileLines lines)
    {
        // Routes and paths are flattened in the same order, road by road, so that paths[i] is the
        // place in the file of routes[i].
        var routes = file.Roads.SelectMany(road => road.Routes).Select(route => route.Name).ToList();
        var paths = file
            .Roads.SelectMany((road, i) => road.Routes.Select((_, j) => $"roads[{i}].routes[{j}]"))
            .ToList();
        for (int i = 0; i < routes.Count; i++)
        {
            // IndexOf gives the first place of a name, so a repeat shows as a lower index: in a,
            // b, a the third has i = 2 but IndexOf 0, and the mistake falls on the repeat.
            if (routes[i].Length == 0 || routes.IndexOf(routes[i]) != i)
                throw lines.Mistake(
                    $"{paths[i]}.name",
                    $"Each route needs a name of its own: \"{routes[i]}\"."
                );
            // The list of names is already complete here, so a route may name one that stands
            // later in the file.
            var similar = file.Roads.SelectMany(road => road.Routes).ElementAt(i).Similar;
            Known(similar, routes, $"{paths[i]}.similar", lines);
        }
        // Only the main line is looked up here; the road and the further lines are looked up by
        // LevelLayout.Meetings when it lays out the crossing.
        for (int i = 0; i < file.Crossings.Count; i++)
        {
            if (!file.Rails.Exists(rail => rail.Name == file.Crossings[i].Rail))
                throw lines.Mistake(
                    $"crossings[{i}].rail",
                    $"There is no rail line named \"{file.Crossings[i].Rail}\"."
                );
        }
        for (int i = 0; i < file.Intersections.Count; i++)
        {
            var plan = file.Intersections[i];
            string path = $"intersections[{i}]";
            // Both arrays need exactly two numbers, since the file can give a list of any length.
            if (plan.At.Length != 2 || plan.Size.Length != 2)
                throw lines.Mistake(
                    path,
                    "An intersection needs its place [x, z] and its size [width, depth]."
                );
            Known(plan.Ignore, routes, $"{path}.ignore", lines);
            for (int j = 0; j < plan.Rules.Count; j++)
                Known([plan.Rules[j].Main, .. plan.Rules[j].Others], routes, $"{path}.rules[{j}]", lines);
        }
    }

    /// <summary>
    /// Throws at the given path for the first name that is no route's. The match is exact, case
    /// included, and an empty list passes.
    /// </summary>
    private static void Known(IEnumerable<string> names, List<string> routes, string path, FileLines lines)
    {
        foreach (string name in names)
        {
            if (!routes.Contains(name))
                throw lines.Mistake(path, $"There is no route named \"{name}\".");
        }
    }

    /// <summary>A start near another, near the origin or near the parking place would count as taken.</summary>
    private static void StartsAreClear(LevelLayout layout, LevelFile file, FileLines lines)
    {
        // The starts of all routes go into one list, so that those of different routes are
        // compared as well as those of one.
        var starts = layout
            .Routes.SelectMany(route => route.Starts.Select(start => (route.Name, start)))
            .ToList();
        for (int i = 0; i < starts.Count; i++)
        {
            var (name, start) = starts[i];
            string path = RoutePath(file, name);
            // Height is dropped for the two fixed places, which lie on the ground, so that a
            // raised start does not seem further off than it is.
            var ground = start with { Y = 0 };
            if (Vector3.Distance(ground, Vector3.Zero) < LevelLayout.StartClearance)
                throw lines.Mistake(path, $"A start of {name} is too near the origin.");
            if (Vector3.Distance(ground, LevelLayout.ParkingPlace) < LevelLayout.StartClearance)
                throw lines.Mistake(
                    path,
                    $"A start of {name} is too near (30, 0, 30), where cars are parked."
                );
            // Starting at i + 1 tries each pair once and never a start with itself. The mistake is
            // placed at the route of the earlier start.
            for (int j = i + 1; j < starts.Count; j++)
            {
                if (Vector3.Distance(start, starts[j].start) < LevelLayout.StartClearance)
                    throw lines.Mistake(path, $"Starts of {name} and {starts[j].Name} are nearer than 5 m.");
            }
        }
    }

    private static void TapsReach(LevelLayout layout, FileLines lines)
    {
        foreach (var barrier in layout.Crossings.SelectMany(crossing => crossing.Barriers))
        {
            // Both the post and the hint must be within reach, so the further of the two counts.
            float far = MathF.Max(
                Vector3.Distance(layout.Camera.Position, barrier.Post),
                Vector3.Distance(layout.Camera.Position, barrier.Hint)
            );
            // The last 5 m of the reach are kept as a margin.
            if (far > LevelLayout.TapReach - 5)
                throw lines.Mistake(
                    "camera",
                    $"A barrier is {far:0} m from the camera, beyond the reach of a tap."
                );
        }
    }

    /// <summary>
    /// Turns a route's name back into its path in the file. NamesResolve has made names unique by
    /// now, so the first match is the only one.
    /// </summary>
    private static string RoutePath(LevelFile file, string route)
    {
        for (int i = 0; i < file.Roads.Count; i++)
        {
            int j = file.Roads[i].Routes.FindIndex(each => each.Name == route);
            if (j >= 0)
                return $"roads[{i}].routes[{j}]";
        }
        // A name that no road holds still gets a path, so that the mistake can be reported.
        return "roads";
    }
}
