namespace Ferrovane.Tools.Playtest;

/// <summary>How a game ended, as the screen told it.</summary>
/// <param name="Errors">Errors logged during the play.</param>
/// <param name="Stars">Those that the win panel shows; 0 unless won.</param>
/// <param name="Faults">What cars did that no car may do.</param>
/// <param name="LongestWithoutCount">The most game seconds in which no car was counted.</param>
/// <param name="ObjectGrowth">How many more objects the scene held at the end than after its first two minutes.</param>
/// <param name="CrashNotes">Where each crash happened and how the barrier there stood.</param>
internal sealed record Outcome(
    string Player,
    Ending Ending,
    int Crashes,
    string Counter,
    float GameSeconds,
    float RealSeconds = 0,
    int Errors = 0,
    int Stars = 0,
    IReadOnlyList<string>? Faults = null,
    float LongestWithoutCount = 0,
    int ObjectGrowth = 0,
    IReadOnlyList<string>? CrashNotes = null
)
{
    public IReadOnlyList<string> TrafficFaults => Faults ?? [];

    public override string ToString() =>
        $"{Player}: {Ending switch
        {
            Ending.Won => "won",
            Ending.LostByCrashes => "lost by crashes",
            Ending.LostOnTime => "lost on time",
            _ => "still playing",
        }}{(Stars > 0 ? $" with {Stars} star(s)" : "")} after {GameSeconds:0} s of play ({RealSeconds:0} s real), {Crashes} crash(es), counter {Counter}, {Errors} error(s){(Ending == Ending.Unfinished ? $", at most {LongestWithoutCount:0} s without a count, {ObjectGrowth:+0;-0;0} objects after the first two minutes" : "")}{(TrafficFaults.Count > 0 ? $"; {string.Join("; ", TrafficFaults)}" : "")}";
}

internal enum Ending
{
    Unfinished,
    Won,
    LostByCrashes,
    LostOnTime,
}
