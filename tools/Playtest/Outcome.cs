namespace Ferrovane.Tools.Playtest;

/// <summary>How a game ended, as the screen told it.</summary>
/// <param name="Errors">Errors logged during the play.</param>
internal sealed record Outcome(
    string Player,
    Ending Ending,
    int Crashes,
    string Counter,
    float GameSeconds,
    float RealSeconds = 0,
    int Errors = 0
)
{
    public override string ToString() =>
        $"{Player}: {Ending switch
        {
            Ending.Won => "won",
            Ending.LostByCrashes => "lost by crashes",
            Ending.LostOnTime => "lost on time",
            _ => "still playing",
        }} after {GameSeconds:0} s of play ({RealSeconds:0} s real), {Crashes} crash(es), counter {Counter}, {Errors} error(s)";
}

internal enum Ending
{
    Unfinished,
    Won,
    LostByCrashes,
    LostOnTime,
}
