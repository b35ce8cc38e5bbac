/*
 * Sets a shuffle as three scores in text notation: a loop of four eight-bar sections, and a win
 * and a loss of two bars each. Melodies and walking basses are written out against particular
 * charts, while piano and drums use short patterns, gathered in Shuffling and, with the second
 * theme on top, in Homeward. Win and Loss copy the metre at another tempo. The fields are
 * initialised in the order they are written, so the instruments and arrays have to stay above the
 * scores that use them.
 */
namespace Ferrovane.Tools.Sounds;

/// <summary>A swinging goods-yard shuffle in F major, with a walking bass and brushes.</summary>
internal static class ShuntersShuffle
{
    /// <summary>
    /// Eight bars of eight steps, dashes and dots included: 4 beats of 2 steps. It fits the chart
    /// written out in Loop's first section, not HomeChart: F#5 in bar six belongs to the D7 there.
    /// </summary>
    private const string Riff = """
        .  C5 D5 F5 -  D5 F5 .  | G#5 A5! - F5 -  -  .  . | .  Bb4 D5 F5 - D5 F5 .  | G5 F5! - C5 -  -  .  .
        .  C5 D5 F5 -  G5 A5 .  | C6 -  A5 F#5 - D5 -  .  | G5 .  G5 F5 D5 -  B4 .  | C5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Follows HomeChart: Eb5 for the F7 in bar two, Ab5 F5 D5 for Bdim in bar four. Bar five turns
    /// halfway, A5 - C6 A5 on F6 and F#5 - D5 on D7. The last bar is left empty for the end of
    /// Hoots.
    /// </summary>
    private const string RiffHome = """
        .  C5 D5 F5 -  D5 F5 .  | G#5 A5! - Eb5 - -  .  . | .  Bb4 D5 F5 - D5 F5 .  | Ab5 - F5 D5 -  F5 G5 Ab5
        A5 -  C6 A5 F#5 - D5 .  | G5 -  D5 .  E5 -  C5 .  | F5 -  -  -  .  .  .  .  | .  .  .  .  .  .  .  .
        """;

    /// <summary>
    /// The last G5! of bar seven is held over the bar line by the dashes that open bar eight, so
    /// those two bars cannot be moved apart.
    /// </summary>
    private const string Bridge = """
        E5 -  -  C#5 E5 - G5 -  | A5 G5 E5 C#5 - -  .  .  | F5 -  -  D5 F5 -  A5 -  | D6 A5 F5 D5 -  -  .  .
        D5 -  -  B4 D5 -  F5 -  | G5 A5 B5 G5 -  -  .  .  | C6 .  Bb5 . G5 .  E5 G5! | - -  C5 -  .  .  .  .
        """;

    /// <summary>
    /// Gives rhythm only, with no pitches. It must keep its place against RiffHome: the final hoots
    /// start on step seven of bar seven, after the tune's last note, and fill the empty eighth bar.
    /// </summary>
    private const string Hoots = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  x  x  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  x  .  | x! -  -  x! -  -  .  .
        """;

    /// <summary>
    /// Four notes to a bar, one per beat. The last bar steps down C3, Bb2, A2, G2 to reach the F2
    /// that opens HomeWalk.
    /// </summary>
    private const string RiffWalk = """
        F2 -  A2 -  C3 -  D3 -  | F3 -  D3 -  C3 -  A2 -  | Bb2 - D3 -  F3 -  D3 -  | F2 -  A2 -  C3 -  D3 -
        F3 -  C3 -  A2 -  C3 -  | D3 -  C3 -  A2 -  F#2 - | G2 -  B2 -  D3 -  B2 -  | C3 -  Bb2 - A2 -  G2 -
        """;

    private const string HomeWalk = """
        F2 -  A2 -  C3 -  D3 -  | F3 -  Eb3 - C3 -  A2 -  | Bb2 - D3 -  F3 -  D3 -  | B2 -  D3 -  F3 -  B2 -
        C3 -  A2 -  D3 -  F#2 - | G2 -  B2 -  C3 -  E2 -  | F2 -  A2 -  C3 -  D3 -  | F3 -  C3 -  A2 -  G2 -
        """;

    /// <summary>
    /// Bar four slips from A2 through Ab2 to the G2 of the next chord, and the last bar walks down
    /// to HomeWalk's F2. Changing either chord means changing the bar before it too.
    /// </summary>
    private const string BridgeWalk = """
        A2 -  C#3 - E3 -  G3 -  | A3 -  G3 -  E3 -  C#3 - | D3 -  F3 -  A3 -  F3 -  | D3 -  C3 -  A2 -  Ab2 -
        G2 -  B2 -  D3 -  F3 -  | G3 -  F3 -  D3 -  B2 -  | C3 -  E3 -  G3 -  E3 -  | C3 -  Bb2 - A2 -  G2 -
        """;

    private const string HomeChart = "F6 | F7 | Bb7 | Bdim | F6 D7 | G7 C7 | F6 | F6";
    /// <summary>
    /// Shared by the four percussion instruments, which differ in their Drum numbers.
    /// </summary>
    private const int BrushKit = 40;

