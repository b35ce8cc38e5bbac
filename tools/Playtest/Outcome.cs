namespace Ferrovane.Tools.Playtest;

/// <summary>How a game ended, as the screen told it.</summary>
internal sealed record Outcome(string Player, Ending Ending, int Crashes, string Counter, float GameSeconds)
{
    public override string ToString() =>
        $"{Player}: {Ending switch
        {
            Ending.Won => "won",
            Ending.LostByCrashes => "lost by crashes",
            Ending.LostOnTime => "lost on time",
            _ => "still playing",
        }} after {GameSeconds:0} s of play, {Crashes} crash(es), counter {Counter}";
}

internal enum Ending
{
    Unfinished,
    Won,
    LostByCrashes,
    LostOnTime,
}
