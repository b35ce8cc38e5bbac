/*
 * Passes the game's local-notification calls on to a single back end, which is created when
 * instance is first read: the Android one on Android, one that does nothing elsewhere.
 * Notifications are described with a Builder, which Notify and the hidden menu's test button fill
 * in and finish with Build. Random ids and the current time come from here too, and the hidden
 * menu gets a test button and a line of notification info.
 */
using System.Text;
using Ferrovane.Engine.UI;
using Tovra.Utility;

namespace Tovra;

/// <summary>Local notifications: reminders that the device shows at a set time, once or repeating.</summary>
public static partial class NativeNotifications
{
    public const string defaultBackgroundName = "tovra_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "tovra_notification_default";

    public const int first_random_id = 50;
    public const int last_random_id = 1499;

    private static INativeNotification? backEnd;

    /// <summary>Chosen once per run.</summary>
    public static INativeNotification instance =>
        backEnd ??=
            App.Platform == Platform.Android ? new AndroidNotification() : new NotSupportedNotification();

    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    /// <summary>
    /// Null where notifications are not supported, so callers must allow for it.
    /// </summary>
    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    public static string? GetAllNotifications() => instance.GetAllNotifications();

    /// <summary>
    /// Both delay and repeat are in milliseconds. Nothing is returned, so a caller that wants to
    /// use CancelById later should give its own id to the Builder.
    /// </summary>
    [Obsolete("Use a Builder.")]
    public static void Notify(
        string title,
        string message,
        long delay,
        long repeat = 0,
        string intentInfo = "",
        bool sound = true,
        bool vibrate = true,
        string url = "",
        string backgroundName = defaultBackgroundName
    ) =>
        new Builder(title, message)
            .DelayMillis(delay)
            .RepeatMillis(repeat)
            .Sound(sound)
            .OpenUrl(url)
            .Background(backgroundName)
            .OpenIntent(intentInfo)
            .Build();

    public static void CreateTestNotificationAndQuit()
    {
        // The id lies outside the random range of 50 to 1499, so no id from RandomId can clash
        // with it. The delay is 10 seconds, and Build comes before Quit so that the request is
        // made while the game still runs.
        new Builder(10020, "Test Title", "Test message", custom: true).DelayMillis(10000).Build();
        App.Quit();
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    internal static void AddTestButtonToHiddenMenu(UiRect row) =>
        CanvasConstructor.AddButton(row, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// When the back end answers null, Append adds nothing for it and only the line break is
    /// written.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    internal static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) =>
        info.Append(GetAllNotifications()).Append('\n');

    // Not from the play dice: a reminder must not change how the next level goes.
    internal static int RandomId() => Dice.Cosmetic.Between(first_random_id, last_random_id + 1);

    /// <summary>
    /// Unix time counted in UTC, so the device's time zone does not shift it.
    /// </summary>
    internal static long NowMillis() => Clock.Calendar.GetUtcNow().ToUnixTimeMilliseconds();
}
