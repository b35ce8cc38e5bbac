using Silk.NET.OpenGL;
using Texture = Ferrovane.Engine.Graphics.Texture;

namespace Ferrovane.Desktop.Rendering;

/// <param name="hasMipmaps">For textures that are shown smaller than they are; it makes each upload dearer.</param>
internal sealed class TextureCache(GL gl, bool hasMipmaps) : UploadCache<Texture, uint>
{
    /// <summary>Binds it to the active texture unit, which every pass leaves at 0. Its top row is at v = 0.</summary>
    public void Bind(Texture texture) =>
        gl.BindTexture(TextureTarget.Texture2D, CopyOf(texture, texture.Revision));

    protected override uint Create(Texture source) =>
        gl.CreateTexture2D(
            hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear,
            source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );

    protected override void Upload(Texture source, uint copy)
    {
        gl.BindTexture(TextureTarget.Texture2D, copy);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            level: 0,
            InternalFormat.Rgba8,
            (uint)source.Width,
            (uint)source.Height,
            border: 0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            source.Pixels
        );
        if (hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    protected override void Release(uint copy) => gl.DeleteTexture(copy);
}
