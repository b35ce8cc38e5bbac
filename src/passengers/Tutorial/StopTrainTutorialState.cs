/*
 * Slows both trains and waits for a tap on the tutorial train. The tap restores the speeds and
 * swaps the hint for an end text; when its time is up, the next lesson is requested.
 */
using Ferrovane.Engine.Tweening;

namespace Game.PassengersMod;

/// <summary>Both trains crawl until the player taps the tutorial train, which stops it.</summary>
public sealed class StopTrainTutorialState : BaseStateTutorial
{
    public const float CrawlSpeed = 0.1f;
    public const float EndTextSeconds = 2;

    public Train? _notPassengerTrain;
    public SceneObject? _endText;
    public Tween? _tween;

    public override void StartState()
    {
        if (train.IsMissing())
            return;
        // The controller turned taps off when it handed out the train, so without this the awaited
        // tap would be ignored.
        train.SetClickState(true);
        train.OnClickTrain += WaitToNext;
        SetSpeeds(CrawlSpeed);
        ShowHint(true);
    }

    public void WaitToNext()
    {
        if (train.IsMissing())
            return;
        // Blocks further taps while the end text shows; the present one has already passed this
        // check in ClickTrain and still stops the train.
        train.SetClickState(false);
        train.OnClickTrain -= WaitToNext;
        // ClickTrain raises the event before it toggles movement, so the train halts with full
        // speed set for its next start.
        SetSpeeds(LevelController.PlaySpeed);
        ShowHint(false);
        Show(_endText, true);
        _tween?.Stop();
        _tween = Tweens
            .CallAfter(this, EndTextSeconds, () =>
            {
                Show(_endText, false);
                if (train.Exists())
                    train.SetClickState(true);
                ChangeToNextState();
            })
            .InRealTime();
    }

    public override void EndState() { }

    protected override void OnDestroyed()
    {
        _tween?.Stop();
        if (train.Exists())
            train.OnClickTrain -= WaitToNext;
    }

    private void SetSpeeds(float speed)
    {
        train?.SetSpeed(speed);
        if (_notPassengerTrain.Exists())
            _notPassengerTrain.SetSpeed(speed);
    }
}