    /// <summary>
    /// A beat lasts 60 / 122, about 0.49 s, so the 32 bars of Loop take about 63 s.
    /// </summary>
    private static readonly Metre Metre = new(
        BeatsPerMinute: 122,
        BeatsPerBar: 4,
        StepsPerBeat: 2,
        Swing: 0.3
    );

    private static readonly Instrument Harmonica = new(22, Level: -1, Pan: 0.1);
    private static readonly Instrument Vibraphone = new(11, Level: -1, Pan: -0.25) { Reverb = 0.55 };
    private static readonly Instrument MutedTrumpet = new(59, Level: -5, Pan: 0.35) { Lowest = "C4" };
    private static readonly Instrument Piano = new(3, Level: -6, Pan: -0.4) { Hold = 0.8 };
    private static readonly Instrument Banjo = new(105, Level: -11, Pan: 0.5) { Hold = 0.7 };
    private static readonly Instrument Bass = new(32, Level: -3) { Reverb = 0.1 };
    private static readonly Instrument Brush = new(BrushKit, Level: -13, Pan: -0.1) { Drum = 38 };
    private static readonly Instrument HiHat = new(BrushKit, Level: -20, Pan: 0.2) { Drum = 44 };
    private static readonly Instrument Ride = new(BrushKit, Level: -17, Pan: 0.3) { Drum = 51 };
    private static readonly Instrument BassDrum = new(BrushKit, Level: -15) { Drum = 36, Reverb = 0.1 };

    private static readonly Line[] Shuffling =
    [
        Piano.Plays("x - . x . . . . | . . x . . x . ."),
        Brush.Plays("x x x! x x x x! x"),
        HiHat.Plays(". . x . . . x ."),
        BassDrum.Plays("x . . . x . . ."),
    ];

    /// <summary>
    /// Holds a written melody and bass besides the rhythm, so it fits HomeChart alone, whereas
    /// Shuffling also serves the first section.
    /// </summary>
    private static readonly Line[] Homeward =
    [
        .. Shuffling,
        Harmonica.Plays(RiffHome),
        MutedTrumpet.Plays(Hoots),
        Banjo.Plays("x . x! . x . x! ."),
        Bass.Plays(HomeWalk),
    ];

    private static readonly Line Riding = Ride.Plays("x . x x x . x x");

    /// <summary>
    /// The third section leaves out Shuffling and brings its own piano and brush patterns, so the
    /// hi-hat and bass drum rest there. The last repeats the second with Riding and a vibraphone
    /// harmony added.
    /// </summary>
    public static readonly Score Loop = new(
        Metre,
        new Section(
            "F6 | F6 | Bb7 | F6 | F6 | D7 | G7 | C7",
            [Harmonica.Plays(Riff), Bass.Plays(RiffWalk), .. Shuffling]
        ),
        new Section(HomeChart, Homeward),
        new Section(
            "A7 | A7 | Dm | Dm | G7 | G7 | C7 | C7",
            Vibraphone.Plays(Bridge),
            Piano.Plays("x - - - - . . x | - - - . x . . ."),
            Bass.Plays(BridgeWalk),
            Brush.Plays(". . x . . . x . | . . x . . x x x"),
            Riding
        ),
        new Section(HomeChart, [Vibraphone.Harmonises(RiffHome), Riding, .. Homeward])
    );

    /// <summary>
    /// Its first bar has four chords, one per beat or two steps, so the closing C6 D6 falls on C7.
    /// </summary>
    private const string Strut = "C5 D5 F5 G#5 A5 . C6 D6 | F6! - - - - . . .";

    /// <summary>
    /// The harmonica doubles the vibraphone an octave lower. Two bars at 138 last about 3.5 s.
    /// </summary>
    public static readonly Score Win = new(
        Metre with
        {
            BeatsPerMinute = 138,
        },
        new Section(
            "F6 F6 F6 C7 | F6",
            Harmonica.Plays(Strut, octaves: -1),
            Vibraphone.Plays(Strut),
            MutedTrumpet.Plays(". . . . . . . . | x . . x! - - . ."),
            Piano.Plays("x . . x . . x . | x! - - x! - - - ."),
            Bass.Plays("F2 - A2 - D3 - C3 - | F3 - . F2 - - - ."),
            Brush.Plays("x x x! x x x x! x | x! . . x! . . . ."),
            Ride.Plays(". . . . . . . . | x . . x! . . . .")
        )
    );

    /// <summary>The band slides downhill.</summary>
    public static readonly Score Loss = new(
        Metre with
        {
            BeatsPerMinute = 108,
        },
        new Section(
            "F7 E7 Eb7 C7 | Fm",
            Harmonica.Plays("C5 - B4 - Bb4 - G4 - | F4 - - - . . . ."),
            MutedTrumpet.Plays("A4 - G#4 - G4 - E4 - | C4 - - - . . . ."),
            Piano.Plays("x - x - x - x - | x - - - - . . ."),
            Bass.Plays("F3 - E3 - Eb3 - C3 - | F2 - - - - . . ."),
            Brush.Plays("x . x . x . x x | x! . . . . . . .")
        )
    );
}
