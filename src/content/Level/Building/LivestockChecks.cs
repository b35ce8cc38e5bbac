/*
 * Checks the living scenery and water of a plan before they are used, and throws a mistake at the
 * first value that fails, naming its path in the level file. Run gathers the road centres, rail
 * courses and barrier tap points once, then goes through herds, cows, animals, animal spots and
 * water in that order. Place, Places and Size check the bare numbers first, so that the distance
 * tests after them work on well-formed ground points. OffRoads and the cows' tap test both measure
 * along the samples that Walks yields. Nothing is returned: a plan passes when Run comes back
 * without throwing.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Scenery;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// Keeps cows and animals where they can never surprise a car or hide a barrier: off the roads, and a tappable
/// cow well away from the barriers' taps. A herd may cross the line, which is what trains are for.
/// </summary>
internal static class LivestockChecks
{
    /// <summary>Metres from where a cow walks to the edge of a road: half its length and a stride.</summary>
    public const float CowClearance = 2;

    /// <summary>Metres from a tappable cow to a barrier or its sign, so that the cow never takes their taps.</summary>
    public const float TapClearance = 9;

    /// <summary>
    /// Metres from a rail's course to the edge of an animal's wandering, so the animal's own spot
    /// must lie this far plus AnimalTemplates.Reach away.
    /// </summary>
    private const float RailClearance = 3.2f;
    /// <summary>
    /// Metres between the spots tested on a walk. No point of a walk is more than half of this,
    /// 0.25 m, from a tested spot; a larger step is cheaper but lets a near pass slip between two
    /// samples.
    /// </summary>
    private const float SampleStep = 0.5f;

    public static void Run(SceneryPlan plan, LevelLayout layout, FileLines lines)
    {
        var roads = layout.Roads.Select(road => road.Centre).ToList();
        var rails = layout.Rails.Select(rail => Course.Through(rail.From, rail.To)).ToList();
        // Each barrier gives two points, its post and its hint, and a cow must keep clear of both.
        var taps = layout
            .Crossings.SelectMany(crossing => crossing.Barriers)
            .SelectMany(barrier => new[] { barrier.Post, barrier.Hint })
            .ToList();

        // Herds are measured against the roads alone, neither the rails nor the taps.
        for (int i = 0; i < plan.Herds.Count; i++)
        {
            string path = $"scenery.herds[{i}].way";
            // Places must come before OffRoads: it refuses a way with fewer than two points, and
            // Walks would fail on an empty list.
            var way = Places(plan.Herds[i].Way, path, lines);
            OffRoads(way, roads, path, lines);
        }
        for (int i = 0; i < plan.Cows.Count; i++)
        {
            var cow = plan.Cows[i];
            string path = $"scenery.cows[{i}]";
            if (!CowTemplates.Coats.ContainsKey(cow.Coat))
                throw lines.Mistake(
                    $"{path}.coat",
                    $"There is no coat \"{cow.Coat}\"; there are {string.Join(", ", CowTemplates.Coats.Keys)}."
                );
            var points = Places(cow.Points, $"{path}.points", lines);
            OffRoads(points, roads, $"{path}.points", lines);
            foreach (var tap in taps)
            {
                // The test is strict, so a cow exactly 9 m from a tap passes.
                if (Walks(points).Any(spot => Flat(spot, tap) < TapClearance))
                    throw lines.Mistake(
                        $"{path}.points",
                        $"The cow walks within {TapClearance} m of a barrier, whose taps it would take."
                    );
            }
        }
        for (int i = 0; i < plan.Animals.Count; i++)
        {
            var animal = plan.Animals[i];
            string path = $"scenery.animals[{i}]";
            if (!AnimalTemplates.Names.Contains(animal.Kind))
                throw lines.Mistake(
                    $"{path}.kind",
                    $"There is no animal \"{animal.Kind}\"; there are {string.Join(", ", AnimalTemplates.Names)}."
                );
            var at = Place(animal.At, $"{path}.at", lines);
            // Gap is measured from the road's centre line, so half the width is added to reach its
            // edge. Only the one spot is tested, with Reach standing in for the wandering round
            // it.
            if (roads.Exists(road => road.Nearest(at).Gap < Road.Width / 2 + AnimalTemplates.Reach))
                throw lines.Mistake(
                    $"{path}.at",
                    $"An animal wanders {AnimalTemplates.Reach} m about; keep it that far from the roads."
                );
            if (rails.Exists(rail => rail.Nearest(at).Gap < RailClearance + AnimalTemplates.Reach))
                throw lines.Mistake(
                    $"{path}.at",
                    $"An animal wanders {AnimalTemplates.Reach} m about; keep it that far from the rails."
                );
        }
        for (int i = 0; i < plan.AnimalSpots.Count; i++)
        {
            var spot = plan.AnimalSpots[i];
            string path = $"scenery.animalSpots[{i}]";
            if (spot.Kind is not (SceneryLife.SleepSpot or SceneryLife.EatSpot))
                throw lines.Mistake(
                    $"{path}.kind",
                    $"An animal spot is \"{SceneryLife.SleepSpot}\" or \"{SceneryLife.EatSpot}\"."
                );
            // The point itself is not needed; the call is made for its check of two numbers.
            Place(spot.At, $"{path}.at", lines);
            Size(spot.Size, 1, $"{path}.size", lines);
        }
        for (int i = 0; i < plan.Water.Count; i++)
        {
            Place(plan.Water[i].At, $"scenery.water[{i}].at", lines);
            Size(plan.Water[i].Size, 2, $"scenery.water[{i}].size", lines);
        }
    }

    /// <summary>
    /// The pair is x and z, with height 0: [3, 7] becomes (3, 0, 7).
    /// </summary>
    private static Vector3 Place(float[] xz, string path, FileLines lines) =>
        xz.Length == 2 ? new(xz[0], 0, xz[1]) : throw lines.Mistake(path, "A place is two numbers, [x, z].");

    private static List<Vector3> Places(List<float[]> points, string path, FileLines lines)
    {
        if (points.Count < 2)
            throw lines.Mistake(path, "A cow needs two places [x, z] or more to walk between.");
        var places = points.Select((point, i) => Place(point, $"{path}[{i}]", lines)).ToList();
        for (int i = 1; i < places.Count; i++)
        {
            // Only neighbours are compared, so a way may come back to an earlier place. The
            // mistake names the later of the two: (0, 0) followed by (0, 0.5) is reported at index
            // 1.
            if (Vector3.Distance(places[i - 1], places[i]) < 1)
                throw lines.Mistake($"{path}[{i}]", "Two places in a row are less than 1 m apart.");
        }
        return places;
    }

    private static void Size(float[] size, float least, string path, FileLines lines)
    {
        // The length is tested first, which keeps the two index reads from running past a short
        // array.
        if (size.Length != 2 || size[0] < least || size[1] < least)
            throw lines.Mistake(path, $"A size is [width, depth], {least} m or more.");
    }

    private static void OffRoads(List<Vector3> points, List<Course> roads, string path, FileLines lines)
    {
        foreach (var spot in Walks(points))
        {
            if (roads.Exists(road => road.Nearest(spot).Gap < Road.Width / 2 + CowClearance))
                throw lines.Mistake(
                    path,
                    $"Cows walk across the line, never the road: ({spot.X:0}, {spot.Z:0}) is on or beside one."
                );
        }
    }

    /// <summary>The places along the straight stretches between the points, half a metre apart.</summary>
    private static IEnumerable<Vector3> Walks(List<Vector3> points)
    {
        for (int i = 1; i < points.Count; i++)
        {
            // The end of a stretch is left out here, because the next stretch starts with it and
            // the last point is yielded after the loop. Points 1.2 m apart give spots at 0, 0.5
            // and 1 m, then the end point.
            float length = Vector3.Distance(points[i - 1], points[i]);
            for (float at = 0; at < length; at += SampleStep)
                yield return Vector3.Lerp(points[i - 1], points[i], at / length);
        }
        yield return points[^1];
    }

    /// <summary>
    /// Height is ignored: a cow's places lie at 0, and a post or sign set higher would otherwise
    /// seem farther off than it is on the ground.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
}
