/*
 * Makes a depth texture and a framebuffer with that texture as its one attachment, so that a pass
 * can draw depth through Target and a later one can sample it through Texture. The constructor
 * does the whole set-up and leaves both bound. Dispose deletes the two together.
 */
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>A square depth texture to draw into, and then to compare against through a shadow sampler.</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    private readonly GL gl;

    public DepthMap(GL gl, int size)
    {
        this.gl = gl;
        Texture = gl.CreateTexture2D(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level: 0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            border: 0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );

        Target = new(gl.GenFramebuffer(), size, size);
        Target.Bind(gl);
        gl.FramebufferTexture(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Texture,
            0
        );
        // There is no colour attachment, so the draw and read buffers must name none, or GL may
        // call the framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }
    public RenderTarget Target { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Target.Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
