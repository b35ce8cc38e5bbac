using Ferrovane.Content.Models;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Scenery;

/// <summary>The wandering animals, each under "Scenery/Animals/" by the kind that a level file names.</summary>
public static class AnimalTemplates
{
    public const string Folder = "Scenery/Animals";

    /// <summary>How far from its start an animal can be found: its range and a little more for turning back.</summary>
    public const float Reach = 12;

    private static readonly Kind[] Kinds =
    [
        new("sheep", new(Sheep.Figure), Size: new(0.9f, 1.2f, 1.4f), Speed: 1.1f, Step: 0.7f),
        new("deer", new(Deer.Roe), Size: new(0.7f, 1.9f, 1.6f), Speed: 1.8f, Step: 0.75f),
        new("reindeer", new(Deer.Reindeer), Size: new(0.8f, 2f, 1.6f), Speed: 1.4f, Step: 0.85f),
    ];

    public static IReadOnlyList<string> Names => [.. Kinds.Select(kind => kind.Name)];

    public static string PathOf(string kind) => $"{Folder}/{kind}";

    public static void Register()
    {
        foreach (var kind in Kinds)
            Resources.Add(PathOf(kind.Name), () => new Template(kind.Name, root => Build(root, kind)));
    }

    private static void Build(SceneObject root, Kind kind)
    {
        root.Layer = Livestock.AnimalLayer;
        var rig = kind.Models.Build(root);
        var animator = rig.Looks.Add(AnimalMotion.Wanderer(rig, kind.Step));
        root.Add(new BoxShape { Size = kind.Size, Centre = new(0, kind.Size.Y / 2, 0.1f) });
        // Moved through its transform, so that it notices the areas where it sleeps or eats.
        root.Add(new Body { IsKinematic = true });
        root.Add(
            new AnimalAI_lite
            {
                anim = animator,
                moveSpeed = kind.Speed,
                rotSpeed = 90,
                obstacleRange = 3,
                walkMax = 4,
                waitMax = 3,
                sitMax = 4,
                sleepMin = 4,
                sleepMax = 9,
                eatTime = 5,
            }
        );
    }

    private sealed record Kind(string Name, AnimalModels Models, Vector3 Size, float Speed, float Step);
}
