using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.Level.Hud.Panels;

/// <summary>Grows its object from nothing, with a little overshoot, each time it is activated. Real time, so a pause does not hold it.</summary>
internal sealed class PopIn : Component
{
    private Spring growth;

    protected override void OnEnabled()
    {
        growth = new(0);
        Show();
    }

    protected override void OnLateFrame()
    {
        if (growth.Value != 1)
            Show();
    }

    private void Show() => Transform.LocalScale = new(MathF.Max(growth.Chase(1), 0));
}
