using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

/// <summary>A result panel that scales in over a dimmed backdrop.</summary>
public abstract class PrimitivePanel : Component
{
    private const float HiddenScale = 0.1f;
    private const float HiddenBackdrop = 0.1f;
    private const float ShownBackdrop = 0.5f;
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;

    // A little longer than the hiding, so that it ends before the panel goes.
    private const float HideWaitSeconds = 0.16f;

    private readonly List<Tween> running = [];

    public SceneObject? panel;

    /// <summary>What scales in and out.</summary>
    public List<Transform> childObjects = [];

    /// <summary>The dimmed backdrop.</summary>
    public Picture? panelImage;

    public SceneObject? Panel => panel;

    public virtual void SwitchHidePanel(bool value)
    {
        StopRunning();
        if (value)
            Show();
        else
            Hide();
    }

    /// <summary>Shows or hides at once, with no animation.</summary>
    protected void SetPanelActive(bool value)
    {
        StopRunning();
        if (panel.Exists())
            panel.Active = value;
    }

    private void Show()
    {
        SetPanelActive(true);
        if (panelImage.Exists())
        {
            panelImage.Alpha = HiddenBackdrop;
            running.Add(panelImage.FadeTo(ShownBackdrop, ShowSeconds, Ease.SineOut));
        }
        foreach (var child in childObjects)
        {
            child.LocalScale = new(HiddenScale);
            running.Add(child.ScaleTo(1, ShowSeconds, Ease.SineOut));
        }
    }

    private void Hide()
    {
        if (panelImage.Exists())
            running.Add(panelImage.FadeTo(HiddenBackdrop, HideSeconds, Ease.SineIn));
        foreach (var child in childObjects)
            running.Add(child.ScaleTo(HiddenScale, HideSeconds, Ease.SineIn));
        running.Add(Tweens.CallAfter(this, HideWaitSeconds, () => SetPanelActive(false)));
    }

    // A panel shown again while it is going must not be put away by the earlier hiding.
    private void StopRunning()
    {
        foreach (var tween in running)
            tween.Stop();
        running.Clear();
    }
}
