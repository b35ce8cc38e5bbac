/*
 * Starts the game on damaged preference files and checks that it still reaches its menu with
 * usable values. Each row of Files supplies the text of the main file, perhaps a backup, and one
 * summary line of what the stores should then report. The test writes the files, attaches
 * Preferences to their folder, starts the game and builds the same summary from the live getters.
 * It then opens the settings panel, and expects a warning where the main file could not be parsed.
 */
using Ferrovane.Engine.Graphics;
using Game.PassengersMod;
using Game.Scripts.Map;
using Tovra;
using Tovra.Audio;

namespace Ferrovane.Tests.Game.Levels;

/// <summary>Preference files edited by hand, read by the game's own stores on the way to its menu.</summary>
public class EditedPreferencesTests : GameTest
{
    /// <summary>
    /// A row is a label, the main file, the backup or null for none, and the expected summary.
    /// Values are limited store by store: 99 stars read as 3 and -5 as 0, while the level being
    /// played and DataStore's current level pass through as -5 or 99999. A value of the wrong kind,
    /// such as the text "7" or the fraction 2.5 for a whole number, reads as if the key were
    /// absent.
    /// </summary>
    public static TheoryData<string, string, string?, string> Files =>
        new()
        {
            {
                "huge values",
                """
                    { "STARS_ON_LEVEL1": 99, "MAX_COMPLETED_LEVEL": 99999, "PLAY_LEVEL_NAME": 99999,
                      "Level_1_EnfScore": 2147483647, "starsCount": 2147483647, "COINS": 2147483647,
                      "CURRENT_LEVEL": 99999, "QualitySettingsLevel": 40, "CurrentLanguage": 9999,
                      "TovraMainVolume": 40, "tovragroupvolumeMUSIC": 1e30 }
                    """,
                null,
                "stars 3, completed 99999, playing 99999, best 2147483647 | coins 2147483647 then 2147483647, "
                    + "level 99999 | wallet 2147483647 | quality 2, volume 1, music 1"
            },
            {
                "negative values",
                """
                    { "STARS_ON_LEVEL1": -5, "MAX_COMPLETED_LEVEL": -5, "PLAY_LEVEL_NAME": -5, "Level_1_EnfScore": -9,
                      "starsCount": -100, "COINS": -7, "CURRENT_LEVEL": -5, "QualitySettingsLevel": -3,
                      "CurrentLanguage": -1, "TovraMainVolume": -2, "tovragroupvolumeMUSIC": -0.5 }
                    """,
                null,
                "stars 0, completed 0, playing -5, best 0 | coins 0 then 10, level -5 | wallet 0 | quality 0, "
                    + "volume 0, music 0"
            },
            {
                "texts and fractions where whole numbers belong, and keys of no one",
                """
                    { "STARS_ON_LEVEL1": "three", "MAX_COMPLETED_LEVEL": "7", "PLAY_LEVEL_NAME": 2.5,
                      "COINS": "lots", "starsCount": 1e400, "QualitySettingsLevel": "High", "CurrentLanguage": "Klingon",
                      "TovraMainVolume": "loud", "SOMEONE_ELSES_KEY": 5, "": "" }
                    """,
                null,
                "stars 0, completed 0, playing 0, best 0 | coins 0 then 10, level 0 | wallet 0 | quality 2, "
                    + "volume 1, music 1"
            },
            {
                "a file cut short, beside its good copy",
                """{ "STARS_ON_LEVEL1": 3, "MAX_COMPLETED_LEV""",
                """{ "STARS_ON_LEVEL1": 2, "MAX_COMPLETED_LEVEL": 4, "COINS": 30 }""",
                "stars 2, completed 4, playing 0, best 0 | coins 30 then 40, level 0 | wallet 0 | quality 2, "
                    + "volume 1, music 1"
            },
            {
                "an empty file and no copy",
                "",
                null,
                "stars 0, completed 0, playing 0, best 0 | coins 0 then 10, level 0 | wallet 0 | quality 2, "
                    + "volume 1, music 1"
            },
        };

    [FreshTheory]
    [MemberData(nameof(Files))]
    public void TheMenuOpensAndEveryValueReadsWithinItsRange(
        string damage,
        string file,
        string? copy,
        string expected
    )
    {
        // The files have to be in place before Preferences is attached and the game prepared,
        // because the start itself already reads from them.
        File.WriteAllText(Path.Combine(TempFolder, "preferences.json"), file);
        if (copy is not null)
            File.WriteAllText(Path.Combine(TempFolder, "preferences.backup.json"), copy);
        Preferences.Attach(TempFolder);
        PrepareGame();
        StartAtTheMenu();

        // Coins are read before and after adding 10 to show both limits: 2147483647 stays there
        // instead of overflowing, and -7 counts as 0, so the sum becomes 10 and not 3.
        int coins = DataStore.GetCoins();
        DataStore.SaveCoins(10);
        string read =
            $"stars {LevelsBuffer.GetStarsCount(1)}, completed {LevelsBuffer.GetMaxCompletedLevel()}, "
            + $"playing {LevelsBuffer.GetPlayLevelName()}, best {LevelsBuffer.GetHighScoreOnInfinityLevel(1)} | "
            + $"coins {coins} then {DataStore.GetCoins()}, level {DataStore.GetCurrentLevel()} | "
            + $"wallet {StarWallet.Stars} | quality {Quality.Level}, volume {AudioControllerBase.GetVolume()}, "
            + $"music {AudioController.GetGroupVolume(StreamGroup.MUSIC)}";
        // The label stands on both sides so that a failure names the row it came from.
        Assert.Equal((damage, expected), (damage, read));
        // The language is checked apart from the summary: 9999, -1 or "Klingon" has to end as one
        // of the available languages, whichever that is.
        Assert.Contains(Languages.GetLanguage(), TovraSettings.settings.available_languages);

        TapOn("Gear");
        RunSeconds(0.5f);
        Assert.NotNull(Stage.FindObject("Quality"));
        // Only a file that is no JSON object is set aside; one with odd values is read.
        if (file is "" || copy is not null)
            ExpectWarning("set aside");
    }
}
