using static Languages;

namespace Tovra.AppStore;

/// <summary>How the stores name a language: the page takes a language code, the lookup a country code.</summary>
public static class StoreLanguages
{
    private static readonly Dictionary<Language, (string Page, string Lookup)> Codes = new()
    {
        [Language.Arabic] = ("ar", "bh"),
        [Language.Chinese] = ("zh", "hk"),
        [Language.Czech] = ("cs", "cz"),
        [Language.Danish] = ("da", "dk"),
        [Language.Dutch] = ("nl", "nl"),
        [Language.Finnish] = ("fi", "fi"),
        [Language.French] = ("fr", "fr"),
        [Language.German] = ("de", "de"),
        [Language.Greek] = ("el", "gr"),
        [Language.Italian] = ("it", "it"),
        [Language.Japanese] = ("ja", "jp"),
        [Language.Korean] = ("ko", "kr"),
        [Language.Norwegian] = ("no", "no"),
        [Language.Polish] = ("pl", "pl"),
        [Language.Portuguese] = ("pt", "pt"),
        [Language.Romanian] = ("ro", "ro"),
        [Language.Russian] = ("ru", "ru"),
        [Language.Spanish] = ("es", "es"),
        [Language.Swedish] = ("sv", "se"),
        [Language.Thai] = ("th", "th"),
        [Language.Turkish] = ("tr", "tr"),
    };

    public static string GetLanguageISO2(Language language, Platform platform)
    {
        var (page, lookup) = Codes.GetValueOrDefault(language, ("en", "us"));
        return platform == Platform.IOS ? lookup : page;
    }
}
