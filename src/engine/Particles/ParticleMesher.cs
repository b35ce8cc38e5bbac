/*
 * Builds an effect's particles into one mesh, so that they can be queued as a single item. Fill
 * picks the pose that the copies share, and Append adds each particle's turned, sized and tinted
 * copy. Both work in static lists that each Fill clears first, so two calls must not overlap.
 */
using System.Runtime.InteropServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.Particles;

/// <summary>Joins a copy of an effect's mesh for every particle into one mesh in world space.</summary>
internal static class ParticleMesher
{
    private static readonly Quaternion FaceUp = Rotations.FromDegrees(90, 0, 0);
    private static readonly List<Vertex> Vertices = [];
    private static readonly List<int> Indices = [];

    /// <param name="toWorld">From the space in which the particles live.</param>
    public static void Fill(
        Mesh mesh,
        ParticleEffect effect,
        ReadOnlySpan<Particle> particles,
        in Matrix4x4 toWorld,
        Camera camera
    )
    {
        var pose = effect.Pose switch
        {
            ParticlePose.FacesCamera => camera.Transform.Rotation,
            ParticlePose.LiesFlat => FaceUp,
            _ => Quaternion.Identity,
        };
        // Particles that live in the world already have the emitter's scale in their size; their
        // toWorld is the identity, which gives 1 here.
        float scale = Particle.ScaleOf(toWorld);

        Vertices.Clear();
        Indices.Clear();
        foreach (ref readonly var particle in particles)
        {
            // A quaternion product applies its right side first, so a particle spins about its own
            // axis before the pose turns it.
            Append(
                effect.Mesh,
                Vector3.Transform(particle.Position, toWorld),
                Matrix4x4.CreateFromQuaternion(
                    pose * Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle)
                ),
                particle.SizeIn(effect) * scale,
                particle.ColorIn(effect)
            );
        }
        mesh.Replace(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
    }

    private static void Append(Mesh shape, Vector3 centre, in Matrix4x4 turn, float size, Color color)
    {
        // Indices go in before the vertices, while Vertices.Count is still where this copy starts:
        // with 4 vertices present, index 2 becomes 6.
        foreach (int index in shape.Indices)
            Indices.Add(Vertices.Count + index);

        // Neighbouring vertices mostly share a colour, and tinting one is the dearest step here.
        (uint Plain, uint Tinted) last = default;
        foreach (ref readonly var vertex in shape.Vertices)
        {
            if (vertex.Color != last.Plain)
                last = (vertex.Color, (Color.Unpack(vertex.Color) * color).Packed);
            Vertices.Add(
                new(
                    centre + Vector3.TransformNormal(vertex.Position, turn) * size,
                    Vector3.TransformNormal(vertex.Normal, turn),
                    last.Tinted,
                    vertex.Uv
                )
            );
        }
    }
}
