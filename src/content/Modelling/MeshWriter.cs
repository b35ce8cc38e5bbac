/*
 * Flattens pieces into one vertex and index list. Each piece resolves its faces into a shared
 * scratch buffer, and each face then adds its own vertices, sharing none with its neighbours, so
 * that its single normal shades it flat.
 */
using System.Runtime.CompilerServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Modelling;

internal static class MeshWriter
{
    // Scenery is built once, before the runtime would think of optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mesh Write(Piece[] pieces)
    {
        int faceCount = pieces.Sum(piece => piece.Faces.Length);
        // Upper bounds, four vertices and two triangles a face; the unwritten tail is
        // uninitialised, so only the counted part may reach the mesh.
        var vertices = GC.AllocateUninitializedArray<Vertex>(faceCount * 4);
        var indices = GC.AllocateUninitializedArray<int>(faceCount * 6);
        var faces = new Face[pieces.Max(piece => piece.Faces.Length)];
        int vertexCount = 0;
        int indexCount = 0;

        foreach (var piece in pieces)
        {
            piece.Resolve(faces);
            // The buffer fits the largest piece, so past this length it may hold an earlier
            // piece's faces.
            foreach (var (a, b, c, d) in faces.AsSpan(0, piece.Faces.Length))
            {
                // From the diagonals, so that a twisted face still shades as one facet.
                var across = Vector3.Cross(c.Position - a.Position, d.Position - b.Position);
                // Collapsed faces have no direction to normalise.
                if (across.LengthSquared() < 1e-16f)
                    continue;
                var normal = Vector3.Normalize(across);
                int first = Add(a, normal);
                int opposite = Add(c, normal);
                // Each half is dropped if its corner repeats a or c: a triangle has d equal to a,
                // giving three vertices and three indices.
                if (b.Position != a.Position && b.Position != c.Position)
                    Connect(first, Add(b, normal), opposite);
                if (d.Position != a.Position && d.Position != c.Position)
                    Connect(first, opposite, Add(d, normal));
            }
        }
        return new(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        int Add(ColouredPoint point, Vector3 normal)
        {
            vertices[vertexCount] = new(point.Position, normal, point.Color.Packed);
            return vertexCount++;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Connect(int a, int b, int c) =>
            (indices[indexCount++], indices[indexCount++], indices[indexCount++]) = (a, b, c);
    }
}
