using System.Text.Json.Nodes;
using Ferrovane.Desktop;
using Ferrovane.Device;
using Ferrovane.Device.Analytics;
using Ferrovane.Device.Remote;
using Tovra.CloudServices;

namespace Ferrovane.Tests.AdsServices.Cloud;

/// <summary>An empty scene of the wired game, with the remote values and outcome that the device file gives.</summary>
public abstract class CloudTest : GameTest
{
    protected static RemoteSettings Remote => ((StoredRemoteValues)Plugins.Find<IRemoteValues>()!).Settings;

    protected void StartWith(string remote = "", Platform platform = Platform.Android, bool online = true)
    {
        File.WriteAllText(
            Path.Combine(TempFolder, DeviceSettings.FileName),
            $"online: {online.ToString().ToLowerInvariant()}\nremote: {{ {remote} }}"
        );
        PrepareGame(platform);
        SceneCatalogue.Add("Empty", () => { });
        GameSetup.Start("Empty");
    }

    /// <summary>Runs frames until the condition holds: the fetch ends on another thread, in real time.</summary>
    protected static void RunUntilAnswered(Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (RunFrames(); !condition(); RunFrames())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "No answer came within 30 s.");
            Thread.Sleep(2);
        }
    }

    /// <summary>The cloud service's events so far, as "name {parameters}".</summary>
    protected IReadOnlyList<string> CloudEvents()
    {
        Plugins.Find<AnalyticsFile>()!.Flush();
        string path = Path.Combine(TempFolder, AnalyticsFile.FileName);
        if (!File.Exists(path))
            return [];
        return
        [
            .. File.ReadAllLines(path)
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["service"] == "cloud")
                .Select(entry => $"{entry["event"]} {entry["parameters"]!.ToJsonString()}"),
        ];
    }
}
