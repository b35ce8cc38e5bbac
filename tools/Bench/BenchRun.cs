using System.Diagnostics;
using Ferrovane.Content;
using Ferrovane.Content.Menu;
using Ferrovane.Desktop;
using Ferrovane.Desktop.Rendering;
using Ferrovane.Desktop.Windowing;
using Ferrovane.Engine.Graphics;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Bench;

/// <summary>
/// Times the start of the game in processes of its own, then in this one goes from the menu into a level's endless
/// mode, as a player does, and measures its play, its drawing, changes of scene and the same play with a quarter
/// of the cars.
/// </summary>
internal static class BenchRun
{
    private const int DrawnFrames = 120;
    private const int SceneChanges = 100;
    private const int FramesBeforeWorkingSet = 300;

    /// <summary>Game seconds that a change of scene may take before the bench gives up on it.</summary>
    private const float LongestChange = 30;

    public static BenchFigures Measure(int level, long seed)
    {
        string scene = $"Level_{level}_Enf";
        double firstFrame = StartTiming.GameMilliseconds();
        double bareWindow = StartTiming.BareWindowMilliseconds();

        var data = Directory.CreateTempSubdirectory("ferrovane-bench-");
        try
        {
            using var window = GlWindow.OpenHidden();
            var renderer = new FrameRenderer(window.Gl);
            // Software GL draws when it must, so the frame is only drawn once it has finished.
            void Draw()
            {
                renderer.Draw();
                window.Gl.Finish();
            }

            GameSetup.Prepare(new RunSettings(data.FullName) { Seed = seed });
            Display.Resize(1280, 720);
            GameSetup.Start(GameContent.FirstScene);
            Change(MenuScene.Name, Draw);

            double levelLoad = Change(scene, Draw);
            double workingSet = WorkingSetInPlay(Draw);
            double after10 = 0;
            for (int change = 1; change <= SceneChanges; change++)
            {
                // Even changes enter the level.
                Change(change % 2 == 1 ? MenuScene.Name : scene, Draw);
                if (change == 10)
                    after10 = WorkingSetInPlay(Draw);
            }
            double after100 = WorkingSetInPlay(Draw);

            Change(MenuScene.Name, Draw);
            Change(scene, Draw);
            var play = SteadyPlay.Measure();
            double drawLow = DrawAt(0, play, Draw);
            double drawHigh = DrawAt(Quality.Levels.Count - 1, play, Draw);

            QuarterCars.Apply(play.CarsLive);
            Change(MenuScene.Name, Draw);
            Change(scene, Draw);
            var quarter = SteadyPlay.Measure();

            return new()
            {
                Scene = scene,
                UpdateMedian = play.UpdateMedian,
                UpdateP99 = play.UpdateP99,
                BytesPerFrame = play.BytesPerFrame,
                FullCollections = play.FullCollectionsInFrames,
                FullCollectionsInLooks = play.FullCollectionsInLooks,
                FourfoldCarsCostRatio = play.UpdateMean / quarter.UpdateMean,
                CarsLive = play.CarsLive,
                QuarterCarsLive = quarter.CarsLive,
                DrawLow = drawLow,
                DrawHigh = drawHigh,
                LevelLoad = levelLoad,
                FirstFrame = firstFrame,
                BareWindow = bareWindow,
                WorkingSet = workingSet,
                WorkingSetAfter10Changes = after10,
                WorkingSetAfter100Changes = after100,
            };
        }
        finally
        {
            GameLoop.Stop();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Switches as the game does, without a fade, and returns the milliseconds of the frames from the one that
    /// builds the new scene to the end of its first drawn frame; those before it only cover the old scene. Every
    /// frame is drawn, as in the window.
    /// </summary>
    private static double Change(string scene, Action draw)
    {
        if (Stage.Active.Name != scene)
            SceneLoaderBase.SwitchToScene(scene, fade_duration: 0);
        float start = Clock.Time;
        double loading = 0;
        do
        {
            if (Clock.Time - start > LongestChange)
                throw new InvalidOperationException(
                    $"The bench could not reach the scene {scene}; it stays in {Stage.Active.Name}."
                );
            long frame = Stopwatch.GetTimestamp();
            GameLoop.RunFrame(ManualClock.FrameTime, draw);
            if (Stage.Active.Name == scene)
                loading += Stopwatch.GetElapsedTime(frame).TotalMilliseconds;
        } while (Stage.Active.Name != scene || SceneLoaderBase.IsLoadingLevel());
        return loading;
    }

    /// <summary>The median milliseconds of drawing a frame of the play at a quality level.</summary>
    private static double DrawAt(int quality, SteadyPlay play, Action draw)
    {
        int kept = Quality.Level;
        Quality.Level = quality;
        try
        {
            // The first frame at a quality makes its buffers.
            play.Step(draw);
            var times = new double[DrawnFrames];
            for (int i = 0; i < DrawnFrames; i++)
            {
                int frame = i;
                play.Step(() => times[frame] = Time(draw));
            }
            return SteadyPlay.Percentile(times, 0.5);
        }
        finally
        {
            Quality.Level = kept;
        }
    }

    private static double Time(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// After a few seconds of the level left to itself, as a player finds it; not after the careful player's play,
    /// whose looks walk the whole scene and leave far more garbage than the game does.
    /// </summary>
    private static double WorkingSetInPlay(Action draw)
    {
        for (int i = 0; i < FramesBeforeWorkingSet; i++)
            GameLoop.RunFrame(ManualClock.FrameTime, draw);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1e6;
    }
}
