namespace Game.Scripts.GameSettings;

public enum GameType
{
    Levels = 0,

    /// <summary>The endless mode, which keeps only a best score.</summary>
    Infinity = 1,
}
