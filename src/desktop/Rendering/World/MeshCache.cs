using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

internal sealed class MeshCache(GL gl) : UploadCache<Mesh, GeometryBuffer<Vertex>>
{
    /// <summary>Draws the sides that its material shows, with the shader in use.</summary>
    public void Draw(in DrawItem item)
    {
        gl.Switch(EnableCap.CullFace, !item.Material.IsTwoSided);
        bool isMirrored = item.ToWorld.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        CopyOf(item.Mesh, item.Mesh.Revision).Draw();
    }

    protected override GeometryBuffer<Vertex> Create(Mesh source) =>
        new(gl, VertexField.Vector3, VertexField.Vector3, VertexField.PackedColor, VertexField.Vector2);

    protected override void Upload(Mesh source, GeometryBuffer<Vertex> copy) =>
        copy.Upload(source.Vertices, source.Indices);

    protected override void Release(GeometryBuffer<Vertex> copy) => copy.Dispose();
}
