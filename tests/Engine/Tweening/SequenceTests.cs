/*
 * Checks the timeline of a sequence through the values its steps leave and the notes its calls
 * write. Steps are added first, then Pass moves game time, often far enough that one frame crosses
 * several steps.
 */
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Tweening;

public class SequenceTests : TweeningTest
{
    [FreshTheory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(200)]
    public void PlaysTheSameAtAnyFrameRate(int frames)
    {
        // One pass lasts 2.25 s: 1 s up to 8, a wait of 0.25 s, then 1 s to 16 and back. The
        // insertion at 1.5 s falls 0.25 s into the inner sequence, halfway from 8 to 16, so it
        // reads 12. Two passes take 4.5 of the 5 s, even when all of it is a single frame.
        new Sequence(Owner)
            .Call(NoteValue("start"))
            .Next(ValueTo(8, 1).Then(NoteValue("long")))
            .Alongside(Tweens.CallAfter(Owner, 0.5f, NoteValue("short")))
            .Wait(0.25f)
            .Next(new Sequence(Owner).Next(ValueTo(16, 0.5f).BackAndForth(2)).Call(NoteValue("inner")))
            .At(1.5f, Tweens.CallAfter(Owner, 0, NoteValue("inserted")))
            .Repeat(2)
            .Then(Note("end"));
        for (int i = 0; i < frames; i++)
            Pass(5f / frames);

        string[] onePass = ["start 0", "short 4", "long 8", "inserted 12", "inner 8"];
        Assert.Equal([.. onePass, .. onePass, "end"], Notes);
    }

    [FreshFact]
    public void GoesBackThroughItsStepsWithoutCalling()
    {
        new Sequence(Owner)
            .Call(Note("start"))
            .Next(ValueTo(8, 1))
            .Call(Note("middle"))
            .Next(ValueTo(4, 1))
            .BackAndForth(3);
        // At 2.5 s the second pass is half a second into its way back, between 4 and 8. At 3.75 s
        // it has 0.25 s left to the start, so the value is 2. The calls sound again only on the
        // third pass, which runs forwards.
        Pass(2.5f);
        Assert.Equal(6, Value);
        Pass(1.25f);
        Assert.Equal(2, Value);
        Assert.Equal(["start", "middle"], Notes);
        Pass(3);
        Assert.Equal(4, Value);
        Assert.Equal(["start", "middle", "start", "middle"], Notes);
    }

    /// <summary>
    /// The call comes at 1 s of a 1.5 s frame. Rewinding drops the other 0.5 s, so 0.75 s later the
    /// value is 6. Pausing keeps it: 0.5 + 0.75 s goes past the end of the last step, hence 4 and
    /// both notes.
    /// </summary>
    [FreshTheory]
    [InlineData("stop", 8, 8, "")]
    [InlineData("destroy", 8, 8, "")]
    [InlineData("rewind", 0, 8 * 0.75f, "")]
    [InlineData("pause", 8, 4, "later end")]
    [InlineData("finish", 4, 4, "later end")]
    public void ACallMayTakeControlOfItsOwnSequence(
        string verb,
        float atOnce,
        float afterResuming,
        string calls
    )
    {
        var sequence = new Sequence(Owner);
        Action control = verb switch
        {
            "stop" => sequence.Stop,
            "destroy" => Owner.DestroyNow,
            "rewind" => sequence.Rewind,
            "pause" => sequence.Pause,
            _ => sequence.Finish,
        };
        sequence.Next(ValueTo(8, 1)).Call(control).Call(Note("later")).Next(ValueTo(4, 1)).Then(Note("end"));

        Pass(1.5f);
        Assert.Equal(atOnce, Value);
        sequence.Resume();
        Pass(0.75f);
        Assert.Equal((afterResuming, calls), (Value, string.Join(' ', Notes)));
    }

    [FreshFact]
    public void LeavesOutAStepWhoseOwnerIsGone()
    {
        var other = new SceneObject("Other");
        new Sequence(Owner).Next(other.Transform.ScaleTo(2, 1).Then(Note("gone"))).Next(ValueTo(8, 1));
        other.DestroyNow();
        Pass(1.5f);
        // The lost step still takes its second on the timeline, so the next one is only halfway to
        // 8.
        Assert.Equal(4, Value);
        Assert.Empty(Notes);
    }

    [FreshFact]
    public void RefusesWhatWouldBreakItsTimeline()
    {
        var step = ValueTo(1, 1);
        var sequence = new Sequence(Owner).Next(step);
        Assert.Throws<ArgumentException>(() => sequence.Next(step));
        Assert.Throws<ArgumentException>(() => sequence.Next(ValueTo(1, 1).Repeat(Tween.Forever)));
        Assert.Throws<InvalidOperationException>(() => step.Repeat(2));
    }

    private Action NoteValue(string text) => () => Notes.Add($"{text} {Value}");
}
