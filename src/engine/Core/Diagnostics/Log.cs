namespace Ferrovane.Engine;

public enum LogLevel
{
    Info,
    Warn,
    Error,
}

/// <param name="Trace">Where a failure came from; empty for plain lines.</param>
public readonly record struct LogEntry(
    LogLevel Level,
    string Message,
    string Trace = "",
    Exception? Failure = null
);

/// <summary>The run's log. Safe from any thread; listeners are called one entry at a time.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warn(string message) => Write(new(LogLevel.Warn, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Failure(Exception failure)
    {
        string trace = failure.StackTrace ?? "";
        if (failure.InnerException is { } cause)
            trace += $"\nCaused by {cause}";
        Write(new(LogLevel.Error, $"{failure.GetType().Name}: {failure.Message}", trace, failure));
    }

    private static void Write(LogEntry entry)
    {
        lock (Gate)
            Written?.Invoke(entry);
    }
}
