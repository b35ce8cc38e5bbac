using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Service;

/// <summary>Keeps an upright barrier arm on the wipe's edge while there is one.</summary>
internal sealed class WipeEdge(Picture wipe) : UiComponent
{
    public const float Length = 800;

    protected override void OnEnabled() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        Transform.LocalScale = new(wipe.FillAmount is 0 or 1 ? 0 : wipe.Rect.Size.Y * 1.1f / Length);
        Rect.AnchorMin = Rect.AnchorMax = new(wipe.FillAmount, 0.5f);
    }
}
