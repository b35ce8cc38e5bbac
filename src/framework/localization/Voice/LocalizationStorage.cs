using Ferrovane.Engine.Sound;
using Tovra.Utility;
using static Languages;

namespace Tovra.Localization;

/// <summary>The clips of the current language and those of no language, by lower-case name.</summary>
public abstract class LocalizationStorage
{
    public static SafeEvent<Action<Language>>? OnLanguageLoaded { get; set; }

    public Dictionary<string, SoundClip> language_sounds { get; } = [];
    public Dictionary<string, SoundClip> nonlanguage_sounds { get; } = [];
    public Language loaded_lang { get; private set; }

    /// <summary>Of two clips with one name the first stays.</summary>
    public static void AddSound(SoundClip clip, Dictionary<string, SoundClip> dictionary) =>
        TovraDebug.Localization.Try(
            () => dictionary.Add(clip.Name.ToLowerInvariant(), clip),
            $"Can't add sound [{clip.Name}]"
        );

    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() =>
        loaded_lang != Language.None ? loaded_lang : DetectLanguage(checkAvailable: false);

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out SoundClip? clip) =>
        language_sounds.TryGetValue(name.ToLowerInvariant(), out clip);

    /// <summary>An empty store answers true without a clip, so a project without sounds logs no errors.</summary>
    public virtual bool TryGetSoundNonLang(string name, out SoundClip? clip) =>
        nonlanguage_sounds.TryGetValue(name.ToLowerInvariant(), out clip) || nonlanguage_sounds.Count == 0;

    public void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
            return;
        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        OnLanguageLoaded.Invoke(lang);
    }
}
