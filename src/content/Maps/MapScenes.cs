using Ferrovane.Content.Maps.Browsers;

namespace Ferrovane.Content.Maps;

/// <summary>The two level maps, the two older level browsers and their level records.</summary>
public static class MapScenes
{
    public static void Register()
    {
        MapLevels.Register();
        SceneCatalogue.Add(LinearMapScene.Name, LinearMapScene.Build);
        SceneCatalogue.Add(InfinityMapScene.Name, InfinityMapScene.Build);
        SceneCatalogue.Add(NewMapScene.Name, NewMapScene.Build);
        SceneCatalogue.Add(MapInfinityScene.Name, MapInfinityScene.Build);
    }
}
