/*
 * Gathers the data of one notification and turns it into the JSON record for the plug-in. The
 * fluent methods change this same object and return it, so for any one field the last call wins.
 * Build ends the chain: it demands a target time, makes sure there is an id and hands the builder
 * to instance, whose InitNotification on Android calls ToJson.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tovra;

public static partial class NativeNotifications
{
    /// <summary>One notification, filled fluently. The fields' order is that of the record the plug-in gets.</summary>
    public sealed class Builder
    {
        // The plug-in reads the texts as they are; nothing here is for a web page.
        private static readonly JsonWriterOptions RecordStyle = new()
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

        /// <summary>
        /// Here -1 means not chosen, and Build then draws one. The plug-in replaces an earlier
        /// record with the same id, so reusing an id updates that notification.
        /// </summary>
        public int id = -1;
        public string? title;
        public string? message;

        /// <summary>Milliseconds since 1970 UTC; 0 is not set.</summary>
        public long targetTime;

        /// <summary>Milliseconds; 0 shows it once.</summary>
        public long repeatRate;
        public string intentInfo = "";
        public int sound = 1;
        public int visibleIcon = 1;
        public string url = "";
        public string backgroundName = defaultBackgroundName;
        public string smallIconName = defaultSmallIconName;
        public string styleName = defaultStyleName;
        public bool isCustomNotification;

        public Builder() { }

        public Builder(string title, string message)
        {
            id = RandomId();
            (this.title, this.message) = (title, message);
        }

        public Builder(int id, string title, string message, bool custom)
        {
            (this.id, this.title, this.message) = (id, title, message);
            isCustomNotification = custom;
        }

        /// <summary>
        /// Counted from this call, not from Build: a builder kept for 10 seconds before Build has
        /// 10 seconds less to wait.
        /// </summary>
        public Builder DelayMillis(long ms) => Set(() => targetTime = NowMillis() + ms);

        public Builder DelaySeconds(long s) => DelayMillis(s * 1000);

        /// <summary>
        /// A DateTime of unspecified kind is taken as local time. One day after the epoch gives
        /// 86,400,000; fractions of a millisecond are cut off.
        /// </summary>
        public Builder TargetTime(DateTime moment) =>
            Set(() => targetTime = (long)(moment.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds);

        /// <summary>The next such weekday, today included, at that time plus a minute.</summary>
        public Builder TargetTime(DayOfWeek day, int hours, int minutes)
        {
            var start = Clock.Now.Date.AddMinutes(1);
            // Adding 7 keeps the remainder from going negative: from Friday (5) to Monday (1) it
            // is (1 - 5 + 7) % 7 = 3 days. The same weekday gives 0, whatever the hour.
            int ahead = ((int)day - (int)start.DayOfWeek + 7) % 7;
            return TargetTime(start.AddDays(ahead).AddHours(hours).AddMinutes(minutes));
        }

        public Builder RepeatMillis(long ms) => Set(() => repeatRate = ms);

        public Builder RepeatSeconds(long s) => RepeatMillis(s * 1000);

        /// <summary>
        /// The result must be a long: 25 days already make 2,160,000,000 milliseconds, more than an
        /// int holds.
        /// </summary>
        public Builder RepeatDays(int days) => RepeatMillis((long)TimeSpan.FromDays(days).TotalMilliseconds);

        public Builder OpenIntent(string text) => Set(() => intentInfo = text);

        public Builder OpenUrl(string text) => Set(() => url = text);

        public Builder Background(string name) => Set(() => backgroundName = name);

        public Builder SmallIcon(string name) => Set(() => smallIconName = name);

        /// <summary>
        /// Goes into the record as the number 1 or 0, unlike isCustomNotification, which is written
        /// as a JSON boolean.
        /// </summary>
        public Builder Sound(bool on) => Set(() => sound = on ? 1 : 0);

        public Builder VisibleIcon(bool on) => Set(() => visibleIcon = on ? 1 : 0);

        public Builder StyleType(string name) => Set(() => styleName = name);

        [Obsolete("Styles are named.")]
        public Builder StyleType(int number) => this;

        public void Build()
        {
            // Zero doubles as not set; the error is only logged, so the caller gets no exception
            // and nothing is scheduled.
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return;
            }
            // The drawn id stays in the builder, so building it again sends the same id and
            // replaces the first notification.
            if (id == -1)
                id = RandomId();
            instance.InitNotification(this);
            if (App.IsDevelopment)
                Log.Info(
                    $"Build NativeNotification Id: {id}\nMsg: {title} | {message}\nTime: {targetTime} Repeat: "
                        + $"{repeatRate}\nStyle: {styleName}\nBackground: {backgroundName}\nSmall Icon: "
                        + $"{smallIconName}\nIcon: {visibleIcon}\nTarget URL: {url}"
                );
        }

        /// <summary>Compact, every field in order, a missing text as an empty one.</summary>
        public string ToJson()
        {
            var buffer = new ArrayBufferWriter<byte>();
            // The writer must be disposed before the buffer is read, since disposal flushes what
            // it still holds; read earlier, the record could be cut short or empty.
            using (var json = new Utf8JsonWriter(buffer, RecordStyle))
            {
                json.WriteStartObject();
                // The field names serve as the JSON keys, so renaming a field also renames its key
                // in the record.
                json.WriteNumber(nameof(id), id);
                json.WriteString(nameof(title), title ?? "");
                json.WriteString(nameof(message), message ?? "");
                json.WriteNumber(nameof(targetTime), targetTime);
                json.WriteNumber(nameof(repeatRate), repeatRate);
                json.WriteString(nameof(intentInfo), intentInfo ?? "");
                json.WriteNumber(nameof(sound), sound);
                json.WriteNumber(nameof(visibleIcon), visibleIcon);
                json.WriteString(nameof(url), url ?? "");
                json.WriteString(nameof(backgroundName), backgroundName ?? "");
                json.WriteString(nameof(smallIconName), smallIconName ?? "");
                json.WriteString(nameof(styleName), styleName ?? "");
                json.WriteBoolean(nameof(isCustomNotification), isCustomNotification);
                json.WriteEndObject();
            }
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }

        /// <summary>
        /// A shallow copy is enough, as the fields are numbers, strings and a bool. The id is
        /// copied too: unless it is still -1, the copy needs a new one or it will replace the
        /// original's notification.
        /// </summary>
        public Builder Copy() => (Builder)MemberwiseClone();

        private Builder Set(Action change)
        {
            change();
            return this;
        }
    }
}
