/*
 * Covers the scene with a black picture at creation, fades it out over FadeSeconds from the first
 * frame, then deactivates the picture's object.
 */
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

namespace Game.PassengersMod;

/// <summary>Fades the scene in from black.</summary>
public sealed class FadeScreen : Component
{
    public const float FadeSeconds = 0.7f;

    public Picture? _fadeScreen;
    public Tween? _fadeTween;

    protected override void OnCreated()
    {
        if (_fadeScreen.Exists())
            _fadeScreen.Color = Color.Black;
    }

    protected override void OnFirstFrame()
    {
        if (_fadeScreen.IsMissing())
            return;
        var image = _fadeScreen;
        _fadeTween = image.FadeTo(0, FadeSeconds, Ease.Linear).Then(() => image.Object.Active = false);
    }

    /// <summary>
    /// Stopped here so that the fade does not outlive the component that started it.
    /// </summary>
    protected override void OnDestroyed() => _fadeTween?.Stop();
}
