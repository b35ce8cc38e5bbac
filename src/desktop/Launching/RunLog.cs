using System.Text;

namespace Ferrovane.Desktop.Launching;

/// <summary>
/// Writes the log to <c>logs/latest.log</c>. While there is no such file, warnings and errors go to the terminal.
/// </summary>
internal sealed class RunLog : IDisposable
{
    public const int OldLogsKept = 5;
    public const int MostBytes = 4 << 20;

    /// <summary>The run's last entries that a crash report holds.</summary>
    public const int ReportedEntries = 200;

    private const string ReportPrefix = "crash-";

    private readonly bool showsEverything;
    private readonly Lock writing = new();
    private readonly Queue<string> lastEntries = new();
    private string? firstEntry;
    private string? folder;
    private FileStream? file;
    private long room = MostBytes;

    /// <param name="showsEverything">Every entry goes to the terminal as well.</param>
    public RunLog(bool showsEverything)
    {
        this.showsEverything = showsEverything;
        Log.Written += Write;
    }

    /// <summary>Null while there is no file.</summary>
    public string? FilePath => file?.Name;

    /// <summary>Starts the file, after moving earlier logs down the line and dropping the oldest.</summary>
    public void OpenIn(string dataFolder)
    {
        string folder = Path.Combine(dataFolder, "logs");
        try
        {
            Directory.CreateDirectory(folder);
            this.folder = folder;
            for (int age = OldLogsKept - 1; age >= 0; age--)
            {
                if (File.Exists(PathOf(age)))
                    File.Move(PathOf(age), PathOf(age + 1), overwrite: true);
            }
            // Unbuffered, so that a killed run leaves its last words.
            file = new(PathOf(0), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            Log.Warn($"The log cannot be written: {failure.Message}");
        }

        string PathOf(int age) => Path.Combine(folder, age == 0 ? "latest.log" : $"previous-{age}.log");
    }

    /// <summary>Logs what ends the run, even when the log is full.</summary>
    /// <param name="keepsReport">
    /// Also writes a report of its own beside the log, with the run's first and last entries, which the next
    /// starts do not overwrite: the player who starts again to see what happened would move the log along.
    /// </param>
    /// <returns>The report's path; null when there is none.</returns>
    public string? ReportFatal(Exception failure, bool keepsReport)
    {
        room = MostBytes;
        Log.Failure(failure);
        return keepsReport ? KeepReport() : null;
    }

    private string? KeepReport()
    {
        if (folder is null)
            return null;
        string text;
        lock (writing)
            text = string.Concat([firstEntry ?? "", .. lastEntries.Where(entry => entry != firstEntry)]);
        try
        {
            var reports = new DirectoryInfo(folder)
                .GetFiles(ReportPrefix + "*.log")
                .OrderByDescending(report => report.Name, StringComparer.Ordinal);
            foreach (var old in reports.Skip(OldLogsKept - 1))
                old.Delete();
            string path = Path.Combine(folder, $"{ReportPrefix}{Clock.Now:yyyy-MM-dd-HHmmss}.log");
            WholeFile.Write(path, text);
            return path;
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            return null;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        // A thread may be half-way through a line as the run ends.
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (writing)
            WriteLocked(entry);
    }

    private void WriteLocked(LogEntry entry)
    {
        string lines = Format(entry);
        firstEntry ??= lines;
        lastEntries.Enqueue(lines);
        if (lastEntries.Count > ReportedEntries)
            lastEntries.Dequeue();
        if (room <= 0)
            return;
        room -= Encoding.UTF8.GetByteCount(lines);
        if (room <= 0)
            lines = Format(new(LogLevel.Warn, "The log is full; the rest of this run is left out."));

        try
        {
            file?.Write(Encoding.UTF8.GetBytes(lines));
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            file!.Dispose();
            file = null;
        }
        if (showsEverything || file is null && entry.Level != LogLevel.Info)
            Console.Error.Write(lines);
    }

    private static string Format(LogEntry entry)
    {
        string prefix = $"{entry.Level.ToString().ToUpperInvariant(), -5} {Clock.Now:HH:mm:ss.fff} ";
        return prefix + $"{entry.Message}\n{entry.Trace}".TrimEnd().ReplaceLineEndings("\n" + prefix) + "\n";
    }
}
