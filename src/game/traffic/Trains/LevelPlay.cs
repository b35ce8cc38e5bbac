using Game.Scripts.Core;
using Game.Scripts.GameSettings;

/// <summary>What the trains ask of the level controller, which a scene may lack.</summary>
internal static class LevelPlay
{
    /// <summary>A level controller is running its play, not a demonstration or its end.</summary>
    public static bool IsGoing => GameController.instance.OrNull()?.currentGameState == GameState.GameGoing;

    /// <summary>The level's pool of wagons; empty without a level controller.</summary>
    public static List<Vagon> Wagons => GameController.instance.OrNull()?.list_Vagons ?? [];
}
