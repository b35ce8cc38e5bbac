namespace Tovra;

/// <summary>The maker's notification plug-in for Android. It keeps, shows, repeats and restores the notifications.</summary>
public interface INotificationPlugin
{
    /// <param name="record">The builder's compact JSON record; a record with the same id replaces the earlier one.</param>
    void InitNotification(string record);

    void CancelAllNotification();

    void CancelNotificationById(int id);

    /// <summary>Drops what an older version of the game left behind.</summary>
    void CancelObsoleteNotifications();

    void RestoreNotifications();

    string GetAllSavedNotificationsString();

    /// <summary>What the notification that opened the game handed to it; empty when none did.</summary>
    string GetLastIntentContent();
}
