/*
 * Checks work put off to the next frame, delayed calls, and repeating calls. Each callback adds a
 * word to calls, and the tests advance the clock with RunFrames or RunSeconds to see what has run,
 * in which order and in which frame. Scene loading and a stopped time scale show which calls
 * survive them.
 */
using Tovra;

namespace Ferrovane.Tests.Framework.Core;

public class SchedulingTests : EngineTest
{
    private readonly List<string> calls = [];

    [FreshFact]
    public void WorkFromAnotherThreadWaitsForTheAgentAndWorkQueuedByWorkForTheNextFrame()
    {
        var thread = new Thread(() => NextFrameCall.Add(() => NextFrameCall.Add(() => calls.Add("nested"))));
        thread.Start();
        // Joining makes sure the outer work is queued, and its error logged, before the main
        // thread adds more.
        thread.Join();
        ExpectError("NextFrameCall InvalidOperationException");

        NextFrameCall.Add(() => throw new IOException("boom"));
        Action once = () => calls.Add("once");
        NextFrameCall.AddOneTimeCall(once);
        // The same delegate instance is added twice and must run once. The thrower queued before
        // it must not stop it either.
        NextFrameCall.AddOneTimeCall(once);

        RunFrames();
        ExpectError("NextFrameCall IOException - boom");
        Assert.Equal(["once"], calls);
        RunFrames();
        Assert.Equal(["once", "nested"], calls);
    }

    [FreshFact]
    public void DelayedCallsDieWithTheirSceneUnlessUndestroyable()
    {
        SceneCatalogue.Add("Next", () => { });
        DelayedCallHandler.DelayedCall(() => calls.Add("bound"), 1);
        DelayedCallHandler
            .DelayedCall(() => calls.Add("kept"), 1, undestroyable: true)
            .OnComplete(() => calls.Add("after"));
        // The load drops "bound", while the undestroyable call and its completion callback live on
        // into the new scene.
        Stage.Load("Next");
        RunSeconds(1.1f);

        DelayedCallHandler.DelayedCall(() => calls.Add("in the new scene"), 0);
        RunFrames();
        Assert.Equal(["kept", "after", "in the new scene"], calls);
    }

    [FreshTheory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void OnlyRealTimeRepeatsWhileTheGameStandsStill(bool realtime, int expected)
    {
        Clock.Scale = 0;
        var repeating = this.InvokeRepeating(() => calls.Add("tick"), 0.5f, realtime);
        // Ticks fall at 0.5, 1, 1.5 and 2 seconds, which makes four; one at the very start would
        // make five. The second that follows Kill must add none.
        RunSeconds(2.2f);
        repeating.Kill();
        RunSeconds(1);

        Assert.Equal(expected, calls.Count);
        Assert.Throws<ArgumentException>("repeat_rate", () => this.InvokeRepeating(() => { }, 0));
    }

    [FreshFact]
    public void ADelayShorterThanTheFrameRunsInTheNextOneWithoutAHandle()
    {
        RunFrames();
        // Null means there is no handle through which the call could be cancelled.
        Assert.Null(this.Invoke(() => calls.Add("soon"), 0));
        RunFrames();
        Assert.Single(calls);
    }
}
