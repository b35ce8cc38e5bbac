/*
 * Gives the rest of the game one static entry to the current language, its clips and its texts.
 * Initialize must come first, as it supplies the storage that the other calls lean on. Before
 * that, SetLanguage throws, the sound calls log an error and do nothing more, and GetLanguage
 * answers by detection.
 */
using Ferrovane.Engine.Sound;
using Tovra.Localization;
using Tovra.Utility;
using static Languages;

namespace Tovra;

/// <summary>Serves clips by name and texts by key in the current language.</summary>
public static partial class LocalizationManager
{
    public const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    /// <summary>The language's clips are ready. Its text table may still be on its way.</summary>
    public static event Action<Language> OnLanguageLoaded
    {
        add => OnLangChange += value;
        remove => OnLangChange -= value;
    }

    /// <summary>Null until the start-up hook has run.</summary>
    public static LocalizationStorage? storage { get; private set; }

    /// <param name="target">None detects the language.</param>
    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        // Assigned before the language is set up, so that code run during InitLanguage can already
        // reach the storage through this class.
        storage = storage_handler;
        if (target == Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    public static void SetLanguage(Language lang) =>
        (storage ?? throw new InvalidOperationException(earlyTryMessage)).InitLanguage(lang);

    /// <summary>
    /// Without a storage this may name a device language that the project does not offer, since
    /// availability is not demanded here.
    /// </summary>
    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static SoundClip? GetSound(string name)
    {
        // The language's own clips are searched before the shared ones, so a localized clip hides
        // a shared clip of the same name. The result is null both when called early and when
        // neither set has the name.
        if (storage is null)
            LogEarly("get the AudioClip", name);
        else if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            return clip;
        else
            TovraDebug.Localization.Error($"Sound [{name}] not found!");
        return null;
    }

    /// <summary>
    /// A clip added before Initialize is dropped, not queued; the caller has to add it again.
    /// </summary>
    public static void AddSound(SoundClip? clip, bool multilanguage)
    {
        if (clip is null)
            TovraDebug.Localization.Error("You try to add the NULL AudioClip");
        else if (storage is null)
            LogEarly("add the AudioClip", clip.Name);
        else
            LocalizationStorage.AddSound(
                clip,
                multilanguage ? storage.language_sounds : storage.nonlanguage_sounds
            );
    }

    private static void LogEarly(string attempt, string name) =>
        TovraDebug.Localization.Error($"You try to {attempt} [{name}] early. {earlyTryMessage}");
}
