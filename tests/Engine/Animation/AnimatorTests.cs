/*
 * Checks how an Animator picks clips by its links and how the clips drive channels. Each test gets
 * a fresh owner that is inactive, so it can add clips and links before the animator wakes, then
 * activates it and runs frames. The channel writes into the field value, which stands for the
 * animated property. Conditions come from flags, numbers, triggers and the end of a clip.
 */
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Animation;

public class AnimatorTests : EngineTest
{
    private static readonly Curve Rise = Curve.Linear((0, 0), (1, 1));

    private readonly SceneObject owner = new("Owner") { Active = false };
    private readonly Animator animator;
    private readonly Channel<float> channel;
    private readonly Clip idle = new("Idle");
    /// <summary>
    /// Starts at -1, which no curve here yields, so a channel that was not written can be told from
    /// one written with 0.
    /// </summary>
    private float value = -1;

    public AnimatorTests()
    {
        animator = owner.Add<Animator>();
        channel = Channel.Of(shown => value = shown, rest: 0f);
    }

    /// <summary>
    /// With true the trigger is fired while the owner is still inactive, with false just after it
    /// has woken. Both must give the same first picture.
    /// </summary>
    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATriggerFiredAsItAppearsShapesTheFirstPicture(bool firesFirst)
    {
        var show = new Clip("Show", 1) { FadeIn = 0.5f }.With(channel, Curve.Linear((0, 5), (1, 6)));
        animator.Link(idle, show, When.Fired("Show"));
        // Runs in the middle of the frame, after the components have had their frame hook, so the
        // animator wakes too late for that hook but before the drawing.
        Tweens.CallAfter(null, 0, () =>
        {
            owner.Active = !firesFirst;
            animator.Fire("Show");
            owner.Active = true;
        });

        float drawn = 0;
        // Samples the value while drawing, since a correction after that would come too late for
        // the picture. 5 is the start of the curve: on the first picture the fade of 0.5 s must
        // not mix in the rest value 0.
        GameLoop.RunFrame(FrameTime, () => drawn = value);
        Assert.Equal(5, drawn);
    }

    [FreshFact]
    public void FollowsFlagsNumbersTriggersAndEnds()
    {
        Clip walk = new("Walk", 1) { Loops = true };
        Clip wave = new("Wave", 0.5f);
        Clip dead = new("Dead");
        // A link from null applies whatever clip is current, as the last check shows by going from
        // idle to dead.
        animator
            .Add(idle)
            .Link(null, dead, When.On("dead"))
            .Link(idle, walk, When.On("walking"), When.Is("gait", 2))
            .Link(walk, idle, When.Off("walking"))
            .Link(idle, wave, When.Fired("wave"))
            .Link(wave, idle, When.Ended);
        owner.Active = true;

        // Still idle, because a link with two conditions needs both and gait is not yet 2.
        Check(idle, () => animator.Set("walking", true));
        Check(walk, () => animator.Set("gait", 2));
        // Walk has no link for this trigger, so it stays pending. When the next check ends the
        // walk, the animator goes to idle and the waiting trigger takes it on to wave.
        Check(walk, () => animator.Fire("wave"));
        Check(wave, () => animator.Set("walking", false));
        Check(idle, () => RunSeconds(0.5f));
        Check(dead, () => animator.Set("dead", true));
        Assert.Equal(0.5f, animator.FindClip("Wave")?.Length);
        Assert.Null(animator.FindClip("Fly"));

        void Check(Clip expected, Action change)
        {
            change();
            // Three frames leave room for two changes in a row, as from walk by way of idle to
            // wave.
            RunFrames(3);
            Assert.Equal(expected.Name, animator.Current?.Name);
        }
    }

    [FreshFact]
    public void OnlyATriggerStartsTheCurrentClipOver()
    {
        var pop = new Clip("Pop", 1).With(channel, Rise);
        // Both links lead from any clip to pop, so they also apply while pop is current.
        animator.Add(pop).Link(null, pop, When.On("held")).Link(null, pop, When.Fired("again"));
        animator.Set("held", true);
        owner.Active = true;
        RunSeconds(0.5f);
        // The flag has been on all the time. Had it started the clip over in each frame, the value
        // would still be near 0.
        Assert.Equal(0.5f, value, 1e-3f);

        animator.Fire("again");
        RunFrames();
        Assert.Equal(0, value);
    }

    /// <summary>
    /// After 1.25 s a clip of 1 s holds its end value 1, or stands at 0.25 if it loops. At double
    /// speed 2.5 s have played, which gives 0.5. A clock scale of 0 stops the clip unless it runs
    /// in real time.
    /// </summary>
    [FreshTheory]
    [InlineData(false, 1, false, 1, 1)]
    [InlineData(true, 1, false, 1, 0.25f)]
    [InlineData(true, 2, false, 1, 0.5f)]
    [InlineData(true, 1, false, 0, 0)]
    [InlineData(true, 1, true, 0, 0.25f)]
    public void KeepsItsOwnTime(bool loops, float speed, bool isInRealTime, float scale, float expected)
    {
        animator.Add(new Clip("Rise", 1) { Loops = loops }.With(channel, Rise));
        (animator.Speed, animator.IsInRealTime, Clock.Scale) = (speed, isInRealTime, scale);
        owner.Active = true;
        RunSeconds(1.25f);
        Assert.Equal(expected, value, 1e-3f);
    }

    [FreshFact]
    public void FadesAChannelThatTheNextClipLacksBackToRest()
    {
        var raised = new Clip("Raised").With(channel, 10, Rise);
        animator.Link(raised, new Clip("Rest") { FadeIn = 0.5f }, When.Fired("rest"));
        owner.Active = true;
        RunFrames();
        animator.Fire("rest");
        RunSeconds(0.25f);
        // Half way through the fade of 0.5 s the value must lie well between 10 and 0. After 0.55
        // s it must be exactly at rest.
        Assert.InRange(value, 2, 8);
        RunSeconds(0.3f);
        Assert.Equal(0, value);
    }

    [FreshFact]
    public void RestsWhileDisabledAndThenBeginsAfresh()
    {
        var part = owner.AddChild("Part").Transform;
        var shift = Channel.Shift(part);
        // Two curves on the same channel add up, so the shift ends at one unit along Y and one
        // along Z.
        var hop = new Clip("Hop", 1)
            .With(shift, Vector3.UnitY, Rise)
            .With(shift, Vector3.UnitZ, Rise)
            .With(Channel.Turn(part), new(0, 30, 0), Rise)
            .With(Channel.Scale(part), new(2), Rise);
        animator.Link(idle, hop, When.Fired("hop"));
        (part.LocalPosition, part.LocalAngles, part.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(3));
        animator.Fire("hop");
        owner.Active = true;
        RunSeconds(1.1f);
        // The clip works on top of the pose that the part had before: 90 + 30 = 120 degrees and 3
        // × 2 = 6 in size, with the shift added to x = 5.
        CheckPose(new(5, 1, 1), 120, 6);

        animator.Fire("hop");
        // Disabling must put the pose back at once, since no frame runs before the check.
        animator.Enabled = false;
        CheckPose(new(5, 0, 0), 90, 3);
        animator.Enabled = true;
        RunFrames(2);
        // The trigger fired before the disabling has been forgotten; otherwise hop would be
        // playing after these two frames.
        Assert.Same(idle, animator.Current);

        void CheckPose(Vector3 position, float heading, float scale)
        {
            Near.Equal(position, part.LocalPosition);
            Near.Equal(new(0, heading, 0), part.LocalAngles);
            Near.Equal(new(scale), part.LocalScale);
        }
    }
}
