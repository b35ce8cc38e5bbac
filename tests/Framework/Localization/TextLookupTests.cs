/*
 * Tests LocalizationManager.GetString and the label components that show its texts. Tables come
 * from AddTable in the base class and have to be added before InitLocalization.Init, which loads a
 * built-in table at once. The later tests cover labels that exist before the table does, and
 * labels that are switched off while the language changes.
 */
using Ferrovane.Engine.UI;
using Tovra.Localization;
using static Languages.Language;
using static Tovra.LocalizationManager;

namespace Ferrovane.Tests.Framework.Localization;

public class TextLookupTests : LocalizationTest
{
    [FreshFact]
    public void TheFirstEntryWinsAndAMissingKeyIsAnErrorOnlyWithoutADefault()
    {
        AddTable(English, """{"data": [{"key": "a", "text": "1"}, {"key": "a", "text": "2"}]}""");
        InitLocalization.Init();
        // Keys are compared by case, so A is missing although a exists. Of the three missing keys
        // only c is logged: it was asked for with an empty default, which counts as none.
        Assert.Equal(
            ["1", "####", "x", "####"],
            [GetString("a"), GetString("A"), GetString("b", "x"), GetString("c", "")]
        );
        ExpectError("Text with key 'c'  does not exist .");
    }

    [FreshFact]
    public void AskingBeforeAnyTableIsAnErrorUnlessTablesAreOff()
    {
        // The default is still returned, but asking too early is logged even so.
        Assert.Equal("x", GetString("a", "x"));
        ExpectError($"You try to get the string [a] early. {earlyTryMessage}");

        // With the format none no table will ever come, so a lookup gives the placeholder without
        // an error.
        Settings.locale_text_format = TextFormat.none;
        InitLocalization.Init();
        Assert.Equal("####", PlayText);
    }

    [FreshTheory]
    [InlineData(null, 0)]
    [InlineData("{\"data\": [", 1)]
    public void AMissingOrBrokenTableGivesWayToTheMainLanguages(string? content, int errors)
    {
        (Phone.Locale, Settings.available_languages) = ("es", [Spanish, English]);
        // Null stands for no file at all. That brings only the warning, while a file that cannot
        // be parsed is an error as well.
        if (content is not null)
            AddTable(Spanish, content);
        InitLocalization.Init();

        ExpectError("LoadableLangText: could not read resources text/spanish\n", errors);
        ExpectWarning("Text file for Spanish not found !");
        // The chosen language stays Spanish; only the loaded text is English. Code that needs the
        // language of the texts must read loaded_text_lang.
        Assert.Equal((Spanish, English, "Play"), (GetLanguage(), loaded_text_lang, PlayText));
    }

    [FreshFact]
    public void TheLoaderRefusesCsv()
    {
        // TryParse can read this format, but the loader turns it down before parsing.
        Settings.locale_text_format = TextFormat.Obsolete;
        AddTable(English, "Keys,English\nplay_btn,Play");
        InitLocalization.Init();
        RunFrames(3);
        ExpectError("LoadableLangText are not supported text format Obsolete");
        Assert.Null(localization_text);
    }

    /// <summary>
    /// In MainMenu the text is there as soon as the scene is; in InitScene the label starts with
    /// its authored text and is filled later.
    /// </summary>
    [FreshTheory]
    [InlineData("MainMenu", "Играть")]
    [InlineData("InitScene", "authored")]
    public void ALabelOfTheVeryFirstSceneGetsItsTextWithoutAnError(string scene, string atFirst)
    {
        Phone.Locale = "ru-RU";
        Label? label = null;
        SceneCatalogue.Add("InitScene", () => label = AddLabel(new LanguageText()));
        // If InitScene has already made the label, the main menu must not replace it, or the test
        // would watch the wrong one.
        SceneCatalogue.Add("MainMenu", () => label ??= AddLabel(new LanguageText()));
        // There is no call to Init here: the start-up code is run by the game loop, which is given
        // the assembly that holds Languages.
        GameLoop.Start(scene, typeof(Languages).Assembly);
        Assert.Equal(atFirst, label!.Text);
        RunUntil(() => label.Text == "Играть");
    }

    [FreshFact]
    public void EnabledLabelsFollowASwitchAtOnceAndOthersWhenTheyAreEnabled()
    {
        InitLocalization.Init();
        Label[] labels =
        [
            AddLabel(new LanguageText()),
            AddLabel(new LanguageTextKey { text_key = "play_btn" }),
            AddLabel(new LanguageTextKey { text_key = "unknown" }),
        ];
        // A label whose key is unknown keeps its authored text instead of showing the placeholder.
        Assert.Equal(["Play", "Play", "authored"], labels.Select(label => label.Text));

        // An inactive label misses the announcement and keeps Play; it reads the current text when
        // it is made active again.
        labels[1].Object.Active = false;
        SetLanguage(Russian);
        Assert.Equal(["Играть", "Play", "authored"], labels.Select(label => label.Text));
        labels[1].Object.Active = true;
        Assert.Equal("Играть", labels[1].Text);
    }
}
