namespace Ferrovane.Content.Maps;

/// <summary>The two level maps and their level records.</summary>
public static class MapScenes
{
    public static void Register()
    {
        MapLevels.Register();
        SceneCatalogue.Add(LinearMapScene.Name, LinearMapScene.Build);
        SceneCatalogue.Add(InfinityMapScene.Name, InfinityMapScene.Build);
    }
}
