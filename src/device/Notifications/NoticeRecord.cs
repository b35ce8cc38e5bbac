namespace Ferrovane.Device.Notifications;

/// <summary>What the tray keeps of a notification: the fields of the record that it is given, under their names.</summary>
public sealed class NoticeRecord
{
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public long TargetTime { get; set; }

    /// <summary>Milliseconds; 0 shows it once.</summary>
    public long RepeatRate { get; set; }
    public string IntentInfo { get; set; } = "";
    public int Sound { get; set; } = 1;
    public int VisibleIcon { get; set; } = 1;
    public string Url { get; set; } = "";
    public string BackgroundName { get; set; } = "";
    public string SmallIconName { get; set; } = "";
    public string StyleName { get; set; } = "";
    public bool IsCustomNotification { get; set; }

    public DateTime LocalTarget => DateTimeOffset.FromUnixTimeMilliseconds(TargetTime).LocalDateTime;

    public override string ToString()
    {
        string repeat =
            RepeatRate > 0 ? $", every {TimeSpan.FromMilliseconds(RepeatRate):%d' d 'hh':'mm}" : "";
        return $"#{Id} {LocalTarget:ddd d MMM HH:mm}{repeat}: {Title} | {Message}";
    }
}
