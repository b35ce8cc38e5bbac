/*
 * Turns the corner lists of tracks and roads into curves and then tests everything that is placed
 * on them. Lay comes first and returns the curves by name; CheckPlaces needs them in a
 * PassengerLevelSource, because it measures each place against the sampled length. It also
 * remembers the direction in which each path is first used and refuses a later use that disagrees.
 * Both stop at the first mistake, with the key of the faulty entry.
 */
using Curvation;
using Ferrovane.Content.Level.Building;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>Lays the paths out and checks that every place on them exists and that each path runs one way.</summary>
internal static class PathChecks
{
    public static Dictionary<string, BezierPath> Lay(PassengerLevelFile file, FileLines lines)
    {
        var paths = new Dictionary<string, BezierPath>();
        // Roads are treated as paths from here on, so a road and a track cannot share a name. The
        // cast gives both sequences the same tuple type, which Concat needs.
        var all = file
            .Paths.Select((plan, i) => (plan, $"paths[{i}]"))
            .Concat(file.Roads.Select((plan, i) => ((PathPlan)plan, $"roads[{i}]")));
        foreach (var (plan, at) in all)
        {
            if (plan.Name.Length == 0 || paths.ContainsKey(plan.Name))
                throw lines.Mistake($"{at}.name", $"Each path needs a name of its own, not \"{plan.Name}\".");
            if (plan.Corners.Any(corner => corner.Count != 2))
                throw lines.Mistake($"{at}.corners", "Each corner is [x, z].");
            var corners = plan.Corners.Select(corner => new Vector3(corner[0], 0, corner[1])).ToList();
            // Two corners make a line, but a loop back over the same two would enclose nothing, so
            // a closed path needs three.
            if (corners.Count < (plan.Open ? 2 : 3) || plan.Radius <= 0)
                throw lines.Mistake(at, "A loop needs three corners, a line two, and the radius is above 0.");
            if (plan is RoadPlan road && (road.Open || road.Cars < 1 || road.Speed <= 0))
                throw lines.Mistake(at, "A road is a loop with one car or more, at a speed above 0.");
            // The bends are tested before the curve is built, so Build gets only corners whose
            // rounding fits the sides between them.
            CheckBends(corners, plan, at, lines);
            paths[plan.Name] = RoundedPath.Build(corners, plan.Radius, !plan.Open);
        }
        // Each plan adds exactly one entry, so the counts are equal only when there are no tracks:
        // two roads and no path give 2 and 2.
        if (paths.Count == file.Roads.Count)
            throw lines.Mistake("paths", "A level needs a path.");
        return paths;
    }

