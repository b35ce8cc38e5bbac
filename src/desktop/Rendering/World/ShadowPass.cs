/*
 * Renders the sun's depth map that the surface shader samples for shadows. Each call fits the area
 * to the camera, gathers the casters inside it and redraws the kept map only when the still
 * casters or the projection have changed. The kept map is then copied into the whole one, and the
 * moving casters are drawn over it.
 */
using System.Runtime.InteropServices;
using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Draws how far the sun's light gets: what moves, over a kept map of what stands still.</summary>
internal sealed class ShadowPass(GL gl, MeshCache meshes)
{
    public const int MapUnit = 1;

    private readonly ShaderProgram shader = new(gl, "shadow");
    private readonly List<DrawItem> casters = [];
    private readonly StillCasters still = new();
    private (DepthMap Kept, DepthMap Whole)? maps;
    private Matrix4x4 keptWorldToClip;

    public ShadowArea Area { get; } = new();

    private ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Leaves the map bound to texture unit <see cref="MapUnit"/>.</summary>
    public void Draw(DrawList list)
    {
        int size = Quality.Current.ShadowMapSize;
        var (kept, whole) = MapsOfSize(size);
        Area.Fit(list.Camera, Daylight.Current, size);
        FindCasters(list);

        shader.Use();
        // Update stands first because it counts pictures and must run in each; after the matrix
        // test, || could skip it. It also records the poses that Contains looks up.
        if (still.Update(Casters) || keptWorldToClip != Area.WorldToClip)
        {
            keptWorldToClip = Area.WorldToClip;
            kept.Target.Bind(gl);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(thatStandStill: true);
        }
        // The copy overwrites the moving casters of the last picture, so the whole map needs no
        // clearing.
        kept.Target.CopyTo(gl, whole.Target, ClearBufferMask.DepthBufferBit);
        DrawCasters(thatStandStill: false);

        gl.BindToUnit(whole.Texture, MapUnit);
    }

    private (DepthMap Kept, DepthMap Whole) MapsOfSize(int size)
    {
        if (maps?.Kept.Target.Width != size)
        {
            maps?.Kept.Dispose();
            maps?.Whole.Dispose();
            maps = (new(gl, size), new(gl, size));
            // New maps hold no shadows yet. No fitted projection equals the zero matrix, so this
            // forces a redraw.
            keptWorldToClip = default;
        }
        return maps.Value;
    }

    private void FindCasters(DrawList list)
    {
        var frustum = new Frustum(Area.WorldToClip);
        casters.Clear();
        // Goes through All, not Visible: something outside the camera's view can still throw its
        // shadow into it.
        foreach (ref readonly var item in list.All)
        {
            if (item.CastsShadow && frustum.Touches(item.Bounds))
                casters.Add(item);
        }
    }

    private void DrawCasters(bool thatStandStill)
    {
        var worldToClip = Area.WorldToClip;
        foreach (ref readonly var caster in Casters)
        {
            if (still.Contains(caster) != thatStandStill)
                continue;
            shader.Set("toClip", caster.ToWorld * worldToClip);
            meshes.Draw(caster, worldToClip);
        }
    }
}
