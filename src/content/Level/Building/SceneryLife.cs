/*
 * Turns a level's scenery plan into scene objects. Build goes through the plan's lists: each herd
 * and each cow becomes an object of its own, with markers under it that its controller walks by,
 * while animals with their spots, and sheets of water, are gathered under one parent per sort,
 * made only when there is something to put in it. Places in the plan are x, z pairs, which Place
 * sets at height zero.
 */
using Ferrovane.Content.Scenery;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Level.Building;

/// <summary>What lives and moves in a level's scenery: herds, single cows, wandering animals and water.</summary>
internal static class SceneryLife
{
    public const string HerdName = "Herd";
    public const string CowName = "Cow";
    public const string AnimalsName = "Animals";
    public const string WaterName = "Waters";

    public const string SleepSpot = "sleep";
    public const string EatSpot = "eat";

    /// <summary>
    /// Spot boxes stand on the ground: with the centre at half this height, 1.5, they reach from 0
    /// to 3.
    /// </summary>
    private const float SpotHeight = 3;

    public static void Build(LevelSource source)
    {
        var plan = source.File.Scenery;
        foreach (var herd in plan.Herds)
            Herd(herd);
        foreach (var cow in plan.Cows)
            Cow(cow);
        // Spots hang under the same parent as the animals, so either list alone is enough to make
        // it.
        if (plan.Animals.Count > 0 || plan.AnimalSpots.Count > 0)
            Animals(plan);
        if (plan.Water.Count > 0)
        {
            var waters = new SceneObject(WaterName);
            foreach (var water in plan.Water)
            {
                var holder = waters.AddChild(WaterSurface.Name, Place(water.At));
                holder.Transform.LocalAngles = new(0, water.Turn, 0);
                WaterSurface.Build(holder, source.Palette, new(water.Size[0], water.Size[1]));
            }
        }
    }

    /// <summary>The herd stands where its cows appear, and they walk the rest of the way.</summary>
    private static void Herd(HerdPlan plan)
    {
        // The first place becomes the spawn point and no marker, so a way of three places gives
        // the manager two markers, "Way (1)" and "Way (2)". An empty way throws here.
        var herd = Resources.Get<Template>(CowTemplates.Herd).Spawn(Place(plan.Way[0]), Quaternion.Identity);
        herd.Name = HerdName;
        var manager = herd.Get<CowManager>();
        for (int i = 1; i < plan.Way.Count; i++)
            manager.Way.Add(Marker(herd, $"Way ({i})", plan.Way[i]));
    }

    /// <summary>The cow's holder faces from its first point to its last, so that it walks along its own forward.</summary>
    private static void Cow(CowPlan plan)
    {
        var (first, last) = (Place(plan.Points[0]), Place(plan.Points[^1]));
        var holder = new SceneObject(CowName);
        holder.Transform.Position = first;
        holder.Transform.Rotation = Rotations.Facing(last - first);
        var cow = Resources.Get<Template>(CowTemplates.Coats[plan.Coat]).Spawn(holder);
        var controller = cow.Get<SingleCowController>();
        // Unlike a herd's way, this starts at 0: the cow comes back to its first point, so that
        // needs a marker too.
        for (int i = 0; i < plan.Points.Count; i++)
            controller.MovePoints.Add(Marker(holder, $"Point ({i})", plan.Points[i]));
    }

    private static void Animals(SceneryPlan plan)
    {
        var animals = new SceneObject(AnimalsName);
        foreach (var animal in plan.Animals)
        {
            var made = Resources.Get<Template>(AnimalTemplates.PathOf(animal.Kind)).Spawn(animals);
            made.Transform.Position = Place(animal.At);
            made.Transform.Rotation = Rotations.FromDegrees(0, animal.Turn, 0);
        }
        foreach (var spot in plan.AnimalSpots)
        {
            var area = animals.AddChild(spot.Kind, Place(spot.At));
            // The tag, not the object's name, carries the choice: "sleep" gets the sleeping tag
            // and any other kind the eating one.
            area.Tag = spot.Kind == SleepSpot ? AnimalAI_lite.SleepTag : AnimalAI_lite.EatTag;
            area.Transform.LocalAngles = new(0, spot.Turn, 0);
            area.Add(
                new BoxShape
                {
                    IsTrigger = true,
                    CatchesRays = false,
                    Size = new(spot.Size[0], SpotHeight, spot.Size[1]),
                    Centre = new(0, SpotHeight / 2, 0),
                }
            );
        }
    }

    /// <summary>
    /// Entry 0 is x and entry 1 is z, so [12, -5] becomes (12, 0, -5). The plan's At lists are
    /// empty by default, and an entry that leaves its place out throws here.
    /// </summary>
    private static Vector3 Place(float[] xz) => new(xz[0], 0, xz[1]);

    /// <summary>A point on the ground under the parent, placed in world space.</summary>
    private static Transform Marker(SceneObject parent, string name, float[] xz)
    {
        // The world position is set once the marker has its parent, so the turn of a cow's holder
        // does not swing its points out of place.
        var marker = parent.AddChild(name).Transform;
        marker.Position = Place(xz);
        return marker;
    }
}
