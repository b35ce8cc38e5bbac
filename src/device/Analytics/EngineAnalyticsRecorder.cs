using Tovra.AnalyticsLog;

namespace Ferrovane.Device.Analytics;

/// <summary>Stands in for the engine's analytics service: the events go to a file and no further.</summary>
public sealed class EngineAnalyticsRecorder(AnalyticsFile file) : IEngineAnalytics
{
    public bool MayTrackUser { get; set; } = true;
    public bool MayReportDevice { get; set; } = true;

    /// <summary>Makes every event throw.</summary>
    public bool Fails { get; set; }

    public void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (Fails)
            throw new InvalidOperationException("The analytics service has been told to fail.");
        file.Append("engine", eventName, parameters);
    }
}
