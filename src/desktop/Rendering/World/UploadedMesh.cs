using System.Runtime.CompilerServices;
using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card. A whole landscape may be one mesh, so a large one is culled in runs of
/// triangles: those that follow each other tend to lie together.
/// </summary>
internal sealed class UploadedMesh(GL gl) : IDisposable
{
    private const int IndicesInRun = 64 * 3;
    private const int MostIndicesDrawnWhole = 4000 * 3;

    private readonly List<Bounds> runs = [];
    private readonly GeometryBuffer<Vertex> geometry = new(
        gl,
        VertexField.Vector3,
        VertexField.Vector3,
        VertexField.PackedColor,
        VertexField.Vector2
    );
    private int indexCount;

    public void Upload(Mesh mesh)
    {
        geometry.Upload(mesh.Vertices, mesh.Indices);
        indexCount = mesh.Indices.Length;
        runs.Clear();
        if (indexCount <= MostIndicesDrawnWhole)
            return;
        for (int first = 0; first < indexCount; first += IndicesInRun)
            runs.Add(
                BoundsOf(mesh.Vertices, mesh.Indices[first..Math.Min(first + IndicesInRun, indexCount)])
            );
    }

    /// <param name="view">In the mesh's own space.</param>
    public void Draw(in Frustum view)
    {
        int first = 0;
        for (int run = 0; run < runs.Count; run++)
        {
            if (view.Touches(runs[run]))
                continue;
            DrawBetween(first, run * IndicesInRun);
            first = (run + 1) * IndicesInRun;
        }
        DrawBetween(first, indexCount);
    }

    public void Dispose() => geometry.Dispose();

    // A landscape's runs are measured once, before the runtime would think of optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (int index in indices)
        {
            min = Vector3.MinNative(min, vertices[index].Position);
            max = Vector3.MaxNative(max, vertices[index].Position);
        }
        return new(min, max);
    }

    private void DrawBetween(int first, int end)
    {
        if (end > first)
            geometry.Draw(first, end - first);
    }
}
