/*
 * Walks into the debug menu by input alone. Six taps on the hidden object bring up a text field,
 * typed digits and Enter open the list of entries, and Close leads back to the main menu. Frames
 * must run between the steps, because each lookup searches the stage as it stands at that moment.
 */
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Content.Menu;

/// <summary>The way into the debug menu from the real main menu, and back.</summary>
public class DebugMenuTests : GameTest
{
    [FreshFact]
    public void SixTapsOnTheTitleAndTheCodeOpenTheMenuWithEveryModulesEntries()
    {
        Preferences.Attach(TempFolder);
        PrepareGame();
        StartAtTheMenu();
        var title = Stage.All<HiddenInformation>().Single().Object;
        for (int i = 0; i < 6; i++)
            TapOn(title);
        RunFrames(2);
        var field = Stage.All<TextField>().Single();
        TapOn(field.Object);
        InputQueue.Text("8539");
        RunFrames();
        TapOn(Captioned("Enter"));
        RunFrames(6);

        string[] entries =
        [
            "Rate app",
            "Test Helper",
            "Clear data",
            "Close",
            "Debug Tovra",
            "Unlock progress",
            "Enable Music",
            "Test Push",
            "Debug Ads",
            "Interstitial",
            "Rewarded",
            "Banner",
            "Ad Bot|Top",
        ];
        // The lookup itself is the check: Captioned throws when no control, or more than one,
        // carries the caption.
        Assert.All(entries, entry => Assert.NotNull(Captioned(entry)));
        var info = Stage.FindObject("Content")!.Children.First().Get<Label>().Text;
        Assert.Contains("Rate Me ", info);
        Assert.Contains("|Audience:<b>", info);

        TapOn(Captioned("Close"));
        // The way back takes an unknown number of frames, so its end is awaited, not counted.
        RunUntil(() => Stage.Active.Name == "MainMenu" && Stage.All<HiddenInformation>().Count == 1);
    }

    private static SceneObject Captioned(string caption) =>
        Stage.All<Control>().Single(control => control.Object.FindBelow<Label>()?.Text == caption).Object;
}
