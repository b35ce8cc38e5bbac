using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra.Utility;
using Language = Languages.Language;

namespace Tovra.Localization;

/// <summary>
/// Shows the flag of the current language and its caption in that language. A project with one language hides
/// the whole setting.
/// </summary>
public sealed class LangButton : Component
{
    public Dictionary<Language, int> lang_icons = [];
    public Picture? img;

    /// <summary>Each named after its language.</summary>
    public Sprite[] lang_array = [];

    /// <summary>The language setting as a whole.</summary>
    public SceneObject? parentSettings;
    public Transform? toggles_parrent;

    /// <summary>A toggle with a <see cref="LangToggle"/>, whose toggle's tint target is the flag.</summary>
    public Template? toggle_template;
    public Label? language_text;

    private bool isParsed;

    public static string GetLangText(Language lang) =>
        lang switch
        {
            Language.Belarusian => "Мова: Беларуская",
            Language.Catalan => "Idioma: català",
            Language.Chinese => "语言中文",
            Language.Czech => "Jazyk: čeština",
            Language.Danish => "Sprog: dansk",
            Language.Dutch => "Taal: Nederlands",
            Language.Finnish => "Suomalainen",
            Language.French => "Langue: Française",
            Language.German => "Sprache: Deutsche",
            Language.Greek => "ελληνική γλώσσα",
            Language.Indonesian => "Bahasa: Indonesia",
            Language.Italian => "lingua italiana",
            Language.Japanese => "日本語",
            Language.Korean => "언어 한국어",
            Language.Norwegian => "Norsk språk",
            Language.Polish => "Język: Polski",
            Language.Portuguese => "Idioma: Portugues",
            Language.Romanian => "limba română",
            Language.Russian => "Язык: Русский",
            Language.Spanish => "Lengua: Española",
            Language.Turkish => "Dil Türkçe",
            Language.Ukrainian => "Мова: Українська",
            Language.Vietnamese => "Tiếng việt",
            Language.Hindi => "भाषा हिंदी",
            _ => "Language: " + lang,
        };

    public Picture? GetButtonImage() => img;

    /// <summary>A language without a flag keeps the flag shown before.</summary>
    public void SetSprite(Language lang)
    {
        if (GetLangSprite(lang) is { } sprite && img.Exists())
            img.Sprite = sprite;
        if (language_text.Exists())
            language_text.Text = GetLangText(lang);
    }

    public Sprite? GetLangSprite(Language lang)
    {
        if (lang_icons.TryGetValue(lang, out int index))
            return lang_array[index];
        TovraDebug.Localization.Error("Language icon not found for name: " + lang);
        return null;
    }

    /// <summary>Maps each language to its flag; a later flag for the same language wins.</summary>
    public void ParseIcons()
    {
        lang_icons = [];
        for (int i = 0; i < lang_array.Length; i++)
        {
            string name = lang_array[i].Name;
            if (Enum.TryParse(name, ignoreCase: true, out Language lang) && lang != Language.None)
                lang_icons[lang] = i;
            else
                TovraDebug.Localization.Error("Icon Key should be language name, but is: " + name);
        }
        isParsed = true;
    }

    /// <summary>Puts one toggle for each flag under the toggles' parent, in place of what was there.</summary>
    public void SpawnToggles()
    {
        if (toggles_parrent is null || toggle_template is null)
            return;
        if (!isParsed)
            ParseIcons();
        var parent = toggles_parrent.Object;
        foreach (var child in parent.Children.ToList())
            child.Destroy();
        var group = parent.Find<ToggleGroup>();
        foreach (var (lang, index) in lang_icons)
        {
            var copy = toggle_template.Spawn(parent);
            copy.Name = lang.ToString();
            copy.Transform.LocalScale = Vector3.One;
            if (copy.Find<Toggle>() is not { } toggle)
                continue;
            if (toggle.TintTarget is Picture flag)
                flag.Sprite = lang_array[index];
            copy.Find<LangToggle>()?.lang = lang;
            if (group is not null)
                toggle.Group = group;
        }
    }

    protected override void OnCreated()
    {
        if (Languages.available_languages.Length <= 1 && parentSettings.Exists())
            parentSettings.Active = false;
        img = Object.Find<Picture>();
        ParseIcons();
    }

    protected override void OnEnabled()
    {
        SetSprite(Languages.GetLanguage());
        LocalizationManager.OnLanguageLoaded += SetSprite;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= SetSprite;
}
