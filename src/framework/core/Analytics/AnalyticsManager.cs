using Tovra.Utility;

namespace Tovra;

/// <summary>Checks events and hands them to the analytics providers, which only hear of them on a phone.</summary>
public static partial class AnalyticsManager
{
    public const int event_name_limit = 40;
    public const string default_field_name = "message";

    public delegate void EventHandler(string eventName, IReadOnlyDictionary<string, object>? fields);

    /// <summary>The providers. One that throws keeps the event from those after it.</summary>
    public static event EventHandler? OnLogEvent;

    public static void Log(string eventName, IReadOnlyDictionary<string, object>? fields = null)
    {
        if (eventName is not { Length: > 0 and <= event_name_limit })
        {
            TovraDebug.Analytics.Error(
                $"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!"
            );
            return;
        }
        if (App.IsAuthoring)
            ShowAndCheck(eventName, fields);
        else if (App.IsMobile)
            TovraDebug.Analytics.Try(() => OnLogEvent?.Invoke(eventName, fields), "Log Event");
    }

    /// <summary>The value goes in the default field; an empty one gives an event without fields.</summary>
    public static void Log(string eventName, string? value)
    {
        if (string.IsNullOrEmpty(value))
            Log(eventName);
        else
            Log(eventName, default_field_name, value);
    }

    public static void Log(string eventName, string fieldName, object value) =>
        Log(eventName, new Dictionary<string, object> { [fieldName] = value });

    /// <inheritdoc cref="Log(string, string)"/>
    public static void Log(AnalyticsEvents kind, string? value) => Log(kind.ToString(), value);

    public static void Log(AnalyticsEvents kind, string fieldName, object value) =>
        Log(kind.ToString(), fieldName, value);

    public static void LogStartApplication() => Log(nameof(AnalyticsEvents.StartApplication));

    [Obsolete("Use Log with a field map.")]
    public static void LogEvent(string eventName, string? message) =>
        Log(eventName, string.IsNullOrEmpty(message) ? null : ConvertStringToFieldss(message));

    [Obsolete("Use Log with a field map.")]
    public static void LogEvent(AnalyticsEvents kind, string? message) => LogEvent(kind.ToString(), message);

    /// <summary>False, with an error, for a name that the services would refuse.</summary>
    public static bool validateParam(string name)
    {
        if (name.IndexOfAny([' ', ':', '.']) < 0)
            return true;
        TovraDebug.Analytics.Error(
            "Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
                + $"and must start with an alphabetic character.\nName: {name}"
        );
        return false;
    }

    private static void ShowAndCheck(string eventName, IReadOnlyDictionary<string, object>? fields)
    {
        TovraDebug.Analytics.Log($"{eventName} {ConvertFieldsToString(fields)}");
        foreach (string name in (fields?.Keys ?? []).Prepend(eventName))
        {
            if (!validateParam(name))
                return;
        }
    }
}
