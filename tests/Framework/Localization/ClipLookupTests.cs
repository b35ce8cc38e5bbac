/*
 * Checks how GetSound finds clips by name among those shared by all languages and those of the
 * current one. Clips are registered as resources under Sounds before InitLocalization.Init, which
 * has to run before lookups; SetLanguage then changes which language folder is searched.
 */
using Ferrovane.Engine.Sound;
using Tovra.Localization;
using static Tovra.LocalizationManager;

namespace Ferrovane.Tests.Framework.Localization;

public class ClipLookupTests : LocalizationTest
{
    [FreshFact]
    public void TheLanguagesClipComesFirstWhateverItsCaseAndGoesWithTheLanguage()
    {
        var common = AddClip("NonLanguage/Hello");
        var english = AddClip("MultiLanguage/English/HELLO");
        var russian = AddClip("MultiLanguage/Russian/Bye");
        InitLocalization.Init();
        Assert.Same(english, GetSound("hello"));
        Assert.Null(GetSound("Bye"));
        ExpectError("Sound [Bye] not found!");

        // Russian has no "Hello", so the shared clip answers, while "Bye" becomes available. Both
        // are found whatever the case of the name.
        SetLanguage(Languages.Language.Russian);
        Assert.Equal((common, russian), (GetSound("hello"), GetSound("BYE")));
    }

    [FreshFact]
    public void OfTwoClipsWithOneNameTheFirstStays()
    {
        var first = AddClip("NonLanguage/A/Bell");
        // The name differs from the first only in case and folder, so it collides and is reported,
        // not stored.
        AddClip("NonLanguage/B/bell");
        InitLocalization.Init();
        ExpectError("Can't add sound [bell]");
        Assert.Same(first, GetSound("bell"));
    }

    [FreshFact]
    public void AMissingClipIsAnErrorBeforeTheStartButNotInAProjectWithoutSounds()
    {
        Assert.Null(GetSound("Bell"));
        ExpectError($"You try to get the AudioClip [Bell] early. {earlyTryMessage}");

        InitLocalization.Init();
        // After the start, with no sounds registered, the same lookup gives null and no error is
        // expected.
        Assert.Null(GetSound("Bell"));
    }

    private static SoundClip AddClip(string path)
    {
        var clip = new SoundClip(Path.GetFileName(path), [0], 8000);
        // The factory returns the one captured clip, which lets the tests compare by identity.
        Resources.Add($"Sounds/{path}", () => clip);
        return clip;
    }
}
