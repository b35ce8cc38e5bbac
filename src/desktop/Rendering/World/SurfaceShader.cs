using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>One variant of the shader that lights the world, and the values it is fed.</summary>
internal sealed class SurfaceShader(GL gl, int shadowTaps, bool isTextured)
{
    // The share of the shadow range over which shadows fade out.
    private const float ShadowFade = 0.15f;

    private readonly ShaderProgram program = new(
        gl,
        "surface",
        $"SHADOW_TAPS {shadowTaps}",
        // The radius, in texels, of a ring on which the taps leave no gaps between them.
        $"SHADOW_RING (0.3 * {shadowTaps - 1})",
        $"TEXTURED {(isTextured ? 1 : 0)}"
    );

    // What the program was last fed since it came into use: neighbouring items often share a material or a
    // placement, and the driver checks every value it is given.
    private Material? described;
    private Matrix4x4? placed;

    public void Use(DrawList list, ShadowArea shadows)
    {
        var camera = list.Camera;
        program.Use();
        (described, placed) = (null, null);
        program.Set("worldToClip", list.WorldToClip);
        program.Set("eye", camera.Transform.Position);
        program.Set("forward", camera.Transform.Forward);
        program.Set("perspective", camera.IsOrthographic ? 0f : 1f);

        var light = Daylight.Current;
        program.Set("toSun", -light.SunDirection);
        program.Set("sunColor", light.SunColor.ToVector());
        program.Set("skyColor", light.SkyColor.ToVector());
        program.Set("bounceColor", light.BounceColor.ToVector());
        program.Set("hazeColor", light.HazeColor.ToVector());
        program.Set("hazeRamp", Ramp(light.HazeStart, light.HazeEnd));

        program.Set("shadowMap", ShadowPass.MapUnit);
        program.Set("shadowStrength", light.ShadowStrength);
        program.Set("shadowRamp", Ramp(light.ShadowRange * (1 - ShadowFade), light.ShadowRange));
        program.Set("worldToSun", shadows.WorldToSun);
        program.Set("worldToShadow", shadows.WorldToClip);
        program.Set("shadowTexelMetres", shadows.TexelSize);
        program.Set("shadowTexel", 1f / Quality.Current.ShadowMapSize);
    }

    public void Describe(in DrawItem item)
    {
        if (placed != item.ToWorld)
        {
            // Normals go through the inverse's transpose, which keeps them true under uneven and mirrored scales.
            var inverse = Matrix4x4.Invert(item.ToWorld, out var inverted) ? inverted : Matrix4x4.Identity;
            program.Set("toWorld", item.ToWorld);
            program.Set("normalToWorld", Matrix4x4.Transpose(inverse));
            placed = item.ToWorld;
        }
        // Materials are not changed while a picture is drawn.
        var material = item.Material;
        if (material == described)
            return;
        described = material;
        program.Set("tint", material.Color.ToVector());
        program.Set("glow", material.Glow);
        program.Set("gloss", material.Gloss);
        program.Set("isTwoSided", material.IsTwoSided ? 1 : 0);
        program.Set("isOpaque", material.Blending == Blending.Opaque ? 1 : 0);
        program.Set("isAdditive", material.Blending == Blending.Additive ? 1 : 0);
        if (isTextured)
        {
            program.Set("textureOffset", material.TextureOffset);
            program.Set("textureScale", material.TextureScale);
        }
    }

    // The factor and offset that turn a distance into 0 at the start and 1 at the end.
    private static Vector2 Ramp(float start, float end) =>
        new Vector2(1, -start) / MathF.Max(end - start, 0.01f);
}
