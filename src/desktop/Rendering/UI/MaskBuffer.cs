/*
 * Pairs a texture with a framebuffer, so that a mask can be drawn after BindAsTarget and sampled
 * after BindAsTexture. The target starts at 0 by 0, so the first BindAsTarget of a real size makes
 * the storage, and later ones replace it only when the size changes.
 */
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>A picture that a mask's shape is drawn into. Unlike a stencil, it keeps the shape's smooth edge.</summary>
internal sealed class MaskBuffer(GL gl)
{
    private readonly uint texture = gl.CreateTexture2D(GLEnum.Nearest, GLEnum.ClampToEdge);
    private RenderTarget target = new(gl.GenFramebuffer(), 0, 0);

    public void BindAsTarget(int width, int height)
    {
        if (width != target.Width || height != target.Height)
            Resize(width, height);
        target.Bind(gl);
    }

    public void BindAsTexture(int unit) => gl.BindToUnit(texture, unit);

    private unsafe void Resize(int width, int height)
    {
        target = target with { Width = width, Height = height };
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Fresh storage has undefined contents, so a mask must be cleared and drawn again after a
        // resize.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level: 0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            border: 0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels: null
        );
        target.Bind(gl);
        gl.FramebufferTexture(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            texture,
            0
        );
    }
}
