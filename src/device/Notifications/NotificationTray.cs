using System.Text.Json;
using Tovra;

namespace Ferrovane.Device.Notifications;

/// <summary>
/// Stands in for the notification plug-in: the records are kept in the data folder, where a record with the same id
/// replaces the earlier one. One that falls due while the game runs shows as a notice at the top of the window.
/// </summary>
public sealed class NotificationTray : INotificationPlugin
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
    };

    private readonly string folder;
    private readonly Queue<NoticeRecord> due = new();
    private List<NoticeRecord> records;
    private string lastIntent = "";

    public NotificationTray(string folder)
    {
        this.folder = folder;
        records = Read();
        Stage.ActiveSceneChanged += (_, _) => NoticeBoard.Serve(this);
    }

    public IReadOnlyList<NoticeRecord> Records => records;

    /// <summary>Makes every call throw.</summary>
    public bool Fails { get; set; }

    private string StorePath => Path.Combine(folder, FileName);

    public void InitNotification(string record)
    {
        Check();
        var given = JsonSerializer.Deserialize<NoticeRecord>(record, Format)
            ?? throw new JsonException("The record is empty.");
        records.RemoveAll(each => each.Id == given.Id);
        records.Add(given);
        Keep();
    }

    public void CancelAllNotification()
    {
        Check();
        records.Clear();
        Keep();
    }

    public void CancelNotificationById(int id)
    {
        Check();
        if (records.RemoveAll(each => each.Id == id) > 0)
            Keep();
    }

    /// <summary>Those that were to show once, and whose time has passed without a window to show them in.</summary>
    public void CancelObsoleteNotifications()
    {
        Check();
        long now = Now;
        if (records.RemoveAll(each => each.RepeatRate == 0 && each.TargetTime <= now) > 0)
            Keep();
    }

    public void RestoreNotifications()
    {
        Check();
        records = Read();
    }

    public string GetAllSavedNotificationsString()
    {
        Check();
        return records.Count == 0
            ? "No notifications are booked."
            : string.Join('\n', records.OrderBy(each => each.TargetTime));
    }

    public string GetLastIntentContent()
    {
        Check();
        return lastIntent;
    }

    internal void Opened(NoticeRecord notice)
    {
        lastIntent = notice.IntentInfo;
        if (notice.Url != "")
            Phone.OpenLink(notice.Url);
    }

    /// <summary>The next notice that has fallen due; a repeating one is booked again for its next time.</summary>
    internal NoticeRecord? TakeDue()
    {
        long now = Now;
        bool changed = false;
        foreach (var record in records.Where(each => each.TargetTime <= now).ToList())
        {
            due.Enqueue(record);
            changed = true;
            if (record.RepeatRate > 0)
                record.TargetTime += ((now - record.TargetTime) / record.RepeatRate + 1) * record.RepeatRate;
            else
                records.Remove(record);
        }
        if (changed)
            Keep();
        return due.TryDequeue(out var next) ? next : null;
    }

    private static long Now => Clock.Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    private void Check()
    {
        if (Fails)
            throw new InvalidOperationException("The notification plug-in has been told to fail.");
    }

    private List<NoticeRecord> Read()
    {
        try
        {
            return File.Exists(StorePath)
                ? JsonSerializer.Deserialize<List<NoticeRecord>>(File.ReadAllText(StorePath), Format) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException || failure.IsDiskTrouble())
        {
            Log.Info($"The booked notifications could not be read: {failure.Message}");
            return [];
        }
    }

    private void Keep()
    {
        try
        {
            WholeFile.Write(StorePath, JsonSerializer.Serialize(records, Format));
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            // They still show in this run; the folder's trouble is reported where the preferences are written.
        }
    }
}
