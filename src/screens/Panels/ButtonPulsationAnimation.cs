using Ferrovane.Engine.Tweening;

/// <summary>Makes a button beat now and then to draw the eye, for as long as it is enabled.</summary>
public sealed class ButtonPulsationAnimation : Component
{
    public float _targetScale = 1.2f;
    public float _durationPulsation = 0.35f;
    public float _durationDelay = 2;
    public int _pulseCount = 2;

    private Sequence? _animSequence;

    protected override void OnEnabled()
    {
        _animSequence = new Sequence(Object)
            .Next(Transform.ScaleTo(_targetScale, _durationPulsation).BackAndForth(_pulseCount))
            .Wait(_durationDelay);
        _animSequence.Repeat(Tween.Forever);
    }

    protected override void OnDisabled() => Settle();

    protected override void OnDestroyed() => Settle();

    private void Settle()
    {
        if (_animSequence is null)
            return;
        // The beat may be caught mid-swell: give the button back its rest size.
        Transform.UndoTweens();
        _animSequence.Stop();
        _animSequence = null;
    }
}
