namespace Ferrovane.Content.Level.Building;

/// <summary>What must hold between the parts of a laid-out level for the rules to work on it.</summary>
internal static class LevelChecks
{
    public static void Run(LevelLayout layout, LevelFile file, FileLines lines)
    {
        NamesResolve(file, lines);
        StartsAreClear(layout, file, lines);
        TapsReach(layout, lines);
    }

    private static void NamesResolve(LevelFile file, FileLines lines)
    {
        var routes = file.Roads.SelectMany(road => road.Routes).Select(route => route.Name).ToList();
        var paths = file
            .Roads.SelectMany((road, i) => road.Routes.Select((_, j) => $"roads[{i}].routes[{j}]"))
            .ToList();
        for (int i = 0; i < routes.Count; i++)
        {
            if (routes[i].Length == 0 || routes.IndexOf(routes[i]) != i)
                throw lines.Mistake(
                    $"{paths[i]}.name",
                    $"Each route needs a name of its own: \"{routes[i]}\"."
                );
            var similar = file.Roads.SelectMany(road => road.Routes).ElementAt(i).Similar;
            Known(similar, routes, $"{paths[i]}.similar", lines);
        }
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
        var starts = layout
            .Routes.SelectMany(route => route.Starts.Select(start => (route.Name, start)))
            .ToList();
        for (int i = 0; i < starts.Count; i++)
        {
            var (name, start) = starts[i];
            string path = RoutePath(file, name);
            var ground = start with { Y = 0 };
            if (Vector3.Distance(ground, Vector3.Zero) < LevelLayout.StartClearance)
                throw lines.Mistake(path, $"A start of {name} is too near the origin.");
            if (Vector3.Distance(ground, LevelLayout.ParkingPlace) < LevelLayout.StartClearance)
                throw lines.Mistake(
                    path,
                    $"A start of {name} is too near (30, 0, 30), where cars are parked."
                );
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
            float far = MathF.Max(
                Vector3.Distance(layout.Camera.Position, barrier.Post),
                Vector3.Distance(layout.Camera.Position, barrier.Hint)
            );
            if (far > LevelLayout.TapReach - 5)
                throw lines.Mistake(
                    "camera",
                    $"A barrier is {far:0} m from the camera, beyond the reach of a tap."
                );
        }
    }

    private static string RoutePath(LevelFile file, string route)
    {
        for (int i = 0; i < file.Roads.Count; i++)
        {
            int j = file.Roads[i].Routes.FindIndex(each => each.Name == route);
            if (j >= 0)
                return $"roads[{i}].routes[{j}]";
        }
        return "roads";
    }
}
