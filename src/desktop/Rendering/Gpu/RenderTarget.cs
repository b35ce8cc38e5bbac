using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Something to draw into: framebuffer 0 is the window.</summary>
internal readonly record struct RenderTarget(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies into a target of the same size, which is left bound.</summary>
    public void CopyTo(GL gl, RenderTarget other, ClearBufferMask contents)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, contents, BlitFramebufferFilter.Nearest);
        other.Bind(gl);
    }
}
