using System.Collections;
using Ferrovane.Engine.Tweening;
using Game.Scripts.GameSettings;
using Tovra;

namespace Game.Scripts.Core;

public partial class GameController
{
    private const float NearTrain = 15;
    private const float FarTrain = 30;

    private const float SlowestScale = 0.1f;
    private const float SlowEnough = 0.2f;
    private const float NearlyFullSpeed = 0.98f;
    private const float SlowingRate = 2;
    private const float CameraPullBack = 10;
    private const float PullBackSpeed = 5;
    private const float ReturnSpeed = 7;
    private const float HoldSlowSeconds = 0.5f;

    private const float FlashSeconds = 1;
    private const float FlashAlpha = 0.7f;
    private static readonly Shake FlashShake = new(new(7), SwingsPerSecond: 1, Scatter: 90, DiesAway: false);

    private Routine? _slowMotion;

    /// <summary>Scores a car whose firefly reached the counter; once the last life is gone none scores.</summary>
    public virtual void CarPassed()
    {
        if (currentGameState != GameState.GameGoing || _heath <= 0)
            return;
        var counter = GameUIManager.Instance.OrNull()?.CarsCounter.OrNull();
        int score = GetScoreAdded();
        if (IsEndless)
            counter?.AddInfinityCar(score);
        else
            counter?.AddCar(score);
    }

    /// <summary>The closer the latest train is to its crossing, the more the car was worth: 1 to 3.</summary>
    public int GetScoreAdded()
    {
        if (_currentWay.IsMissing() || _currentTrain.IsMissing())
            return 1;
        float distance = Vector3.Distance(_currentWay.Transform.Position, _currentTrain.Transform.Position);
        return distance > FarTrain ? 1
            : distance > NearTrain ? 2
            : 3;
    }

    /// <summary>The last life starts the slow motion that ends the play; lives go below 0 without more of it.</summary>
    public void RemoveHealth()
    {
        _heath--;
        OnNeedUpdateHealthUI?.Invoke();
        if (_heath != 0)
            return;
        _slowMotion = Run(SlowMotion());
        SoundMusicController.PlayLoose();
    }

    /// <summary>
    /// Time slows while the view pulls back, holds, and speeds up again while it returns; then the play is over.
    /// The cars go on driving meanwhile, but they no longer score.
    /// </summary>
    public IEnumerator SlowMotion()
    {
        CloseOpenBarriers();
        var start = Transform.Position;
        var pulledBack = start with { Z = start.Z - CameraPullBack };
        float scale = 1;
        while (scale > SlowEnough)
        {
            if (!PauseManager.IsPaused())
            {
                Transform.Position = Transform.Position.Approach(pulledBack, PullBackSpeed * Clock.Delta);
                scale = Scalar.Approach(scale, SlowestScale, SlowingRate * Clock.Delta);
                Clock.Scale = scale;
            }
            yield return null;
        }
        yield return Wait.Seconds(HoldSlowSeconds);
        while (scale < NearlyFullSpeed)
        {
            if (!PauseManager.IsPaused())
            {
                Transform.Position = Transform.Position.Approach(start, ReturnSpeed * Clock.Delta);
                scale = Scalar.Approach(scale, 1, Clock.Delta);
                Clock.Scale = scale;
            }
            yield return null;
        }
        TimeScaleController.SetTimeScale(GameTimeType.Default);
        GameOver();
    }

    /// <summary>The damage flash: the view shakes and the overlay fades out.</summary>
    public void UnbloodEffect()
    {
        Transform.Shake(FlashShake, FlashSeconds, Ease.SineIn);
        if (ubloodEffect.IsMissing())
            return;
        ubloodEffect.Alpha = FlashAlpha;
        ubloodEffect.FadeTo(0, FlashSeconds, Ease.SineInOut);
    }

    /// <summary>A train met a car: one life for each car, however many trains hit it.</summary>
    private void TrainHitCarCollision(TrainController train, CarEngine car)
    {
        if (currentGameState != GameState.GameGoing || car.IsHit)
            return;
        car.HitCar();
        RemoveHealth();
    }

    /// <summary>Closes the open barriers; one that waits for its gate to empty goes on waiting.</summary>
    private static void CloseOpenBarriers()
    {
        foreach (var barrier in Stage.All<Barrier>())
        {
            if (barrier.currentBarrierState == Barrier.BarrierState.unlocked)
                barrier.LockUnlockBarier();
        }
    }

    private void StopSlowMotion()
    {
        _slowMotion?.Stop();
        _slowMotion = null;
    }
}
