/*
 * Checks the values a smooth instruction reports frame by frame, with loops, yoyo, reversal and
 * either clock. ToTen builds a run from 0 to 10 that writes each value to the shared list and a
 * marker on completion, so one list comparison covers values, order and ending.
 */
using Tovra;

namespace Ferrovane.Tests.Framework.UI;

public class DoSmoothInstructionTests : EngineTest
{
    /// <summary>
    /// Lies outside the range 0 to 10, so it cannot be mistaken for a value.
    /// </summary>
    private const float Done = -1;

    private readonly List<float> seen = [];

    /// <summary>
    /// Over 2.5 frames a step is 10 / 2.5 = 4, giving 4, 8 and then 12 clamped to 10; yoyo returns
    /// by 6, 2, 0. With -1 loops no marker ever comes.
    /// </summary>
    [FreshTheory]
    [InlineData(2.5f, 1, false, new[] { 4, 8, 10, Done })]
    [InlineData(2.5f, 2, false, new[] { 4, 8, 10, 4, 8, 10, Done })]
    [InlineData(2.5f, 2, true, new[] { 4, 8, 10, 6, 2, 0, Done })]
    [InlineData(2.5f, -1, true, new float[] { 4, 8, 10, 6, 2, 0, 4, 8, 10 })]
    [InlineData(0f, 1, false, new[] { 10, Done })]
    [InlineData(0f, 2, true, new[] { 10, 0, Done })]
    public void ItRunsItsLoopsInRealTimeWhileTheGameIsPaused(
        float frames,
        int loops,
        bool yoyo,
        float[] expected
    )
    {
        PauseManager.SetPause(true);
        RunFrames();
        CoroutineHandler.Start(ToTen(frames).SetLoop(loops, yoyo).SetUnscaleTime());
        RunFrames(8);
        Assert.Equal(expected, seen);
    }

    [FreshFact]
    public void ByDefaultItFollowsGameTimeAndFromRunsItBackwards()
    {
        Clock.Scale = 0.5f;
        RunFrames();
        // At half speed 1.25 frames of game time last 2.5 real ones.
        CoroutineHandler.Start(ToTen(frames: 1.25f).From());
        RunFrames(8);
        Assert.Equal([6, 2, 0, Done], seen);
    }

    private DoSmoothInstruction ToTen(float frames) =>
        new DoSmoothInstruction(0, 10, frames * FrameTime, value =>
            seen.Add(MathF.Round(value, 3))
        ).OnComplete(() => seen.Add(Done));
}
