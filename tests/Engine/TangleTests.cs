/*
 * Builds a scene of thirty cluttered objects and lets their own callbacks upset it for 6000
 * frames, then checks that nothing outlives it. BuildScene furnishes each object with physics,
 * sound, UI and a Meddler, whose trigger, contact, press, disable and timer callbacks all lead to
 * Meddle. Meddle picks a random living object and does one random thing to it, which can set off
 * more callbacks and so call Meddle again. The meddlers list gathers the meddlers of all the
 * scenes loaded, and depth limits the nesting.
 */
using System.Collections;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.Physics;

namespace Ferrovane.Tests.Engine;

/// <summary>All the engine's parts at once, upset at random from inside their own callbacks.</summary>
public class TangleTests : EngineTest
{
    private readonly List<Meddler> meddlers = [];
    private int depth;

    /// <summary>
    /// The seed fixes the dice, so a failing case can be played again. Any exception that reaches
    /// the loop fails the test, and so does a running meddler that still lists a collider which has
    /// stopped running.
    /// </summary>
    [FreshTheory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void NothingThrowsAndAClosedSceneLeavesNothingBehind(int seed)
    {
        Dice.Seed(seed);
        UiPainter painter = new();
        SceneCatalogue.Add("tangle", BuildScene);
        Stage.LoadNow("tangle");
        for (int frame = 1; frame <= 6000; frame++)
        {
            if (frame % 100 == 0)
                Stage.Load("tangle");
            if (frame % 5 == 0)
                InputQueue.Tap(Display.Size / 2);
            if (frame % 70 == 0)
                Display.Resize(Dice.Play.Between(1, 2000), Dice.Play.Between(1, 2000));
            // Five frames of each fifty stand still, so upsets also happen at zero game time.
            Clock.Scale = frame % 50 < 5 ? 0 : 1;
            GameLoop.RunFrame(Dice.Play.Between(0, 0.05f), () => painter.Paint());
            foreach (var meddler in meddlers.Where(each => each.IsRunning))
                Assert.All(meddler.Touched, other => Assert.True(other.IsRunning));
        }

        // Load does not take effect at once as LoadNow does, so a few frames must pass before the
        // checks. The list is never cleared, so the first check covers the objects of each earlier
        // load too, and the ray runs down through where the ground was.
        SceneCatalogue.Add("empty", () => { });
        Stage.Load("empty");
        RunFrames(4);
        Assert.All(meddlers, meddler => Assert.True(meddler.IsMissing()));
        Assert.Empty(Tweens.All);
        Assert.Empty(UiCanvas.All);
        Assert.False(Casts.Nearest(new(new(0, 500, 0), -Vector3.UnitY), 1000, out _));
    }

    private void BuildScene()
    {
        Props.Ground();
        new SceneObject("camera").Add<Camera>().Transform.Position = new(0, 1, -10);
        var canvas = new SceneObject("canvas").Add(new UiCanvas { Space = CanvasSpace.Camera });
        canvas.Object.Add<PointerRouter>();
        canvas.Object.Add(new ColumnLayout { Alignment = Anchor.Centre });
        for (int i = 0; i < 30; i++)
            Furnish(new("thing", i % 6 == 0 ? canvas.Object : null));
    }

    /// <summary>
    /// Also serves as the builder of the template in Meddle, so a spawned copy is as troublesome as
    /// the first thirty and joins the list. The Meddler comes last, when the other components are
    /// in place.
    /// </summary>
    private void Furnish(SceneObject thing)
    {
        thing.Transform.Position = Dice.Play.Direction() * 2 + 3 * Vector3.UnitY;
        thing.Add(new BoxShape { Size = new(1.5f), IsTrigger = Dice.Play.Between(0, 3) == 0 });
        thing.Add(new Body { IsKinematic = Dice.Play.Between(0, 3) == 0 });
        thing.AddChild("wheel", -Vector3.UnitY).Add(new Wheel { DriveTorque = 5 });
        thing.Add(new SoundSource { Clip = new("beep", new float[800], 8000), PlaysWhenEnabled = true });
        thing.Add<UiRect>().Pin(Anchor.Centre, new(100));
        thing.Add(new Label { Text = "thing", BlocksPointer = true });
        thing.Add<Button>().Clicked += Meddle;
        meddlers.Add(thing.Add(new Meddler(Meddle)));
    }

    /// <summary>
    /// Goes on only at depths 0 to 2, which stops a chain of callbacks from recursing without end,
    /// and only when the draw is 0. The two objects picked may be one and the same.
    /// </summary>
    private void Meddle()
    {
        var living = meddlers.FindAll(meddler => meddler.Exists() && meddler.Object.Scene.IsOpen);
        if (depth > 2 || living.Count == 0 || Dice.Play.Between(0, 3) > 0)
            return;
        var (thing, other) = (Dice.Play.Pick(living).Object, Dice.Play.Pick(living).Object);
        var (body, box) = (thing.Get<Body>(), thing.Get<BoxShape>());
        // An object that is woken in the middle of its own deactivation misses the exits sent meanwhile.
        bool mayWake = depth == 0;
        Action[] upsets =
        [
            () => thing.Active = !thing.Active && mayWake,
            () => thing.Destroy(),
            thing.DestroyNow,
            () => new Template("copy", Furnish).Spawn(other),
            () =>
            {
                // Moving an object under its own descendant would close a loop in the hierarchy,
                // so in that case it goes to the top instead.
                if (mayWake)
                    thing.MoveUnder(other.IsWithin(thing) ? null : other, keepWorldPose: true);
            },
            () => thing.Transform.Position = Dice.Play.Direction() * 3,
            () => thing.Transform.ScaleTo(Dice.Play.Between(-1, 3), 0.2f).Then(Meddle),
            () => thing.Transform.UndoTweens(),
            () => body.IsKinematic = !body.IsKinematic,
            () => body.Enabled = !body.Enabled,
            () => body.Twist(Dice.Play.Direction() * 1e5f, PushKind.Impulse),
            () => box.IsTrigger = !box.IsTrigger,
            () => box.Enabled = !box.Enabled,
        ];
        depth++;
        Dice.Play.Pick(upsets)();
        depth--;
    }

    private sealed class Meddler(Action meddle)
        : Component,
            ITriggerListener,
            IContactListener,
            IColliderPressListener
    {
        public List<Collider> Touched { get; } = [];

        public void OnEntered(Collider other)
        {
            // The list is changed before meddling, because meddling may disable this very object.
            // Added afterwards, the collider would land in a list that OnDisabled had already
            // cleared.
            Touched.Add(other);
            meddle();
        }

        public void OnLeft(Collider other)
        {
            Touched.Remove(other);
            meddle();
        }

        public void OnContact(Contact contact) => meddle();

        public void OnPressed() => meddle();

        protected override void OnFirstFrame() => Run(MeddleNowAndThen());

        protected override void OnDisabled()
        {
            Touched.Clear();
            meddle();
        }

        private IEnumerator MeddleNowAndThen()
        {
            while (true)
            {
                yield return Wait.Seconds(0.3f);
                meddle();
            }
        }
    }
}
