using Tovra.AnalyticsLog;

namespace Ferrovane.Device.Analytics;

/// <summary>Stands in for the cloud analytics SDK: the events go to the file and no further.</summary>
public sealed class CloudAnalyticsRecorder(AnalyticsFile file) : ICloudAnalytics
{
    public string ScreenViewEvent => "screen_seen";
    public string ScreenClassParameter => "screen_kind";
    public string ScreenNameParameter => "screen";

    /// <summary>Makes every event throw.</summary>
    public bool Fails { get; set; }

    public void LogEvent(string eventName, IReadOnlyList<CloudParameter> parameters)
    {
        if (Fails)
            throw new InvalidOperationException("The cloud analytics has been told to fail.");
        file.Append("cloud", eventName, parameters.Select(each => (each.Name, each.Value)));
    }
}
