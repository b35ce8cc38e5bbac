using Silk.NET.OpenGL;
using Texture = Ferrovane.Engine.Graphics.Texture;

namespace Ferrovane.Desktop.Rendering;

/// <param name="hasMipmaps">For textures that are shown smaller than they are; it makes each upload dearer.</param>
internal sealed class TextureCache(GL gl, bool hasMipmaps) : UploadCache<Texture, uint>
{
    // Made once, as water uploads its frames in play.
    private MipChain.LevelUpload? uploadLevel;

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
        UploadLevel(0, source.Width, source.Height, source.Pixels);
        if (hasMipmaps)
            MipChain.ForEachLevel(source.Pixels, source.Width, source.Height, uploadLevel ??= UploadLevel);
    }

    private void UploadLevel(int level, int width, int height, ReadOnlySpan<byte> pixels) =>
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            border: 0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

    protected override void Release(uint copy) => gl.DeleteTexture(copy);
}
