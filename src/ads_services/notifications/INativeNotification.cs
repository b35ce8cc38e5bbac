namespace Tovra;

/// <summary>Where notifications go on this platform.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    /// <summary>Null when not supported or when the call failed.</summary>
    string? GetLaunchIntent();

    /// <inheritdoc cref="GetLaunchIntent"/>
    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    void InitNotification(NativeNotifications.Builder builder);
}
