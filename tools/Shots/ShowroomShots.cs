using Ferrovane.Content.Vehicles.Road;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tools.Shots;

/// <summary>A picture of every vehicle template, on road or rail, from the level camera's angle and a little closer.</summary>
internal static class ShowroomShots
{
    private const float Pitch = 42;
    private const float Yaw = 0;

    /// <summary>The folders of vehicle templates, with where they stand and how far the camera keeps from them.</summary>
    private static readonly (string Folder, bool IsOnRails, float Distance)[] Folders =
    [
        (RoadVehicleTemplates.Folder, false, 36),
        ("TrainsPrefabs", true, 52),
        ("VagonsPrefabs", true, 44),
    ];

    public static IEnumerable<Shot> All =>
        Folders.SelectMany(folder =>
            Resources
                .Paths.Where(path => path.StartsWith(folder.Folder + "/", StringComparison.OrdinalIgnoreCase))
                .Where(path => Resources.Find<Template>(path) is not null)
                .Select(path => new Shot(
                    path.Replace('/', '-'),
                    ShowroomScene.Name,
                    () => Show(path, folder.IsOnRails, folder.Distance),
                    SecondsOfPlay: 0.2f
                ))
        );

    private static void Show(string path, bool isOnRails, float distance)
    {
        var spot = isOnRails ? ShowroomScene.RailSpot : ShowroomScene.RoadSpot;
        // Turned a little towards the camera, so that the nose shows as well as a side.
        var vehicle = Resources.Get<Template>(path).Spawn(spot, Rotations.FromDegrees(new(0, 104, 0)));
        Hold(vehicle);

        var camera = Camera.Main!.Transform;
        camera.Angles = new(Pitch, Yaw, 0);
        camera.Position = spot - camera.Forward * distance;
        // Long enough for the springs to settle.
        ManualClock.RunSeconds(1.5f);
    }

    /// <summary>Stops the game's rules, so that the vehicle stands for its picture; its wheels still follow their hubs.</summary>
    private static void Hold(SceneObject vehicle)
    {
        var rules = typeof(CarEngine).Assembly;
        foreach (var each in vehicle.SelfAndDescendants(includeInactive: true))
        foreach (var component in each.Components)
        {
            if (component.GetType().Assembly == rules && component is not CarWheel)
                component.Enabled = false;
        }
    }
}
