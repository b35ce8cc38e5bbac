/*
 * Holds one tune as text: a loop of five sections and two short endings, one for a win and one for
 * a loss. Melodies name their notes, while most of the accompaniment is written as chord tones and
 * so follows whatever chart its section has. Static fields are initialised from top to bottom, so
 * the metre and instruments must stay above the lines, and the lines above the scores that use
 * them. The text is parsed only when a score is performed, so a mistake in a bar shows up then.
 */
namespace Ferrovane.Tools.Sounds;

/// <summary>A village band's polka in C major, over the chuffing of a tank engine.</summary>
internal static class BranchLinePolka
{
    /// <summary>
    /// Eight bars of eight signs, one for each half beat. A line break parts bars just as "|" does,
    /// and extra spaces only align the columns.
    /// </summary>
    private const string Call = """
        G4 .  C5 D5 E5 -  G5 -  | E5 D5 C5 D5 E5 -  C5 .  | A4 .  C5 D5 F5 -  A5 -  | G5 F5 E5 F5 G5 -  -  .
        F5 .  F5 E5 D5 -  A4 -  | B4 C5 D5 E5 F5 -  D5 .  | E5 .  G5 .  E5 D5 C5 E5 | D5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// The Bb4 and the Ab5 belong to the C7 and Fm of its chart, so the two must be changed
    /// together.
    /// </summary>
    private const string Answer = """
        G4 .  C5 D5 E5 -  G5 -  | E5 D5 C5 D5 E5 -  Bb4 . | A4 .  C5 D5 F5 -  A5 -  | Ab5 - G5 F5 C5 -  D5 -
        E5 .  G5 .  E5 D5 C5 .  | D5 .  F#5 A5 G5 F5 D5 B4 | C5 - E5 -  C5 .  .  .  | .  .  .  .  .  .  .  .
        """;

    private const string Trio = """
        A5 -  -  -  G5 -  F5 -  | C6 -  -  -  A5 -  -  .  | G5 -  -  E5 G5 -  C6 -  | B5 -  A5 -  E5 -  -  .
        F5 -  -  D5 F5 -  A5 -  | G5 -  -  F5 D5 -  B4 -  | C5 -  E5 -  G5 -  C6 -  | Bb5 - -  -  G5 -  -  .
        """;

    /// <summary>
    /// The C#6 is the third of A7 and each F#5 that of D7; the closing G7 leads back to C.
    /// </summary>
    private const string WayBack = """
        A5 -  -  -  G5 -  F5 -  | C6 -  -  -  A5 -  -  .  | G5 -  -  E5 G5 -  C6 -  | C#6 - A5 -  E5 -  G5 -
        F#5 - -  D5 F#5 - A5 -  | C6 -  A5 -  F#5 - D5 -  | G5 .  G5 .  F5 .  F5 .  | D5 .  B4 .  G4 .  .  .
        """;

    /// <summary>
    /// Sounds only in the eighth bar, where the answer rests. Over C, from the whistle's lowest E5,
    /// "x" gives E5, G5 and C6.
    /// </summary>
    private const string TootToot = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | x  .  x  -  -  -  .  .
        """;

    /// <summary>
    /// The sixth bar is shared: D7 has its first four steps and G7 the last four.
    /// </summary>
    private const string AnswerChart = "C | C7 | F | Fm | C | D7 G7 | C | C";

    /// <summary>
    /// A step lasts 60 / 138 / 2, about 0.217 s, and a bar eight of them, about 1.74 s.
    /// </summary>
    private static readonly Metre Metre = new(BeatsPerMinute: 138, BeatsPerBar: 4, StepsPerBeat: 2);

    /// <summary>
    /// The levels of the others are decibels relative to this melody at 0.
    /// </summary>
    private static readonly Instrument Clarinet = new(71, Level: 0, Pan: -0.1) { Hold = 0.85 };
    private static readonly Instrument Flute = new(73, Level: -1, Pan: 0.1);
    private static readonly Instrument Horn = new(60, Level: -7, Pan: 0.35) { Lowest = "C4" };
    private static readonly Instrument Glockenspiel = new(9, Level: -8, Pan: 0.4);
    private static readonly Instrument Xylophone = new(13, Level: -10, Pan: -0.45) { Lowest = "G4" };
    private static readonly Instrument SteamWhistle = new(75, Level: -3, Pan: 0.25) { Lowest = "E5" };
    private static readonly Instrument Accordion = new(21, Level: -7, Pan: -0.35) { Hold = 0.6 };
    /// <summary>
    /// From F2 up, the root of C is C3 (48), and "5," is 48 + 7 - 12 = 43, G2.
    /// </summary>
    private static readonly Instrument Tuba = new(58, Level: -4) { Lowest = "F2", Reverb = 0.15 };
    /// <summary>
    /// For a drum the first number is the kit and Drum the key. Each drum is an instrument of its
    /// own, so each has its own level and pan.
    /// </summary>
    private static readonly Instrument Chuff = new(0, Level: -15, Pan: 0.2) { Drum = 69 };
    private static readonly Instrument BassDrum = new(0, Level: -14) { Drum = 36, Reverb = 0.1 };
    private static readonly Instrument WoodBlock = new(0, Level: -16, Pan: -0.3) { Drum = 76 };

