using System.Collections;
using Ferrovane.Engine.Tweening;

namespace Game.UI;

/// <summary>A shine that sweeps across something every four seconds, to catch the eye.</summary>
public sealed class Glare : Component
{
    private const float SweepEvery = 4;

    public Transform _startPos = null!;
    public Transform _endPos = null!;
    public Transform _glare = null!;
    public float _delayToStartMoveGlare;
    public float _moveTime = 2;
    public bool _isAutoStart = true;

    private Routine? _routine;
    private Tween? _tween;

    /// <summary>Each call starts a sweep of its own; only the newest can be stopped.</summary>
    public void StartGlare() => _routine = Run(Sweep());

    public void StopMoveGlare()
    {
        if (_tween is { IsDone: false })
            _tween.Stop();
        _routine?.Stop();
    }

    protected override void OnFirstFrame()
    {
        if (_isAutoStart)
            StartGlare();
    }

    private IEnumerator Sweep()
    {
        yield return Wait.Seconds(_delayToStartMoveGlare);
        while (true)
        {
            _glare.Position = _startPos.Position;
            _tween = _glare.MoveTo(_endPos.Position, _moveTime, Ease.Linear);
            yield return Wait.Seconds(SweepEvery);
        }
    }
}
