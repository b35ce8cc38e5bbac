namespace Tovra;

/// <summary>
/// Schedules one authored notification in the device's language. Its <see cref="info"/> gives the time as minutes
/// after the next midnight; a repeating one is scheduled once per device and id.
/// </summary>
public class NotificationBuilder : Component
{
    public const string built_key = "BuildNotify_";

    public bool awakeBuild = true;
    public NativeNotifications.Builder info = new();
    public LocalizedNotify[] localizedText = [];

    public sealed class LocalizedNotify
    {
        public DeviceLanguage lang;
        public string title = "";
        public string message = "";
    }

    public void Build()
    {
        bool repeats = info.repeatRate != 0;
        if (repeats)
        {
            if (info.id == -1)
                info.id = NativeNotifications.RandomId();
            if (Preferences.Has(built_key + info.id))
                return;
        }
        if (SelectText(Phone.Language) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }
        // A copy, so that the authored minutes still mean minutes at the next call.
        var record = info.Copy();
        record.title = text.title;
        record.message = text.message;
        record.TargetTime(Clock.Now.Date.AddDays(1).AddMinutes(info.targetTime)).Build();
        if (repeats)
        {
            Preferences.SetText(built_key + info.id, "1");
            NextFrameCall.SavePrefs();
        }
    }

    public LocalizedNotify? SelectText(DeviceLanguage language) =>
        Array.Find(localizedText, each => each.lang == language)
        ?? (
            language != DeviceLanguage.English
                ? Array.Find(localizedText, each => each.lang == DeviceLanguage.English)
                : null
        )
        ?? localizedText.FirstOrDefault();

    protected override void OnCreated()
    {
        if (awakeBuild && App.Platform == Platform.Android)
            this.Invoke(Build, 3, undestroyable: true);
    }
}
