public enum GameTimeType
{
    Paused = 0,
    Default = 1,

    /// <summary>While a level is being played.</summary>
    Game = 2,
}
