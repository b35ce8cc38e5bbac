using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Service;

/// <summary>Leaves no trace of the widgets that a warning does not use, and keeps a full card on the screen.</summary>
/// <param name="frames">Each shows only while a widget in it does.</param>
internal sealed class WarningLayout(UiRect card, (UiRect Frame, Component[] Widgets)[] frames) : UiComponent
{
    /// <summary>Room for the ribbon above the card, and as much below.</summary>
    private const float Headroom = 110;

    protected override void OnLateFrame()
    {
        foreach (var (frame, widgets) in frames)
            frame.Object.Active = Array.Exists(widgets, static widget => widget.Object.Active);
        Transform.LocalScale = new(MathF.Min(1, Rect.Size.Y / (card.Size.Y + Headroom)));
    }
}
