using Ferrovane.Content.Scenery;
using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Scenery;

public class HerdTests : EngineTest
{
    /// <summary>Ten points, seven seconds each: a cow is out for 70 s, longer than five cows take to leave.</summary>
    private const int WayPoints = 10;

    private readonly CowManager herd;

    public HerdTests()
    {
        Ground();
        CowTemplates.Register();
        var cows = Resources.Get<Template>(CowTemplates.HerdCow);
        herd = new Template("Herd", root =>
        {
            var manager = root.Add(new CowManager { CowPrefab = cows });
            for (int i = 1; i <= WayPoints; i++)
                manager.Way.Add(root.AddChild($"Way ({i})", new(i * 3, 0, 0)).Transform);
        }).Spawn().Get<CowManager>();
    }

    private List<CowController> Out =>
        [.. herd.Object.AllBelow<CowController>(includeInactive: true).Where(cow => cow.Object.Active)];

    [FreshFact]
    public void AtMostFiveCowsAreOutAndAReturningCowIsSentAgain()
    {
        Assert.Equal(CowManager.HerdSize, herd.Pool.Count);
        Assert.Empty(Out);
        RunSeconds(2.6f);
        Assert.Single(Out);
        // Four more leave at 9 s intervals; then the whole herd is out and a call sends none.
        RunSeconds(4 * 9);
        Assert.Equal(5, Out.Count);
        herd.NextCow();
        RunSeconds(20);
        Assert.Equal(5, Out.Count);
        Assert.Empty(herd.Pool);

        // The first cow ends its way soon after 72.5 s, waits in the pool, and leaves at the next call, at 74.5 s.
        RunSeconds(73.2f - 58.6f);
        Assert.Equal(4, Out.Count);
        Assert.Single(herd.Pool);
        RunSeconds(1.5f);
        Assert.Equal(5, Out.Count);
    }

    [FreshFact]
    public void ACowWalksPointByPointAndRestsAtEach()
    {
        RunSeconds(2.5f + 1.5f);
        var cow = Assert.Single(Out);
        Assert.InRange(cow.Transform.Position.X, 1.3f, 1.7f);
        RunSeconds(3);
        Assert.InRange(cow.Transform.Position.X, 2.95f, 3.05f);
        // It faces where it walks.
        Assert.Equal(90, cow.Transform.Angles.Y, 1);
    }

    [FreshFact]
    public void AKnockedCowTumblesOnceAndIsBackInThePoolTenSecondsLater()
    {
        RunSeconds(3);
        var cow = Assert.Single(Out);
        var body = cow.Object.Get<Body>();
        cow.Crash(cow.Transform.Position + new Vector3(1, 0.5f, 0));
        Assert.True(cow.IsCrashed);
        Assert.Equal(Axes.None, body.Frozen);
        RunFrames(2);
        Assert.True(body.Velocity.Y > 1 && body.Spin.Length() > 1);
        // A second blow neither knocks it again nor puts off its return.
        RunSeconds(5);
        cow.Crash(cow.Transform.Position);
        RunSeconds(5.1f);
        Assert.False(cow.Object.Active);
        Assert.Contains(cow, herd.Pool);
        Assert.Equal(
            (false, Axes.Rotation, Quaternion.Identity),
            (cow.IsCrashed, body.Frozen, cow.Transform.Rotation)
        );
        Assert.Equal(Vector3.Zero, cow.Transform.Position with { Y = 0 });
    }

    [FreshFact]
    public void OnlyATrainKnocksItOver()
    {
        RunSeconds(3);
        var cow = Assert.Single(Out);
        var lorry = new SceneObject("Lorry").Add(new BoxShape());
        var train = new SceneObject("Train");
        train.Add<TrainController>();
        var wagon = train.AddChild("Wagon").Add(new BoxShape());

        cow.OnContact(new(lorry, cow.Transform.Position, Vector3.UnitY));
        Assert.False(cow.IsCrashed);
        cow.OnContact(new(wagon, cow.Transform.Position, Vector3.UnitY));
        Assert.True(cow.IsCrashed);
    }
}
