using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Silk.NET.OpenGL;
using Texture = Ferrovane.Engine.Graphics.Texture;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Draws whole frames at <see cref="Display.Size"/>. Whatever it holds goes with the GL context.</summary>
public sealed class FrameRenderer(GL gl)
{
    private readonly WorldPass world = new(gl);
    private readonly UiPainter uiPainter = new();
    private readonly UiPass ui = new(gl);
    private readonly SceneChangeWatch scenes = new();

    /// <summary>Draws into the window's back buffer.</summary>
    public void Draw() => DrawInto(new RenderTarget(0, Display.Width, Display.Height));

    /// <summary>Draws the same frame into a picture instead.</summary>
    public Texture Capture()
    {
        using var buffer = new OffscreenBuffer(gl, Display.Width, Display.Height);
        DrawInto(buffer.Target);
        return buffer.Read();
    }

    // Each pass leaves the target bound, and depth and scissor tests and face culling switched off.
    private void DrawInto(RenderTarget target)
    {
        world.Draw(Camera.Main, target);
        world.EndFrame();
        ui.Draw(uiPainter.Paint(), target);
        // The old scene's copies have gone with the new scene's first frame.
        if (scenes.HasChanged())
            NativeHeap.GiveBackFreePages();
    }
}
