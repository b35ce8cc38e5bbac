/*
 * Checks which object a tap works when barriers, a star and a hint can be touched. The constructor
 * builds the scene anew for each row: a camera, two barriers with a touchable child, a free star
 * and a hint tied to the west barrier. Each row turns a world point into a screen point, passes it
 * to GameController.MouseClick and reads the result from the locks and the star's active state.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Game.Scripts.Core;
using BarrierHelper = global::Game.BarrierHelper;

namespace Ferrovane.Tests.Game.Level;

public class TapTargetTests : EngineTest
{
    private readonly Barrier west;
    private readonly Barrier east;
    private readonly ExtraStar star;
    private readonly ExtraStar starOnBarrier;

    public TapTargetTests()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        // From this height a tap on the hint at z 6 clears the star in front of it: over the
        // star's far edge, z 1, the ray is about 4.25 high and the box only 1.
        camera.Transform.Position = new(0, 20, -20);
        camera.Transform.Face(Vector3.Zero);
        west = BarrierWithPart("West", "Post", new(-6, 0, 0));
        east = BarrierWithPart("East", "Star", new(6, 0, 0));
        starOnBarrier = east.Object.FindBelow<ExtraStar>()!;
        star = Touchable("Star", new(0, 0, 0)).Add<ExtraStar>();
        Touchable("Hint", new(0, 0, 6)).Add(new BarrierHelper { _barrier = west });
        RunFrames();
    }

    /// <summary>
    /// The barrier is found from the root of what the tap touched; a star or a hint only on the touched object
    /// itself, so a star on a barrier's tree works the barrier.
    /// </summary>
    [FreshTheory]
    [InlineData(-6f, 0f, "west closed")]
    [InlineData(0f, 0f, "star taken")]
    [InlineData(6f, 0f, "east closed")]
    [InlineData(0f, 6f, "west closed")]
    [InlineData(0f, -6f, "")]
    public void ATapWorksWhatItTouches(float x, float z, string worked)
    {
        // The height 0.5 is the middle of the boxes, which reach from 0 to 1.
        var seen = Camera.Main!.ToScreen(new(x, 0.5f, z));
        GameController.MouseClick(new(seen.X, seen.Y));

        List<string> changes = [];
        if (west.isLocked)
            changes.Add("west closed");
        if (east.isLocked)
            changes.Add("east closed");
        if (!star.Object.Active)
            changes.Add("star taken");
        Assert.True(starOnBarrier.Object.Active);
        Assert.Equal(worked, string.Join(", ", changes));
    }

    private static Barrier BarrierWithPart(string name, string partName, Vector3 position)
    {
        var root = new SceneObject(name);
        root.Transform.Position = position;
        // The child gets the root's position unchanged because Position is in world space; the
        // shape sits on the child, so the tap never touches the barrier's own object.
        var part = Touchable(partName, position, root);
        if (partName == "Star")
            part.Add<ExtraStar>();
        return root.Add<Barrier>();
    }

    private static SceneObject Touchable(string name, Vector3 position, SceneObject? parent = null)
    {
        var touchable = new SceneObject(name, parent);
        touchable.Transform.Position = position;
        touchable.Add(new BoxShape { Centre = new(0, 0.5f, 0), Size = new(2, 1, 2) });
        return touchable;
    }
}
