namespace Game.Scripts.Core;

/// <summary>Names the level's controller for authoring; it does nothing by itself.</summary>
public sealed class GameControllerParamsLoader : Component
{
    public GameController? gameController;
}
