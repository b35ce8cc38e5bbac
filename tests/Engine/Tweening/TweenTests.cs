/*
 * Checks the life of single tweens: delay, repetition, pausing, ending, failing callbacks and
 * allocation. Most tests start a linear tween on Value, move time with Pass and compare Value with
 * what the elapsed share of the duration gives.
 */
using System.Collections;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Tweening;

public class TweenTests : TweeningTest
{
    [FreshFact]
    public void ReadsItsStartAfterTheDelayAndLandsExactly()
    {
        var tween = ValueTo(0.7f, 1).After(0.5f).Then(Note("end"));
        Pass(0.25f);
        // Changed during the delay, so the tween must start from 0.3. One second in, half of its
        // duration has run, which gives 0.5.
        Value = 0.3f;
        Pass(0.75f);
        Assert.Equal(0.5f, Value, 1e-5f);
        Pass(2);

        Assert.Equal(0.7f, Value);
        Assert.Equal(["end"], Notes);
        Assert.True(tween.IsDone);
        Assert.Empty(Tweens.All);
    }

    /// <summary>
    /// Passes last 1 s each. At 3.25 s the fourth runs backwards and has come from 8 down to 6.
    /// Going back and forth, an even count ends at the start and an odd count at the target.
    /// </summary>
    [FreshTheory]
    [InlineData(3, false, 2.25f, 2, false)]
    [InlineData(3, false, 5, 8, true)]
    [InlineData(4, true, 3.25f, 6, false)]
    [InlineData(4, true, 5, 0, true)]
    [InlineData(5, true, 5, 8, true)]
    [InlineData(Tween.Forever, true, 5.75f, 2, false)]
    public void OneFrameMayCrossManyPasses(
        int passes,
        bool backAndForth,
        float time,
        float value,
        bool isDone
    )
    {
        var tween = backAndForth ? ValueTo(8, 1).BackAndForth(passes) : ValueTo(8, 1).Repeat(passes);
        Pass(time);
        Assert.Equal((value, isDone), (Value, tween.IsDone));
    }

    [FreshFact]
    public void TakingNoTimeNeitherHangsNorDividesByZero()
    {
        ValueTo(3, 0).Then(Note("end"));
        // An endless sequence that takes no time would loop for ever inside one frame, so it gets
        // a single round per frame.
        new Sequence(Owner).Call(Note("call")).Repeat(Tween.Forever);
        Pass(1);
        Assert.Equal(3, Value);
        Assert.Equal(["end", "call"], Notes);
    }

    [FreshFact]
    public void OnlyRealTimeTweensMoveWhileTheGameStandsStill()
    {
        Clock.Scale = 0;
        ValueTo(1, 0.1f);
        Tweens.CallAfter(null, 0.1f, Note("real")).InRealTime();
        RunSeconds(0.2f);
        Assert.Equal(0, Value);
        Assert.Equal(["real"], Notes);
    }

    [FreshFact]
    public void CanBePausedRewoundFinishedAndRestarted()
    {
        var tween = ValueTo(8, 1).After(1).Then(Note("end"));
        Pass(1.5f);
        tween.Pause();
        Pass(1);
        Assert.Equal(4, Value);

        // Rewinding leaves a paused tween paused. Once resumed it waits out its delay again, so
        // 1.25 s gives only a quarter of the way.
        tween.Rewind();
        Pass(3);
        Assert.Equal(0, Value);
        tween.Resume();
        Pass(1.25f);
        Assert.Equal(2, Value);

        tween.Finish();
        Assert.Equal(8, Value);
        Pass(1);
        // Restarting goes back to the first start of 0. Had it read the start anew, the tween
        // would run from 8 to 8.
        tween.Restart();
        Pass(1.5f);
        Assert.Equal(4, Value);

        tween.Stop();
        // A stopped tween cannot be restarted, so the value stays at 4 and no second note comes.
        tween.Restart();
        Pass(3);
        Assert.Equal(4, Value);
        Assert.Equal(["end"], Notes);
    }

    [FreshFact]
    public void PausingAllNamesOnlyWhatWasPlaying()
    {
        ValueTo(1, 1).Pause();
        var sequence = new Sequence(Owner).Next(ValueTo(1, 1));

        // The tween that was already paused is not named, so a caller who resumes the result does
        // not wake it. The step is not listed either, since its sequence plays it.
        Assert.Equal([sequence], Tweens.PauseAll());
        Pass(1);
        Assert.Equal(0, Value);
        Assert.Equal([true, true], Tweens.All.Select(tween => tween.IsPaused));
    }

    [FreshTheory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OutlastsDeactivationButDiesWithItsOwner(bool isVerbose, int lines)
    {
        Tweens.IsVerbose = isVerbose;
        var tween = ValueTo(8, 1).Then(Note("end"));
        Owner.Active = false;
        Pass(0.5f);
        Owner.DestroyNow();
        Assert.True(tween.IsDone);
        Pass(1);

        Assert.Equal(4, Value);
        Assert.Empty(Notes);
        Assert.Equal(lines, Logged.Count(entry => entry.Message.Contains("ended early")));
    }

    [FreshFact]
    public void CallbacksMayThrowStopAndStart()
    {
        Tween? victim = null;
        Tweens.Change(Owner, () => 0f, _ => throw new InvalidOperationException("bad setter"), 1, 5);
        Tweens
            .CallAfter(Owner, 1, () => throw new InvalidOperationException("bad callback"))
            .Then(() => victim!.Stop())
            .Then(() => ValueTo(8, 1));
        // Started after the tween whose callback stops it, and due at the same moment, so it is
        // stopped in the very frame in which it would have called.
        victim = Tweens.CallAfter(Owner, 1, Note("victim"));
        Pass(1);
        Pass(0.5f);

        // The tween begun inside a callback takes nothing of that frame, and half a second later
        // it is halfway.
        Assert.Equal(4, Value);
        Assert.Empty(Notes);
        ExpectError("bad setter");
        ExpectError("bad callback");
    }

    [FreshFact]
    public void ARoutineWaitsOutTheWholeDuration()
    {
        Owner.Add<Runner>().Run(Steps());
        Pass(1);
        // The value of 6 shows that the tween took no part of the one-second frame before. The
        // routine goes on only in the frame after the one that ends the tween.
        Pass(0.75f);
        Assert.Equal(6, Value);
        Pass(0.25f);
        Assert.Empty(Notes);
        Pass(0.25f);
        Assert.Equal(["after"], Notes);

        IEnumerator Steps()
        {
            yield return null;
            yield return ValueTo(8, 1);
            Notes.Add("after");
        }
    }

    [FreshFact]
    public void PlayingAllocatesNothing()
    {
        new Sequence(Owner)
            .Next(Owner.Transform.ScaleTo(2, 0.1f).BackAndForth(2))
            .Alongside(Owner.Transform.Shake(new(Vector3.One, 20, 30), 0.2f))
            .Call(() => Value++)
            .Repeat(Tween.Forever);
        // Lets first-time allocations happen before the measuring starts.
        RunSeconds(1);

        long allocated = Allocation.Steady(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                Clock.Advance(FrameTime);
                Tweens.Advance();
            }
        });
        Assert.Equal(0, allocated);
        // A round lasts 0.2 s, so about five calls fall in each second. Dividing by the clock
        // makes the check independent of how often the measured action is run.
        Assert.InRange(Value / Clock.RealTime, 4.5f, 5.01f);
    }

    private sealed class Runner : Component;
}
