using System.Runtime.InteropServices;
using Ferrovane.Desktop.Sound;
using Ferrovane.Desktop.Windowing;

namespace Ferrovane.Desktop.Launching;

/// <summary>One run in a window, from claiming the data folder to the exit code.</summary>
internal static class Launcher
{
    private const int Failed = 1;
    private static readonly TimeSpan TeardownPatience = TimeSpan.FromSeconds(5);

    // Set once the window and the sound are gone, after which the process may end from any thread.
    private static readonly ManualResetEventSlim torndown = new();
    private static volatile bool hasCrashedElsewhere;
    private static int mainThread;

    public static int Play(LaunchOptions options)
    {
        var settings = options.Settings;
        mainThread = Environment.CurrentManagedThreadId;
        using RunLog log = new(showsEverything: settings.IsDevelopment);
        using QuitSignals signals = new();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            EndAfterCrash((Exception)crash.ExceptionObject, log);

        DataFolder? folder = null;
        try
        {
            folder = new(settings.DataFolder);
            if (folder.IsWritable)
                log.OpenIn(settings.DataFolder);
            Log.Info(
                $"Ferrovane {GameSetup.Version} on {RuntimeInformation.OSDescription}, {Clock.Now:yyyy-MM-dd}: "
                    + $"platform {settings.Platform}, seed {settings.Seed}."
            );
            Preferences.Attach(settings.DataFolder, folder.IsWritable);
            using BrokenAssetWatch watch = new();
            Run(options);
            if (hasCrashedElsewhere)
                return Failed;
            return watch.Found is { } broken ? Fail(broken, log) : 0;
        }
        catch (Exception failure)
        {
            return Fail(failure, log);
        }
        finally
        {
            // Only now, so that no other instance can start before the last save.
            folder?.Dispose();
            torndown.Set();
        }
    }

    /// <summary>
    /// A crash off the main thread ends the run once the main thread has closed the window: ending the process
    /// while it still draws tears the graphics and sound libraries down under it.
    /// </summary>
    private static void EndAfterCrash(Exception failure, RunLog log)
    {
        // Before the report, so that a main thread ending meanwhile still returns the failure.
        hasCrashedElsewhere = true;
        int code = Fail(failure, log);
        App.Quit();
        if (Environment.CurrentManagedThreadId != mainThread)
            torndown.Wait(TeardownPatience);
        Environment.Exit(code);
    }

    private static void Run(LaunchOptions options)
    {
        string scene = options.Settings.Scene;
        GameSetup.Prepare(options.Settings);
        if (!SceneCatalogue.Contains(scene))
            throw new StartupException(
                $"There is no scene named \"{scene}\"; the scenes are {string.Join(", ", SceneCatalogue.Names)}."
            );

        using WindowLoop loop = new(options.Size, options.IsFullScreen, options.QuitsAfterFirstFrame);
        using SoundOutput sound = new();
        GameSetup.Start(scene);
        loop.Run();
        GameLoop.Stop();
        Log.Info($"The run has ended after {Clock.Frame} frames in {Clock.RealTime:0.0} s of play.");
    }

    private static int Fail(Exception failure, RunLog log)
    {
        Preferences.Save();
        bool isExplained = failure is StartupException or BrokenAssetException;
        string? report =
            log.FilePath is not null || !isExplained ? log.ReportFatal(failure, !isExplained) : null;
        Console.Error.WriteLine(
            isExplained
                ? failure.Message.ReplaceLineEndings(" ")
                : $"Ferrovane stopped because of an error of its own; the report is {((report ?? log.FilePath) is { } path ? $"in {path}" : "above")}."
        );
        return Failed;
    }
}
