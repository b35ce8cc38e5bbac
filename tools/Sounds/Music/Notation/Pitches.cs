namespace Ferrovane.Tools.Sounds;

/// <summary>Note names as MIDI keys, in which "C4" is 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static int KeyOf(string note) =>
        Split(note) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : throw new FormatException($"\"{note}\" is no note.");

    /// <summary>The semitones above C with which a name begins, and the rest of it.</summary>
    public static (int Semitone, string Suffix) Split(string name) =>
        (Letters.IndexOf(name[0]), name[1..]) switch
        {
            (< 0, _) => throw new FormatException($"\"{name}\" does not begin with a note."),
            (var natural, ['#', .. var rest]) => (natural + 1, rest),
            (var natural, ['b', .. var rest]) => (natural - 1, rest),
            var plain => plain,
        };

    /// <summary>The same note in the octave that begins at the given key.</summary>
    public static int From(int lowest, int key) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
