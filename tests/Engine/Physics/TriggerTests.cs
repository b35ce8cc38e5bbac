/*
 * Checks which entries, stays and exits a trigger box reports, to whom and when. A Witness on the
 * gate, and on some of the things that meet it, records the calls as text, and Report returns that
 * text and clears it, so each assertion covers only what happened since the last one. The Then
 * callback lets a test act from inside a report.
 */
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

public class TriggerTests : EngineTest
{
    /// <summary>
    /// A field initialiser runs before the base constructor, so the gate exists before the body of
    /// EngineTest's constructor runs. It reaches 2 units from the origin each way and so overlaps
    /// the ground.
    /// </summary>
    private readonly Witness gate = Props
        .Box("gate", Vector3.Zero, new(4), isTrigger: true)
        .Object.Add<Witness>();

    [FreshFact]
    public void EachColliderIsReportedOnceToItsObjectAndItsBodyAndSceneryNever()
    {
        Props.Ground();
        var gateBody = new SceneObject("gate's body")
            .Add(new Body { IsKinematic = true })
            .Object.Add<Witness>();
        var cart = Props.Crate("front", new(-4, 1, 0), isKinematic: true).Object.Add<Witness>();
        var back = cart.Object.AddChild("back", new(-2, 0, 0)).Add<SphereShape>().Object.Add<Witness>();
        RunFrames(5);
        // The gate already cuts into the ground, but neither has a body yet, so nothing is
        // reported.
        Assert.Equal("", gate.Report());

        // Under a body the gate starts to report the ground too, and the parent, which has no
        // collider of its own, hears the same notes.
        gate.Object.MoveUnder(gateBody.Object);
        cart.Object.Add(new Slider { Velocity = new(5, 0, 0) });
        RunSeconds(3);
        Assert.Equal("+ground +front +back -front -back", gate.Report());
        Assert.Equal("+ground +front +back -front -back", gateBody.Report());
        // The cart's body owns both colliders, so its object hears the gate once for each, while
        // the child hears only its own pair.
        Assert.Equal("+gate +gate -gate -gate", cart.Report());
        Assert.Equal("+gate -gate", back.Report());
        // Crossing takes about a second at 5 units a second, and there are 50 steps in a second.
        Assert.InRange(back.Stays, 48, 52);
    }

    [FreshTheory]
    [InlineData("disable", true)]
    [InlineData("deactivate", true)]
    [InlineData("destroy", true)]
    [InlineData("teleport", false)]
    public void WhatVanishesLeaves(string way, bool atOnce)
    {
        var crate = Props.Crate("crate", Vector3.Zero, isKinematic: true);
        RunSeconds(0.5f);
        Assert.Equal("+crate", gate.Report());
        Assert.InRange(gate.Stays, 24, 25);

        // Set after the entry, so it sees only the exit. Even for a destroyed crate, the collider
        // handed over must still lead to its body.
        gate.Then = (_, other) => Assert.Same(crate, other.Object.Find<Body>());
        crate.Object.Get<Collider>().Enabled = way != "disable";
        crate.Object.Active = way != "deactivate";
        if (way == "destroy")
            crate.Object.DestroyNow();
        if (way == "teleport")
            crate.Transform.Position = new(-900, 0, -900);
        // No frame has run since the change, so only an exit sent from within the change itself
        // shows here. A teleport is noticed by a later step.
        Assert.Equal(atOnce ? "-crate" : "", gate.Report());
        RunSeconds(0.5f);
        Assert.Equal(atOnce ? "" : "-crate", gate.Report());
        // The count has not grown, so no stay was reported after the crate went.
        Assert.InRange(gate.Stays, 24, 25);
    }

    /// <summary>
    /// Both crates start inside the gate. Where the other is switched off or destroyed, its exit
    /// arrives within the entry handler, before b enters, and crate a is not told of the gate. A
    /// moved crate leaves later, so both entries come first.
    /// </summary>
    [FreshTheory]
    [InlineData("deactivate other", "+a -a +b -b", "")]
    [InlineData("destroy other", "+a -a +b -b", "")]
    [InlineData("move other", "+a +b -a -b", "+gate -gate")]
    [InlineData("deactivate self", "+a", "")]
    [InlineData("throw", "+a +b", "+gate")]
    public void AHandlerMayDoAnything(string deed, string gateHears, string crateHears)
    {
        var crate = Props.Crate("a", new(-1, 0, 0), isKinematic: true).Object.Add<Witness>();
        Props.Crate("b", new(1, 0, 0), isKinematic: true);
        gate.Then = (sign, other) =>
        {
            // Exits come back through this same handler, and the deed must not be repeated for
            // them.
            if (sign == "-")
                return;
            gate.Object.Active = deed != "deactivate self";
            other.Object.Active = deed != "deactivate other";
            if (deed == "destroy other")
                other.Object.DestroyNow();
            if (deed == "move other")
                other.Transform.Position *= 100;
            if (deed == "throw")
                throw new IOException("boom");
        };
        RunFrames(5);
        Assert.Equal((gateHears, crateHears), (gate.Report(), crate.Report()));
        // One error for each crate: the first exception does not stop the second entry.
        ExpectError("boom", times: deed == "throw" ? 2 : 0);
    }

    [FreshFact]
    public void AReactivatedTriggerFindsWhatRestsInsideIt()
    {
        var crate = Props.Crate("crate", Vector3.Zero, isKinematic: true).Object.Add<Witness>();
        RunFrames(5);
        gate.Object.Active = false;
        gate.Object.Active = true;
        RunFrames(5);
        // The gate hears no exit for its own switching off, but the crate does.
        Assert.Equal(("+crate +crate", "+gate -gate +gate"), (gate.Report(), crate.Report()));
    }
}
