/*
 * Serves as the back end on platforms other than Android, so that callers need no platform check,
 * and answers both text queries with null.
 */
namespace Tovra;

/// <summary>Where there are no notifications: every call does nothing.</summary>
public sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public void InitNotification(NativeNotifications.Builder builder) { }
}
