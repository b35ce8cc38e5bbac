/*
 * Tests ray casts, sphere casts and screen presses against boxes whose faces are easy to work out:
 * a unit box at Z = 3 is met at 2.5. Most casts start at the origin along +Z. Seen joins the names
 * of the hits in order of distance, so one string checks both what was hit and in what order.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

public class CastTests : EngineTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [FreshFact]
    public void RaysSeeTriggersAndThisFramesChangesButNotWhatTheyStartIn()
    {
        // The ray starts inside both of these colliders, so neither may appear in the results.
        Props.Box("around", Vector3.Zero).Object.Add<SphereShape>();
        var far = Props.Box("far", new(0, 0, 9));
        var near = Props.Box("near", new(0, 0, 3), isTrigger: true);
        var crate = Props.Crate("crate", new(50, 0, 0));
        // The front of "far" is at 8.5, just within the first reach and just beyond the second.
        Assert.Equal("near far", Seen(8.6f));
        Assert.Equal("near", Seen(8.4f));
        Assert.True(Casts.Nearest(Ahead, float.PositiveInfinity, out var hit));
        Assert.Equal(new(near, new(0, 0, 2.5f), -Vector3.UnitZ, 2.5f), hit);

        // No frame runs between this move and the cast, so casts must pick up pending changes
        // themselves.
        crate.Transform.Position = new(0, 0, 6);
        Assert.Equal("near crate far", Seen(20));
        near.CatchesRays = false;
        far.Enabled = false;
        Assert.Equal("crate", Seen(20));
        far.Enabled = true;
        // A depth of 10 centred on 9 brings the front face to Z = 4, ahead of the crate's at 5.5.
        far.Size = new(1, 1, 10);
        Assert.Equal("far crate", Seen(20));
        // A position that is not a number must take only this crate out of the results, even after
        // physics has stepped with it.
        crate.Transform.Position = new(float.NaN);
        RunFrames(3);
        Assert.Equal("far", Seen(20));
    }

    /// <summary>
    /// The mirrored parent puts the child at 10 - 2 * 2 = 6. The child's Y lies along the doubled
    /// axis, so the box reaches 0.5 forward and the sphere 0.75, giving 5.5 and 5.25. The flat mesh
    /// stays at 6.
    /// </summary>
    [FreshTheory]
    [InlineData("box", 5.5f)]
    [InlineData("sphere", 5.25f)]
    [InlineData("mesh", 6)]
    public void ShapesFollowAMirroredScale(string kind, float distance)
    {
        var parent = new SceneObject("mirror");
        (parent.Transform.Position, parent.Transform.LocalScale) = (new(0, 0, 10), new(1, 1, -2));
        var child = parent.AddChild("child", new(0, 0, 2));
        child.Transform.LocalAngles = new(90, 0, 0);
        _ = kind switch
        {
            "box" => child.Add(new BoxShape { Size = new(9, 0.5f, 9) }),
            "sphere" => child.Add(new SphereShape { Radius = 0.375f }),
            _ => (Collider)child.Add(new MeshShape { Mesh = Props.Floor() }),
        };

        List<RayHit> hits = [];
        Casts.All(Ahead, 20, hits);
        Assert.Equal(distance, Assert.Single(hits).Distance, 1e-3f);
        // Mirroring reverses the winding of triangles, yet the normal must still face the ray.
        Near.Equal(-Vector3.UnitZ, hits[0].Normal);
    }

    [FreshFact]
    public void ASphereMeetsWhatARayMisses()
    {
        Props.Box("self", Vector3.Zero);
        var post = Props.Box("post", new(1.1f, 0, 5));
        Assert.False(Casts.Nearest(Ahead, 10, out _) || Casts.Sphere(Ahead, 1, 3.6f, out _));
        Assert.True(Casts.Sphere(Ahead, 1, 10, out var hit));
        Assert.Same(post, hit.Collider);
        // The post's nearest edge is at X = 0.6, Z = 4.5. A sphere of radius 1 touches it when its
        // centre is 0.8 short of that, as 0.6² + 0.8² = 1, so at 3.7. The reach of 3.6 above falls
        // just short.
        Assert.Equal(3.7f, hit.Distance, 0.01f);
        Near.Equal(new(0.6f, 0, 4.5f), hit.Point, 0.03f);
        Near.Equal(new(-0.6f, 0, -0.8f), hit.Normal, 0.03f);
    }

    [FreshFact]
    public void APressGoesToTheNearestColliderOrElseToItsBody()
    {
        var camera = new SceneObject("camera").Add<Camera>();
        var behind = Props.Box("behind", new(0, 0, 20), new(30, 30, 1)).Object.Add<Witness>();
        var train = Props.Crate("train", new(0, 0, 10), isKinematic: true).Object.Add<Witness>();
        var carriage = train.Object.AddChild("carriage", new(2, 0, 0)).Add<BoxShape>().Object.Add<Witness>();
        train.Object.AddChild("tender", new(-2, 0, 0)).Add<BoxShape>();

        Tap(camera.ToScreen(new(2, 0, 10)).XY());
        Assert.Equal(("pressed", ""), (carriage.Report(), train.Report()));
        Tap(camera.ToScreen(new(-2, 0, 10)).XY());
        // The tender has no witness of its own, so the press goes to the one on its body and not
        // on to the box behind.
        Assert.Equal(("", "pressed", ""), (carriage.Report(), train.Report(), behind.Report()));
    }

    private static string Seen(float reach)
    {
        // Starts with a stale entry that Casts.All has to remove: its collider is null and would
        // fail in the line that reads the names.
        List<RayHit> hits = [default];
        Casts.All(Ahead, reach, hits);
        return string.Join(' ', hits.Select(hit => hit.Collider.Object.Name));
    }
}
