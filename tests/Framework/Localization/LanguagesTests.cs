/*
 * Tests how the game settles on a language and how it switches. GetSystemLanguage turns the
 * device's tag into a Language, DetectLanguage weighs the saved choice, the device and the
 * available list, and SetLanguage saves and announces a change. The first tests call these
 * functions directly after setting Phone, App and Settings; only the last one runs
 * InitLocalization.Init, since a switch needs a started localization.
 */
using Tovra.Localization;
using static Languages;
using static Languages.Language;

namespace Ferrovane.Tests.Framework.Localization;

public class LanguagesTests : LocalizationTest
{
    /// <summary>
    /// Letter case and the separator do not matter, as PT_br shows, and a region or script may
    /// follow. The tag af gives None, while an unlisted or empty tag gives English.
    /// </summary>
    [FreshFact]
    public void TheDevicesTagGivesItsLanguage()
    {
        (string Tag, Language Expected)[] cases =
        [
            ("ru", Russian),
            ("PT_br", Portuguese),
            ("nb-NO", Norwegian),
            ("ca-ES", Spanish),
            ("zh", Chinese),
            ("zh-Hans-CN", Chinese),
            ("zh-TW", Chinese),
            ("hi-IN", Hindi),
            ("kk-KZ", Kazakh),
            ("fil-PH", Filipino),
            ("af", None),
            ("sw-KE", English),
            ("", English),
        ];
        foreach (var (tag, expected) in cases)
        {
            Phone.Locale = tag;
            // The tag stands on both sides only so that a failure names its case.
            Assert.Equal((tag, expected), (tag, GetSystemLanguage()));
        }

        // Only Android names the languages that it does not number.
        (App.Platform, Phone.Locale) = (Platform.IOS, "kk");
        Assert.Equal(English, DetectLanguage(checkAvailable: true));
        Assert.False(IsMuslim());
    }

    [FreshFact]
    public void TheDeviceNumbersItsLanguagesAsTheGameDoes()
    {
        // Casting between the two enums is right only while they number the same languages alike.
        // Comparing names at each number shows any shift.
        for (var lang = Arabic; lang <= Vietnamese; lang++)
            Assert.Equal(lang.ToString(), ((DeviceLanguage)lang).ToString());
    }

    /// <summary>
    /// A saved choice counts only if it is available: Russian saved, with English and German on
    /// offer and a German device, gives German. Ukrainian falls back to Russian, then to English;
    /// without either kind of match the first listed language, German, is taken.
    /// </summary>
    [FreshFact]
    public void DetectionPrefersTheSavedChoiceThenTheDeviceThenTheNearestAvailable()
    {
        (Language Saved, string Tag, Language[] Available, Language Expected)[] cases =
        [
            (Russian, "en", [English, Russian], Russian),
            (Russian, "de", [English, German], German),
            (None, "uk", [English, Russian], Russian),
            (None, "uk", [English, Russian, Ukrainian], Ukrainian),
            (None, "uk", [German, English], English),
            (None, "fr", [German, Russian], German),
            ((Language)999, "fr", [], English),
        ];
        // The last case must stay last: its tag fr is still set on the phone when the final
        // assertion expects French.
        foreach (var (saved, tag, available, expected) in cases)
        {
            SaveSetting(saved);
            (Phone.Locale, Settings.available_languages) = (tag, available);
            Assert.Equal(expected, DetectLanguage(checkAvailable: true));
        }

        // Before the start there is only the device to go by.
        Assert.Equal((French, French), (GetLanguage(), GetNextLanguage()));
    }

    [FreshFact]
    public void ASwitchIsSavedAndAnnouncedOnceAndAnUnavailableOneChangesNothing()
    {
        InitLocalization.Init();
        List<Language> announced = [];
        OnLangChange += announced.Add;

        SetLanguage(English);
        // Names are matched by exact case, so this one is ignored, just as choosing the current
        // English above is.
        SetLanguageByName("russian");
        Assert.Empty(announced);

        SetLanguageByName("Russian");
        SetLanguage(German);
        ExpectError("Language are not available for project German");
        Assert.Equal([Russian, Russian], announced);
        Assert.Equal((Russian, English, "Играть"), (GetLanguage(), GetNextLanguage(), PlayText));
        // The choice is stored as the enum's number, so renumbering Language would change the
        // meaning of saved settings.
        Assert.Equal(30, Preferences.GetInt("CurrentLanguage"));
    }
}
