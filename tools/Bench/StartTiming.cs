using System.Diagnostics;
using Ferrovane.Desktop.Launching;

namespace Ferrovane.Tools.Bench;

/// <summary>
/// Times the built game from the start of its process to its first frame on the screen, and a bare window the
/// same way. With no display the window is drawn off screen. The least of a few starts, since the machine's other
/// work only ever adds to a start.
/// </summary>
internal static class StartTiming
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly string Game = Path.GetFullPath(
        "../../Ferrovane.Desktop/release/Ferrovane",
        AppContext.BaseDirectory
    );

    public static double GameMilliseconds()
    {
        var data = Directory.CreateTempSubdirectory("ferrovane-start-");
        try
        {
            return Least(() =>
                new ProcessStartInfo(Game)
                {
                    ArgumentList =
                    {
                        "--data-dir",
                        data.FullName,
                        "--size",
                        "1280x720",
                        "--quit-after-first-frame",
                    },
                }
            );
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public static double BareWindowMilliseconds() =>
        Least(() =>
            new ProcessStartInfo("dotnet")
            {
                ArgumentList = { typeof(StartTiming).Assembly.Location, "bench", "--bare-window" },
            }
        );

    private static double Least(Func<ProcessStartInfo> start)
    {
        double least = double.PositiveInfinity;
        for (int i = 0; i < Starts; i++)
            least = Math.Min(least, Time(start()));
        return least;
    }

    /// <summary>NaN when the process never says that its frame is shown.</summary>
    private static double Time(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        _ = child.StandardError.ReadToEndAsync();
        double shown = double.NaN;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line == FirstFrameReport.Line && double.IsNaN(shown))
                shown = clock.Elapsed.TotalMilliseconds;
        }
        if (!child.WaitForExit(Patience))
            child.Kill();
        return shown;
    }
}
