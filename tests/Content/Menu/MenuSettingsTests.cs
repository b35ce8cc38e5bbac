/*
 * Changes sound, language and quality by taps, then checks that a second run on the same folder
 * reads the same values. SettingsNow flattens the three into one string, so both runs compare
 * alike. Saving and stopping the loop must come before the second run, which gets nothing from the
 * first but the folder's path.
 */
using Ferrovane.Content;
using Ferrovane.Desktop;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Content.Menu;

/// <summary>The settings of the real menu, changed by taps, and a second run on the same data folder.</summary>
public class MenuSettingsTests : GameTest
{
    [FreshFact]
    public void TheSoundTheLanguageAndTheQualityChosenInTheMenuHoldAfterARestart()
    {
        Preferences.Attach(TempFolder);
        PrepareGame();
        StartAtTheMenu();
        Assert.Equal("True English 2", SettingsNow());

        TapOn("Gear");
        RunSeconds(0.4f);
        TapOn("menu_sound");
        TapOn("LanguageButton");
        RunSeconds(0.5f);
        TapOn("Russian");
        // The level starts at 2 and is 0 after these two taps, as the strings before and after
        // show.
        TapOn("Back");
        TapOn("Back");
        Assert.Equal(
            "Низкая",
            Stage
                .FindObject("Quality")!
                .SelfAndDescendants()
                .Select(part => part.Find<Ferrovane.Engine.UI.Label>()?.Text)
                .Last(text => text is not null)
        );
        TapOn("Close");
        RunSeconds(0.5f);
        Assert.Equal("False Russian 0", SettingsNow());
        Preferences.Save();
        GameLoop.Stop();

        // The copied type is not the SecondRun this code was compiled against, so its method is
        // reached by reflection, and the answer returns as a plain string.
        var probe = new FreshContext().CopyOf(typeof(SecondRun));
        Assert.Equal(
            "False Russian 0",
            probe.GetMethod(nameof(SecondRun.Settings))!.Invoke(null, [TempFolder])
        );
    }

    public static string SettingsNow() =>
        $"{GameSettings.IsSoundsEnabled()} {Languages.GetLanguage()} {Quality.Level}";

    /// <summary>Lives in a context of its own, so that it starts with none of the first run's statics.</summary>
    public static class SecondRun
    {
        public static string Settings(string folder)
        {
            MainThread.Claim();
            Preferences.Attach(folder, mayWrite: false);
            GameSetup.Prepare(new(folder));
            GameSetup.Start(GameContent.FirstScene);
            // Gives up after five seconds, so a start that hangs still ends in a failed
            // comparison.
            for (float end = Clock.RealTime + 5; Clock.RealTime < end && Stage.Active.Name != "MainMenu"; )
                GameLoop.RunFrame(FrameTime);
            string seen = $"{Stage.Active.Name} {SettingsNow()}";
            GameLoop.Stop();
            // Strips just the expected scene: "MainMenu False Russian 0" becomes "False Russian
            // 0", while another scene's name stays in and fails the test.
            return seen.Replace("MainMenu ", "");
        }
    }
}
