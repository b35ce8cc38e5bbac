namespace Ferrovane.Engine.Graphics;

/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Uv">(0, 0) is the texture's top-left corner.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>Triangles. Seen from its front, a triangle's corners run clockwise: its normal is (b - a) × (c - a).</summary>
public sealed class Mesh
{
    /// <summary>One unit wide, centred and facing -z, with a whole texture on it.</summary>
    internal static readonly Mesh Square = new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
        [0, 1, 2, 0, 2, 3]
    );

    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Replace(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so the renderer knows when to upload it again.</summary>
    public int Revision { get; private set; }

    /// <summary>Copies in new geometry. Storage is reused, so this may be called every frame.</summary>
    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        var bounds = newVertices.IsEmpty
            ? default
            : new Bounds(newVertices[0].Position, newVertices[0].Position);
        foreach (ref readonly var vertex in newVertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Revision++;
    }

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, Color.White.Packed, new(u, v));

    private static int Store<T>(ReadOnlySpan<T> source, ref T[] storage)
    {
        if (storage.Length < source.Length)
            storage = new T[Math.Max(source.Length, storage.Length * 2)];
        source.CopyTo(storage);
        return source.Length;
    }
}
