using Ferrovane.Content.Files;
using Ferrovane.Content.ProvingGround;
using Tovra;

namespace Ferrovane.Content;

/// <summary>Lists everything that is authored in code: the scenes, and the templates and sprites found by path.</summary>
public static class GameContent
{
    public const string FirstScene = "ProvingGround";

    public static void Register()
    {
        Resources.Add(TovraSettings.ResourcePath, () =>
            YamlFile.Parse<TovraSettingsData>(
                "project.yaml",
                Resources.Get<TextFile>("settings/project").Text
            )
        );

        SceneCatalogue.Add(FirstScene, ProvingGroundScene.Build);
        SceneCatalogue.Add(KitGalleryScene.Name, KitGalleryScene.Build);
    }
}
