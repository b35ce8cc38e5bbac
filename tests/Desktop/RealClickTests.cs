/*
 * Clicks on the screen of a running game and waits for the new language to reach the preferences
 * file. The window size must stay 640x360, as the click goes to a fixed point.
 */
using System.Text.Json.Nodes;

namespace Ferrovane.Tests.Desktop;

public class RealClickTests : DesktopTest
{
    // The middle of the window, where the scene's one button stands.
    private static readonly Vector2 LanguageButton = new(320, 180);

    /// <summary>
    /// Null while the file or the key is missing, so it can be polled.
    /// </summary>
    private int? SavedLanguage
    {
        get
        {
            string file = Path.Combine(DataFolder, "preferences.json");
            return File.Exists(file)
                ? (int?)JsonNode.Parse(File.ReadAllText(file))![Languages.settings_lang_pref]
                : null;
        }
    }

    [Fact]
    public void AMouseClickOnTheLanguageButtonEndsUpInThePreferences()
    {
        Variables["LC_ALL"] = Variables["LANG"] = "en_US.UTF-8";
        var game = Play("--scene", "LanguageButton", "--size", "640x360");

        Screen.Click(LanguageButton);

        game.WaitUntil(() => SavedLanguage == (int)Languages.Language.Russian, "Russian was saved");
        game.Quit();
    }
}
