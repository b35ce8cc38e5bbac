/*
 * Builds the scenery and moving things that the physics tests share: grounds, boxes, crates and a
 * train. Box makes an object with a box collider, and Crate adds a body to that. Train hangs four
 * boxes under one kinematic body and moves them with a Slider, which shifts the transform by
 * velocity times frame time.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

internal static class Props
{
    /// <summary>A slab whose top is at height 0.</summary>
    public static BoxShape Ground() => Box("ground", new(0, -2, 0), new(600, 4, 600));

    public static MeshShape MeshGround() => new SceneObject("ground").Add(new MeshShape { Mesh = Floor() });

    /// <summary>Two triangles at height 0, facing up.</summary>
    public static Mesh Floor()
    {
        // Going from corner 0 to 1 to 2 turns from +Z towards +X, so the cross product of the
        // edges points up. The second triangle shares the diagonal 0-2 and winds the same way.
        Vector3[] corners = [new(-200, 0, -200), new(-200, 0, 200), new(200, 0, 200), new(200, 0, -200)];
        return new([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, 0))], [0, 1, 2, 0, 2, 3]);
    }

    public static BoxShape Box(string name, Vector3 position, Vector3? size = null, bool isTrigger = false)
    {
        var box = new SceneObject(name);
        box.Transform.Position = position;
        return box.Add(new BoxShape { Size = size ?? Vector3.One, IsTrigger = isTrigger });
    }

    /// <summary>
    /// The cube has sides of 1, so at height 0.5 it just rests on the ground.
    /// </summary>
    public static Body Crate(string name, Vector3 position, bool isKinematic = false) =>
        Box(name, position).Object.Add(new Body { IsKinematic = isKinematic });

    /// <summary>A locomotive and three wagons that run along x. The origin is at the nose.</summary>
    public static Slider Train(Vector3 position, float speed)
    {
        var train = new SceneObject("train");
        train.Transform.Position = position;
        train.Transform.Face(position + Vector3.UnitX);
        train.Add(new Body { IsKinematic = true });
        // Each wagon is 9 long on a pitch of 10. The first spans local z 0 to -9, which puts the
        // nose at the origin, and the next starts at -10.
        for (int i = 0; i < 4; i++)
            train
                .AddChild("wagon", new(0, 1.9f, -4.5f - 10 * i))
                .Add(new BoxShape { Size = new(2.8f, 3.6f, 9) });
        return train.Add(new Slider { Velocity = new(speed, 0, 0) });
    }
}

/// <summary>Moves its transform once a frame.</summary>
internal sealed class Slider : Component
{
    public Vector3 Velocity { get; set; }

    protected override void OnFrame()
    {
        // At zero velocity the transform is not written to at all.
        if (Velocity != Vector3.Zero)
            Transform.Position += Velocity * Clock.Delta;
    }
}
