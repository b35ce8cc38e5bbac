/*
 * Builds clips from an animal's joints and links them into an Animator that follows flags. Each
 * clip track pairs a joint with its largest turn or shift and a curve that scales it over the
 * clip's length. Cow and Wanderer share the idle and walk builders but differ in their links: a
 * cow moves along set paths between clips, while a wanderer may go from any clip to any other.
 * Joints wraps the rig once for each animator, and its leg order decides which legs pair up.
 */
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Scenery;

/// <summary>
/// The clips that bring an animal's joints to life: a cow's walking and tumbling, and a wandering animal's idling,
/// walking, sitting, sleeping and grazing.
/// </summary>
public static class AnimalMotion
{
    /// <summary>
    /// Holds a pose: the track's full value from start to end.
    /// </summary>
    private static readonly Curve Always = Curve.Linear((0, 1), (1, 1));
    /// <summary>
    /// Starts and ends on the same value, as a looping clip needs to avoid a jump. With a stride of
    /// 24 a leg goes from 24 degrees to -24 and back.
    /// </summary>
    private static readonly Curve Swing = Curve.Smooth((0, 1), (0.5f, -1), (1, 1));
    /// <summary>
    /// Swing with its sign turned, for the other diagonal pair of legs.
    /// </summary>
    private static readonly Curve Counter = Curve.Smooth((0, -1), (0.5f, 1), (1, -1));
    /// <summary>
    /// Peaks twice in a loop, once for each pair's step.
    /// </summary>
    private static readonly Curve Bob = Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0));
    private static readonly Curve Sway = Curve.Smooth((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));
    /// <summary>
    /// Ends at 1 instead of returning to 0, so it suits a clip that is played once and finishes in
    /// its pose.
    /// </summary>
    private static readonly Curve SettleIn = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Flags "isWalking" and "isDead".</summary>
    public static Animator Cow(AnimalRig rig)
    {
        var joints = new Joints(rig);
        var idle = Idle(joints, 4.5f);
        var walk = Walk(joints, 1.2f, stride: 24);
        // Front legs turn by -50 and hind legs by 50, while the sign of z splays left and right
        // apart. The short fade lets the fall cut quickly into a walk.
        var dead = new Clip("Dead", 0.35f) { FadeIn = 0.08f }
            .With(joints.Legs[0], new Vector3(-50, 0, -25), SettleIn)
            .With(joints.Legs[1], new Vector3(-50, 0, 25), SettleIn)
            .With(joints.Legs[2], new Vector3(50, 0, -25), SettleIn)
            .With(joints.Legs[3], new Vector3(50, 0, 25), SettleIn)
            .With(joints.Head, new Vector3(-30, 0, 20), SettleIn)
            .With(joints.Tail, new Vector3(-80, 0, 0), SettleIn);
        // A null source means any clip, so a cow can fall while idle or walking. Once the dead
        // flag clears it passes through idle, and walks from there only if the walking flag is on.
        return new Animator()
            .Link(null, dead, When.On(Livestock.DeadFlag))
            .Link(dead, idle, When.Off(Livestock.DeadFlag))
            .Link(idle, walk, When.On(Livestock.WalkingFlag))
            .Link(walk, idle, When.Off(Livestock.WalkingFlag));
    }

    /// <summary>One flag at a time of "IsIdle", "IsWalk", "IsSit", "IsSleep" and "IsEat".</summary>
    public static Animator Wanderer(AnimalRig rig, float stepSeconds)
    {
        var joints = new Joints(rig);
        // Lowers the body by 62 percent of the hip height: hips at 1 sink by 0.62, while Lying
        // folds the legs to match.
        float low = -rig.HipHeight * 0.62f;
        // Every track here is constant, so the clip is a still pose and needs no loop; the fade
        // does the sitting down.
        var sit = Lying(new Clip("Sit", 0.6f) { FadeIn = 0.4f }, joints, low);
        // Tracks on the same joint add up. The head rests at 48 degrees and nods to 51, and the
        // body rises 0.025 from its lowered place, once in each 3.2 seconds.
        var sleep = Lying(new Clip("Sleep", 3.2f) { Loops = true, FadeIn = 0.5f }, joints, low)
            .With(joints.Head, new Vector3(48, 28, 0), Always)
            .With(joints.Head, new Vector3(3, 0, 0), Curve.Smooth((0, 0), (0.5f, 1), (1, 0)))
            .With(joints.Body, new Vector3(0, 0.025f, 0), Curve.Smooth((0, 0), (0.5f, 1), (1, 0)));
        var eat = new Clip("Eat", 1.4f) { Loops = true, FadeIn = 0.35f }
            .With(joints.Head, new Vector3(68, 0, 0), Always)
            .With(joints.Head, new Vector3(6, 4, 0), Bob)
            .With(joints.Tail, new Vector3(0, 0, 18), Sway);
        var idle = Idle(joints, 5);
        // The step time belongs with the animal's speed: a sheep at 1.1 a second with a step of
        // 0.7 covers 0.77 in each loop. Changing one alone makes the feet slide.
        var walk = Walk(joints, stepSeconds, stride: 30);
        return new Animator()
            .Link(null, idle, When.On(AnimalAI_lite.IdleFlag))
            .Link(null, walk, When.On(AnimalAI_lite.WalkFlag))
            .Link(null, sit, When.On(AnimalAI_lite.SitFlag))
            .Link(null, sleep, When.On(AnimalAI_lite.SleepFlag))
            .Link(null, eat, When.On(AnimalAI_lite.EatFlag));
    }

    /// <summary>Looks about, chews and swishes its tail.</summary>
    private static Clip Idle(Joints joints, float seconds) =>
        new Clip("Idle", seconds) { Loops = true, FadeIn = 0.3f }
            .With(
                joints.Head,
                new Vector3(0, 22, 0),
                Curve.Smooth((0, 0), (0.2f, 0), (0.35f, 1), (0.55f, 1), (0.7f, -0.6f), (0.85f, -0.6f), (1, 0))
            )
            .With(
                joints.Head,
                new Vector3(4, 0, 0),
                Curve.Smooth((0, 0), (0.1f, 1), (0.2f, 0), (0.3f, 1), (0.4f, 0), (1, 0))
            )
            .With(
                joints.Tail,
                new Vector3(0, 0, 24),
                Curve.Smooth((0, 0), (0.45f, 0), (0.55f, 1), (0.65f, -1), (0.75f, 0.6f), (0.85f, 0), (1, 0))
            );

    /// <summary>Diagonal pairs of legs swing together, the head nods with each step.</summary>
    private static Clip Walk(Joints joints, float seconds, float stride) =>
        new Clip("Walk", seconds) { Loops = true, FadeIn = 0.2f }
            .With(joints.Legs[0], new Vector3(stride, 0, 0), Swing)
            .With(joints.Legs[3], new Vector3(stride, 0, 0), Swing)
            .With(joints.Legs[1], new Vector3(stride, 0, 0), Counter)
            .With(joints.Legs[2], new Vector3(stride, 0, 0), Counter)
            .With(joints.Head, new Vector3(5, 0, 0), Bob)
            .With(joints.Body, new Vector3(0, 0.035f, 0), Bob)
            .With(joints.Tail, new Vector3(0, 0, 14), Sway);

    /// <summary>Legs folded under and the body on the ground.</summary>
    private static Clip Lying(Clip clip, Joints joints, float low) =>
        clip.With(joints.Body, new Vector3(0, low, 0), Always)
            .With(joints.Legs[0], new Vector3(82, 0, 0), Always)
            .With(joints.Legs[1], new Vector3(82, 0, 0), Always)
            .With(joints.Legs[2], new Vector3(-82, 0, 0), Always)
            .With(joints.Legs[3], new Vector3(-82, 0, 0), Always);

    /// <summary>
    /// Turns are used for head, tail and legs, and a shift for the body. The clips index legs 0 to
    /// 3, so the rig must have four, in the order that AnimalRig gives.
    /// </summary>
    private sealed class Joints(AnimalRig rig)
    {
        /// <summary>
        /// Shifts the looks, not the root that holds the collision box, so bobbing or lying down
        /// leaves the physics alone. Head, legs and tail hang under the looks and move along.
        /// </summary>
        public Channel<Vector3> Body { get; } = Channel.Shift(rig.Looks.Transform);
        public Channel<Vector3> Head { get; } = Channel.Turn(rig.Head);
        public Channel<Vector3> Tail { get; } = Channel.Turn(rig.Tail);
        public Channel<Vector3>[] Legs { get; } = [.. rig.Legs.Select(Channel.Turn)];
    }
}
