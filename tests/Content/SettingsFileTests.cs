/*
 * Shows that the two settings files fail differently. An error in the project's file stops the
 * start with an exception, while one in the device's file leaves a warning and the defaults.
 */
using Ferrovane.Desktop;
using Ferrovane.Device;
using Tovra;

namespace Ferrovane.Tests.Content;

public class SettingsFileTests : GameTest
{
    [FreshFact]
    public void TheShippedSettingsNameARealSceneAndKeepMusicSolo()
    {
        PrepareGame();
        Assert.True(SceneCatalogue.Contains(TovraSettings.settings.first_scene_name));
        Assert.Equal(
            [false, false, true],
            TovraSettings.settings.audio_groups.Select(group => group.isSoloGroup)
        );
    }

    [FreshTheory]
    [InlineData("transition_duraton: 1")]
    [InlineData("available_languages: [Klingon]")]
    [InlineData("first_scene_name: [")]
    public void BrokenProjectSettingsEndTheStartAndNameTheLine(string line)
    {
        PrepareGame();
        // The replacement must be added after preparing and before the start that reads it. The
        // comment in front puts the broken entry on the second line.
        Resources.Add("settings/project", () => new TextFile("project", $"# settings\n{line}"));
        var refusal = Assert.Throws<BrokenAssetException>(() => GameSetup.Start(SceneCatalogue.Names[0]));
        Assert.Contains("project.yaml, line ", refusal.Message);
    }

    /// <summary>
    /// One bad entry discards the whole file: the last two cases ask for offline, yet the phone
    /// stays online. An empty file is no error and gives no warning.
    /// </summary>
    [FreshTheory]
    [InlineData("online: false", false, 0)]
    [InlineData("", true, 0)]
    [InlineData("online: perhaps", true, 1)]
    [InlineData("online: false\n\t{{{", true, 1)]
    [InlineData("online: false\nremote: { fetch: soon }", true, 1)]
    public void ABrokenDeviceFileGivesOneWarningAndTheDefaults(string text, bool online, int warnings)
    {
        File.WriteAllText(Path.Combine(TempFolder, DeviceSettings.FileName), text);
        PrepareGame();
        Assert.Equal(online, Phone.IsOnline);
        ExpectWarning("device.yaml, line ", warnings);
    }
}
