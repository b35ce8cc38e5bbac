/*
 * Carries a score to finished stereo and lists the tunes to be made. Rendering performs the notes,
 * records each instrument as its own stem, mixes the stems channel by channel, fits the result to
 * the score's length and then sets its loudness.
 */
namespace Ferrovane.Tools.Sounds;

/// <summary>A loop, or one of the stingers that end it.</summary>
internal sealed record Track(string Name, Score Score, bool IsLoop) : ISound
{
    /// <summary>
    /// Added to the end of each recording, so that last notes and reverb can die away beyond the
    /// score.
    /// </summary>
    private const double RingingSeconds = 3;
    private const double StingerFadeSeconds = 0.8;

    public static readonly Track[] All =
    [
        .. Tune("music_Ferrovane1Loop", BranchLinePolka.Loop, BranchLinePolka.Win, BranchLinePolka.Loss),
        .. Tune("music_Ferrovane2Loop", MeadowJig.Loop, MeadowJig.Win, MeadowJig.Loss),
        .. Tune("music_Ferrovane3Loop", ShuntersShuffle.Loop, ShuntersShuffle.Win, ShuntersShuffle.Loss),
    ];

    public string Path => "NonLanguage/" + Name;
    public SoundKind Kind => SoundKind.Music;
    public int Quality => 3;

    public Wave[] Render()
    {
        // Instruments are records and group by value: two with equal settings would share one stem
        // and one level.
        var stems = Score.Perform().GroupBy(note => note.Player).Select(Record).ToList();
        Wave[] mix =
        [
            Wave.Mix(stems.ConvertAll(stem => stem[0])),
            Wave.Mix(stems.ConvertAll(stem => stem[1])),
        ];
        // The stems outlast the score by the ringing time, which a loop folds in and a stinger
        // fades.
        mix = Array.ConvertAll(mix, channel =>
            IsLoop ? channel.Folded(Score.Seconds) : channel.FadedOut(Score.Seconds, StingerFadeSeconds)
        );
        // Limiting comes last, as the change of loudness moves the peaks.
        return Array.ConvertAll(mix.AtLoudness(Kind.Target), channel => channel.Limited());
    }

    private static Track[] Tune(string name, Score loop, Score win, Score loss) =>
        [
            new(name, loop, IsLoop: true),
            new(name + "_Win", win, IsLoop: false),
            new(name + "_Loose", loss, IsLoop: false),
        ];

    /// <summary>Each instrument is recorded alone, so that its level does not depend on the sound font's.</summary>
    private Wave[] Record(IGrouping<Instrument, Note> part) =>
        Synthesiser
            .Play(MidiFile.Of(part.Key, part, Score.Seconds + RingingSeconds))
            .AtLoudness(Kind.Target + part.Key.Level);
}
