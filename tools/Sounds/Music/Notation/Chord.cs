namespace Ferrovane.Tools.Sounds;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root: the root, the third, the fifth and perhaps one more.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as "C", "F#m", "Bb7", "F6" or "Bdim".</summary>
    public static Chord Parse(string symbol)
    {
        var (root, kind) = Pitches.Split(symbol);
        return new(
            root,
            kind switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "6" => [0, 4, 7, 9],
                "7" => [0, 4, 7, 10],
                "dim" => [0, 3, 6, 9],
                _ => throw new FormatException($"\"{symbol}\" is no chord."),
            }
        );
    }

    /// <summary>All its tones within one octave, so that from chord to chord the voices hardly move.</summary>
    public int[] From(int lowest) =>
        Array.ConvertAll(Intervals, interval => Pitches.From(lowest, Root + interval));

    /// <summary>The nearest of its tones that is a third or more below the key, and no tritone.</summary>
    public int Under(int key) => From(key - 2 - Pitches.Octave).Where(tone => key - tone != 6).Max();
}
