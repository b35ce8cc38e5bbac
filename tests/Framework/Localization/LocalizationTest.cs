/*
 * Common ground for the localization tests: the constructor registers the settings and two tables
 * with Resources as factories, so a test can still change Settings or add tables before it calls
 * InitLocalization.Init.
 */
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Localization;
using static Languages;

namespace Ferrovane.Tests.Framework.Localization;

/// <summary>English and Russian, with JSON tables under "text/". Nothing has started yet.</summary>
public abstract class LocalizationTest : EngineTest
{
    protected LocalizationTest()
    {
        Resources.Add(TovraSettings.ResourcePath, () => Settings);
        AddTable(Language.English, Table("Play"));
        AddTable(Language.Russian, Table("Играть"));
    }

    protected TovraSettingsData Settings { get; } =
        new() { locale_text_format = TextFormat.JsonSingleRoot, localized_text_path = new("text/", "") };

    protected static string PlayText => LocalizationManager.GetString("play_btn");

    protected static string Table(string playText) =>
        $$"""{"data": [{"key": "play_btn", "text": "{{playText}}"}]}""";

    /// <summary>
    /// Adding a table for a language that has one replaces it, which tests use to swap the English
    /// text. The loader names these paths in lower case, as in text/spanish.
    /// </summary>
    protected static void AddTable(Language lang, string content) =>
        Resources.Add($"text/{lang}", () => new TextFile(lang.ToString(), content));

    /// <summary>
    /// The label has its authored text before the source is added, so a text left untouched can be
    /// told from one filled in.
    /// </summary>
    protected static Label AddLabel(LocalizedLabel source, string authored = "authored")
    {
        var label = new SceneObject("label").Add(new Label { Text = authored });
        label.Object.Add(source);
        return label;
    }
}
