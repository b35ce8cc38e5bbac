/*
 * Checks how analytics events travel from AnalyticsManager.Log through AnalyticsEngineLog and the
 * recorder to lines of JSON in the data folder, and how AnalyticsFile behaves by itself. Two tests
 * start a game through StartEmptyScene and read the file after GameLoop.Stop. The other two build
 * an AnalyticsFile on the temporary folder, append to it and must call Flush before they read.
 * EventsIn turns the stored lines back into short texts that the tests compare.
 */
using System.Text.Json.Nodes;
using Ferrovane.Desktop;
using Ferrovane.Device.Analytics;
using Tovra;
using Tovra.AnalyticsLog;

namespace Ferrovane.Tests.Device.Analytics;

public class EngineAnalyticsTests : GameTest
{
    // The writes run on the pool, which the tests that wait can keep busy for longer than the game's flush waits.
    private static readonly TimeSpan PatientFlush = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Looked up anew at each use, so it needs a game that StartEmptyScene has already started;
    /// before that there may be no plugin to find.
    /// </summary>
    private static EngineAnalyticsRecorder Recorder =>
        (EngineAnalyticsRecorder)Plugins.Find<IEngineAnalytics>()!;

    [FreshTheory]
    [InlineData(Platform.Android, true)]
    [InlineData(Platform.IOS, false)]
    public void EventsReachTheFileOnceAndInOrderByTheEndOfTheRun(Platform platform, bool tracks)
    {
        StartEmptyScene(platform);
        // Starting the game has subscribed already, as the failure test below gets its events
        // without this call. A second subscription must not write each event twice.
        AnalyticsEngineLog.Subscrbe();
        AnalyticsManager.Log(
            "Won",
            new Dictionary<string, object>
            {
                ["level"] = 3,
                ["time"] = 1.5f,
                ["rate"] = float.NaN,
                ["hard"] = true,
            }
        );
        // An event logged after the stop must still arrive. The file is read straight afterwards
        // with no flush, so "Late" has to be written by the time Log returns.
        GameLoop.Stop();
        AnalyticsManager.Log("Late");

        // JSON has no number for NaN, so it is stored as text, and so is the boolean, as "True".
        // The 3 and the 1.5 stay numbers. The first line comes from starting the scene.
        Assert.Equal(
            [
                """LogScreen {"screen":"Empty"}""",
                """Won {"level":3,"time":1.5,"rate":"NaN","hard":"True"}""",
                "Late {}",
            ],
            EventsIn(AnalyticsFile.FileName)
        );
        Assert.Equal((tracks, tracks), (Recorder.MayTrackUser, Recorder.MayReportDevice));
    }

    [FreshFact]
    public void AFailureIsLoggedAndCostsOnlyItsEvent()
    {
        StartEmptyScene(Platform.Android);
        // The screen event comes with an unexpected parameter name, which makes the first of the
        // two errors; "Lost" makes the second while the recorder fails.
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, "not_the_message", 1);
        Recorder.Fails = true;
        AnalyticsManager.Log("Lost");
        Recorder.Fails = false;
        AnalyticsManager.Log("Kept");
        GameLoop.Stop();

        ExpectError(nameof(AnalyticsEngineLog), times: 2);
        // The cloud provider refuses the screen without a name too.
        ExpectError("AnalyticsCloudLog");
        // Skip(1) passes over the LogScreen event of the scene that was started. Neither failed
        // event may leave a line behind.
        Assert.Equal(["Kept {}"], EventsIn(AnalyticsFile.FileName).Skip(1));
    }

    [FreshFact]
    public void TheNewestEventsAreKeptWithinTheCap()
    {
        // The cap holds for each of the two files by itself, as the last assertion measures them
        // one by one.
        var file = new AnalyticsFile(TempFolder) { MostBytes = 500, LongestFlush = PatientFlush };
        string[] names = [.. Enumerable.Range(0, 50).Select(i => $"E{i}")];
        foreach (string name in names)
            file.Append("test", name, []);
        // With 500 characters of text the line is longer than a whole file may be, so it must be
        // dropped without pushing out the small events before it.
        file.Append("test", "Huge", [("text", new string('x', 500))]);
        file.Flush();

        // The older file is read first, so the names run on in order from one file to the other.
        // Comparing with the last kept.Length names leaves open how many fit, but a gap, a wrong
        // order or a stored "Huge" would fail.
        string[] kept = [.. EventsIn(AnalyticsFile.OlderFileName), .. EventsIn(AnalyticsFile.FileName)];
        Assert.Equal(names.TakeLast(kept.Length).Select(name => name + " {}"), kept);
        Assert.All(new DirectoryInfo(TempFolder).GetFiles(), each => Assert.InRange(each.Length, 1, 500));
    }

    [FreshFact]
    public void AnUnwritableFolderIsMentionedOnceAndTriedAgain()
    {
        // A folder that bears the file's name stands in the way, so the file cannot be opened for
        // writing until the folder is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(TempFolder, AnalyticsFile.FileName));
        var file = new AnalyticsFile(TempFolder) { LongestFlush = PatientFlush };
        file.Append("test", "Lost", []);
        file.Append("test", "Lost", []);
        file.Flush();
        obstacle.Delete();
        file.Append("test", "Kept", []);
        file.Flush();

        // Single covers the whole log: two lost events give one entry, and it is mere information,
        // not a warning. The lost events are not written later either.
        Assert.Equal(LogLevel.Info, Assert.Single(Logged).Level);
        Assert.Equal(["Kept {}"], EventsIn(AnalyticsFile.FileName));
    }

    private void StartEmptyScene(Platform platform)
    {
        PrepareGame(platform);
        SceneCatalogue.Add("Empty", () => { });
        GameSetup.Start("Empty");
    }

    /// <summary>
    /// Entries of other services are left out, so tests see the engine's events and those they
    /// appended as "test". A line without parameters would throw here.
    /// </summary>
    private IEnumerable<string> EventsIn(string fileName) =>
        File.ReadAllLines(Path.Combine(TempFolder, fileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] is "engine" or "test")
            .Select(entry => $"{entry["event"]} {entry["parameters"]!.ToJsonString()}");
}
