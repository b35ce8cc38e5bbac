/*
 * Follows one cow on its walk along three points, under taps and under blows from a train. The
 * constructor registers the sounds, ground and templates, spawns the cow beneath a holder that
 * also carries the points, and aims a camera so that taps can reach it. The tests then read the
 * cow's own state, chiefly isClickable, which is true while it rests at a point, and
 * currentPosition, the index of the point it rests at or is heading for.
 */
using Ferrovane.Content.Scenery;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Tests.Audio;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Scenery;

public class SingleCowTests : AudioTest
{
    private readonly SingleCowController cow;

    public SingleCowTests()
    {
        // The clips have to be known before the cow makes a sound, and at 0.8 s they are short
        // enough to have ended by the later silence check.
        foreach (string clip in Livestock.Moos.Concat(Livestock.Bellows))
            AddClip(clip, 0.8f);
        Ground();
        CowTemplates.Register();
        var single = Resources.Get<Template>(CowTemplates.SingleCow);
        cow = new Template("Cow", holder =>
        {
            // The cow is a child of the holder, as are its points, which lie at 0, 4 and 8 along
            // Z.
            var made = single.Spawn(holder).Get<SingleCowController>();
            for (int i = 0; i < 3; i++)
                made.MovePoints.Add(holder.AddChild($"Point ({i})", new(0, 0, 4 * i)).Transform);
        }).Spawn().FindBelow<SingleCowController>()!;
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Position = new(0, 12, -14);
        camera.Transform.Face(new(0, 0, 4));
        RunFrames();
    }

    /// <summary>
    /// The aim is one unit above the cow's position, so the tap meets its body and not the ground
    /// at its feet.
    /// </summary>
    private Vector2 OnScreen => Camera.Main!.ToScreen(cow.Transform.Position + Vector3.UnitY).XY();

    [FreshFact]
    public void ItWalksToAndFroAndTurnsRoundAtBothEnds()
    {
        List<(int Point, float Heading)> rests = [];
        for (int leg = 0; leg < 6; leg++)
        {
            // Waiting for the rest to begin, and below for it to end, makes each pass of the loop
            // record exactly one stop.
            RunUntil(() => cow.isClickable, 4);
            rests.Add((cow.currentPosition, MathF.Round(cow.Transform.LocalAngles.Y)));
            Near.Equal(
                cow.MovePoints[cow.currentPosition].Position,
                cow.Transform.Position with
                {
                    Y = 0,
                },
                0.2f
            );
            RunUntil(() => !cow.isClickable, 4);
        }
        // The heading at a stop is that of the leg that led there: the cow arrives at point 2
        // still facing 0, and only the next stop, point 1, shows 180.
        Assert.Equal([(0, 0f), (1, 0), (2, 0), (1, 180), (0, 180), (1, 0)], rests);
    }

    [FreshFact]
    public void ATapSendsItOnOnlyWhileItRests()
    {
        // Walking to its first point, a tap changes nothing.
        RunSeconds(1);
        Assert.False(cow.isClickable);
        Tap(OnScreen);
        // Had the early tap counted, the cow would come to rest somewhere other than point 0.
        RunUntil(() => cow.isClickable, 3);
        Assert.Equal(0, cow.currentPosition);

        // Resting, it sets off at once.
        RunSeconds(0.2f);
        Tap(OnScreen);
        Assert.False(cow.isClickable);
        Assert.Equal(1, cow.currentPosition);
    }

    [FreshFact]
    public void ASecondBlowChangesNothingAndItWalksAgainTwelveSecondsLaterMooing()
    {
        RunSeconds(1);
        var body = cow.Object.Get<Body>();
        // Far off, so that only the blows that the test deals reach the cow.
        var train = new SceneObject("Train");
        train.Transform.Position = new(50, 0, 50);
        train.Add<TrainController>();
        var blow = new Contact(
            train.Add(new BoxShape()),
            cow.Transform.Position + Vector3.UnitX,
            Vector3.UnitY
        );

        cow.OnContact(blow);
        Assert.Matches("^cow_dies[123]$", Sounding);
        Assert.True(cow.IsCrashed && !cow.isClickable && !cow.Object.Get<Collider>().CatchesRays);
        Assert.Equal(Axes.None, body.Frozen);
        RunSeconds(4);
        // The first cry has ended by now, so silence after this blow shows that it was ignored.
        cow.OnContact(blow);
        Assert.Equal("", Sounding);
        Assert.Equal((-1, true), (cow.currentPosition, cow.moveForward));

        // Times count from the first blow: still there at 9.9 s, gone at 10.1 s and 11.9 s, back
        // at 12.1 s. A second blow that restarted the wait would keep the cow lying until 14 s.
        RunSeconds(10 - 4 - 0.1f);
        Assert.True(cow.Object.Active);
        RunSeconds(0.2f);
        Assert.False(cow.Object.Active);
        RunSeconds(2 - 0.2f);
        Assert.False(cow.Object.Active);
        RunSeconds(0.2f);
        Assert.True(cow.Object.Active && !cow.IsCrashed);
        Assert.Matches("^cow[1234]$", Sounding);
        Assert.Equal(Axes.All, body.Frozen);
        Near.Equal(Vector3.Zero, cow.Transform.Position with { Y = 0 }, 0.3f);
    }

    [FreshFact]
    public void ATrainThatRunsIntoItKnocksItOver()
    {
        var train = new SceneObject("Train");
        train.Transform.Position = new(12, 0, 0);
        train.Add(new BoxShape { Size = new(3, 3, 3), Centre = new(0, 1.5f, 0) });
        train.Add(new Body { IsKinematic = true });
        train.Add<TrainController>();
        RunSeconds(0.5f);
        // Here the contact comes from the physics and not from a direct call. At half a unit a
        // frame, 60 frames carry the train from 12 to -18, well past the cow.
        for (int frame = 0; frame < 60 && !cow.IsCrashed; frame++)
        {
            train.Transform.Position += new Vector3(-0.5f, 0, 0);
            RunFrames();
        }
        Assert.True(cow.IsCrashed);
    }
}
