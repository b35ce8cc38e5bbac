namespace Tovra.AnalyticsLog;

/// <summary>One value of an event: a long, a double or a string.</summary>
public readonly record struct CloudParameter(string Name, object Value)
{
    public static CloudParameter Integer(string name, long value) => new(name, value);

    public static CloudParameter Real(string name, double value) => new(name, value);

    public static CloudParameter Text(string name, string value) => new(name, value);
}

/// <summary>The device's cloud analytics SDK.</summary>
public interface ICloudAnalytics
{
    /// <summary>The SDK's own event for a screen that was seen, and its two parameters.</summary>
    string ScreenViewEvent { get; }
    string ScreenClassParameter { get; }
    string ScreenNameParameter { get; }

    void LogEvent(string eventName, IReadOnlyList<CloudParameter> parameters);
}
