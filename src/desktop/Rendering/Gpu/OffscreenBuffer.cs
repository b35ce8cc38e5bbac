/*
 * Holds a framebuffer with a colour and a depth renderbuffer of the same size and sample count.
 * The constructor binds the framebuffer and has Attach add the two, so a new buffer is left bound.
 * A caller draws into Target, may take the colours with Read, and deletes all three GL objects
 * with Dispose.
 */
using Silk.NET.OpenGL;
using Texture = Ferrovane.Engine.Graphics.Texture;

namespace Ferrovane.Desktop.Rendering;

/// <summary>A render target outside the window.</summary>
internal sealed class OffscreenBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    /// <param name="samples">0 for no multisampling.</param>
    public OffscreenBuffer(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        // Samples and Target must both be set before Attach, which reads them.
        Samples = samples;
        Target = new(gl.GenFramebuffer(), width, height);
        Target.Bind(gl);
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public RenderTarget Target { get; }
    public int Samples { get; }

    /// <summary>Only for a buffer without multisampling.</summary>
    public Texture Read()
    {
        var picture = new Texture(Target.Width, Target.Height);
        // Four bytes a pixel keep each row a multiple of four long, so GL's default row alignment
        // adds no padding.
        int stride = picture.Width * 4;
        byte[] bottomUp = new byte[picture.Pixels.Length];
        Target.Bind(gl);
        gl.ReadPixels(
            0,
            0,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bottomUp.AsSpan()
        );
        // GL delivers the bottom row first and a Texture starts at the top: of three rows, 0 goes
        // to 2 and 1 stays.
        for (int row = 0; row < picture.Height; row++)
            Array.Copy(bottomUp, row * stride, picture.Pixels, (picture.Height - 1 - row) * stride, stride);
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Target.Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment slot, InternalFormat format)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Kind, buffer);
        // With 0 samples this gives ordinary storage, so one call serves both cases.
        gl.RenderbufferStorageMultisample(
            Kind,
            (uint)Samples,
            format,
            (uint)Target.Width,
            (uint)Target.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, Kind, buffer);
        return buffer;
    }
}
