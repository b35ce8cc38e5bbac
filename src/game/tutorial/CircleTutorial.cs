using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

/// <summary>
/// A spotlight that zooms in on one place of the screen and waits for a tap inside it. The dark around it is a
/// <see cref="MaskInvert"/>; at its large scale the circle uncovers the whole screen.
/// </summary>
public sealed class CircleTutorial : Component
{
    public float activateDuration = 2;
    public float deactivateDuration = 2;
    public Ease zoomingEase = Ease.SineInOut;
    public float activateScale = 2;
    public float deactivateScale = 20;

    public Picture circle = null!;
    public Button button = null!;

    /// <summary>A bright edge round the hole, shown only while the circle is open, where it is of a size to read.</summary>
    public Visual? rim;
    public float rimFadeDuration = 0.25f;

    /// <summary>
    /// The dark round the hole, shown only while the circle is on. When it is off the mask cuts only its square,
    /// which a very wide window outgrows.
    /// </summary>
    public Visual? cover;

    public event Action? OnClickInCircle;
    public event Action? OnCircleIsActivate;
    public event Action? OnCircleIsDeactivate;

    protected override void OnCreated()
    {
        button.IsInteractive = false;
        if (rim.Exists())
            rim.Alpha = 0;
        SwitchCircle(circle.Enabled);
    }

    protected override void OnEnabled() => button.Clicked += ClickInCircle;

    // Not unbinding would answer each tap once more after every re-enable.
    protected override void OnDisabled()
    {
        if (button.Exists())
            button.Clicked -= ClickInCircle;
    }

    public void ClickInCircle() => OnClickInCircle?.Invoke();

    /// <summary>Zooms in on that point of its own parent.</summary>
    public void ActivateHelpCircle(float x, float y, Action? completeCallback)
    {
        SwitchCircle(true);
        circle.Transform.LocalPosition = new(x, y, 0);
        ZoomIn(completeCallback);
    }

    /// <summary>Zooms in on that point of the world, as a map item's rectangle gives it.</summary>
    public void ActivateHelpCanvasCircle(float x, float y, Action? completeCallback)
    {
        SwitchCircle(true);
        circle.Transform.Position = new(x, y, 100);
        ZoomIn(completeCallback);
    }

    public void DeactivateHelpCircle(Action? completeCallback)
    {
        button.IsInteractive = false;
        FadeRim(0);
        circle
            .Transform.ScaleTo(deactivateScale, deactivateDuration, zoomingEase)
            .Then(() =>
            {
                SwitchCircle(false);
                completeCallback?.Invoke();
                OnCircleIsDeactivate?.Invoke();
            });
    }

    /// <summary>Calls back once, at the next tap inside the circle.</summary>
    public void OnclickInCircle(Action callback)
    {
        void Once()
        {
            OnClickInCircle -= Once;
            callback();
        }
        OnClickInCircle += Once;
    }

    public void SetScale(float value) => circle.Transform.LocalScale = new(value);

    private void SwitchCircle(bool isOn)
    {
        circle.Enabled = isOn;
        if (cover.Exists())
            cover.Enabled = isOn;
    }

    private void FadeRim(float alpha)
    {
        if (rim.Exists())
            rim.FadeTo(alpha, rimFadeDuration, zoomingEase);
    }

    private void ZoomIn(Action? completeCallback) =>
        circle
            .Transform.ScaleTo(activateScale, activateDuration, zoomingEase)
            .Then(() =>
            {
                button.IsInteractive = true;
                FadeRim(1);
                completeCallback?.Invoke();
                OnCircleIsActivate?.Invoke();
            });
}
