/*
 * Loads each available language in turn and compares its table with the keys of the table in place
 * after start-up, so a missing, extra, repeated or blank entry fails.
 */
using Tovra;
using Tovra.Localization;

namespace Ferrovane.Tests.Content;

public class TextTableTests : GameTest
{
    [FreshFact]
    public void EveryLanguageHasTheSameKeysOnceEachAndNoEmptyText()
    {
        PrepareGame();
        InitLocalization.Init();
        var keys = LocalizationManager.localization_text!.data.Select(entry => entry.key).Distinct().Order();
        foreach (var lang in Languages.available_languages)
        {
            Languages.SetLanguage(lang);
            var table = LocalizationManager.localization_text;
            Assert.Equal(lang, table.loaded_lang);
            // The keys here skip Distinct, so a key listed twice makes this side longer and fails.
            Assert.Equal(keys, table.data.Select(entry => entry.key).Order());
            Assert.DoesNotContain(table.data, entry => string.IsNullOrWhiteSpace(entry.text));
        }
    }
}
