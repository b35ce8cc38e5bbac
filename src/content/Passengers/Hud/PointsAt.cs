using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Passengers.Hud;

/// <summary>Keeps a pointing hand over a thing in the world, as the thing moves and the window changes.</summary>
/// <remarks>Its rectangle is pinned to the middle of a canvas-filling parent.</remarks>
internal sealed class PointsAt : Component
{
    public Func<Transform?> target = () => null;

    protected override void OnLateFrame()
    {
        var canvas = Object.FindAbove<UiCanvas>();
        if (target() is not { } point || Camera.Main is not { } camera || canvas is null)
            return;
        var seen = camera.ToScreen(point.Position);
        Object.Get<UiRect>().Offset = (new Vector2(seen.X, seen.Y) - Display.Size / 2) / canvas.PixelsPerUnit;
    }
}
