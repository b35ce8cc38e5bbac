/*
 * Draws meshes from card copies that UploadCache makes on first use and refills when a mesh's
 * revision changes.
 */
using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

internal sealed class MeshCache(GL gl) : UploadCache<Mesh, GeometryBuffer<Vertex>>
{
    public void Draw(Mesh mesh) => CopyOf(mesh, mesh.Revision).Draw();

    /// <summary>
    /// Offsets are summed from these fields, giving 0, 12, 24 and 28 bytes, so they must follow
    /// Vertex's layout.
    /// </summary>
    protected override GeometryBuffer<Vertex> Create(Mesh source) =>
        new(gl, VertexField.Vector3, VertexField.Vector3, VertexField.PackedColor, VertexField.Vector2);

    protected override void Upload(Mesh source, GeometryBuffer<Vertex> copy) =>
        copy.Upload(source.Vertices, source.Indices);

    protected override void Release(GeometryBuffer<Vertex> copy) => copy.Dispose();
}
