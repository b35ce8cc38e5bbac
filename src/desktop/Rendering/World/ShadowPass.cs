using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Draws how far the sun's light gets.</summary>
internal sealed class ShadowPass(GL gl, MeshCache meshes)
{
    public const int MapUnit = 1;

    private readonly ShaderProgram shader = new(gl, "shadow");
    private DepthMap? map;

    public ShadowArea Area { get; } = new();

    /// <summary>Leaves the map bound to texture unit <see cref="MapUnit"/>.</summary>
    public void Draw(DrawList list)
    {
        int size = Quality.Current.ShadowMapSize;
        if (map?.Target.Width != size)
        {
            map?.Dispose();
            map = new(gl, size);
        }
        Area.Fit(list.Camera, Daylight.Current, size);
        var worldToClip = Area.WorldToClip;
        var frustum = new Frustum(worldToClip);

        map.Target.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        shader.Use();
        foreach (ref readonly var item in list.All)
        {
            if (!item.CastsShadow || !frustum.Touches(item.Bounds))
                continue;
            shader.Set("toClip", item.ToWorld * worldToClip);
            meshes.Draw(item);
        }

        gl.ActiveTexture(TextureUnit.Texture0 + MapUnit);
        gl.BindTexture(TextureTarget.Texture2D, map.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
