/*
 * Bakes meshes into one by moving their vertices through matrices, which Between builds to lead
 * from one object's local space through the world into another's.
 */
using Ferrovane.Engine.Graphics;

/// <summary>Puts meshes, each in a place of its own, into one.</summary>
public static class MeshJoin
{
    public static Mesh Join(IReadOnlyList<(Mesh Mesh, Matrix4x4 Place)> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, place) in pieces)
        {
            // The inverse transpose keeps normals square to their surface under uneven scale:
            // doubling x takes (1, 1, 0) to (0.5, 1, 0) before Direction(). A matrix without an
            // inverse leaves them unturned.
            var turnNormals = Matrix4x4.Invert(place, out var inverse)
                ? Matrix4x4.Transpose(inverse)
                : Matrix4x4.Identity;
            // Read before this mesh's vertices go in, to shift its indices: after a mesh of 24
            // vertices, index 0 becomes 24.
            int first = vertices.Count;
            foreach (var vertex in mesh.Vertices)
                vertices.Add(
                    vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, place),
                        Normal = Vector3.TransformNormal(vertex.Normal, turnNormals).Direction(),
                    }
                );
            foreach (int index in mesh.Indices)
                indices.Add(first + index);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>From an object's world space into another's.</summary>
    public static Matrix4x4 Between(Transform from, Transform to) =>
        from.Matrix * (Matrix4x4.Invert(to.Matrix, out var toLocal) ? toLocal : Matrix4x4.Identity);
}
