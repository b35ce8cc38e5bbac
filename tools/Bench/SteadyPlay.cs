using System.Diagnostics;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tools.Bench;

/// <summary>
/// A careful player's endless game of the open level, which has no end for such a player: warmed up until its
/// roads have filled, then its frames timed without drawing, which is the game's own work. Only the frames are timed
/// and counted, not the player, whose looks walk the whole scene and allocate.
/// </summary>
internal sealed class SteadyPlay
{
    // The busiest level's endless game keeps gaining cars for about a minute and a half.
    private const int WarmUpFrames = 90 * 60;
    private const int MeasuredFrames = 60 * 60;

    /// <summary>Frames between counts of the cars: counting walks the whole scene.</summary>
    private const int CountEvery = 30;

    private readonly CarefulPlayer player = new();
    private readonly ScreenView view = new();
    private long frameBytes;

    private SteadyPlay() { }

    public double UpdateMedian { get; private set; }
    public double UpdateP99 { get; private set; }
    public double UpdateMean { get; private set; }
    public double BytesPerFrame { get; private set; }

    /// <summary>On the move, on average.</summary>
    public double CarsLive { get; private set; }

    /// <summary>Full collections that began in the game's frames, from the warm-up on.</summary>
    public int FullCollectionsInFrames { get; private set; }

    /// <summary>Full collections that the player's looks set off.</summary>
    public int FullCollectionsInLooks { get; private set; }

    public static SteadyPlay Measure()
    {
        var play = new SteadyPlay();
        for (int i = 0; i < WarmUpFrames; i++)
            play.Step(draw: null);

        play.frameBytes = 0;
        var updates = new double[MeasuredFrames];
        int cars = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            updates[i] = play.Step(draw: null);
            if (play.view.IsLost)
                throw new InvalidOperationException("The careful player lost the bench's game.");
            if (i % CountEvery == 0)
                cars += CarsOnTheMove();
        }
        play.UpdateMedian = Percentile(updates, 0.5);
        play.UpdateP99 = Percentile(updates, 0.99);
        play.UpdateMean = updates.Average();
        play.BytesPerFrame = (double)play.frameBytes / MeasuredFrames;
        play.CarsLive = (double)cars / (MeasuredFrames / CountEvery);
        return play;
    }

    /// <summary>One frame of play, drawn when told; returns the milliseconds of the frame.</summary>
    public double Step(Action? draw)
    {
        int full = GC.CollectionCount(2);
        view.Look();
        player.Play(view);
        int afterLooks = GC.CollectionCount(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(ManualClock.FrameTime, draw);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        frameBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        FullCollectionsInLooks += afterLooks - full;
        FullCollectionsInFrames += GC.CollectionCount(2) - afterLooks;
        return milliseconds;
    }

    public static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];
    }

    private static int CarsOnTheMove()
    {
        int count = 0;
        foreach (var car in Stage.All<CarEngine>())
        {
            if (car.IsRunning && !car.isCarFree)
                count++;
        }
        return count;
    }
}
