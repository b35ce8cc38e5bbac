using Ferrovane.Content.Passengers.Hud;
using Game.PassengersMod;
using Tovra;

namespace Ferrovane.Content.Passengers.SceneBuilders;

/// <summary>"NewGamePlay": the HUD, then the set-up that builds the stored level from its record.</summary>
public static class GamePlayScene
{
    public const string Name = nameof(Scenes.NewGamePlay);

    public static void Build()
    {
        // The set-up asks for the HUD while it is being created, so the HUD comes first.
        PassengersHud.Build();
        new SceneObject("SoundEffects").Add<SoundEffectsController>();
        new SceneObject(nameof(GamePlayInitialization)).Add(
            new GamePlayInitialization { _levels = PassengerLevels.Records }
        );
    }
}
