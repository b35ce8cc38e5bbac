using System.Runtime.InteropServices;
using Ferrovane.Desktop.Sound;
using Ferrovane.Desktop.Windowing;

namespace Ferrovane.Desktop.Launching;

/// <summary>One run in a window, from claiming the data folder to the exit code.</summary>
internal static class Launcher
{
    private const int Failed = 1;

    public static int Play(LaunchOptions options)
    {
        var settings = options.Settings;
        using RunLog log = new(showsEverything: settings.IsDevelopment);
        using QuitSignals signals = new();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(Fail((Exception)crash.ExceptionObject, log));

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
        }
    }

    private static void Run(LaunchOptions options)
    {
        string scene = options.Settings.Scene;
        GameSetup.Prepare(options.Settings);
        if (!SceneCatalogue.Contains(scene))
            throw new StartupException(
                $"There is no scene named \"{scene}\"; the scenes are {string.Join(", ", SceneCatalogue.Names)}."
            );

        using WindowLoop loop = new(options.Size, options.IsFullScreen);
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
        if (log.FilePath is not null || !isExplained)
            log.ReportFatal(failure);
        Console.Error.WriteLine(
            isExplained
                ? failure.Message.ReplaceLineEndings(" ")
                : $"Ferrovane stopped because of an error of its own; the report is {(log.FilePath is { } path ? $"in {path}" : "above")}."
        );
        return Failed;
    }
}
