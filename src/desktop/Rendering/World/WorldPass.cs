/*
 * Runs the passes for one picture in a fixed order: gather the items, draw the shadow map, then
 * draw the surfaces that read it. Both passes share one mesh cache, so a mesh and the culling
 * state are tracked in one place. Surfaces go to a multisampled buffer when quality asks for one,
 * which is copied to the target at the end.
 */
using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Draws what one camera sees into one target, which needs a depth buffer and no multisampling.</summary>
internal sealed class WorldPass
{
    private readonly GL gl;
    private readonly int mostSamples;
    private readonly DrawList list = new();
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private OffscreenBuffer? multisampled;

    public WorldPass(GL gl)
    {
        this.gl = gl;
        mostSamples = gl.GetInteger(GLEnum.MaxSamples);
        meshes = new(gl);
        textures = new(gl, hasMipmaps: true);
        shadows = new(gl, meshes);
        surfaces = new(gl, meshes, textures);
    }

    /// <summary>Without a camera the target turns black.</summary>
    public void Draw(Camera? camera, RenderTarget target)
    {
        if (camera is not null)
            list.Gather(camera);
        if (camera is null || list.VisibleCount == 0)
        {
            Clear(target, camera?.Background ?? Color.Black);
            return;
        }

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Draw ends by disabling culling behind the cache's back, so what it remembers from the
        // last call no longer holds.
        meshes.ForgetSides();
        shadows.Draw(list);

        var canvas = CanvasFor(target);
        // Clearing also binds the canvas, so it has to follow the shadow pass, which binds its own
        // maps.
        Clear(canvas, camera.Background);
        surfaces.Draw(list, shadows.Area);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (canvas != target)
            canvas.CopyTo(gl, target, ClearBufferMask.ColorBufferBit);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    private void Clear(RenderTarget target, Color color)
    {
        target.Bind(gl);
        // Colours are multiplied by alpha to suit the surface pass's blending: red 1 at alpha 0.5
        // is cleared to 0.5.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private RenderTarget CanvasFor(RenderTarget target)
    {
        // Asking for 8 samples where the driver allows 4 gives 4. With 1 or fewer there is no
        // buffer, and the target itself is the canvas.
        int samples = Math.Min(Quality.Current.Samples, mostSamples);
        if (
            (multisampled?.Target.Width, multisampled?.Target.Height, multisampled?.Samples)
            != (target.Width, target.Height, samples)
        )
        {
            multisampled?.Dispose();
            multisampled = samples > 1 ? new(gl, target.Width, target.Height, samples) : null;
        }
        return multisampled?.Target ?? target;
    }
}
