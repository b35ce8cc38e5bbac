namespace Tovra.Localization;

/// <summary>Shows the text whose key is the name of the alias.</summary>
public sealed class LanguageText : LocalizedLabel
{
    public AliasNames alias;

    public enum AliasNames
    {
        play_btn = 0,
    }

    protected override string Translate(string shownText) => LocalizationManager.GetString(alias.ToString());
}