    /// <summary>
    /// The tuba takes the even steps and the accordion the odd ones, so that they alternate. One
    /// bar is written and repeated through the section.
    /// </summary>
    private static readonly Line[] OomPah =
    [
        Tuba.Plays("1 . 5, . 1 . 5, ."),
        Accordion.Plays(". x . x . x . x"),
        Chuff.Plays("x! x x x x! x x x"),
        BassDrum.Plays("x . . . x . . ."),
    ];

    /// <summary>
    /// Thinner than the pattern above: the tuba's two bars go four times into eight, and the
    /// accordion enters only on the third and seventh steps.
    /// </summary>
    private static readonly Line[] Coasting =
    [
        Tuba.Plays("1 - . . 5, - . . | 1 - . . 5, . 3, ."),
        Accordion.Plays(". . x - . . x -"),
        Xylophone.Plays("1 5 1' 5 3 5 1' 5"),
        Chuff.Plays("x! . x x x! . x x"),
    ];

    // The wheels on the rail joints.
    private static readonly Line Clack = WoodBlock.Plays(". . . . . . . . | . . x x . . x x");

    /// <summary>
    /// Five sections of eight bars make 320 steps, about 69.6 s. Harmonised lines reuse the
    /// melody's text and rhythm with a chord tone below each note: A5 over F gives F5.
    /// </summary>
    public static readonly Score Loop = new(
        Metre,
        new Section("C | C | F | C | Dm | G7 | C | G7", [Clarinet.Plays(Call), .. OomPah]),
        new Section(
            AnswerChart,
            [
                Clarinet.Plays(Answer),
                Horn.Plays("3 - - - - - - ."),
                SteamWhistle.Plays(TootToot),
                Clack,
                .. OomPah,
            ]
        ),
        new Section("F | F | C | Am | Dm | G7 | C | C7", [Flute.Plays(Trio), .. Coasting]),
        new Section(
            "F | F#dim | C | A7 | D7 | D7 | G7 | G7",
            [Flute.Plays(WayBack), Clarinet.Harmonises(WayBack), Clack, .. Coasting]
        ),
        new Section(
            AnswerChart,
            [
                Clarinet.Plays(Answer),
                Glockenspiel.Plays(Answer, octaves: 1),
                Horn.Harmonises(Answer),
                SteamWhistle.Plays(TootToot),
                Clack,
                .. OomPah,
            ]
        )
    );

    /// <summary>
    /// The first bar changes chord every two steps, and its pairs of notes fit C, C, F and G7 in
    /// turn.
    /// </summary>
    private const string Fanfare = "G4 C5 E5 G5 A5 F5 B5 G5 | C6! - - - - - . .";

    public static readonly Score Win = new(
        Metre,
        new Section(
            "C C F G7 | C",
            Clarinet.Plays(Fanfare),
            Glockenspiel.Plays(Fanfare, octaves: 1),
            SteamWhistle.Plays(". . . . . . . . | . . . x . x - -"),
            Accordion.Plays(". x . x x x x x | x! - - - - - - -"),
            Tuba.Plays("1 . 5, . 1 . 1 . | 1! - - - . . . ."),
            BassDrum.Plays("x . . . x . x . | x! . . . . . . .")
        )
    );

    /// <summary>The engine runs out of steam.</summary>
    public static readonly Score Loss = new(
        Metre with
        {
            BeatsPerMinute = 112,
        },
        new Section(
            "C Cdim Fm G7 | Cm",
            Clarinet.Plays("G5 - F#5 - F5 - D5 B4 | C5 - - - . . . ."),
            Accordion.Plays("x - x - x - x - | x - - - - - . ."),
            Tuba.Plays("C3 . A2 . Ab2 . G2 . | C3 - . G2 . C2 - ."),
            Chuff.Plays("x! x x x x . x . | x . . x . . . .")
        )
    );
}
