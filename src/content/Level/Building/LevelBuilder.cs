using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Game.Scripts.Core;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// Builds a level's scene from its file: the land and scenery, the ways and what stands on them, the crossings
/// and the rig.
/// </summary>
public static class LevelBuilder
{
    public const string TerrainTag = "Terrain";

    public static void Build(int level) => Build(level, hudPanels: true);

    /// <param name="hudPanels">False gives a HUD without its timer and panels, for a level that brings its own.</param>
    internal static (GameUIManager Hud, GameController Controller) Build(int level, bool hudPanels)
    {
        var source = LevelScenes.Source(level);
        Ground(source);
        RouteObjects.Build(source);
        ObstacleObjects.Build(source);
        RailObjects.Build(source);
        CrossingObjects.Build(source);
        return LevelRig.Build(source, level, hudPanels);
    }

    /// <summary>The land with its roads and tracks, and the scenery that stands on it.</summary>
    internal static void Ground(LevelSource source)
    {
        var landscape = new Landscape(source);
        var land = new SceneObject("Land") { Tag = TerrainTag };
        land.Add(new ModelView(landscape.Land().ToModel()) { CastsShadow = false });
        land.Add(new BoxShape { Size = new(1000, 2, 1000), Centre = new(0, Models.Road.Surface - 1, 0) });
        new SceneObject("Scenery").Add(new ModelView(landscape.Scenery().ToModel()));
        landscape.Movers();
    }
}
