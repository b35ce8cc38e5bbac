namespace Ferrovane.Tools.Playtest;

/// <summary>What each player must reach in each mode for the level to pass.</summary>
internal static class Expectation
{
    public static IReadOnlyList<Player> Players { get; } =
    [new CarefulPlayer(), new IdlePlayer(), new ShutPlayer()];

    /// <summary>Null when the outcome is as it should be, else what is wrong.</summary>
    public static string? Judge(PlayMode mode, Outcome outcome) =>
        (mode, outcome.Player) switch
        {
            (PlayMode.Crossing, "careful") => outcome.Ending == Ending.Won
                ? null
                : "a careful player must win",
            (PlayMode.Endless, "careful") => outcome.Ending == Ending.Unfinished
            && outcome.Counter is not ("" or "0")
                ? null
                : "a careful player must score and keep a life for ten minutes",
            (_, "idle") => outcome.Crashes > 0 ? null : "a player who never taps must suffer crashes",
            (PlayMode.Crossing, "shut") => outcome is { Ending: Ending.LostOnTime, Crashes: 0 }
                ? null
                : "a player who keeps the barriers shut must lose on time with no crash",
            (_, "shut") => outcome.Crashes == 0
                ? null
                : "a player who keeps the barriers shut must not crash",
            _ => $"there is no expectation of {outcome.Player}",
        };
}

internal enum PlayMode
{
    Crossing,
    Endless,
}
