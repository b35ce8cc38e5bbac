namespace Game.Scripts.GameSettings;

public enum GameState
{
    GameGoing = 0,
    GameOver = 1,

    /// <summary>A demonstration scene: trains are pooled, but nothing is placed and nothing is tapped.</summary>
    MenuDemo = 2,
}
