/*
 * Turns a language tag into an English name and a DeviceLanguage value, both for Phone. LanguageOf
 * parses the name that EnglishNameOf finds for the first subtag as an enum member, then looks at
 * the second subtag for Chinese alone. A name in the table must therefore match its member's
 * spelling, case included, or the language counts as unrecognised.
 */
namespace Ferrovane.Engine;

/// <summary>Reads language tags. The game ships without the runtime's culture data, hence a table of its own.</summary>
internal static class LanguageTags
{
    public static DeviceLanguage LanguageOf(string tag)
    {
        // Fails for the empty name of an unknown tag and for a name without an enum member, which
        // EnglishNameOf still reports.
        if (!Enum.TryParse(EnglishNameOf(tag), out DeviceLanguage language))
            return DeviceLanguage.Unrecognised;
        if (language != DeviceLanguage.Chinese)
            return language;
        // The second subtag decides, so a script outranks the region after it: "zh-Hans-HK" is
        // simplified, "zh-HK" traditional, and bare "zh" stays Chinese.
        return Subtags(tag) switch
        {
            [_, "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.TraditionalChinese,
            [_, "hans" or "cn" or "sg", ..] => DeviceLanguage.SimplifiedChinese,
            _ => language,
        };
    }

    public static string EnglishNameOf(string tag) =>
        Subtags(tag)[0] switch
        {
            "af" => "Afrikaans",
            "ar" => "Arabic",
            "be" => "Belarusian",
            "bg" => "Bulgarian",
            "ca" => "Catalan",
            "cs" => "Czech",
            "da" => "Danish",
            "de" => "German",
            "el" => "Greek",
            "en" => "English",
            "es" => "Spanish",
            "et" => "Estonian",
            "eu" => "Basque",
            "fi" => "Finnish",
            "fil" or "tl" => "Filipino",
            "fo" => "Faroese",
            "fr" => "French",
            "he" => "Hebrew",
            "hi" => "Hindi",
            "hu" => "Hungarian",
            "id" => "Indonesian",
            "is" => "Icelandic",
            "it" => "Italian",
            "ja" => "Japanese",
            "kk" => "Kazakh",
            "ko" => "Korean",
            "lt" => "Lithuanian",
            "lv" => "Latvian",
            "nl" => "Dutch",
            "no" or "nb" or "nn" => "Norwegian",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ro" => "Romanian",
            "ru" => "Russian",
            "sk" => "Slovak",
            "sl" => "Slovenian",
            "sr" or "hr" or "bs" => "SerboCroatian",
            "sv" => "Swedish",
            "th" => "Thai",
            "tr" => "Turkish",
            "uk" => "Ukrainian",
            "vi" => "Vietnamese",
            "zh" => "Chinese",
            _ => "",
        };

    /// <summary>
    /// Split returns at least one element, so index 0 exists even for an empty tag; "pt_BR" gives
    /// "pt" and "br".
    /// </summary>
    private static string[] Subtags(string tag) => tag.ToLowerInvariant().Split('-', '_');
}
