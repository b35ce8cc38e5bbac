using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Level.Building;

/// <summary>The obstacles on the lanes: each a model with a solid box that the cars' rays see and that stops a car.</summary>
internal static class ObstacleObjects
{
    public static void Build(LevelSource source)
    {
        var random = new RandomStream(source.File.Scenery.Seed + 1);
        foreach (var layout in source.Layout.Obstacles)
        {
            var kind = ObstacleKinds.All[layout.Kind];
            var obstacle = new SceneObject($"Obstacle {layout.Kind}");
            obstacle.Transform.Position = layout.Place.Position with { Y = Road.Surface };
            obstacle.Transform.Rotation = layout.Place.Rotation;
            obstacle.Add(new ModelView(kind.Model(source.Palette, random).ToModel()));
            obstacle.Add(new BoxShape { Size = kind.Size, Centre = new(0, kind.Size.Y / 2, 0) });
        }
    }
}
