using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Draws the visible meshes, lit and shadowed, into the bound target.</summary>
internal sealed class SurfacePass(GL gl, MeshCache meshes, TextureCache textures)
{
    private readonly Dictionary<(int ShadowTaps, bool IsTextured), SurfaceShader> shaders = [];

    public void Draw(DrawList list, ShadowArea shadows)
    {
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        SurfaceShader? inUse = null;
        bool isOnTop = false;
        // Neighbouring items mostly blend alike, and every change costs the driver a check.
        bool? isOpaqueSet = null;
        for (int rank = 0; rank < list.VisibleCount; rank++)
        {
            ref readonly var item = ref list.Visible(rank);
            var material = item.Material;
            if (material.IsAlwaysOnTop && !isOnTop)
            {
                // Forgetting the depth so far, instead of ignoring depth, lets such a model still hide its own back.
                isOnTop = true;
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                isOpaqueSet = null;
            }

            var shader = ShaderFor(material);
            if (shader != inUse)
                (inUse = shader).Use(list, shadows);
            shader.Describe(item);
            if (material.Texture is { } texture)
                textures.Bind(texture);
            bool isOpaque = material.Blending == Blending.Opaque;
            if (isOpaqueSet != isOpaque)
            {
                gl.Switch(EnableCap.Blend, !isOpaque);
                gl.DepthMask(isOpaque);
                isOpaqueSet = isOpaque;
            }
            meshes.Draw(item, list.WorldToClip);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private SurfaceShader ShaderFor(Material material)
    {
        var variant = (Quality.Current.ShadowTaps, IsTextured: material.Texture is not null);
        if (!shaders.TryGetValue(variant, out var shader))
            shader = shaders[variant] = new(gl, variant.ShadowTaps, variant.IsTextured);
        return shader;
    }
}
