/*
 * Works out which language to start with when the player has not just chosen one. DetectLanguage
 * tries the saved choice, then the device's language, then a related language, and last the main
 * one. The device's language comes from GetOSLanguage, which first merges variants and then maps
 * the platform's list onto the project's own.
 */
using Tovra.Utility;

public static partial class Languages
{
    /// <summary>The saved choice, else the device's language or, if it must be available, the nearest that is.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var saved = (Language)Preferences.GetInt(settings_lang_pref);
        // A saved language that the project does not offer is passed over, as if nothing had been
        // saved.
        if (saved != Language.None && IsAvailable(saved))
            return saved;
        var device = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(device))
            return device;
        // A Ukrainian device gets Russian if that is offered; if the project has German alone, it
        // gets German through GetMainLanguage.
        var substitute = GetOverrideLanguage(device);
        return IsAvailable(substitute) ? substitute : GetMainLanguage();
    }

    public static Language GetSystemLanguage()
    {
        var lang = GetOSLanguage();
        TovraDebug.Localization.Log($"Device language is {lang}");
        return lang;
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Ukrainian or Language.Latvian or Language.Lithuanian
            ? Language.Russian
            : target;

    /// <summary>
    /// Goes by the device's language, whatever the player has chosen.
    /// </summary>
    public static bool IsMuslim() =>
        GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;

    public static DeviceLanguage FinlterNotSupported(DeviceLanguage code) =>
        code switch
        {
            DeviceLanguage.Catalan => DeviceLanguage.Spanish,
            DeviceLanguage.SimplifiedChinese or DeviceLanguage.TraditionalChinese => DeviceLanguage.Chinese,
            _ => code,
        };

    /// <summary>
    /// The last case casts by number, so a language added to either list must keep the numbers
    /// equal or get a case of its own above it, as Hindi has.
    /// </summary>
    private static Language GetOSLanguage() =>
        FinlterNotSupported(Phone.Language) switch
        {
            DeviceLanguage.Hindi => Language.Hindi,
            DeviceLanguage.Unrecognised when App.Platform == Platform.Android => Enum.TryParse(
                Phone.LanguageName,
                ignoreCase: true,
                out Language named
            )
                ? named
                : Language.English,
            // From Arabic to Vietnamese the two lists number alike.
            var code => (Language)code,
        };
}
