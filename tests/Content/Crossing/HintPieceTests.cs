/*
 * Checks the hint that CrossingKit.Hint places beside a barrier, once for a locked barrier and
 * once for an open one. The lock is set before the hint is built, since the hint's two signs are
 * checked straight after building, with no frame run between.
 */
using Ferrovane.Content.Level.Crossing;

namespace Ferrovane.Tests.Content.Crossing;

public class HintPieceTests : CrossingTest
{
    private static readonly Vector3 Post = new(4, 0, -3);
    private static readonly Vector3 Beside = new(6, 0, -4.5f);

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHintShowsTheBarriersStateAndATapOnItFindsTheHint(bool isLocked)
    {
        var barrier = CrossingKit.Barrier(Post, -Vector3.UnitX, 3.2f);
        barrier.isLocked = isLocked;

        var helper = CrossingKit.Hint(barrier, Beside);

        Assert.Same(helper, barrier._helper);
        Assert.Same(barrier, helper._barrier);
        Assert.Equal(!isLocked, helper._goObject!.Active);
        Assert.Equal(isLocked, helper._stopObject!.Active);
        var tapped = TappedAt(Beside + Vector3.UnitY * 2.5f)!.Object;
        Assert.Same(helper, tapped.Find<global::Game.BarrierHelper>());
        // The hint must not hang below the barrier's root, or a tap on it would also be taken for
        // a tap on the barrier.
        Assert.Null(tapped.Root.Find<Barrier>());
    }
}
