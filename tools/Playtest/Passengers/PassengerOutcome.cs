namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>How a passengers game ended, as the screen told it.</summary>
/// <param name="Counter">The delivered count as the HUD showed it last.</param>
/// <param name="Errors">Errors logged during the play.</param>
internal sealed record PassengerOutcome(
    string Player,
    int Level,
    PassengerEnding Ending,
    string Counter,
    float GameSeconds,
    float RealSeconds,
    int Errors
)
{
    /// <summary>The levels that a player who never taps may still win: the lesson and the first loop.</summary>
    public const int IdleMayWinUpTo = 2;

    /// <summary>Null when the game went as it should, else what is wrong.</summary>
    public string? Fault() =>
        Errors > 0 ? "no error may be logged"
        : Player == "tapper" && Ending != PassengerEnding.Won ? "a player who taps with care must win"
        : Player == "idle" && Level > IdleMayWinUpTo && Ending == PassengerEnding.Won
            ? "a player who never taps must not win"
        : null;

    public override string ToString() =>
        $"level {Level}, {Player}: {Ending switch
        {
            PassengerEnding.Won => "won",
            PassengerEnding.LostByCrash => "lost by a crash",
            PassengerEnding.LostOnTime => "lost on time",
            _ => "still playing",
        }} after {GameSeconds:0} s of play ({RealSeconds:0} s real), delivered {Counter}, {Errors} error(s)";
}

internal enum PassengerEnding
{
    Unfinished,
    Won,
    LostByCrash,
    LostOnTime,
}
