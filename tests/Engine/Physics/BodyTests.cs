/*
 * Checks that bodies react to pushes, limits, freezing, child colliders and layers by running the
 * real simulation and comparing with simple mechanics. Props supplies the ground and unit boxes,
 * and tolerances allow for the fixed physics step. Several tests change a body, a collider or a
 * layer after the simulation has begun, so such changes must reach bodies that already exist.
 */
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

public class BodyTests : EngineTest
{
    /// <summary>
    /// With mass 6 an impulse of 12 gives a speed of 2, and a force of 12 gives 2 * 0.02 = 0.04
    /// over a single physics step. A unit cube of mass 6 has an inertia of 6 / 6 = 1, so the spin
    /// is 12 or 0.24. SpeedChange leaves the mass out.
    /// </summary>
    [FreshTheory]
    [InlineData(PushKind.Force, 0.04f, 0.24f)]
    [InlineData(PushKind.Impulse, 2, 12)]
    [InlineData(PushKind.SpeedChange, 12, 12)]
    public void PushesAndTwistsHeedTheMass(PushKind kind, float speed, float spin)
    {
        var crate = Props
            .Box("crate", Vector3.Zero)
            .Object.Add(
                new Body
                {
                    Mass = 6,
                    HasGravity = false,
                    SpinDrag = 0,
                    MaxSpin = 40,
                }
            );
        crate.Push(new(12, 0, 0), kind);
        crate.Twist(new(0, 12, 0), kind);
        // More than one step passes, so a force that went on acting would show as a higher speed.
        RunFrames(10);
        Near.Equal(new(speed, 0, 0), crate.Velocity);
        Near.Equal(new(0, spin, 0), crate.Spin);
    }

    /// <summary>
    /// A huge but finite twist is cut down to a spin of 7, while an infinite one leaves no spin.
    /// </summary>
    [FreshTheory]
    [InlineData(1e10f, 7)]
    [InlineData(float.PositiveInfinity, 0)]
    public void AnAbsurdTwistSpinsABodyAboutItsCentreOfMass(float twist, float spin)
    {
        var crate = Props.Crate("crate", Vector3.Zero);
        (crate.HasGravity, crate.CentreOfMass) = (false, new(0, 0, 2));
        crate.Twist(new(twist, 0, 0), PushKind.SpeedChange);
        RunFrames(10);
        Assert.Equal(spin, crate.Spin.Length(), 0.1f);
        // The centre of mass stays where it was while the crate swings around it.
        Near.Equal(new(0, 0, 2), crate.Transform.ToWorld(new(0, 0, 2)));
    }

    [FreshFact]
    public void FrozenAxesDragAndTheKinematicSwitchHoldABodyBack()
    {
        var crate = Props.Crate("crate", Vector3.Zero);
        (crate.Frozen, crate.Drag) = (Axes.AlongY | Axes.Rotation, 1);
        (crate.Velocity, crate.Spin) = (new(10, 10, 0), Vector3.One);
        RunSeconds(1);
        // Drag 1 lets the speed decay to 1/e of itself in one second. The frozen Y axis cancels
        // both the upward speed and gravity.
        Near.Equal(new(10 / MathF.E, 0, 0), crate.Velocity, 0.15f);
        Assert.Equal((0, Quaternion.Identity), (crate.Transform.Position.Y, crate.Transform.Rotation));

        var held = crate.Transform.Position;
        (crate.IsKinematic, crate.Frozen, crate.Drag) = (true, Axes.None, 0);
        RunSeconds(1);
        Assert.Equal(held, crate.Transform.DrawMatrix.Translation);

        crate.IsKinematic = false;
        RunSeconds(1);
        // A fall from rest covers half of gravity in one second, so no speed from before the
        // kinematic phase may come back.
        Near.Equal(held + PhysicsWorld.Gravity / 2, crate.Transform.Position, 0.3f);
    }

    [FreshFact]
    public void ABodyRestsOnItsChildrensCollidersUntilTheyAreTakenAway()
    {
        var ground = Props.Ground();
        var body = new SceneObject("body").Add<Body>();
        body.Transform.Position = new(0, 4, 0);
        body.Object.Add<SphereShape>();
        var foot = body.Object.AddChild("foot", new(0, -2, 0)).Add(new BoxShape { Size = new(2, 0.5f, 2) });
        foot.Transform.LocalScale = new(1, 2, -1);
        // The foot's box is 0.5 * 2 = 1 high and centred 2 below the body, so its underside is 2.5
        // below. Without it the sphere's radius of 0.5 decides.
        AssertRestsAt(2.5f);

        foot.Object.MoveUnder(ground.Object);
        AssertRestsAt(0.5f);

        ground.Object.Active = false;
        RunSeconds(1);
        Assert.True(body.Transform.Position.Y < -3);

        void AssertRestsAt(float height)
        {
            RunSeconds(3);
            Near.Equal(new(0, height, 0), body.Transform.Position, 0.05f);
        }
    }

    [FreshFact]
    public void LayersThatDoNotMeetPassThroughEachOther()
    {
        Props.Ground().Object.Layer = 9;
        var (ghost, solid) = (Props.Crate("ghost", new(0, 1, 0)), Props.Crate("solid", new(5, 1, 0)));
        var witness = ghost.Object.Add<Witness>();
        ghost.Object.Layer = 8;
        // Set after the colliders were made. The solid crate stays on the default layer and shows
        // that the ground still carries others.
        PhysicsWorld.SetLayersMeet(8, 9, false);
        RunSeconds(2);
        Assert.True(ghost.Transform.Position.Y < -10 && solid.Transform.Position.Y > 0);
        Assert.Equal("", witness.Report());
    }
}
