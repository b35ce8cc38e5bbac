using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

internal sealed class MeshCache(GL gl) : UploadCache<Mesh, UploadedMesh>
{
    /// <summary>Draws the sides that its material shows, with the shader in use.</summary>
    public void Draw(in DrawItem item, in Matrix4x4 worldToClip)
    {
        gl.Switch(EnableCap.CullFace, !item.Material.IsTwoSided);
        bool isMirrored = item.ToWorld.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        CopyOf(item.Mesh, item.Mesh.Revision).Draw(new Frustum(item.ToWorld * worldToClip));
    }

    protected override UploadedMesh Create(Mesh source) => new(gl);

    protected override void Upload(Mesh source, UploadedMesh copy) => copy.Upload(source);

    protected override void Release(UploadedMesh copy) => copy.Dispose();
}
