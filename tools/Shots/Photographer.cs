/*
 * Runs the game in a hidden window up to the moment that a shot asks for, writes one PNG and stops
 * the game. Take listens to the log meanwhile, so an error logged by the game, by the shot's steps
 * or by ReportOverflows makes its result false, though the picture may still be written.
 */
using Ferrovane.Desktop;
using Ferrovane.Desktop.Rendering;
using Ferrovane.Desktop.Windowing;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tools.Shots;

/// <summary>Takes one shot. That uses up the process's run, since the game's state is static.</summary>
internal static class Photographer
{
    /// <summary>False when anything went wrong; the reasons are printed.</summary>
    public static bool Take(Shot shot, ShotSettings settings)
    {
        bool isClean = true;
        // Subscribed before the game starts, so that errors during start-up count too.
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Error)
                return;
            isClean = false;
            Console.Error.WriteLine($"{shot.Name}: ERROR {entry.Message}\n{entry.Trace}".TrimEnd());
        };

        try
        {
            PlayAndCapture(shot, settings);
        }
        catch (Exception failure)
            when (failure is StartupException or BrokenAssetException || failure.IsDiskTrouble())
        {
            // Logging the failure passes it through the handler above, which prints it and clears
            // the flag. Other kinds of exception leave Take.
            Log.Error(failure.Message);
        }
        return isClean;
    }

    public static void ReportOverflows()
    {
        foreach (
            var label in Stage
                .All<Label>()
                .Where(label => label.IsRunning && label.Text != "" && label.Overflows)
        )
            Log.Error($"The text \"{label.Text}\" does not fit in {label.Object}.");
    }

    private static void PlayAndCapture(Shot shot, ShotSettings settings)
    {
        Directory.CreateDirectory(settings.Folder);
        using var window = GlWindow.OpenHidden();
        var renderer = new FrameRenderer(window.Gl);
        Display.Resize(settings.Size.Width, settings.Size.Height);
        GameSetup.Start(shot.Scene);
        Languages.SetLanguage(settings.Language);
        ManualClock.RunSeconds(shot.SecondsOfPlay);
        shot.Steps?.Invoke();
        if (settings.Routes)
            RouteMarks.Draw();
        GameLoop.RunFrame(ManualClock.FrameTime, () =>
            File.WriteAllBytes(
                Path.Combine(settings.Folder, $"{shot.Name}.png"),
                renderer.Capture().EncodePng()
            )
        );
        // Comes after the picture is written, so an overflow does not cost the picture, and before
        // the game stops, while the labels are still on the stage.
        ReportOverflows();
        GameLoop.Stop();
    }
}
