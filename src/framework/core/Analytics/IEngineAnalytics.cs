namespace Tovra.AnalyticsLog;

/// <summary>The analytics service that comes with the engine.</summary>
public interface IEngineAnalytics
{
    bool MayTrackUser { set; }
    bool MayReportDevice { set; }

    /// <param name="parameters">In order; each value is a string, an int or a float.</param>
    void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters);
}
