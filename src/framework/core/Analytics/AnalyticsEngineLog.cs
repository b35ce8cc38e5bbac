/*
 * Subscribes to AnalyticsManager at startup and sends its events on to the engine's service, with
 * the fields turned into a list of parameters. The service is looked up anew each time; without
 * one the event is dropped silently.
 */
using Tovra.Utility;

namespace Tovra.AnalyticsLog;

/// <summary>The provider that forwards events to the engine's analytics service.</summary>
public static class AnalyticsEngineLog
{
    private static IEngineAnalytics? Service => Plugins.Find<IEngineAnalytics>();

    [RunAtStartup(StartupPhase.BeforeFirstScene)]
    public static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsEngineLog));
        if (App.Platform == Platform.IOS && Service is { } service)
            (service.MayTrackUser, service.MayReportDevice) = (false, false);
        // Removed first, so that a second run of this method does not make events go out twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
    }

    public static void Log(string eventName, IReadOnlyDictionary<string, object>? fields) =>
        TovraDebug.Analytics.Try(
            () => Service?.Send(eventName, ParametersOf(eventName, fields)),
            nameof(AnalyticsEngineLog)
        );

    private static (string, object)[] ParametersOf(
        string eventName,
        IReadOnlyDictionary<string, object>? fields
    )
    {
        if (fields is not { Count: > 0 })
            return [];
        // The hub logs a screen's name in the default field; the service gets it as "screen".
        if (eventName == nameof(AnalyticsEvents.LogScreen))
            return [("screen", $"{fields[AnalyticsManager.default_field_name]}")];
        // An int 3 or a float 1.5 stays a number, while true becomes the text "True".
        return
        [
            .. fields.Select(each => (each.Key, each.Value is int or float ? each.Value : $"{each.Value}")),
        ];
    }
}
