using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>The type of one field of a vertex. A packed colour reaches the shader as a vec4.</summary>
internal enum VertexField
{
    PackedColor,
    Float,
    Vector2,
    Vector3,
    Vector4,
}

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private BufferUsageARB usage = BufferUsageARB.StaticDraw;

    /// <param name="fields">The vertex's fields in order; their positions are the shader's input locations.</param>
    public GeometryBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint location = 0;
        nint offset = 0;
        foreach (var field in fields)
        {
            bool isPacked = field == VertexField.PackedColor;
            int count = isPacked ? 4 : (int)field;
            var type = isPacked ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, isPacked, (uint)sizeof(TVertex), offset);
            offset += isPacked ? sizeof(uint) : count * sizeof(float);
        }
    }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        // What is uploaded a second time will most likely keep changing.
        usage = BufferUsageARB.StreamDraw;
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
