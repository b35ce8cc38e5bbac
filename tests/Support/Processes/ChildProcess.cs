using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ferrovane.Tests.Support;

/// <summary>A program that a test has started. Disposing of it kills it.</summary>
public class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Thread[] readers;

    /// <param name="command">The program and its arguments.</param>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string[] command, Dictionary<string, string?>? environment = null)
    {
        ProcessStartInfo start = new(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput, output), Collect(process.StandardError, errors)];
    }

    /// <summary>The lines so far.</summary>
    public string[] Output => [.. output];

    /// <summary>The lines of standard error so far.</summary>
    public string[] Errors => [.. errors];

    /// <summary>It has ended, and all that it wrote has been read.</summary>
    public bool HasExited => process.HasExited && !readers.Any(reader => reader.IsAlive);

    /// <summary>The command that runs one of our assemblies, as built beside the tests.</summary>
    public static string[] Dotnet(string assembly, params string[] arguments) =>
        ["dotnet", Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments];

    /// <summary>Runs a command that must succeed, and returns its output.</summary>
    public static string[] Run(string[] command, Dictionary<string, string?>? environment = null)
    {
        using ChildProcess child = new(command, environment);
        Assert.True(
            child.WaitForExit() == 0,
            string.Join('\n', [string.Join(' ', command), .. child.Errors])
        );
        return child.Output;
    }

    /// <summary>Like <see cref="Poll.Until"/>, but fails at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        Poll.Until(() => HasExited || condition(), what);
        if (HasExited && !condition())
            Assert.Fail(
                string.Join('\n', [$"It ended with code {process.ExitCode} before {what}.", .. errors])
            );
    }

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit()
    {
        Poll.Until(() => HasExited, $"{process.StartInfo.FileName} to end");
        return process.ExitCode;
    }

    /// <summary>Asks it to end, and returns the exit code.</summary>
    public int Terminate(string signal = "TERM")
    {
        Run(["sh", "-c", $"kill -{signal} {process.Id}"]);
        return WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // On a thread of its own, since the pool's threads are all taken by tests that wait.
    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        Thread reader = new(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
