using Ferrovane.Desktop;
using Ferrovane.Desktop.Rendering;
using Ferrovane.Desktop.Windowing;

namespace Ferrovane.Tools.Shots;

/// <summary>Takes one shot. That uses up the process's run, since the game's state is static.</summary>
internal static class Photographer
{
    private const float SecondsOfPlay = 3;

    /// <summary>False when anything went wrong; the reasons are printed.</summary>
    public static bool Take(Shot shot, WindowSize size, DirectoryInfo folder)
    {
        bool isClean = true;
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Error)
                return;
            isClean = false;
            Console.Error.WriteLine($"{shot.Name}: ERROR {entry.Message}\n{entry.Trace}".TrimEnd());
        };

        try
        {
            PlayAndCapture(shot, size, Path.Combine(folder.FullName, $"{shot.Name}.png"));
        }
        catch (Exception failure)
            when (failure
                    is StartupException
                        or BrokenAssetException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            Log.Error(failure.Message);
        }
        return isClean;
    }

    private static void PlayAndCapture(Shot shot, WindowSize size, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var window = GlWindow.OpenHidden();
        var renderer = new FrameRenderer(window.Gl);
        Display.Resize(size.Width, size.Height);
        GameSetup.Start(shot.Scene);
        ManualClock.RunSeconds(SecondsOfPlay);
        shot.Steps?.Invoke();
        GameLoop.RunFrame(ManualClock.FrameTime, () =>
            File.WriteAllBytes(file, renderer.Capture().EncodePng())
        );
        GameLoop.Stop();
    }
}
