/*
 * Checks that preferences keep their values across restarts, damaged files, a failing disk and a
 * killed process. Values are set in memory, written by Save and read when Attach is given a
 * folder; Restart does both in that order. Beside the main file there is a backup that takes over
 * when the main one cannot be read. The last test runs SaveForEver in a child process and inspects
 * both files after killing it.
 */
using System.Text;

namespace Ferrovane.Tests.Engine.Core;

public class PreferencesTests : EngineTest
{
    private string MainFile => Path.Combine(TempFolder, "preferences.json");

    public override void Dispose()
    {
        // A save still to come would bring the folder back.
        Preferences.Save();
        base.Dispose();
    }

    [FreshFact]
    public void ValuesComeBackExactlyAndMisfitsReadAsTheFallback()
    {
        float[] floats = [0.1f, -1e-45f, float.MaxValue, 7.038531e-26f, 16_777_216];
        const string text = "Поезд \"7\"\n\0🚂";
        // Written before Attach, with a byte order mark that the reader must accept.
        File.WriteAllText(MainFile, """{ "huge": 1e99, "long": 3000000000, "whole": 2.0 }""", Encoding.UTF8);
        Preferences.Attach(TempFolder);
        for (int i = 0; i < floats.Length; i++)
            Preferences.SetFloat($"float{i}", floats[i]);
        Preferences.SetInt("int", int.MinValue + 1);
        Preferences.SetText("text", text);
        Preferences.SetText("digits", "12");
        // Half of a surrogate pair has no UTF-8 form. Saving it must neither fail nor log
        // anything.
        Preferences.SetText("half a character", "a\ud83d");
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetFloat("infinite", float.PositiveInfinity);
        Restart();

        Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}")));
        Assert.Equal((int.MinValue + 1, 2), (Preferences.GetInt("int"), Preferences.GetInt("whole")));
        Assert.Equal((text, "none"), (Preferences.GetText("text"), Preferences.GetText("int", "none")));
        // Each misfit has its own reason: two numbers are too large for an int, 0.1 is not whole,
        // "12" is text, and "INT" differs from "int" in case. The whole number 2.0 does fit, as
        // checked above.
        Assert.All(["huge", "long", "float0", "digits", "INT"], key =>
            Assert.Equal(9, Preferences.GetInt(key, 9))
        );
        Assert.All(["huge", "digits", "nan", "infinite"], key =>
            Assert.Equal(9, Preferences.GetFloat(key, 9))
        );
        Assert.Empty(Logged);

        Preferences.Remove("int");
        Restart();
        Assert.Equal((false, true), (Preferences.Has("int"), Preferences.Has("text")));
        Preferences.Clear();
        Restart();
        Assert.False(Preferences.Has("text"));
    }

    [FreshFact]
    public void ChangesAreSavedOnPauseOnQuitAndUnaskedEvenIfTheyNeverStop()
    {
        Preferences.Attach(TempFolder);
        App.PauseChanged += _ => Preferences.SetInt("paused", 1);
        // The handler changes a value during the pause itself, so the save has to come after the
        // handlers.
        App.ReportPaused(true);
        Assert.Contains("paused", File.ReadAllText(MainFile));

        int count = 0;
        Poll.Until(
            () =>
            {
                // A new value at each poll: a save that waited for a quiet moment would not come.
                Preferences.SetInt("count", count++);
                return File.ReadAllText(MainFile).Contains("count");
            },
            "the background save"
        );

        // Sets a preference in every hook, including the one at destruction, so Stop must save
        // after the last object is gone.
        new SceneObject("a").Add(new Probe("a", [])).Then = hook => Preferences.SetInt(hook, 1);
        GameLoop.Stop();
        Assert.Contains("destroyed", File.ReadAllText(MainFile));
    }

    /// <summary>
    /// Besides an empty and a cut file there are bytes that are not UTF-8, since ÿ becomes a single
    /// byte in Latin-1, and valid JSON of the wrong shape: a list and a nested object.
    /// </summary>
    [FreshTheory]
    [InlineData("")]
    [InlineData("{ \"stars\": 1")]
    [InlineData("\0\0ÿþgarbage")]
    [InlineData("{ \"stars\": \"ÿ\" }")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"stars\": { \"level\": 1 } }")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        byte[] bytes = Encoding.Latin1.GetBytes(damage);
        Preferences.Attach(TempFolder);
        // The second turn shows that the backup follows along: it must give 3, not the 2 of the
        // first turn.
        for (int stars = 2; stars <= 3; stars++)
        {
            Preferences.SetInt("stars", stars);
            Preferences.Save();
            // Comes after the save, so nothing is pending and the Save in Restart leaves the
            // damage in place for Attach to find.
            File.WriteAllBytes(MainFile, bytes);
            Restart();
            Assert.Equal(stars, Preferences.GetInt("stars"));
        }

        ExpectWarning("set aside", times: 2);
        // Both damaged files are kept unchanged, so the second has not overwritten the first.
        Assert.Equal([bytes, bytes], Directory.GetFiles(TempFolder, "*damaged*").Select(File.ReadAllBytes));
        Preferences.Save();
        Assert.Contains("\"stars\": 3", File.ReadAllText(MainFile));
    }

    [FreshFact]
    public void AFailingDiskCostsOneWarningAndSavingResumesWithIt()
    {
        string folder = Path.Combine(TempFolder, "blocked");
        // A file in the place of the folder makes each save fail until it is deleted.
        File.WriteAllText(folder, "");
        Preferences.Attach(folder);
        for (int stars = 1; stars <= 3; stars++)
        {
            Preferences.SetInt("stars", stars);
            Preferences.Save();
        }
        ExpectWarning("cannot be saved");

        File.Delete(folder);
        // No value has been set since the failures, so a failed save must leave its changes
        // pending.
        Preferences.Save();
        Assert.Contains("\"stars\": 3", File.ReadAllText(Path.Combine(folder, "preferences.json")));
    }

    [FreshFact]
    public void KillingTheProcessInTheMiddleOfSavesLosesNothingThatWasSaved()
    {
        for (int round = 0; round < 12; round++)
        {
            using ChildProcess child = new(ChildProgram.Command(SaveForEver, TempFolder));
            child.WaitUntil(() => child.Output.Length > 0, "the first save");
            // Waits 0 to 11 ms, so the kill falls at a different point of the saving each time.
            Thread.Sleep(round);
            child.Kill();

            // Each file by itself, so that one cannot cover for the other.
            Assert.All([MainFile, Path.Combine(TempFolder, "preferences.backup.json")], path =>
            {
                using var stream = File.OpenRead(path);
                var stored = PreferenceJson.Parse(stream);
                Assert.NotNull(stored);
                // The child prints a number once its save is done, so the files may be ahead of
                // the last line read but not behind it.
                Assert.True(int.Parse(stored["count"].Text) >= int.Parse(child.Output[^1]));
            });
        }
    }

    private static int SaveForEver(string[] args)
    {
        Preferences.Attach(args[0]);
        // Makes each write long, so a kill is more likely to fall in the middle of one.
        Preferences.SetText("ballast", new string('x', 200_000));
        while (true)
        {
            Preferences.SetInt("count", Preferences.GetInt("count") + 1);
            Preferences.Save();
            // Must stay after Save, as the test takes a printed number for a saved one.
            Console.WriteLine(Preferences.GetInt("count"));
        }
    }

    /// <summary>
    /// Stands for closing and reopening the game: what was set is written, then the values are read
    /// from the folder again.
    /// </summary>
    private void Restart()
    {
        Preferences.Save();
        Preferences.Attach(TempFolder);
    }
}
