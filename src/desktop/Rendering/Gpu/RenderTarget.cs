using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Something to draw into: a framebuffer with colour, depth and stencil. Framebuffer 0 is the window.</summary>
internal readonly record struct RenderTarget(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
