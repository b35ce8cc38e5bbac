/*
 * Fills one store with the clips of no language on construction, and refills the other on each
 * switch of language. InitLanguage ends in SetReadyLanguage, which records the language and raises
 * OnLanguageLoaded.
 */
using Ferrovane.Engine.Sound;
using Tovra.Utility;
using static Languages;

namespace Tovra.Localization;

/// <summary>Takes the clips from the built-in resources.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => Fill(nonlanguage_sounds, nonlanguage_path);

    public override void InitLanguage() => InitLanguage(DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == loaded_lang)
            return;
        if (!IsAvailable(required_lang))
        {
            TovraDebug.Localization.Error($"Language are not available for project {required_lang}");
            // Announces the old language again without saving it; if none was loaded yet, this
            // returns before any event.
            SetReadyLanguage(loaded_lang, save: false);
            return;
        }
        TovraDebug.Localization.Log($"Initialization resources for {required_lang}");
        Fill(language_sounds, $"{multilanguage_path}{required_lang}/");
        SetReadyLanguage(required_lang, save: true);
    }

    private static void Fill(Dictionary<string, SoundClip> sounds, string folder)
    {
        // AddSound keeps the first clip of a name, so clips left from the previous language would
        // win over the new ones.
        sounds.Clear();
        foreach (var clip in Resources.InFolder<SoundClip>(folder))
            AddSound(clip, sounds);
    }
}
