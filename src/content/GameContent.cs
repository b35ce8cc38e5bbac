/*
 * Registers the game's content so that it can be found by path or scene name. Register calls the
 * Register method of each content class, and itself adds the project settings, the first scene and
 * the shop. What it adds itself goes in as functions, not as finished objects.
 */
using Ferrovane.Content.Files;
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Level.SecondSet;
using Ferrovane.Content.Maps;
using Ferrovane.Content.Menu;
using Ferrovane.Content.Passengers;
using Ferrovane.Content.RateMe;
using Ferrovane.Content.Scenery;
using Ferrovane.Content.Service;
using Ferrovane.Content.Shop;
using Ferrovane.Content.Tutorial;
using Ferrovane.Content.Vehicles.Rail;
using Ferrovane.Content.Vehicles.Road;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Content;

/// <summary>Lists everything that is authored in code: the scenes, and the templates and sprites found by path.</summary>
public static class GameContent
{
    public const string FirstScene = SceneLoaderBase.zero_scene;

    public static void Register()
    {
        // The text is fetched and parsed when this function is called, not during Register. The
        // name "project.yaml" only labels the file in parse errors; the text comes from
        // "settings/project".
        Resources.Add(TovraSettings.ResourcePath, () =>
            YamlFile.Parse<TovraSettingsData>(
                "project.yaml",
                Resources.Get<TextFile>("settings/project").Text
            )
        );

        ServiceContent.Register();
        RateMeDialogue.Register();
        EffectTemplates.Register();
        RoadVehicleTemplates.Register();
        RollingStockTemplates.Register();
        SceneryTemplates.Register();
        LevelScenes.Register();
        SecondSetScene.Register();
        MapScenes.Register();
        TutorialScene.Register();
        BootScene.Register();
        MenuScene.Register();
        PassengerContent.Register();

        // Passes the build method without calling it, so no scene is built here.
        SceneCatalogue.Add(FirstScene, FadeCover.BuildBootScene);
        SceneCatalogue.Add(ShopScene.Name, ShopScene.Build);
        OldLevelsMapScene.Register();
    }
}
