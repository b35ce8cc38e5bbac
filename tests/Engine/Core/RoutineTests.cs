/*
 * Runs routines and delayed calls on one owner component and reads their progress from a diary of
 * "name frame" entries. Steps is the standard routine: it notes its name once at the start and
 * again after each wait, so a missing or late entry shows where a routine stopped. Tests often
 * clear the diary after starting their routines, since first steps run inside Run, before a frame
 * has passed.
 */
using System.Collections;

namespace Ferrovane.Tests.Engine.Core;

public class RoutineTests : EngineTest
{
    private readonly List<string> diary = [];
    /// <summary>
    /// The probe gets a throwaway list, so its own lifecycle hooks never mix with the entries the
    /// tests compare.
    /// </summary>
    private readonly Probe owner = new SceneObject("owner").Add(new Probe("owner", []));

    [FreshFact]
    public void FirstStepsRunAtOnceAndACallerGoesOnInTheFrameItsNestedRoutineEnds()
    {
        var routine = owner.Run(Outer());
        Assert.Equal(["outer 0", "inner 0"], diary);

        RunFrames(3);
        Assert.Equal(["outer 0", "inner 0", "inner 1", "outer 1", "outer 2"], diary);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            Note("outer");
            // The brackets matter: a bare null would be taken as the whole params array and the
            // loop in Steps would throw.
            yield return Steps("inner", [null]);
            Note("outer");
            // One that is over at once still costs a frame, or a loop over it would hang the game.
            yield return Array.Empty<object>().GetEnumerator();
            Note("outer");
        }
    }

    [FreshFact]
    public void WaitsCountGameTimeRealTimeOrAnotherRoutine()
    {
        // At 60 frames a second 0.99 s falls between frames 59 and 60, so rounding can't shift the
        // result.
        var game = owner.Run(Steps("game", Wait.Seconds(0.99f)));
        owner.Run(Steps("real", Wait.RealSeconds(0.99f)));
        owner.Run(Steps("follower", game));
        owner.CallAfter(0.49f, () => Note("call"));
        diary.Clear();

        Clock.Scale = 0;
        RunFrames(100);
        Clock.Scale = 2;
        RunFrames(100);

        // Real time ends at frame 60 although the scale is 0. Game time starts moving after frame
        // 100 at 1/30 s a frame: 0.49 s takes 15 frames and 0.99 s takes 30, giving 115 and 130.
        // The follower goes on in the same frame as the routine it waits for.
        Assert.Equal(["real 60", "call 115", "game 130", "follower 130"], diary);
    }

    [FreshTheory]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    [InlineData("cancel", false, false)]
    public void RoutinesEndWithDeactivationAndDelayedCallsWithTheComponent(
        string fate,
        bool steps,
        bool calls
    )
    {
        var routine = Steps("routine", Wait.Seconds(1));
        Action call = () => Note("call");
        owner.Run(routine);
        owner.CallAfter(1, call);
        // The first step has noted "routine" already, which would make Noted true for every fate.
        diary.Clear();

        owner.Enabled = fate != "disable";
        owner.Object.Active = fate != "deactivate";
        if (fate == "destroy")
            owner.Destroy();
        if (fate == "cancel")
        {
            owner.StopRoutine(routine);
            owner.CancelCalls(call);
        }
        RunSeconds(2);
        // Waking the object again shows that a routine ended by deactivation does not resume.
        owner.Object.Active = true;
        RunSeconds(2);

        Assert.Equal((steps, calls), (Noted("routine"), Noted("call")));
    }

    [FreshFact]
    public void WhatThrowsIsLoggedOnceAndTheOthersGoOn()
    {
        var failing = owner.Run(Steps("caller", Failing()));
        owner.Run(Steps("waiter", new BrokenWaitable()));
        owner.CallAfter(0, () => throw new IOException("bad call"));
        owner.CallAfter(0, () => Note("call"));
        owner.Run(Steps("bystander", [null]));
        diary.Clear();

        RunFrames(3);

        ExpectError("bad step");
        ExpectError("bad call");
        ExpectError("bad wait");
        Assert.True(failing.IsDone);
        // The caller has no entry because the failure of its nested routine ends it too. A delay
        // of 0 means the next frame, not at once.
        Assert.Equal(["call 1", "bystander 1"], diary);

        static IEnumerator Failing()
        {
            yield return null;
            throw new IOException("bad step");
        }
    }

    [FreshFact]
    public void ARoutineCannotStartOnAnInactiveObject()
    {
        owner.Object.Active = false;
        // Not even the first step runs, and the caller still gets a finished routine instead of
        // null.
        Assert.True(owner.Run(Steps("never")).IsDone);
        ExpectError("not active");
        Assert.Empty(diary);
    }

    private IEnumerator Steps(string name, params object?[] waits)
    {
        Note(name);
        foreach (object? wait in waits)
        {
            yield return wait;
            Note(name);
        }
    }

    private void Note(string name) => diary.Add($"{name} {Clock.Frame}");

    private bool Noted(string name) => diary.Exists(entry => entry.StartsWith(name));

    private sealed class BrokenWaitable : IWaitable
    {
        public bool IsDone => throw new IOException("bad wait");
    }
}
