/*
 * Registers the passengers level resources first, then hands the catalogue a name and a build
 * method for each of two scenes.
 */
using Ferrovane.Content.Passengers.SceneBuilders;

namespace Ferrovane.Content.Passengers;

/// <summary>The passengers mode's scenes and level records.</summary>
public static class PassengerContent
{
    public static void Register()
    {
        PassengerLevels.Register();
        SceneCatalogue.Add(GamePlayScene.Name, GamePlayScene.Build);
        SceneCatalogue.Add(LevelSelectScene.Name, LevelSelectScene.Build);
    }
}
