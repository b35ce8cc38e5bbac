/*
 * Uploads the whole draw list once, then draws it batch by batch, with Aim setting the target,
 * clip, blending and shader before each. Masks nest by depth: a batch that shapes a mask at depth
 * 1 draws into mask 2, and if it is itself masked, it samples mask 1.
 */
using Ferrovane.Engine.UI;
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Draws the UI's draw list over what is in the target.</summary>
internal sealed class UiPass(GL gl)
{
    private const int MaskUnit = 1;

    private readonly ShaderProgram plainShader = new(gl, "ui");
    private readonly ShaderProgram maskedShader = new(gl, "ui", "MASKED");
    private readonly TextureCache textures = new(gl, hasMipmaps: false);
    private readonly List<MaskBuffer> masks = [];
    private readonly GeometryBuffer<UiVertex> geometry = new(
        gl,
        VertexField.Vector2,
        VertexField.Vector2,
        VertexField.PackedColor
    );

    public void Draw(UiDrawList list, RenderTarget screen)
    {
        geometry.Upload(list.Vertices, list.Indices);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            // Aim must come before the texture is bound, as making or resizing a mask there binds
            // the mask's texture to unit 0.
            Aim(batch.Target, screen);
            textures.Bind(batch.Texture);
            geometry.Draw(batch.FirstIndex, batch.IndexCount);
        }
        gl.Disable(EnableCap.ScissorTest);
        // The last batch may have drawn into a mask.
        screen.Bind(gl);
        textures.EndFrame();
    }

    private void Aim(UiTarget target, RenderTarget screen)
    {
        var (action, clip, depth) = target;
        if (action == UiAction.Show)
            screen.Bind(gl);
        else
            MaskAt(depth + 1).BindAsTarget(screen.Width, screen.Height);

        gl.Scissor((int)clip.X, (int)clip.Y, (uint)clip.Width, (uint)clip.Height);
        // The scissor set above limits the clear too, so it empties the mask only within the clip.
        if (action == UiAction.StartMask)
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        // Colours count as premultiplied by alpha. Cutting adds nothing and only scales down what
        // is there: alpha 0.25 turns 0.8 into 0.6.
        gl.BlendFunc(
            action == UiAction.CutFromMask ? BlendingFactor.Zero : BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );

        var shader = target.IsMasked ? maskedShader : plainShader;
        shader.Use();
        shader.Set("screenSize", new Vector2(screen.Width, screen.Height));
        if (!target.IsMasked)
            return;
        shader.Set("mask", MaskUnit);
        MaskAt(depth).BindAsTexture(MaskUnit);
    }

    /// <summary>
    /// Depth counts from 1. Missing masks up to it are made, and kept for later frames.
    /// </summary>
    private MaskBuffer MaskAt(int depth)
    {
        while (masks.Count < depth)
            masks.Add(new(gl));
        return masks[depth - 1];
    }
}
