using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Game;

/// <summary>An arrow on the track that warms to red over a couple of seconds each time it is shown.</summary>
public sealed class RailArrowChangeColor : Component
{
    public static readonly Color Warned = new(1, 0, 0, 1);

    public SpriteView? _material;
    public float _time = 2;

    private Color _startColor;
    private Tween? _colorTween;

    protected override void OnCreated()
    {
        if (_material.Exists())
            _startColor = _material.Color;
    }

    protected override void OnEnabled()
    {
        if (_material.IsMissing())
            return;
        // A tween from an earlier showing would fight this one.
        _colorTween?.Stop();
        var arrow = _material;
        arrow.Color = _startColor;
        _colorTween = Tweens.Change(arrow, () => arrow.Color, color => arrow.Color = color, Warned, _time);
    }

    protected override void OnDestroyed()
    {
        if (_colorTween is { IsDone: false })
            _colorTween.Stop();
        // Its view may be going with it, and keeps the colour all the same.
        _material?.Color = _startColor;
    }
}
