using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Menu;

/// <summary>
/// Keeps a card in the middle while its side drawer is in, and moves it aside as the drawer slides out, so
/// that the two together stay in the middle.
/// </summary>
internal sealed class DrawerCentring(UiRect card, UiRect drawer, float shift) : UiComponent
{
    protected override void OnLateFrame()
    {
        // The drawer is out by its own width.
        float outward = drawer.Size.X > 0 ? Math.Clamp(drawer.Offset.X / drawer.Size.X, 0, 1) : 0;
        card.Offset = card.Offset with { X = -shift * outward };
    }
}
