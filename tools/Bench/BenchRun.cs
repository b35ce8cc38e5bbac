using System.Diagnostics;
using Ferrovane.Desktop;
using Ferrovane.Desktop.Rendering;
using Ferrovane.Desktop.Windowing;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tools.Bench;

/// <summary>
/// Plays a level's endless mode, which has no end for the careful player, and times its frames: first without
/// drawing, which is the game's own work, then drawn in a hidden window. Only the frames themselves are timed
/// and counted, not the player.
/// </summary>
internal static class BenchRun
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3600;
    private const int DrawnFrames = 240;

    public static BenchFigures Measure(string scene, long seed)
    {
        var data = Directory.CreateTempSubdirectory("ferrovane-bench-");
        try
        {
            using var window = GlWindow.OpenHidden();
            var renderer = new FrameRenderer(window.Gl);
            GameSetup.Prepare(new RunSettings(data.FullName) { Seed = seed });
            Display.Resize(1280, 720);

            var load = Stopwatch.StartNew();
            GameSetup.Start(scene);
            GameLoop.RunFrame(ManualClock.FrameTime);
            double loadMilliseconds = load.Elapsed.TotalMilliseconds;

            var player = new CarefulPlayer();
            var view = new ScreenView();
            for (int i = 0; i < WarmUpFrames; i++)
                Step(player, view, draw: null);

            var updates = new double[MeasuredFrames];
            long allocated = 0;
            for (int i = 0; i < MeasuredFrames; i++)
                (updates[i], allocated) = (Step(player, view, null, out long bytes), allocated + bytes);

            var draws = new double[DrawnFrames];
            for (int i = 0; i < DrawnFrames; i++)
                draws[i] = Step(player, view, renderer.Draw, out _);

            using var process = Process.GetCurrentProcess();
            return new(
                scene,
                loadMilliseconds,
                Percentile(updates, 0.5),
                Percentile(updates, 0.99),
                Percentile(draws, 0.5),
                (double)allocated / MeasuredFrames,
                GC.GetTotalMemory(forceFullCollection: false) / 1e6,
                process.WorkingSet64 / 1e6,
                MeasuredFrames
            );
        }
        finally
        {
            GameLoop.Stop();
            data.Delete(recursive: true);
        }
    }

    private static void Step(Player player, ScreenView view, Action? draw) => Step(player, view, draw, out _);

    private static double Step(Player player, ScreenView view, Action? draw, out long bytes)
    {
        view.Look();
        player.Play(view);
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(ManualClock.FrameTime, draw);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return milliseconds;
    }

    private static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];
    }
}
