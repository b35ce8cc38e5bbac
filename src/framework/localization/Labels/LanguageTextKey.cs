namespace Tovra.Localization;

/// <summary>Shows the text with that key.</summary>
public class LanguageTextKey : LocalizedLabel
{
    [LocalizedTextKey]
    public string text_key = "";

    /// <summary>Shown when the table lacks the key. Left empty, it becomes the label's authored text.</summary>
    public string defaultValue = "";

    protected override string Translate(string shownText)
    {
        if (defaultValue == "")
            defaultValue = shownText;
        return LocalizationManager.GetString(text_key, defaultValue);
    }
}
