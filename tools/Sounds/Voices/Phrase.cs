namespace Ferrovane.Tools.Sounds;

/// <summary>One of the dispatcher's lines, in one language, as the voice storage finds it.</summary>
internal sealed record Phrase(Languages.Language Language, string Name, string Words) : ISound
{
    // The tools run from artifacts/bin/Ferrovane.Tools/release, and the tests from beside them.
    private static readonly string Folder = System.IO.Path.GetFullPath(
        "../../../../tools/Sounds/Voices",
        AppContext.BaseDirectory
    );

    public static readonly Phrase[] All =
    [
        .. Read(Languages.Language.English),
        .. Read(Languages.Language.Russian),
    ];

    public string Path => $"MultiLanguage/{Language}/{Name}";
    public SoundKind Kind => SoundKind.Voice;
    public bool IsLoop => false;
    public int Quality => 4;

    public Wave[] Render()
    {
        var speaker = Language == Languages.Language.Russian ? Speaker.Russian : Speaker.English;
        // The voices leave a pause and a breath before and after the words, which would only delay the
        // next line.
        const float Breath = 0.004f;
        var spoken = speaker.Say(Words).Above(70).Trimmed(Breath).Reversed().Trimmed(Breath).Reversed();
        return [Kind.Levelled(spoken.Held(attack: 0.005, release: 0.03).At(0.01))];
    }

    /// <summary>The lines of a language's file: a name, a tab and the words; # begins a comment.</summary>
    private static IEnumerable<Phrase> Read(Languages.Language language) =>
        File.ReadLines(System.IO.Path.Combine(Folder, $"{language}.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .Select(parts =>
                parts.Length == 2
                    ? new Phrase(language, parts[0], parts[1])
                    : throw new FormatException(
                        $"{language}.txt: \"{string.Join(' ', parts)}\" is not a name, a tab and words."
                    )
            );
}
