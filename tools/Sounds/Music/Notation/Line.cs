namespace Ferrovane.Tools.Sounds;

/// <summary>
/// What one instrument plays in a section: bars between "|", repeated to fill it, with one sign for each step.
/// <list type="bullet">
/// <item>"F#5" is that note, "-" holds it, and "." is a rest.</item>
/// <item>"x" is the whole chord, or a stroke on a drum.</item>
/// <item>"1", "3" and "5" are tones of the chord; "1'" is an octave higher and "5," an octave lower.</item>
/// <item>A "!" at the end of a sign is an accent.</item>
/// </list>
/// </summary>
internal sealed record Line(Instrument Instrument, string Bars, Func<string, Chord, int[]> KeysOf);
