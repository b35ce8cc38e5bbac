/*
 * Checks the barrier that CrossingKit.Barrier builds: its named parts, its colliders, how its arm
 * is drawn, and its tap ripple. Most checks are geometric: a ray stands for a car's sensor or for
 * a tap, and its hits are traced back to a Barrier at the root of the collider's object. Turn
 * poses the arm, with 0 degrees being down and 40 up, and must run before the casts that depend on
 * that pose.
 */
using Ferrovane.Content.Level.Crossing;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Content.Crossing;

public class BarrierPieceTests : CrossingTest
{
    private const float Lane = 3.2f;
    private static readonly Vector3 Post = new(4, 0, -3);

    [FreshFact]
    public void TheRulesFindEveryPartByName()
    {
        var root = CrossingKit.Barrier(Post, -Vector3.UnitX, Lane).Object;

        Assert.Null(root.Parent);
        var arm = Assert.Single(root.SelfAndDescendants(), each => each.Name == "gr_Barrier");
        // The arm is built raised, at the 40 degrees that the other tests use for an open barrier.
        Assert.Equal(40, arm.Transform.LocalAngles.Z, 0.01f);
        var lamps = Assert.Single(root.SelfAndDescendants(), each => each.Name == "Traffic_lighter");
        var materials = lamps.Get<ModelView>().Materials;
        Assert.Single(materials, material => material.Name.Contains("Bulb1"));
        Assert.Single(materials, material => material.Name.Contains("Bulb3"));
        foreach (string side in (string[])["Light_Left", "Light_Right"])
        {
            var glows = root.SelfAndDescendants().Where(each => each.Name.Contains(side)).ToList();
            Assert.Equal(2, glows.Count);
            Assert.All(glows, glow => Assert.NotNull(glow.Find<SpriteView>()));
        }
        // The particle that the barrier holds must be the very emitter below its root, not merely
        // one like it.
        Assert.Same(root.FindBelow<ParticleEmitter>(), root.Get<Barrier>()._particle);
    }

    [FreshTheory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0.6f, 0.8f)]
    public void ACarsSensorMeetsTheArmOnlyWhileItIsDownAcrossTheLane(float x, float z)
    {
        var direction = new Vector3(x, 0, z);
        var barrier = CrossingKit.Barrier(Post, direction, Lane);
        var across = Vector3.Normalize(direction);
        // The road runs level and at right angles to the arm. For an arm along (0, 0, 1) the cross
        // product gives (-1, 0, 0).
        var road = Vector3.Cross(across, Vector3.UnitY);

        // Samples the lane just inside both edges and in its middle, at 0.1, 1.6 and 3.1 from the
        // post's clearance, at two heights each.
        foreach (float intoLane in (float[])[0.1f, Lane / 2, Lane - 0.1f])
        foreach (float height in (float[])[0.2f, 0.6f])
        {
            // The ray starts 2 units before the arm's line and points straight at it, so the
            // distance of a hit tells how far the arm's face stands in front of that line.
            var sensor = new Ray(
                Post + across * (CrossingKit.PostClearance + intoLane) + Vector3.UnitY * height - road * 2,
                road
            );
            Assert.Empty(BarrierHits(sensor));

            Turn(barrier, 0);
            var hits = BarrierHits(sensor);
            Assert.All(hits, hit => Assert.Equal("Terrain", hit.Collider.Object.Tag));
            // A solid hit must lie between 1.8 and 2 units away, so the face that the sensor meets
            // is less than 0.2 in front of the arm's line.
            Assert.Contains(hits, hit => !hit.Collider.IsTrigger && hit.Distance is > 1.8f and <= 2);
            // Raises the arm again, because the next round begins by expecting no hits.
            Turn(barrier, 40);
        }

        // A wide lorry in the other lane drives close by the far edge; the down arm must not stop it there.
        Turn(barrier, 0);
        var otherLane = new Ray(
            Post + across * (CrossingKit.PostClearance + Lane + 0.05f) + Vector3.UnitY * 0.6f - road * 2,
            road
        );
        // Only solid colliders count here; a trigger may still reach past the edge of the lane.
        Assert.DoesNotContain(BarrierHits(otherLane), hit => !hit.Collider.IsTrigger);
    }

    [FreshTheory]
    [InlineData(0, 0)]
    [InlineData(10, 21.25f)]
    [InlineData(20, 42.5f)]
    [InlineData(40, 85)]
    public void TheArmIsSeenToRiseFurtherThanTheRulesTurnIt(float rules, float shown)
    {
        // The shown angle is the rules' angle times 85 / 40, or 2.125, so 10 degrees are seen as
        // 21.25 and 40 as 85.
        var barrier = CrossingKit.Barrier(Post, Vector3.UnitZ, Lane);
        Turn(barrier, rules);
        var arm = barrier.Object.FindChild("gr_Barrier")!.FindChild("Arm")!.Transform;
        // The arm's right is a unit vector along its length, so its dot product with up is the
        // sine of the angle at which it rises.
        var rise = Vector3.Dot(arm.Right, Vector3.UnitY);
        Assert.Equal(MathF.Sin(float.DegreesToRadians(shown)), rise, 0.001f);
        Assert.Equal(rules, barrier.Object.FindChild("gr_Barrier")!.Transform.LocalAngles.Z, 0.01f);
    }

    [FreshTheory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0.6f, 0.8f)]
    public void ATapOnThePostOrTheArmReachesTheBarrier(float x, float z)
    {
        var direction = new Vector3(x, 0, z);
        var barrier = CrossingKit.Barrier(Post, direction, Lane);
        var across = Vector3.Normalize(direction);

        Assert.Same(barrier, TappedAt(Post)?.Object.Root.Find<Barrier>());
        Assert.Same(barrier, TappedAt(Post + Vector3.UnitY * 3)?.Object.Root.Find<Barrier>());
        // The arm has to be down for the last tap, which aims at its far end, a whole lane from
        // the post's clearance and one unit up.
        Turn(barrier, 0);
        Assert.Same(
            barrier,
            TappedAt(Post + across * (CrossingKit.PostClearance + Lane) + Vector3.UnitY)
                ?.Object.Root.Find<Barrier>()
        );
    }

    [FreshFact]
    public void ANewColourOnTheTapParticleRipplesAtTheBarrier()
    {
        var ripple = CrossingKit.Barrier(Post, Vector3.UnitX, Lane)._particle!;
        // Some frames without a change of tint show that the emitter does not play merely because
        // it was built.
        RunFrames(3);
        Assert.False(ripple.IsPlaying);

        ripple.Tint = new(1, 0, 0);
        RunFrames();
        Assert.True(ripple.IsPlaying);
        RunSeconds(1.5f);
        Assert.False(ripple.IsPlaying);
    }

    /// <summary>Holds the arm there, as the rules hold it at their target.</summary>
    private static void Turn(Barrier barrier, float degrees)
    {
        // Sets the target together with the angle, so that the barrier has no turn left to make,
        // and runs a frame before anything is cast at the new pose.
        barrier.targetRot = degrees;
        barrier.Object.FindChild("gr_Barrier")!.Transform.LocalAngles = new(0, 0, degrees);
        RunFrames();
    }

    /// <summary>What a car's sensor meets of the barrier, as the car tells a barrier: by the collider's root.</summary>
    private static List<RayHit> BarrierHits(Ray sensor)
    {
        List<RayHit> hits = [];
        // A length of 3 reaches one unit past the arm's line for a sensor that starts 2 units
        // before it.
        Casts.All(sensor, 3, hits);
        return hits.FindAll(hit => hit.Collider.Object.Root.Find<Barrier>() is not null);
    }
}
