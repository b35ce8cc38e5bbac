namespace Ferrovane.Tools.Sounds;

/// <summary>One player of a tune.</summary>
/// <param name="Program">Its General MIDI sound, counted from 0; for a drum, its kit.</param>
/// <param name="Level">Decibels while it plays, against a melody at 0. The mix is levelled by measuring.</param>
/// <param name="Pan">From -1, left, to 1.</param>
internal sealed record Instrument(int Program, double Level, double Pan = 0)
{
    /// <summary>Where its chords and their roots begin.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>How much of its written length a note is held.</summary>
    public double Hold { get; init; } = 0.92;

    /// <summary>From 0, dry, to 1.</summary>
    public double Reverb { get; init; } = 0.4;

    /// <summary>The General MIDI key of a drum.</summary>
    public int? Drum { get; init; }

    /// <inheritdoc cref="Line"/>
    public Line Plays(string bars, int octaves = 0) =>
        new(this, bars, (sign, chord) =>
            [.. KeysOf(sign, chord).Select(key => key + octaves * Pitches.Octave)]
        );

    /// <summary>A second voice under a melody, taken from the chords.</summary>
    public Line Harmonises(string melody) =>
        new(this, melody, (note, chord) => [chord.Under(Pitches.KeyOf(note))]);

    private int[] KeysOf(string sign, Chord chord)
    {
        int lowest = Pitches.KeyOf(Lowest);
        return sign switch
        {
            "x" => Drum is { } drum ? [drum] : chord.From(lowest),
            "1" or "3" or "5" => [Pitches.From(lowest, chord.Root) + chord.Intervals[(sign[0] - '1') / 2]],
            [.. var tone, '\''] => [KeysOf(tone, chord)[0] + Pitches.Octave],
            [.. var tone, ','] => [KeysOf(tone, chord)[0] - Pitches.Octave],
            _ => [Pitches.KeyOf(sign)],
        };
    }
}
