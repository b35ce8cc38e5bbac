namespace Ferrovane.Tools.Playtest;

/// <summary>What each player must reach in each mode for the level to pass.</summary>
internal static class Expectation
{
    /// <summary>The players of a crossing level.</summary>
    public static IReadOnlyList<Player> Players { get; } =
    [new CarefulPlayer(), new IdlePlayer(), new ShutPlayer()];

    private static readonly IReadOnlyList<Player> Learners = [new FollowerPlayer()];

    /// <summary>The lesson is played by someone who follows the finger; the levels by the rest.</summary>
    public static IReadOnlyList<Player> PlayersOf(PlayMode mode) =>
        mode == PlayMode.Tutorial ? Learners : Players;

    /// <summary>Real seconds within which a follower must be through the lesson.</summary>
    public const float LongestLesson = 120;

    /// <summary>Game seconds without a car counted that mean the traffic has locked up.</summary>
    public const float Gridlock = 60;

    /// <summary>Objects that may come and go with the effects in flight without counting as growth.</summary>
    public const int ObjectsInFlight = 20;

    /// <summary>On the difficulty that the map plays, the share of levels that a careful player must win with three stars.</summary>
    public static readonly LevelShare ThreeStarLevels = new(15, 19);

    /// <summary>On the difficulty that the map plays, the share of levels that a player who never taps must lose.</summary>
    public static readonly LevelShare LevelsIdleLoses = new(16, 19);

    /// <summary>Null when the outcome is as it should be, else what is wrong.</summary>
    public static string? Judge(PlayMode mode, Outcome outcome) =>
        outcome.TrafficFaults.Count > 0
            ? "no car may leave the road, run a barrier closed in good time or stand with a free way ahead"
        : outcome.Errors > 0 && mode != PlayMode.Tutorial ? "no error may be logged"
        : JudgePlay(mode, outcome);

    private static string? JudgePlay(PlayMode mode, Outcome outcome) =>
        (mode, outcome.Player) switch
        {
            (PlayMode.Tutorial, "follower") => outcome is { Ending: Ending.Won, Errors: 0 }
            && outcome.RealSeconds < LongestLesson
                ? null
                : $"a player who follows the finger must be through in under {LongestLesson} s with no error",
            (PlayMode.Crossing, "careful") => outcome.Ending == Ending.Won
                ? null
                : "a careful player must win",
            (PlayMode.Endless, "careful") => outcome.Ending == Ending.Unfinished
            && outcome.Counter is not ("" or "0")
            && outcome.LongestWithoutCount < Gridlock
            && outcome.ObjectGrowth <= ObjectsInFlight
                ? null
                : "a careful player must score and keep a life for ten minutes, with no gridlock and no growth in objects",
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
    Tutorial,

    /// <summary>A new player's way from the first start through the screens, and a second start.</summary>
    Journey,

    /// <summary>The passengers mode's levels, played as a game of its own.</summary>
    Passengers,
}
