/*
 * Shortens GL calls that the rendering classes share. The texture helpers act on whatever is bound
 * to the active unit, so CreateTexture2D binds its new texture before it sets options, and callers
 * can give it storage straight afterwards.
 */
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>A new texture without storage, left bound.</summary>
    public static uint CreateTexture2D(this GL gl, GLEnum shrinkFilter, GLEnum wrap)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Only the shrinking filter is set here; enlarging keeps GL's default, which is linear.
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, shrinkFilter);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, wrap);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, wrap);
        return texture;
    }

    /// <summary>Leaves unit 0 active.</summary>
    public static void BindToUnit(this GL gl, uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Texture calls elsewhere bind to the active unit without choosing one, so it must be 0
        // again.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public static void SetTextureOption(this GL gl, TextureParameterName option, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, option, (int)value);
}
