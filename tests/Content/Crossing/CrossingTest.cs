using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Tests.Audio;

namespace Ferrovane.Tests.Content.Crossing;

/// <summary>
/// An empty stage with a camera that looks down on the crossing at the level's angle, and the gate's sound that a
/// moving arm plays.
/// </summary>
public abstract class CrossingTest : AudioTest
{
    protected CrossingTest()
    {
        AddClip("barrierSound", 0.3f);
        var camera = new SceneObject("Main Camera").Add(new Camera { FieldOfView = 30, Near = 2 });
        camera.Transform.Angles = new(42, 24, 0);
        camera.Transform.Position = -camera.Transform.Forward * 70;
    }

    protected static Camera Camera => Ferrovane.Engine.Graphics.Camera.Main!;

    /// <summary>The collider that a tap on the screen over that point meets, as the level's tap does.</summary>
    protected static Collider? TappedAt(Vector3 world)
    {
        var seen = Camera.ToScreen(world);
        return Casts.Nearest(Camera.RayThrough(new(seen.X, seen.Y)), 100, out var hit) ? hit.Collider : null;
    }
}
