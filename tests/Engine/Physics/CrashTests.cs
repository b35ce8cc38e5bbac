/*
 * Tests collisions of a train, which is moved at a set speed, with bodies that fly off, stand firm
 * or are freed by the contact. Witness components collect the contacts, and Report gives them as
 * text, with "!" before the name of what was hit. The fast clock and low frame rates make the
 * train cover long distances in one frame, so contacts have to be found along its path and not
 * just where it ends up. Other tests compare the drawn pose with the true one.
 */
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

public class CrashTests : EngineTest
{
    /// <summary>
    /// Game time runs 1.7 times as fast as frame time, so frames and physics steps don't line up.
    /// </summary>
    public CrashTests() => Clock.Scale = 1.7f;

    /// <summary>
    /// At a speed of 25 and 10 frames a second the train moves 25 * 0.1 * 1.7 = 4.25 units in a
    /// frame.
    /// </summary>
    [FreshTheory]
    [InlineData(9, 60, 0, true)]
    [InlineData(16, 144, 1.5f, true)]
    [InlineData(25, 60, 2.5f, true)]
    [InlineData(25, 10, 0, true)]
    [InlineData(25, 10, 0, false)]
    public void ATrainThrowsACarAndReportsItOnce(float speed, float frameRate, float offset, bool spins)
    {
        Props.Ground();
        var car = TestCar.Build(new(0, 0, offset));
        car.IsBraking = true;
        var train = Props.Train(new(-11, 0, 0), speed).Object.Add<Witness>();
        if (spins)
            train.Then = (_, _) => car.Crash(train.Contacts[^1].Point);

        List<Vector3> flight = [];
        // The train starts 11 units back, so it reaches the origin after 11 / speed of game time.
        // The rest leaves room for the flight.
        while (Clock.Time < 11 / speed + 1.7f)
        {
            GameLoop.RunFrame(1 / frameRate);
            // Follows a point 0.9 above the car's origin, so that a tumbling car that sinks into
            // the ground shows up as a low value.
            flight.Add(car.Transform.ToWorld(new(0, 0.9f, 0)));
        }

        Assert.Equal("!car", train.Report());
        Near.Equal(-Vector3.UnitX, train.Contacts[0].Normal, 0.01f);
        Assert.InRange(train.Contacts[0].Point.X, -1, -0.5f);
        Assert.InRange(train.Contacts[0].Point.Z, offset - 2, 1.4f);
        Assert.InRange(flight.Max(point => point.Y), spins ? 2.5f : 0, 9);
        Assert.True(flight.Min(point => point.Y) > 0.4f);
        float noseAFrameAgo = train.Transform.Position.X - speed * Clock.Delta;
        // The car must be ahead of the train or thrown well to its side, never inside it. One
        // frame's travel is allowed for.
        Assert.True(flight[^1].X > noseAFrameAgo || MathF.Abs(flight[^1].Z) > 3);
    }

    [FreshFact]
    public void ATeleportedTrainSweepsNothingAndGainsNoSpeed()
    {
        Props.Ground();
        var parking = new Vector3(-30000, 0, 0);
        var train = Props.Train(parking, 0).Object.Add<Witness>();
        var passed = Props.Crate("passed", new(-100, 0.5f, 0));
        var grazed = Props.Crate("grazed", new(0.45f, 0.5f, 0));
        RunFrames(5);

        // "passed" stands on the straight line of this jump and must not be hit, while "grazed"
        // overlaps the train on arrival and is reported. The jump must not count as speed, or
        // "grazed" would be flung away.
        train.Transform.Position = Vector3.Zero;
        RunFrames(5);
        Assert.Equal("!grazed", train.Report());
        Assert.Equal(Vector3.Zero, train.Object.Get<Body>().Velocity);
        Assert.True(passed.Velocity.Length() < 0.1f && grazed.Velocity.Length() < 1);
    }

