/*
 * Answers which languages the project offers and passes the player's choice on. The lists come
 * from the settings, while the current language is held by LocalizationManager, which must be
 * initialized before SetLanguage is called. SaveSetting stores a choice for DetectLanguage to read
 * later; it does not switch the language itself.
 */
using Tovra;
using Tovra.Localization;
using Tovra.Utility;

/// <summary>The languages that the project offers, and the player's choice among them.</summary>
public static partial class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    /// <summary>
    /// Holds no handlers of its own: they land on the storage's static event, so subscribing works
    /// before a storage exists.
    /// </summary>
    public static event Action<Language> OnLangChange
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => TovraSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    /// <summary>
    /// None counts as absent even if the settings list it.
    /// </summary>
    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(TovraSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static void SaveSetting(Language lang)
    {
        Preferences.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }

    public static void SetLanguage(Language lang)
    {
        TovraDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    /// <summary>
    /// The name must match the enum member exactly, case included; an unknown name changes nothing.
    /// </summary>
    public static void SetLanguageByName(string name)
    {
        int index = Array.FindIndex(available_languages, lang => lang.ToString() == name);
        if (index >= 0)
            SetLanguage(available_languages[index]);
    }

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    /// <summary>The language to fall back on.</summary>
    public static Language GetMainLanguage() =>
        available_languages.Length == 0 || IsAvailable(Language.English)
            ? Language.English
            : available_languages[0];

    /// <summary>
    /// Goes round the offered list: after the last of three, (2 + 1) % 3 leads back to the first. A
    /// current language outside the list is returned unchanged, which also keeps an empty list from
    /// a division by zero.
    /// </summary>
    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        int index = Array.IndexOf(available_languages, current);
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }
}
