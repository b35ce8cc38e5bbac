namespace Ferrovane.Device.Scores;

/// <summary>One score that a table took.</summary>
public sealed record ScoreEntry(long Score, DateTimeOffset Posted);
