/*
 * Runs the game as a process of its own and checks what it leaves in its data folder: the saved
 * preferences, the logs and the crash reports. Tests that need files in place write them before
 * the game starts, and saved results are read once it has ended. Later starts on the same folder
 * show what one run leaves for the next.
 */
using Ferrovane.Desktop.Launching;

namespace Ferrovane.Tests.Desktop;

public class DataFolderTests : DesktopTest
{
    private string Saved => File.ReadAllText(Path.Combine(DataFolder, "preferences.json"));

    [Fact]
    public void ASecondInstanceIsRefusedUntilTheFirstIsKilled()
    {
        var first = Play();
        Assert.Contains("already running", Start("--data-dir", DataFolder).WaitForRefusal());
        // The refused start must not have moved or overwritten the log of the game still running.
        Assert.Contains(first.LogLines, line => line.Contains("first frame"));

        // A killed process cannot tidy up, so whatever marks the folder as taken must not outlive
        // it.
        first.Kill();
        Play().Quit();
    }

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    [InlineData("HUP", false)]
    public void ASignalQuitsInGoodOrderAndSaves(string signal, bool whilePaused)
    {
        var game = Play("--scene", "Witness");
        if (whilePaused)
        {
            Screen.TakeFocus();
            // Without this wait the signal could arrive before the game has paused, and the case
            // would test nothing new.
            game.WaitForLog("paused True");
        }
        game.Quit(signal);
        Assert.Contains("\"farewell\": \"said\"", Saved);
    }

    /// <summary>
    /// The sentence names a report of its own in the log folder, which holds the run's first words and its last,
    /// and which the next start, that moves the log along, leaves where it is.
    /// </summary>
    [Theory]
    [InlineData("CrashInFrame")]
    [InlineData("CrashOnThread")]
    public void ACrashSavesProgressAndIsReportedEvenInAFullLog(string scene)
    {
        UseScreen();
        var game = Start("--scene", scene);
        string log = Path.Combine(DataFolder, "logs", "latest.log");

        string sentence = game.WaitForRefusal();
        string report = Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "logs"), "crash-*.log"));
        Assert.EndsWith($"the report is in {report}.", sentence);
        Assert.Contains("\"stars\": 3", Saved);
        // The log may pass its limit a little, as the notice and the error are still written once
        // it is full.
        Assert.InRange(new FileInfo(log).Length, 0, RunLog.MostBytes + 20_000);
        Assert.Single(game.LogLines, line => line.Contains("log is full"));
        Assert.Contains(game.LogLines, line => line.StartsWith("ERROR") && line.EndsWith("derailed"));
        Assert.Contains(game.LogLines, line => line.StartsWith("ERROR") && line.Contains(scene));
        string[] reported = File.ReadAllLines(report);
        Assert.Contains("seed", reported[0]);
        Assert.Contains(reported, line => line.StartsWith("ERROR") && line.EndsWith("derailed"));

        Play("--scene", "Witness").Quit();
        // Compared after another full run, since that start is the one that shifts the logs.
        Assert.Equal(reported, File.ReadAllLines(report));
    }

    [Fact]
    public void EveryLineOfTheLogHasItsLevelAndOldLogsArePruned()
    {
        string logs = Directory.CreateDirectory(Path.Combine(DataFolder, "logs")).FullName;
        File.WriteAllText(Path.Combine(logs, "latest.log"), "age 0");
        // Each file holds its own age, so the contents show where it went. If three were kept,
        // ages 0, 1 and 2 would remain as previous logs and age 3 would be gone.
        for (int age = 1; age <= RunLog.OldLogsKept; age++)
            File.WriteAllText(Path.Combine(logs, $"previous-{age}.log"), $"age {age}");

        var game = Play("--scene", "Witness");
        game.Quit();

        Assert.All(game.LogLines, line => Assert.Matches("^(INFO|WARN) ", line));
        Assert.Contains(game.LogLines, line => line.StartsWith("WARN") && line.EndsWith(" lines"));
        Assert.Equal(
            Enumerable.Range(0, RunLog.OldLogsKept).Select(age => $"age {age}"),
            Directory.GetFiles(logs, "previous*").Order().Select(File.ReadAllText)
        );
    }

    [Fact]
    public void AnUnwritableFolderCostsOneWarningAndTheGamePlaysOn()
    {
        // A file at this path keeps the folder from being created, whatever rights the user has.
        File.WriteAllText(DataFolder, "a file where the folder should be");
        UseScreen();
        var game = Start("--development");
        // No log file can exist here, so the first frame is looked for in the error output, where
        // INFO lines appear as well.
        game.WaitUntil(() => game.Errors.Any(line => line.Contains("first frame")), "the first frame");
        game.Quit();

        string warning = Assert.Single(game.Errors, line => !line.StartsWith("INFO"));
        Assert.Matches("^WARN .*Nothing will be saved", warning);
    }
}
