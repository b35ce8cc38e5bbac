using Ferrovane.Content.ProvingGround;

namespace Ferrovane.Content;

/// <summary>Lists everything that is authored in code: the scenes, and the templates and sprites found by path.</summary>
public static class GameContent
{
    public const string FirstScene = "ProvingGround";

    public static void Register()
    {
        SceneCatalogue.Add(FirstScene, ProvingGroundScene.Build);
    }
}
