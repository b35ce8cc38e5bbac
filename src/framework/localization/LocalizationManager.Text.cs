/*
 * Keeps the one text table in use and replaces it when the language changes. InitLanguageText
 * notes the wanted language and starts a load; ResultLoadTextHandler receives the outcome,
 * installs the table and raises OnTextLoaded, or turns to the main language. Until a new table is
 * accepted, the previous one goes on serving GetString.
 */
using Tovra.Localization;
using Tovra.Utility;
using static Languages;

namespace Tovra;

public static partial class LocalizationManager
{
    /// <summary>Raised when a table has taken the place of the previous one.</summary>
    internal static SafeEvent<Action<Language>>? OnTextLoaded;

    // The language asked for last. A slow table of any other comes too late to count.
    private static Language wantedTextLang;

    public static LocalizationText? localization_text { get; private set; }

    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    /// <summary>
    /// With the format none no table will come, so nothing waits for one.
    /// </summary>
    internal static bool IsAwaitingFirstTable => localization_text is null && Format != TextFormat.none;

    private static TextFormat Format => TovraSettings.settings.locale_text_format;

    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (IsAwaitingFirstTable)
            LogEarly("get the string", key);
        return localization_text?[key, defValue] ?? defValue;
    }

    public static void InitLanguageText(Language lang)
    {
        // Must be set before the early return. With English loaded and French on its way, asking
        // for English again returns at once, and the late French table is then refused.
        wantedTextLang = lang;
        if (Format == TextFormat.none || localization_text?.loaded_lang == lang)
            return;
        var path = TovraSettings.settings.localized_text_path;
        new LoadableLangText(path, Format, ResultLoadTextHandler, lang).LoadOnZeroScene();
    }

    public static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        bool isWanted = lang == wantedTextLang;
        if (!successfully || result is null)
        {
            // Falls back just for the language still wanted. The check against the main language
            // ends the chain: without it, a missing main table would be requested again and again.
            if (isWanted && lang != loaded_text_lang && lang != GetMainLanguage())
                InitLanguageText(GetMainLanguage());
            TovraDebug.Localization.Warning($"Text file for {lang} not found !");
        }
        else if (isWanted)
        {
            // Set before the table is published, so handlers of OnTextLoaded read the right
            // loaded_text_lang.
            result.loaded_lang = lang;
            localization_text = result;
            OnTextLoaded.Invoke(lang);
        }
    }

    public static string FileExtension(TextFormat format) =>
        format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
            _ => "",
        };
}
