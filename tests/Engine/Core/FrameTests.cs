/*
 * Checks what happens within a frame: the order of its phases, the number of physics steps and the
 * way queued input is dealt out. Probes write the name of each hook they get into the shared
 * diary, and the tests compare the diary with the expected order or count. A first frame of length
 * 0 gets the opening hooks out of the way before the measuring starts.
 */
using System.Collections;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Core;

public class FrameTests : EngineTest
{
    private readonly List<string> diary = [];

    [FreshFact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var old = new SceneObject("old").Add(new Probe("old", diary));
        GameLoop.RunFrame(0);
        // The routines are started in another order than they should resume in, so the diary shows
        // the order of the phases and not that of the calls.
        old.Run(Note("step routine", Wait.PhysicsStep));
        old.Run(Note("end routine", Wait.EndOfFrame));
        old.Run(Note("routine", null));
        old.CallAfter(0, () => diary.Add("call"));
        Tweens.CallAfter(old, 0.01f, () => diary.Add("tween"));
        // Takes effect at the end of the coming frame, so old still gets its physics, frame and
        // late hooks.
        old.Object.Destroy();
        new SceneObject("new").Add(new Probe("new", diary));
        // Checked in each hook that old gets, so the press must be visible from the physics step
        // to the destruction.
        old.Then = hook => Assert.True(Input.WasPointerPressed);
        InputQueue.Press(Vector2.One);
        diary.Clear();

        // One physics step long, so exactly one step runs. It also outlasts the tween's delay of
        // 0.01 s.
        GameLoop.RunFrame(Clock.PhysicsStep, () => diary.Add("draw"));

        Assert.Equal(
            "old.physics, step routine, new.first, old.frame, new.frame, call, routine, tween, old.late, new.late, "
                + "draw, end routine, old.disabled, old.destroyed",
            string.Join(", ", diary)
        );

        IEnumerator Note(string text, Wait? wait)
        {
            // The text is written after the wait, so its place in the diary shows which phase
            // resumed the routine.
            yield return wait;
            diary.Add(text);
        }
    }

    /// <summary>
    /// The first two cases last 10 s, which is 500 steps of 0.02 s at any frame rate. Half the
    /// scale gives half the steps and 0 gives none. The frame of an hour is cut to 5 steps.
    /// </summary>
    [FreshTheory]
    [InlineData(1 / 144f, 1440, 1, 500)]
    [InlineData(1 / 30f, 300, 1, 500)]
    [InlineData(1 / 60f, 600, 0.5f, 250)]
    [InlineData(1 / 60f, 600, 0, 0)]
    [InlineData(3600, 1, 1, 5)]
    public void PhysicsStepsFollowGameTimeAndCatchUpOnlySoFar(
        float elapsed,
        int frames,
        float scale,
        int steps
    )
    {
        // Inside a physics step Delta is the fixed step, elsewhere the scaled length of the frame.
        // The opening frame has length 0, so this holds there too, before the scale is set.
        new SceneObject("a").Add(new Probe("a", diary)).Then = hook =>
            Assert.Equal(hook == "physics" ? Clock.PhysicsStep : Clock.RealDelta * scale, Clock.Delta);
        GameLoop.RunFrame(0);
        Clock.Scale = scale;
        for (int i = 0; i < frames; i++)
            GameLoop.RunFrame(elapsed);

        Assert.Equal(steps, diary.Count(entry => entry == "a.physics"));
        // Game time keeps to the steps that were run: after the hour it stands at 0.1 s, and the
        // rest is not owed to later frames.
        Assert.Equal(steps * Clock.PhysicsStep, Clock.Time, 1e-3f);
    }

    [FreshFact]
    public void ClicksAndKeysShorterThanAFrameAreEachSeenByThemselves()
    {
        InputQueue.Move(new(1, 1));
        InputQueue.Tap(new(10, 10));
        // No press is open here, so this release must leave no trace in the diary.
        InputQueue.Release(new(99, 99));
        InputQueue.Press(new(20, 20));
        InputQueue.Move(new(25, 20));
        InputQueue.Release(new(30, 20));
        InputQueue.Text("a");
        InputQueue.Text("b");
        InputQueue.Key(KeyCode.Backspace);
        InputQueue.Key(KeyCode.Backspace);

        for (int i = 0; i < 7; i++)
        {
            RunFrames();
            diary.Add(
                Input.WasPointerPressed ? $"press {Input.PointerPosition} {Input.PointerMotion}"
                : Input.WasPointerReleased ? $"release {Input.PointerPosition} {Input.PointerMotion}"
                : $"{Input.TypedText}{Input.PressedKey}"
            );
        }

        // Each press and release gets a frame of its own. A press starts with no motion, while the
        // move to 25 joins the release at 30, giving 10. Both letters share a frame with the first
        // Backspace; the second needs another, and the seventh frame is empty.
        Assert.Equal(
            [
                "press <10, 10> <0, 0>",
                "release <10, 10> <0, 0>",
                "press <20, 20> <0, 0>",
                "release <30, 20> <10, 0>",
                "abBackspace",
                "Backspace",
                "None",
            ],
            diary
        );
    }
}
