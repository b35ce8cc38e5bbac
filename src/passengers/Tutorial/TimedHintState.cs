/*
 * Shows the hint on start, then a real-time tween calls EndState, which hides it, sets the end
 * flag and runs AfterEnd.
 */
using Ferrovane.Engine.Tweening;

namespace Game.PassengersMod;

/// <summary>A lesson that only shows its hint for a few real seconds.</summary>
public abstract class TimedHintState : BaseStateTutorial
{
    public const float HintSeconds = 3;

    public Tween? _timeTween;

    public override void StartState()
    {
        Show(_helperText, true);
        // A repeated start drops the earlier countdown, which would otherwise end the new one
        // early.
        _timeTween?.Stop();
        _timeTween = Tweens.CallAfter(this, HintSeconds, EndState).InRealTime();
    }

    public override void EndState()
    {
        _timeTween?.Stop();
        _isEndState = true;
        Show(_helperText, false);
        AfterEnd();
    }

    protected virtual void AfterEnd() { }

    protected override void OnDestroyed() => _timeTween?.Stop();
}
