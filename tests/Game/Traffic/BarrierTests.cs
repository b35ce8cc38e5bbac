/*
 * Drives one barrier through taps, cars, game events, lamps, sound and its hint, and checks its
 * state, the angle of its arm and the changes it reports. Build makes the barrier from bare scene
 * objects, ties it to the hint and logs each change as "closed" or "opened". The constructor
 * builds an open one and waits until the arm rests at 40 degrees; closed is 0. A tap while a car
 * is in the gate only asks for closing, which happens once the gate is empty.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Tests.Audio;
using Game.Scripts.Core;
using static Barrier.BarrierState;
using static Ferrovane.Tests.Game.Traffic.TrafficFixtures;
using BarrierHelper = global::Game.BarrierHelper;

namespace Ferrovane.Tests.Game.Traffic;

public class BarrierTests : AudioTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    /// <summary>
    /// Agrees in x and z with the place (0, 1, 3) that Build gives the gate, so a car put here is
    /// in it.
    /// </summary>
    private static readonly Vector3 InTheGate = new(0, 0.7f, 3);

    private readonly List<string> changes = [];
    private readonly SceneObject go;
    private readonly SceneObject stop;
    /// <summary>
    /// Set by Build, which the constructor calls, and replaced whenever a test builds again.
    /// </summary>
    private Barrier barrier = null!;

    public BarrierTests()
    {
        AddClip("barrierSound", 0.3f);
        // The hint is made once and outlives a rebuild; Build only points it at the new barrier.
        var hint = new SceneObject("Hint");
        go = hint.AddChild("Go");
        stop = hint.AddChild("Stop");
        Build(isLocked: false);
        // The arm is authored down, so a barrier that starts open swings up first.
        RunSeconds(1.5f);
    }

    private BarrierHelper Hint => go.Parent!.Get<BarrierHelper>();
    private float ArmAngle => barrier.BarrierObj!.LocalAngles.Z;

    /// <summary>What the hint shows, "go", "stop" or "".</summary>
    private string Shown => (go.Active ? "go" : "") + (stop.Active ? "stop" : "");

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapTurnsTheBarrierAndTheArmFollows(bool closedFromTheStart)
    {
        Build(closedFromTheStart);
        Assert.Equal(closedFromTheStart ? locked : unlocked, barrier.currentBarrierState);
        // The first swing has to end before the tap, so that the angles measured later belong to
        // the tap alone.
        RunSeconds(1.5f);
        Assert.Equal(closedFromTheStart ? 0 : 40, ArmAngle, 0.1f);

        barrier.HitBarrier();
        // A single entry: neither the build nor the first swing may report a change.
        Assert.Equal([closedFromTheStart ? "opened" : "closed"], changes);
        Assert.Equal(closedFromTheStart ? unlocked : locked, barrier.currentBarrierState);
        Assert.Equal(closedFromTheStart ? "go" : "stop", Shown);
        Assert.Equal(closedFromTheStart ? Green : Red, barrier._particle!.Tint);
        Assert.True(barrier._particle.IsPlaying);

        // The arm eases: most of the way in a third of a second, all of it within a second and a half.
        RunSeconds(1 / 3f);
        // Both directions cover 85 to 92.5 per cent of the 40 degrees by now: closing is down to
        // between 3 and 6, opening is up to between 34 and 37.
        Assert.InRange(ArmAngle, closedFromTheStart ? 34 : 3, closedFromTheStart ? 37 : 6);
        RunSeconds(1.2f);
        Assert.Equal(closedFromTheStart ? 40 : 0, ArmAngle, 0.1f);
    }

    [FreshTheory]
    [InlineData("drives out")]
    [InlineData("is recycled")]
    [InlineData("is destroyed")]
    [InlineData("jumps to the pool")]
    public void ACarInTheGateHoldsTheBarrierOpenUntilItIsGone(string how)
    {
        var car = Car("Car", InTheGate);
        // Contacts are found as frames run, so the car is not on the list at once.
        RunFrames(3);
        Assert.Equal([car], barrier.list_carsCollidedBarrier);

        barrier.HitBarrier();
        RunFrames(10);
        // A second tap on a waiting barrier neither cancels the request nor forces the arm down.
        barrier.HitBarrier();
        RunFrames(10);
        Assert.Equal(
            (waitForLock, false, 40),
            (barrier.currentBarrierState, barrier.isLocked, MathF.Round(ArmAngle))
        );
        Assert.Empty(changes);
        // The ripple is red from the tap on, although the barrier is still open.
        Assert.Equal(Red, barrier._particle!.Tint);

        switch (how)
        {
            case "drives out":
                // Small steps with a frame after each let the car leave the gate as a driving one
                // would, not in one jump.
                while (car.Transform.Position.Z < 8)
                {
                    car.Transform.Position += new Vector3(0, 0, 0.2f);
                    RunFrames();
                }
                break;
            case "is recycled":
                // No frame runs between this and the check of the list, so switching the car off
                // must itself take it off. The same holds for the destroyed car below.
                car.Object.Active = false;
                break;
            case "is destroyed":
                car.Object.DestroyNow();
                break;
            case "jumps to the pool":
                car.Transform.Position = new(30, 0, 30);
                // A jump is noticed only when contacts are worked out again, so this case needs
                // frames before the list is checked.
                RunFrames(2);
                break;
        }
        Assert.Empty(barrier.list_carsCollidedBarrier);
        // The list empties first; the barrier acts on it in the next frame.
        RunFrames();
        Assert.Equal(locked, barrier.currentBarrierState);
        RunFrames(10);
        Assert.Equal(["closed"], changes);
    }

    [FreshFact]
    public void EachColliderOfACarHoldsTheGateUntilItLeaves()
    {
        var car = Car("Car", InTheGate);
        // A child of the car with a collider of its own, still within the gate. The list holds the
        // car once for each collider, so it must lose one entry at a time and be empty only when
        // both are out.
        var trailer = car
            .Object.AddChild("Trailer", new(0, 0, -1))
            .Add(new Ferrovane.Engine.Physics.BoxShape());
        RunFrames(3);
        Assert.Equal([car, car], barrier.list_carsCollidedBarrier);

        trailer.Enabled = false;
        Assert.Equal([car], barrier.list_carsCollidedBarrier);
    }

    [FreshFact]
    public void ABarrierThatIsNotClickableOnlyTakesNoteOfTheTap()
    {
        barrier.clickable = false;
        barrier.HitBarrier();
        RunFrames(5);
        Assert.Equal((unlocked, Red), (barrier.currentBarrierState, barrier._particle!.Tint));
        Assert.Empty(changes);

        // With a car in the gate the same tap is not lost: it leaves the barrier in waitForLock,
        // even after the car has gone.
        var car = Car("Car", InTheGate);
        RunFrames(3);
        barrier.HitBarrier();
        car.Object.Active = false;
        RunFrames(10);
        Assert.Equal((waitForLock, false), (barrier.currentBarrierState, barrier.isLocked));

        // No new tap is needed: the waiting request is carried out in the frame after the barrier
        // becomes clickable.
        barrier.clickable = true;
        RunFrames();
        Assert.Equal(locked, barrier.currentBarrierState);
        Assert.Equal(["closed"], changes);
    }

    [FreshFact]
    public void AContinueClosesAndARestartOpensWhateverTheBarrierWasDoing()
    {
        // The barrier is given each hindrance at once: it is not clickable, a car stands in the
        // gate and a closing is pending. The reward has to override them all.
        barrier.clickable = false;
        Car("Car", InTheGate);
        RunFrames(3);
        barrier.HitBarrier();

        Raise(nameof(GameController.OnReward));
        Assert.Equal((locked, true, "stop"), (barrier.currentBarrierState, barrier.isLocked, Shown));
        // The car has not moved, so it is the event that empties the list.
        Assert.Empty(barrier.list_carsCollidedBarrier);
        RunSeconds(1.5f);
        Assert.Equal(0, ArmAngle, 0.1f);

        Raise(nameof(GameController.OnRestart));
        Assert.Equal((unlocked, false, "go"), (barrier.currentBarrierState, barrier.isLocked, Shown));
        Assert.Equal(["closed", "opened"], changes);

        // An inactive barrier must not answer the game's events, so the log stays at two entries.
        barrier.Object.Active = false;
        Raise(nameof(GameController.OnReward));
        Assert.Equal(["closed", "opened"], changes);
    }

    [FreshFact]
    public void TheLampsBlinkInTurnWhileClosedAndShowGreenWhileOpen()
    {
        RunFrames();
        Assert.Equal("green green", Lamps());

        barrier.HitBarrier();
        // The lamps change over every half second. Samples at 0.25 and 0.75 fall in the middle of
        // the two phases, away from the moment of change, and the last quarter completes the
        // second.
        for (int second = 0; second < 3; second++)
        {
            RunSeconds(0.25f);
            Assert.Equal("off red", Lamps());
            RunSeconds(0.5f);
            Assert.Equal("red off", Lamps());
            RunSeconds(0.25f);
        }

        barrier.HitBarrier();
        RunFrames();
        Assert.Equal("green green", Lamps());
    }

    [FreshFact]
    public void ABlinkingBarrierAllocatesNothing()
    {
        barrier.HitBarrier();
        // The swing and its sound end within these two seconds, so only the blinking is measured.
        RunSeconds(2);
        Assert.InRange(Allocation.Steady(() => RunSeconds(5)), 0, 1000);
    }

    [FreshFact]
    public void TheGateSoundsWhileTheArmMoves()
    {
        barrier.HitBarrier();
        RunFrames();
        Assert.Equal("barrierSound", Sounding);
        // The clip is shorter than the swing, so it starts again.
        RunSeconds(0.4f);
        Assert.Equal("barrierSound", Sounding);

        // By now the arm is at rest, so the sound must have ended and its handle been given up.
        RunSeconds(1);
        Assert.Equal(("", null), (Sounding, barrier.sound));
    }

    [FreshFact]
    public void TheHintWorksItsBarrier()
    {
        Hint.ClickHelper();
        Assert.Equal(["closed"], changes);
        Assert.Equal("stop", Shown);

        Hint.HideAllObjects();
        Assert.Equal("", Shown);
        // The argument alone decides what is shown: the barrier is still closed, yet false brings
        // back "go".
        Hint.SetHelperState(false);
        Assert.Equal("go", Shown);
    }

    /// <summary>The left and the right lamp, each "off", "red" or "green", when glow and bulb agree.</summary>
    private string Lamps()
    {
        var lights = barrier.currentLighterObjs;
        string left = Lamp(lights.list_LeftLights, lights.list_LeftMat);
        return $"{left} {Lamp(lights.list_RightLights, lights.list_RightMat)}";

        static string Lamp(List<SpriteView> glows, List<Material> bulbs)
        {
            // One bulb and one glow to a side is what Build provides; another count fails here.
            var bulb = Assert.Single(bulbs).Color;
            var glow = Assert.Single(glows).Color;
            // The patterns compare exactly. An alpha other than 0.3, or a glow that disagrees with
            // its bulb, falls through to the last arm, which puts both colours into the failed
            // assertion's message.
            return (bulb, glow) switch
            {
                ({ R: 0, G: 0, B: 0 }, { A: 0 }) => "off",
                ({ R: 1, G: 0 }, { R: 1, G: 0, A: 0.3f }) => "red",
                ({ R: 0, G: 1 }, { R: 0, G: 1, A: 0.3f }) => "green",
                _ => $"{bulb}/{glow}",
            };
        }
    }

    /// <summary>
    /// The order matters: the named children are there before the Barrier is added, so it can find
    /// them at once, and the listener comes last, so that nothing raised during the set-up is
    /// logged.
    /// </summary>
    private void Build(bool isLocked)
    {
        // Null only at the constructor's call. Later the old barrier has to go first, or it would
        // stand in the same place and answer the same game events.
        if (barrier is not null)
            barrier.Object.DestroyNow();
        var root = new SceneObject("Barrier");
        root.AddChild("gr_Barrier");
        root.AddChild("Traffic_lighter")
            .Add(
                new ModelView(
                    new Model(
                        new ModelPart(Mesh.Square, new() { Name = "Post" }),
                        new ModelPart(Mesh.Square, new() { Name = "Lamp_Bulb1" }),
                        new ModelPart(Mesh.Square, new() { Name = "Lamp_Bulb3" })
                    )
                )
            );
        Sprite glow = new("Glow", Vector2.One, _ => { });
        root.AddChild("Light_Left (glow)").Add(new SpriteView(glow));
        root.AddChild("Light_Right (glow)").Add(new SpriteView(glow));
        var ripple = root.AddChild("Ripple")
            .Add(new ParticleEmitter(new ParticleEffect(new Material()) { Duration = 1, Rate = 10 }));
        // Were the ripple to start by itself, finding it playing after a tap would prove nothing.
        ripple.PlaysWhenEnabled = false;

        var hint = go.Parent!.GetOrAdd<BarrierHelper>();
        barrier = root.Add(
            new Barrier
            {
                isLocked = isLocked,
                _particle = ripple,
                _helper = hint,
            }
        );
        (hint._goObject, hint._stopObject, hint._barrier) = (go, stop, barrier);
        barrier.AddGate(new(0, 1, 3), new(4, 2, 2));
        barrier.OnBarrierChangeState += changed => changes.Add(changed.isLocked ? "closed" : "opened");
    }
}
