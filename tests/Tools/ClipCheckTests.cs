/*
 * Tests the search for sound clips that the game names but a language lacks. ClipNameScan collects
 * each clip name with the place that uses it, and ClipCheck looks those uses up among the sounds
 * in Resources. One test takes a shipped clip away and expects findings about it alone; the other
 * scans a small made-up class and compares the full list of names and lines.
 */
using Ferrovane.Tools.Check;

namespace Ferrovane.Tests.Tools;

public class ClipCheckTests : GameTest
{
    /// <summary>
    /// A clip under NonLanguage serves both languages, so its rows name just one of the languages
    /// that must report it.
    /// </summary>
    [FreshTheory]
    [InlineData(
        "MultiLanguage/Russian/n-14",
        "game/traffic/Trains/RawEventTrigger.cs",
        "\"n-14\" in Russian"
    )]
    [InlineData("MultiLanguage/English/n-22", "game/level/GameController.Ending.cs", "\"n-22\" in English")]
    [InlineData("NonLanguage/train3", "game/traffic/Trains/TrainController.cs", "\"train3\" in Russian")]
    [InlineData("NonLanguage/PickItem_04", "game/hud/CarsCounter.cs", "\"PickItem_04\" in English")]
    [InlineData(
        "NonLanguage/music_Ferrovane2Loop_Win",
        "SoundMusicController",
        "\"music_Ferrovane2Loop_Win\" in English"
    )]
    [InlineData("NonLanguage/Button - Click", "the project settings", "\"Button - Click\" in Russian")]
    // No code names this line yet, but English has it and Russian must too.
    [InlineData("MultiLanguage/Russian/n-27", "sounds", "\"n-27\" in Russian")]
    public void AClipThatALanguageLacksIsReportedWithItsNameAndLanguage(
        string clip,
        string where,
        string what
    )
    {
        PrepareGame();
        var uses = ClipCheck.Uses(ClipNameScan.Sources);
        // With nothing removed there must be no finding, so whatever is found below comes from the
        // removal.
        Assert.Empty(ClipCheck.Run(uses));

        // Shows that the clip is there to be removed; the case of its letters may differ from the
        // path on disk.
        Assert.Contains($"sounds/{clip}", Resources.Paths, StringComparer.OrdinalIgnoreCase);
        Resources.Remove($"sounds/{clip}");
        var findings = ClipCheck.Run(uses);

        // The place is compared by its start, as a line number may follow the file's name.
        Assert.Contains(findings, finding => finding.Where.StartsWith(where) && finding.What == what);
        Assert.All(findings, finding => Assert.Equal("missing clip", finding.Kind));
        Assert.All(findings, finding => Assert.Contains(Path.GetFileName(clip), finding.What));
    }

    [FreshFact]
    public void TheScanFollowsNamesThroughFieldsMembersAndTheOtherPartsOfAClass()
    {
        const string Text = """
            class Honk
            {
                private const string Short = "horn_short";
                private static readonly string[] Moos = ["cow1", "cow2"];
                private string Chosen => Dice.Cosmetic.Pick(Moos);

                void Sound()
                {
                    AudioController.PlaySound("bell", StreamGroup.FX);
                    voice.TalkQueue(Short);
                    // voice.TalkQueue("n-99");
                    effects.Play(Chosen, 0.5f);
                    effects.Play(other.Short);
                    SoundTrack.PlaySound(new("[~SOUND]" + clip.Name), clip);
                    voice.TalkQueueRandom(Far);
                }
            }
            """;
        const string OtherPart = """private static readonly string[] Far = ["n-40", "n-41"];""";

        var uses = ClipNameScan.InText("Honk.cs", Text, Text + OtherPart).ToList();

        // The order counts too: an array gives one use for each of its names, all at the line of
        // the call.
        Assert.Equal(
            [
                new("bell", "Honk.cs, line 9"),
                new("horn_short", "Honk.cs, line 10"),
                new("cow1", "Honk.cs, line 12"),
                new("cow2", "Honk.cs, line 12"),
                new("n-40", "Honk.cs, line 15"),
                new("n-41", "Honk.cs, line 15"),
            ],
            uses
        );
    }
}
