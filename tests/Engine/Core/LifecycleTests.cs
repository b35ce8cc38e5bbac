/*
 * Checks when objects and components are created, enabled, disabled and destroyed, and what holds
 * if a hook interferes. Probes note their hooks in the diary and can run an action of the test
 * through Then, which comes after the note. Activation and enabling act at once, whereas Destroy
 * waits for the end of a frame and DestroyNow does not. AssertDiary compares the notes and empties
 * the diary for the next step.
 */
namespace Ferrovane.Tests.Engine.Core;

public class LifecycleTests : EngineTest
{
    private readonly List<string> diary = [];

    [FreshFact]
    public void HooksFollowActivationAtOnceAndDestructionAtTheEndOfTheFrame()
    {
        var parent = new SceneObject("parent") { Active = false };
        var probe = parent.AddChild("child").Add(new Probe("a", diary));
        AssertDiary();

        parent.Active = true;
        AssertDiary("a.created", "a.enabled");
        // One hook comes from these three lines: the probe is disabled here, the inactive parent
        // changes nothing more, and enabling the probe under that parent has no effect yet.
        probe.Enabled = false;
        parent.Active = false;
        probe.Enabled = true;
        AssertDiary("a.disabled");

        parent.Active = true;
        // The object still exists and gets a whole frame before it goes. The created hook does not
        // come again with the new activation.
        parent.Destroy();
        Assert.True(probe.Exists());
        GameLoop.RunFrame(0);
        AssertDiary("a.enabled", "a.first", "a.frame", "a.late", "a.disabled", "a.destroyed");
        Assert.True(probe.IsMissing() && parent.IsMissing());
        Assert.Empty(Stage.Active.Roots);
    }

    [FreshTheory]
    [InlineData("created", "a.created")]
    [InlineData("enabled", "a.created a.enabled a.disabled")]
    [InlineData("first", "a.created a.enabled a.first a.disabled")]
    [InlineData("frame", "a.created a.enabled a.first a.frame a.disabled")]
    public void AHookMayDeactivateItsOwnObject(string hook, string expected)
    {
        var sceneObject = new SceneObject("a");
        // Sets Active to false in the named hook and leaves it as it is in the others, so a later
        // disabled hook cannot switch the object on again. Further frames must add nothing.
        sceneObject.Add(new Probe("a", diary) { Then = now => sceneObject.Active &= now != hook });
        RunFrames(3);
        AssertDiary(expected.Split(' '));
    }

    [FreshFact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        // The probe notes the hook before it throws, so a.frame is in the diary. Both b.frame and
        // a.late must follow: neither the other object nor the failing one is left out.
        new SceneObject("a").Add(new Probe("a", diary)).Then = hook =>
            _ = hook == "frame" ? throw new IOException("boom") : 0;
        new SceneObject("b").Add(new Probe("b", diary));
        RunFrames();

        ExpectError("boom");
        Assert.Equal(["a.frame", "b.frame", "a.late", "b.late"], diary[^4..]);
    }

    [FreshFact]
    public void ATemplateIsReadWithoutHooksAndACopyWakesCompleteAndInPlace()
    {
        List<(Vector3, SceneObject)> seen = [];
        // Runs for the sample and again for each copy, so first and wheel belong to the object
        // being built at the time.
        var template = new Template("car", root =>
        {
            var first = root.Add(new Probe("root", diary));
            var wheel = root.AddChild("wheel", Vector3.UnitX);
            wheel.Add(new Probe("wheel", diary));
            first.Then = hook => seen.Add((wheel.Transform.Position, wheel.Root));
        });

        // Reading the sample builds the objects without putting them into the scene or calling
        // hooks.
        Assert.NotNull(template.Sample.FindBelow<Probe>());
        Assert.Empty(Stage.Active.Roots);
        AssertDiary();

        var copy = template.Spawn(new(5, 0, 0), Quaternion.Identity);
        // Both components are created before either is enabled, so a hook finds its whole object
        // there.
        AssertDiary("root.created", "wheel.created", "root.enabled", "wheel.enabled");
        // In the very first hook the wheel already stands at 5 + 1 = 6 and hangs under the
        // finished copy.
        Assert.Equal((new Vector3(6, 0, 0), copy), seen[0]);
        // Spawn is evaluated first, so the last entry in seen comes from this second copy.
        Assert.Same(template.Spawn(), seen[^1].Item2);
    }

    [FreshFact]
    public void WhatAHookAddsToADyingObjectDiesWithIt()
    {
        var doomed = new SceneObject("doomed");
        Probe? orphan = null;
        doomed.Add(new Probe("a", diary)).Then = _ =>
            orphan = doomed.AddChild("late").Add(new Probe("b", []));
        doomed.Destroy(delay: 1);
        // Calls the disabled hook, which adds a child while the delay of 1 s is running. The hook
        // at the destruction adds another, so orphan then refers to one added to a dying object.
        doomed.Get<Probe>().Enabled = false;

        RunSeconds(0.9f);
        Assert.True(doomed.Exists());
        RunSeconds(0.2f);
        Assert.True(doomed.IsMissing() && orphan is not null && orphan.IsMissing());
    }

    [FreshFact]
    public void AComponentAddedWhileItsObjectIsDisabledForGoodStopsRunningToo()
    {
        var doomed = new SceneObject("doomed");
        // Adds b in the middle of the destruction, after a has been disabled.
        doomed.Add(new Probe("a", [])).Then = hook =>
            _ = hook == "disabled" ? doomed.Add(new Probe("b", diary)) : null;
        doomed.DestroyNow();
        RunFrames();
        // The late component still gets its closing hooks, and the frame run afterwards gives it
        // no frame hook.
        AssertDiary("b.created", "b.enabled", "b.disabled", "b.destroyed");
    }

    [FreshFact]
    public void ADestroyedObjectCannotGetBackIntoAScene()
    {
        var gone = new SceneObject("gone");
        gone.DestroyNow();

        // Setting the index is ignored without an exception, while the two calls that would give
        // the object a new place throw.
        gone.SiblingIndex = 0;
        Assert.Empty(Stage.Active.Roots);
        Assert.Throws<InvalidOperationException>(gone.KeepAcrossScenes);
        Assert.Throws<InvalidOperationException>(() => gone.MoveUnder(null));
    }

    [FreshFact]
    public void ObjectsCannotBeBuiltOnAnotherThread()
    {
        Exception? refusal = null;
        // The exception is caught on the thread itself, where it would otherwise end the process,
        // and is read after Join.
        var thread = new Thread(() => refusal = Record.Exception(() => new SceneObject("stray")));
        thread.Start();
        thread.Join();
        Assert.IsType<InvalidOperationException>(refusal);
    }

    /// <summary>
    /// Clears the diary after comparing, so each call states just what is new since the last one.
    /// </summary>
    private void AssertDiary(params string[] expected)
    {
        Assert.Equal(expected, diary);
        diary.Clear();
    }
}
