namespace Ferrovane.Content.Maps;

/// <summary>The two level maps, their level records and their train pictures.</summary>
public static class MapScenes
{
    public static void Register()
    {
        MapLevels.Register();
        TrainPictures.Register();
        SceneCatalogue.Add(LinearMapScene.Name, LinearMapScene.Build);
        SceneCatalogue.Add(InfinityMapScene.Name, InfinityMapScene.Build);
    }
}
