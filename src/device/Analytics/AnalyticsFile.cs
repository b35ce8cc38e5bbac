using System.Buffers;
using System.Text.Json;

namespace Ferrovane.Device.Analytics;

/// <summary>
/// Events as lines of JSON in the data folder, written on another thread so that no frame waits for the disk. A
/// full file becomes the one older file that is kept. Events that cannot be written are dropped.
/// </summary>
public sealed class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    private readonly string folder;
    private Task writing = Task.CompletedTask;
    private bool isQuitting;
    private bool hasFailed;

    public AnalyticsFile(string folder)
    {
        this.folder = folder;
        App.Quitting += () =>
        {
            isQuitting = true;
            Flush();
        };
    }

    public int MostBytes { get; init; } = 256 * 1024;

    /// <summary>How long a flush waits for the disk; a hung one must not keep the game from ending.</summary>
    public TimeSpan LongestFlush { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>For the main thread only.</summary>
    /// <param name="service">Tells apart the services that share the file.</param>
    /// <param name="parameters">Numbers are written as numbers, anything else as its text.</param>
    public void Append(string service, string eventName, IEnumerable<(string Name, object Value)> parameters)
    {
        var entry = new Entry(Clock.Now, service, eventName, [.. parameters]);
        writing = writing.ContinueWith(_ => Write(entry.ToLine()), TaskScheduler.Default);
        // The closing scenes still log, and nothing would wait for their events.
        if (isQuitting)
            Flush();
    }

    /// <summary>Waits for the events so far, but no longer than <see cref="LongestFlush"/>.</summary>
    public void Flush() => writing.Wait(LongestFlush);

    private void Write(ReadOnlySpan<byte> line)
    {
        if (line.Length > MostBytes)
            return;
        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            string path = file.FullName;
            if (file.Exists && file.Length + line.Length > MostBytes)
                File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            // Not a warning: the player loses nothing, and has been told if the whole folder is unwritable.
            if (!hasFailed)
                Log.Info($"Analytics events are being dropped: {failure.Message}");
            hasFailed = true;
        }
    }

    private sealed record Entry(DateTime Time, string Service, string Name, (string, object)[] Parameters)
    {
        public ReadOnlySpan<byte> ToLine()
        {
            var line = new ArrayBufferWriter<byte>();
            using (var json = new Utf8JsonWriter(line))
            {
                json.WriteStartObject();
                json.WriteString("time", Time);
                json.WriteString("service", Service);
                json.WriteString("event", Name);
                json.WriteStartObject("parameters");
                foreach (var (name, value) in Parameters)
                    WriteParameter(json, name, value);
                json.WriteEndObject();
                json.WriteEndObject();
            }
            line.Write("\n"u8);
            return line.WrittenSpan;
        }

        private static void WriteParameter(Utf8JsonWriter json, string name, object value)
        {
            switch (value)
            {
                case int whole:
                    json.WriteNumber(name, whole);
                    break;
                case long whole:
                    json.WriteNumber(name, whole);
                    break;
                case float real when float.IsFinite(real):
                    json.WriteNumber(name, real);
                    break;
                case double real when double.IsFinite(real):
                    json.WriteNumber(name, real);
                    break;
                default:
                    json.WriteString(name, value.ToString());
                    break;
            }
        }
    }
}
