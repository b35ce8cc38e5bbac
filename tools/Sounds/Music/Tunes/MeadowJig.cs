/*
 * Sets a jig as three scores in text notation: a loop of six eight-bar sections, a three-bar win
 * and a two-bar loss. Tunes and chord charts are constants; instruments turn them and some short
 * patterns into lines, and sections join a chart with its lines. Static fields are set from top to
 * bottom, so a field must stand below those it reads: were Dancing above Rolling, its spread would
 * meet null and the class would fail to initialise.
 */
namespace Ferrovane.Tools.Sounds;

/// <summary>A lilting jig in D major and six-eight time, for a slow train through the fields.</summary>
internal static class MeadowJig
{
    /// <summary>
    /// Eight bars of six steps, dashes and dots included: 2 beats of 3 steps. A bar with a step
    /// more or less would no longer line up with JigChart.
    /// </summary>
    private const string Jig = """
        A4  D5  E5  F#5 -   A5  | B5  -   G5  D5  -   G5  | A5  -   F#5 D5  E5  F#5 | E5  -   C#5 A4  -   .
        A4  D5  E5  F#5 -   A5  | B5  -   G5  D6  -   B5  | A5  G5  F#5 E5  F#5 E5  | D5  -   -   -   .   .
        """;

    private const string Uphill = """
        B5  -   -   F#5 -   B5  | A5  -   -   F#5 -   C#5 | D5  E5  F#5 G5  -   B5  | A5  -   -   F#5 -   .
        G5  -   -   E5  -   G5  | F#5 -   D5  B4  C#5 D5  | E5  -   G#5 B5  -   G#5 | A5  -   -   G5  -   E5
        """;

    /// <summary>
    /// Bar six has two chords in its chart, "D Bm", and the tune splits likewise: A5 - F#5 on D,
    /// then B5 - F#5 on Bm.
    /// </summary>
    private const string Halt = """
        D6  -   B5  G5  -   B5  | A5  -   -   F#5 -   .   | B5  -   G5  E5  -   G5  | F#5 -   -   D5  -   .
        G5  A5  B5  D6  -   B5  | A5  -   F#5 B5  -   F#5 | G5  F#5 E5  A5  -   C#5 | D5  -   -   -   .   .
        """;

    private const string JigChart = "D | G | D | A | D | G | A7 | D";
    /// <summary>
    /// Ends on A7, which pulls towards D: JigChart comes next in the fourth section, and also at
    /// the head of Loop.
    /// </summary>
    private const string UphillChart = "Bm | F#m | G | D | Em | Bm | E7 | A7";

    /// <summary>
    /// A step lasts 60 / 100 / 3 = 0.2 s and a bar 1.2 s, so the 48 bars of Loop take 57.6 s.
    /// </summary>
    private static readonly Metre Metre = new(BeatsPerMinute: 100, BeatsPerBar: 2, StepsPerBeat: 3);

    private static readonly Instrument Recorder = new(74, Level: 0, Pan: 0.1) { Reverb = 0.55 };
    private static readonly Instrument Oboe = new(68, Level: -2, Pan: -0.2) { Reverb = 0.55 };
    private static readonly Instrument MusicBox = new(10, Level: -2, Pan: 0.25) { Reverb = 0.6 };
    private static readonly Instrument Marimba = new(12, Level: -6, Pan: 0.45);
    private static readonly Instrument Guitar = new(25, Level: -6, Pan: -0.45) { Lowest = "D3", Hold = 1.8 };
    private static readonly Instrument Strings = new(48, Level: -11, Pan: 0.3) { Lowest = "A3", Hold = 0.98 };
    private static readonly Instrument Pizzicato = new(45, Level: -10, Pan: 0.35) { Lowest = "A3" };
    private static readonly Instrument Bass = new(32, Level: -5) { Lowest = "G2", Reverb = 0.15 };
    private static readonly Instrument HandDrum = new(0, Level: -14, Pan: -0.1) { Drum = 64 };
    private static readonly Instrument Tambourine = new(0, Level: -17, Pan: 0.3) { Drum = 54 };
    private static readonly Instrument Triangle = new(0, Level: -20, Pan: -0.4) { Drum = 81 };

    private static readonly Line Picking = Guitar.Plays("1 5 1' 3' 1' 5");
    private static readonly Line Pad = Strings.Plays("x - - - - -");

    /// <summary>
    /// These patterns name no pitches, so they can go under JigChart and UphillChart alike. They
    /// are one or two bars long, which divides a section of eight evenly.
    /// </summary>
    private static readonly Line[] Rolling =
    [
        Picking,
        Bass.Plays("1 - . 5, - ."),
        HandDrum.Plays("x! . x x . . | x! . x x x x"),
    ];

    private static readonly Line[] Dancing =
    [
        .. Rolling,
        Pizzicato.Plays(". . x . . x"),
        Tambourine.Plays(". . . x! . x"),
    ];

    /// <summary>
    /// The fifth section lists its own lines instead of spreading Rolling, which is how the drums
    /// drop out for the halt.
    /// </summary>
    public static readonly Score Loop = new(
        Metre,
        new Section(JigChart, [Recorder.Plays(Jig), .. Rolling]),
        new Section(JigChart, [Recorder.Plays(Jig), Marimba.Harmonises(Jig), .. Dancing]),
        new Section(UphillChart, [Oboe.Plays(Uphill), Pad, .. Rolling]),
        new Section(JigChart, [Recorder.Plays(Jig), Marimba.Plays(Jig, octaves: -1), Pad, .. Dancing]),
        new Section(
            "G | D | Em | D | G | D Bm | Em A7 | D",
            MusicBox.Plays(Halt),
            Picking,
            Pizzicato.Plays(". . . x . ."),
            Bass.Plays("1 - - 1 - ."),
            Triangle.Plays("x . . . . . | . . . . . .")
        ),
        new Section(UphillChart, [Recorder.Plays(Uphill), Marimba.Harmonises(Uphill), Pad, .. Dancing])
    );

    /// <summary>
    /// The middle bar follows "G A" by halves: B5 G5 B5, then C#6 A5 C#6.
    /// </summary>
    private const string Skip = "A4 D5 F#5 A5 F#5 A5 | B5 G5 B5 C#6 A5 C#6 | D6! - - - - .";

    /// <summary>
    /// The with expression copies the metre, so Loop keeps its 100 beats a minute; three bars at
    /// 116 last about 3.1 s.
    /// </summary>
    public static readonly Score Win = new(
        Metre with
        {
            BeatsPerMinute = 116,
        },
        new Section(
            "D | G A | D",
            Recorder.Plays(Skip),
            Marimba.Harmonises(Skip),
            MusicBox.Plays(". . . . . . | . . . . . . | D5 F#5 A5 D6 - -"),
            Guitar.Plays("x . x x . x | x . x x . x | x! - - . . ."),
            Bass.Plays("1 - . 5, - . | 1 - . 1 - . | 1! - - - - ."),
            Tambourine.Plays("x . . x . x | x . x x x x | x! . . . . .")
        )
    );

    /// <summary>The tune sighs and sinks into the minor.</summary>
    public static readonly Score Loss = new(
        Metre with
        {
            BeatsPerMinute = 76,
        },
        new Section(
            "Gm A7 | Dm",
            Recorder.Plays("Bb5 A5 G5 F5 E5 C#5 | D5 - - - . ."),
            Guitar.Plays("1 3 5 1 3 5 | 1' 5 3 1 - ."),
            Strings.Plays("x - - x - - | x - - - . ."),
            Bass.Plays("1 - - 1 - - | 1, - - - . .")
        )
    );
}
