/*
 * Forwards notification calls to the plug-in found through Plugins, all of them by way of
 * CallNative. That method looks the plug-in up on each call, catches its exceptions and returns
 * null on failure; the first failure clears valid_class, after which calls end at once.
 * InitNotification also turns the builder into the JSON record that the plug-in takes.
 */
namespace Tovra;

/// <summary>Hands notifications to the maker's plug-in. After its first failure it stays silent for the run.</summary>
public sealed class AndroidNotification : INativeNotification
{
    public const string native_android_class_name = "com.rirazavirazo.notification.Notification";
    public const string obsolete_key = "ObsoleteNotifications";

    /// <summary>
    /// Held per object, so a new instance would try the plug-in again.
    /// </summary>
    public bool valid_class = true;

    public void CancelById(int id) =>
        CallNative("cancelNotificationById", 1, plugin => plugin.CancelNotificationById(id));

    public void CancelAllNotifications() =>
        CallNative("cancelAllNotification", 0, plugin => plugin.CancelAllNotification());

    public void RestorePausedNotifications() =>
        CallNative("restoreNotifications", 0, plugin => plugin.RestoreNotifications());

    /// <summary>
    /// Null means that the call failed, an empty text that no notification opened the game.
    /// </summary>
    public string? GetLaunchIntent() =>
        CallNative("getLastIntentContent", 0, plugin => plugin.GetLastIntentContent());

    public string? GetAllNotifications() =>
        CallNative("getAllSavedNotificationsString", 0, plugin => plugin.GetAllSavedNotificationsString());

    public void CancelObsoleteNotifications() =>
        CallNative("cancelObsoleteNotifications", 0, plugin => plugin.CancelObsoleteNotifications());

    /// <summary>The first notification ever scheduled on the device first clears what older versions left.</summary>
    public void InitNotification(NativeNotifications.Builder builder)
    {
        if (Preferences.GetInt(obsolete_key) != 1)
        {
            // Marked before the clean-up, so that is tried only once even if the plug-in is
            // missing or throws.
            Preferences.SetInt(obsolete_key, 1);
            NextFrameCall.SavePrefs();
            CancelObsoleteNotifications();
        }
        // Made outside CallNative, so an error in writing the record reaches the caller and does
        // not silence the plug-in.
        string record = builder.ToJson();
        CallNative("initNotification", 1, plugin => plugin.InitNotification(record));
    }

    /// <summary>
    /// Lets calls without a result share the path below; the null it returns is discarded.
    /// </summary>
    private void CallNative(string method, int args, Action<INotificationPlugin> call) =>
        CallNative(method, args, plugin =>
        {
            call(plugin);
            return null;
        });

    /// <summary>
    /// The method name and argument count only label the log entry and do not select what is
    /// called, so keep them in step with the lambda.
    /// </summary>
    private string? CallNative(string method, int args, Func<INotificationPlugin, string?> call)
    {
        if (!valid_class)
            return null;
        if (Plugins.Find<INotificationPlugin>() is not { } plugin)
        {
            valid_class = false;
            // A phone without the plug-in is no fault of the game's, as with the review and the update.
            Log.Warn($"NativeNotifications: {native_android_class_name} class not found");
            return null;
        }
        try
        {
            return call(plugin);
        }
        catch (Exception failure)
        {
            valid_class = false;
            Utils.LogException(
                failure,
                $"NativeNotifications: Exeption in method {method} with {args} args\n"
            );
            return null;
        }
    }
}
