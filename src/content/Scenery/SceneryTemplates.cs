namespace Ferrovane.Content.Scenery;

/// <summary>The templates of the life in a level's scenery.</summary>
public static class SceneryTemplates
{
    public static void Register()
    {
        CowTemplates.Register();
        AnimalTemplates.Register();
    }
}