    [FreshFact]
    public void TrainsAndCarsAreDrawnMovingEvenlyWhileTransformsKeepTheTruePose()
    {
        var train = Props.Train(new(0, 0, 50), 20);
        var lastWagon = train.Object.Children[^1].Transform;
        var crate = Props.Crate("crate", Vector3.Zero);
        (crate.HasGravity, crate.Velocity) = (false, new(20, 0, 0));
        RunFrames(2);

        for (int frame = 0; frame < 30; frame++)
        {
            var (wagonWas, crateWas) = (
                lastWagon.DrawMatrix.Translation,
                crate.Transform.DrawMatrix.Translation
            );
            RunFrames();
            var stride = new Vector3(20 * Clock.Delta, 0, 0);
            Near.Equal(wagonWas + stride, lastWagon.DrawMatrix.Translation);
            Near.Equal(crateWas + stride, crate.Transform.DrawMatrix.Translation);
            // The true position moves only in whole physics steps of 20 * PhysicsStep.
            // IEEERemainder measures to the nearest multiple, so a value a little below one still
            // counts as close.
            Assert.Equal(0, MathF.IEEERemainder(crate.Transform.Position.X, 20 * Clock.PhysicsStep), 1e-3f);
        }
        Near.Equal(train.Velocity, train.Object.Get<Body>().Velocity, 0.01f);
    }

    [FreshTheory]
    [InlineData("kinematic")]
    [InlineData("scenery")]
    [InlineData("frozen")]
    public void AMovedBodyMeetsWhatCannotGiveWay(string kind)
    {
        var obstacle = Props.Box("obstacle", new(5, 1, 0)).Object.Add<Witness>();
        if (kind != "scenery")
            obstacle.Object.Add(new Body { IsKinematic = kind == "kinematic", Frozen = Axes.All });
        var train = Props.Train(Vector3.Zero, 10).Object.Add<Witness>();
        RunSeconds(4);

        // The train drives on through, since neither side can give way, yet both are told of the
        // contact once.
        Assert.Equal(("!obstacle", "!wagon"), (train.Report(), obstacle.Report()));
        Near.Equal(new(4.5f, 1, 0), obstacle.Contacts[0].Point, 0.25f);
        // A normal points from the other collider towards the one that reports, here along the
        // train's travel.
        Near.Equal(Vector3.UnitX, obstacle.Contacts[0].Normal);
        Near.Equal(new(5, 1, 0), obstacle.Transform.Position);

        // Going back ends the contact, so the second pass has to be reported as a new one.
        train.Transform.Position = Vector3.Zero;
        RunSeconds(1);
        Assert.Equal("!obstacle", train.Report());
    }

    [FreshFact]
    public void FreeBodiesThatAreMovedThroughTheirTransformsMeetAndAreDrawnWhereTheyAre()
    {
        var (left, right) = (Props.Crate("left", new(-3, 0, 0)), Props.Crate("right", new(3, 0, 0)));
        left.HasGravity = right.HasGravity = false;
        left.Object.Add(new Slider { Velocity = new(5, 0, 0) });
        right.Object.Add(new Slider { Velocity = new(-5, 0, 0) });
        var witness = left.Object.Add<Witness>();
        // The faces are 5 apart and close at 10 a second, which takes 0.5 s of game time, or about
        // 0.3 s of frame time at this scale.
        RunUntil(() => witness.Contacts.Count > 0, seconds: 0.4f);
        Near.Equal(Vector3.Zero, witness.Contacts[0].Point, 0.01f);
        // A body moved through its transform is drawn exactly where it is, without smoothing
        // between steps.
        Assert.Equal(left.Transform.Matrix, left.Transform.DrawMatrix);
    }

    [FreshFact]
    public void AFrozenBodyThatIsFreedByTheContactFlies()
    {
        Props.Ground();
        var cow = Props.Crate("cow", new(5, 0.5f, 0));
        (cow.Mass, cow.Frozen) = (25, Axes.All);
        cow.Object.Add<Witness>().Then = (_, other) =>
        {
            // The cow also touches the ground, and that contact must not set it free.
            if (other.Object.Name != "wagon")
                return;
            cow.Frozen = Axes.None;
            cow.Twist(new(100000, 0, 0), PushKind.SpeedChange);
            // 200 / 25 gives an upward speed of 8.
            cow.Push(new(0, 200, 0), PushKind.Impulse);
        };
        Props.Train(Vector3.Zero, 15);
        // Needs height from the push and distance along X from the train, so the hit itself must
        // still count for a body that was frozen when it was struck.
        RunUntil(() => cow.Transform.Position is { X: > 10, Y: > 2 }, seconds: 1);
    }
}
