/*
 * Builds a pole with both signs on it, of which one is active at first, and ties it to its
 * barrier. Spawn runs Build through a template, then gives the barrier its helper, so that each
 * holds the other.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>The "go" or "stop" sign on a pole beside a barrier; a tap on it works the barrier.</summary>
internal static class HintPiece
{
    private const float SignHeight = 2.7f;
    private const float SignSize = 2.1f;

    private static readonly Model Pole = Group(
            Box(0.5, 0.12, 0.5, bevel: 0.04).Paint(Color.Hex(0xDAD5C8)),
            Cylinder(0.07, SignHeight, sides: 8).Paint(Paints.Steel)
        )
        .ToModel();

    public static Game.BarrierHelper Spawn(Barrier barrier, Vector3 position)
    {
        var template = new Template("BarrierHelper", root => Build(root, barrier));
        var helper = template.Spawn(position, Quaternion.Identity).Get<Game.BarrierHelper>();
        // This link has to wait until the template has spawned, as the helper does not exist
        // before.
        barrier._helper = helper;
        return helper;
    }

    private static void Build(SceneObject root, Barrier barrier)
    {
        root.AddChild("Pole").Add(new ModelView(Pole));
        var go = Sign(root, "Go", CrossingArt.Go);
        var stop = Sign(root, "Stop", CrossingArt.Stop);
        // The barrier's state is read as the sign is built, so exactly one of the two starts out
        // active.
        go.Active = !barrier.isLocked;
        stop.Active = barrier.isLocked;
        root.Tag = BarrierPiece.NoObstacle;
        // CatchesRays keeps its default, unlike in the ground triggers, because a tap must hit
        // this box. It reaches from the ground to 3.4, over the pole and most of the sign.
        root.Add(
            new BoxShape
            {
                IsTrigger = true,
                Size = new(1.9f, 3.4f, 1.9f),
                Centre = new(0, 1.7f, 0),
            }
        );
        root.Add(
            new Game.BarrierHelper
            {
                _goObject = go,
                _stopObject = stop,
                _barrier = barrier,
            }
        );
    }

    private static SceneObject Sign(SceneObject root, string name, Sprite look)
    {
        var sign = root.AddChild(name, new(0, SignHeight, 0));
        sign.Add(new SpriteView(look) { FacesCamera = true, Size = new(SignSize) });
        sign.Add<PopIn>();
        return sign;
    }
}
