using Ferrovane.Content.Files;
using Ferrovane.Content.ProvingGround;
using Ferrovane.Content.Service;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Content;

/// <summary>Lists everything that is authored in code: the scenes, and the templates and sprites found by path.</summary>
public static class GameContent
{
    public const string FirstScene = SceneLoaderBase.zero_scene;

    public static void Register()
    {
        Resources.Add(TovraSettings.ResourcePath, () =>
            YamlFile.Parse<TovraSettingsData>(
                "project.yaml",
                Resources.Get<TextFile>("settings/project").Text
            )
        );

        ServiceContent.Register();

        SceneCatalogue.Add(FirstScene, FadeCover.BuildBootScene);
        SceneCatalogue.Add(ProvingGroundScene.Name, ProvingGroundScene.Build);
        SceneCatalogue.Add(KitGalleryScene.Name, KitGalleryScene.Build);
    }
}
