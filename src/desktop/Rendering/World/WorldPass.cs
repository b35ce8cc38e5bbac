using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Draws what one camera sees into one target.</summary>
internal sealed class WorldPass(GL gl) : IDrawQueue
{
    private readonly ShaderProgram shader = new(gl, "surface");
    private readonly MeshCache meshes = new(gl);

    public Camera Camera { get; private set; } = null!;

    public void Draw(Camera? camera, RenderTarget target)
    {
        target.Bind(gl);
        var background = camera?.Background ?? Color.Black;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
        );
        if (camera is null)
            return;

        Camera = camera;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set("worldToClip", camera.View * camera.Projection);
        for (int i = 0; i < Drawable.All.Count; i++)
            Drawable.All[i].Submit(this);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, bool castsShadow)
    {
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        shader.Set("toWorld", toWorld);
        shader.Set("tint", material.Color.ToVector());
        shader.Set("glow", material.Glow);
        meshes.Draw(mesh);
    }

    public void EndFrame() => meshes.EndFrame();
}