    public static void CheckPlaces(PassengerLevelSource source, FileLines lines)
    {
        var file = source.File;
        // Shared by all the checks below. The first use of a path sets its direction, true for
        // reverse, and later uses are held to it.
        var directions = new Dictionary<string, bool>();
        void Check(PlacePlan place, string at)
        {
            if (!source.Paths.ContainsKey(place.Path))
                throw lines.Mistake($"{at}.path", $"There is no path \"{place.Path}\".");
            // The length is that of the rounded curve, which is shorter than its sides added up: a
            // square loop with 40 m sides and radius 10 is about 143 m long, not 160. Both ends
            // count as on the path.
            float length = source.Sampled(place.Path).length;
            if (place.At < 0 || place.At > length)
                throw lines.Mistake(
                    $"{at}.at",
                    $"{place.At} is not on \"{place.Path}\", which is {length:0.#} m long."
                );
            RunsOneWay(place.Path, place.Reverse, at);
        }
        void RunsOneWay(string path, bool reverse, string at)
        {
            // A spawn that runs "main" forwards and a fork route that runs it in reverse clash
            // here, and the error names the route because it is checked later.
            if (directions.TryGetValue(path, out bool known) && known != reverse)
                throw lines.Mistake(
                    at,
                    $"The path \"{path}\" is run both ways; each path has one direction."
                );
            directions[path] = reverse;
        }
        Each(file.Spawns, "spawns", Check);
        Each(file.OtherTrains, "otherTrains", Check);
        // A continue after a crash brings the spawner's trains again but would leave a standing one where it crashed.
        if (file.OtherTrains.Count > 0 && file.Level != 1)
            throw lines.Mistake(
                "otherTrains",
                "Trains stand from the start only in level 1, which offers no continue; bring them with otherSpawner."
            );
        Each(file.Lessons, "lessons", Check);
        Each(file.Triggers, "triggers", Check);
        for (int i = 0; i < file.Stations.Count; i++)
        {
            Check(file.Stations[i], $"stations[{i}]");
            if (file.Stations[i].Side is not ("left" or "right"))
                throw lines.Mistake($"stations[{i}].side", "A station stands on the left or the right.");
        }
        for (int i = 0; i < file.Forks.Count; i++)
        {
            var fork = file.Forks[i];
            Check(fork, $"forks[{i}]");
            // An ordinary fork needs a second route for a tap to switch to; a start fork may have
            // just one.
            if (fork.Routes.Count < (fork.Start ? 1 : 2))
                throw lines.Mistake($"forks[{i}].routes", "A fork needs two routes, a start fork one.");
            // A route has no distance along its path, so Check cannot take it; its path and
            // direction are tested separately.
            for (int r = 0; r < fork.Routes.Count; r++)
            {
                string at = $"forks[{i}].routes[{r}]";
                if (!source.Paths.ContainsKey(fork.Routes[r].Path))
                    throw lines.Mistake($"{at}.path", $"There is no path \"{fork.Routes[r].Path}\".");
                RunsOneWay(fork.Routes[r].Path, fork.Routes[r].Reverse, at);
            }
        }
        for (int i = 0; i < file.Triggers.Count; i++)
        {
            // A target is checked on whatever kind of trigger gives one, and its direction must
            // also agree with the other uses of that path.
            if (file.Triggers[i].To is { } to)
                Check(to, $"triggers[{i}].to");
        }
        if (file.OtherSpawner is { } spawner)
        {
            Check(spawner, "otherSpawner");
            // The two delays may not be equal: the defaults 3 and 10 pass, 5 and 5 are refused.
            if (spawner.MinDelay < 1 || spawner.MaxDelay <= spawner.MinDelay || spawner.AtOnce < 1)
                throw lines.Mistake(
                    "otherSpawner",
                    "minDelay is 1 or more, maxDelay above it, atOnce 1 or more."
                );
        }
    }

    /// <summary>
    /// Generic because a List of LessonPlan cannot be passed as a List of PlacePlan. The index goes
    /// into the key, as in "triggers[2]", so the error can point at the entry.
    /// </summary>
    private static void Each<T>(List<T> places, string name, Action<PlacePlan, string> check)
        where T : PlacePlan
    {
        for (int i = 0; i < places.Count; i++)
            check(places[i], $"{name}[{i}]");
    }

    private static void CheckBends(List<Vector3> corners, PathPlan plan, string at, FileLines lines)
    {
        int count = corners.Count;
        // How much of each neighbouring side the bend at this corner uses up. The two ends of an
        // open line have no bend and use none.
        float Reach(int i)
        {
            if (plan.Open && (i == 0 || i == count - 1))
                return 0;
            // The remainder joins the ends of a loop: with four corners, the one before corner 0
            // is (0 - 1 + 4) % 4 = 3.
            var (before, after) = (corners[(i - 1 + count) % count], corners[(i + 1) % count]);
            return RoundedPath.BendReach(before, corners[i], after, plan.Radius);
        }
        // A loop has one side more than an open line with the same corners, the one from the last
        // back to the first.
        int sides = plan.Open ? count - 1 : count;
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % count;
            if (corners[i] == corners[next])
                throw lines.Mistake($"{at}.corners[{next}]", "Two corners in a row stand at the same place.");
            // The bends at both ends share this side and must not overlap. With right angles and
            // radius 10 each takes 10 m, so a 20 m side just fits and a 19 m one is refused; the
            // extra 0.01 absorbs rounding.
            if (Reach(i) + Reach(next) > Vector3.Distance(corners[i], corners[next]) + 0.01f)
                throw lines.Mistake(
                    $"{at}.corners[{next}]",
                    $"The side up to this corner is too short for bends of radius {plan.Radius}."
                );
        }
    }
}
