/*
 * A spring chases 0 or 1, whichever the toggle stands at, on each late frame, and its value places
 * the knob and lights the groove.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

/// <summary>Slides a switch's knob and lights its groove as its toggle changes.</summary>
internal sealed class SwitchLook(Toggle toggle, Picture knob, Picture light, float travel) : Component
{
    private Spring position;

    private float Target => toggle.IsOn ? 1 : 0;

    protected override void OnEnabled()
    {
        // Starts at rest on the target, so a switch that appears does not slide.
        position = new(Target);
        Show();
    }

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        float along = position.Chase(Target);
        knob.Rect.Offset = new((along - 0.5f) * travel, 0);
        // The spring overshoots, so alpha is held to 0..1.
        light.Alpha = Scalar.Saturate(along);
    }
}
