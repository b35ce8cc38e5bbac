using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

internal sealed class MeshCache(GL gl) : UploadCache<Mesh, UploadedMesh>
{
    // Most neighbouring items show the same sides, and every change of them costs the driver a check.
    private (bool IsCulling, bool IsMirrored)? sides;

    /// <summary>Draws the sides that its material shows, with the shader in use.</summary>
    public void Draw(in DrawItem item, in Matrix4x4 worldToClip)
    {
        var wanted = (IsCulling: !item.Material.IsTwoSided, IsMirrored: item.ToWorld.GetDeterminant() < 0);
        if (sides != wanted)
        {
            if (sides?.IsCulling != wanted.IsCulling)
                gl.Switch(EnableCap.CullFace, wanted.IsCulling);
            if (sides?.IsMirrored != wanted.IsMirrored)
                gl.FrontFace(wanted.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            sides = wanted;
        }
        CopyOf(item.Mesh, item.Mesh.Revision).Draw(new Frustum(item.ToWorld * worldToClip));
    }

    /// <summary>For when others may have changed which sides show since the last draw.</summary>
    public void ForgetSides() => sides = null;

    protected override UploadedMesh Create(Mesh source) => new(gl);

    protected override void Upload(Mesh source, UploadedMesh copy) => copy.Upload(source);

    protected override void Release(UploadedMesh copy) => copy.Dispose();
}
