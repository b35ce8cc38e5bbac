/*
 * Passes the events that AnalyticsManager raises to the device's cloud analytics SDK. Subscribe
 * runs after the first scene, hooks Log to the event and decides whether screen views are
 * collected, a choice made again when RemoteConfig reports its update. Log guards Send, which
 * shortens the name, turns the fields into typed parameters and gives LogScreen events the SDK's
 * own screen-view form. While the SDK is not found, events are dropped silently.
 */
using Tovra.Services;
using Tovra.Utility;

namespace Tovra.AnalyticsLog;

/// <summary>
/// The provider that forwards events to the cloud analytics SDK. Screen views are sent in only one run of the app
/// out of the remote value "СuttingScreenViewEvent" (its first letter is Cyrillic), all or nothing within a run.
/// </summary>
public static class AnalyticsCloudLog
{
    /// <summary>
    /// Must match the remote key letter for letter; typed with a Latin C it would ask for a
    /// different value.
    /// </summary>
    public const string screen_view_factor_key = "СuttingScreenViewEvent";
    public const string screen_class = "game.scene";
    public const int text_limit = 100;

    public static bool collectScreenView = true;
    public static int screenViewReduceFactor = 1;

    // Its own stream: a draw when the fetch happens to end must not shift what the player sees.
    private static readonly RandomStream sampling = new(Dice.Cosmetic.Between(0, int.MaxValue));

    private static ICloudAnalytics? Service => Plugins.Find<ICloudAnalytics>();

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void Subscribe()
    {
        TovraDebug.Analytics.Log("Cloud services start");
        // Removing first keeps a single subscription if this runs again, so no event is sent
        // twice; removing an absent handler does nothing.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        RemoteConfig.Update(RefreshCollectScreenViewEvent);
    }

    public static void RefreshCollectScreenViewEvent()
    {
        int factor = RemoteConfig.GetInt(screen_view_factor_key, screenViewReduceFactor);
        // Below 2 there is no draw and screen views are sent. A factor of 4 draws from 1 to 4 and
        // sends only on a 1, about one run in four.
        collectScreenView = factor < 2 || sampling.Between(1, factor + 1) == 1;
    }

    public static void Log(string eventName, IReadOnlyDictionary<string, object>? fields)
    {
        // A failure here, such as a long that does not fit an int, costs this one event and does
        // not reach the code that logged it.
        try
        {
            Send(eventName, fields);
        }
        catch (Exception failure)
        {
            TovraDebug.Analytics.Exception(nameof(AnalyticsCloudLog), failure);
        }
    }

    /// <summary>
    /// Null becomes 0, and types not listed, bool included, become text, which is trimmed before it
    /// is cut to 100 characters.
    /// </summary>
    public static CloudParameter GetParameter(string key, object? value) =>
        value switch
        {
            null => CloudParameter.Integer(key, 0),
            int whole => CloudParameter.Integer(key, whole),
            long whole => CloudParameter.Integer(key, checked((int)whole)),
            float real => CloudParameter.Real(key, real),
            double real => CloudParameter.Real(key, real),
            _ => CloudParameter.Text(key, Cut($"{value}".Trim(), text_limit)),
        };

    private static void Send(string eventName, IReadOnlyDictionary<string, object>? fields)
    {
        if (Service is not { } service)
            return;
        string name = Cut(eventName, AnalyticsManager.event_name_limit);
        // Comes before the screen check, so a LogScreen without fields goes out under its own name
        // even when screen views are off.
        if (fields is not { Count: > 0 })
        {
            service.LogEvent(name, []);
            return;
        }
        if (name != nameof(AnalyticsEvents.LogScreen))
        {
            service.LogEvent(name, [.. fields.Select(each => GetParameter(each.Key, each.Value))]);
            return;
        }
        if (!collectScreenView)
            return;
        List<CloudParameter> parameters =
        [
            CloudParameter.Text(service.ScreenClassParameter, screen_class),
            CloudParameter.Text(
                service.ScreenNameParameter,
                $"{fields[AnalyticsManager.default_field_name]}"
            ),
        ];
        foreach (var (key, value) in fields)
        {
            if (key != AnalyticsManager.default_field_name)
                parameters.Add(GetParameter(key, value));
        }
        service.LogEvent(service.ScreenViewEvent, parameters);
    }

    private static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;
}
