using System.Collections;
using Tovra;

namespace Game.PassengersMod;

public sealed partial class LevelController
{
    /// <summary>Trains move again at this speed after a continue; level files author every train at it.</summary>
    public const float PlaySpeed = 1;

    public void ShowRewarded() => AdsManager.ShowRewardedAd(RewardedComplited);

    /// <summary>
    /// The same play again with the full time: after a time-out the trains drive on; after a crash they come
    /// again from the start, on the start forks that routed them the first time.
    /// </summary>
    public void RewardedComplited()
    {
        if (_currentLevel is null)
            return;
        // A video grants its reward while it still covers the screen, and the panels' views come back as it
        // goes: the dimmer hidden under it would come back with them. Play on once it has gone.
        if (!OrderedViewsManager.global_visible)
        {
            Run(PlayOnOnceTheVideoHasGone());
            return;
        }
        if (_currentLevel.IsHideBunner)
            AdsManager.HideSmallBanner();
        else
            AdsManager.ShowSmallBanner(_currentLevel.BannerPosition);
        OnContinueGame?.Invoke();
        LevelHUD.Instance?.HideLoosePanel();
        _isGameOver = false;
        if (Timer.Instance.Exists())
        {
            Timer.Instance._time = _currentLevel.TimeForGame;
            Timer.Instance._isStartTime = !_currentLevel.IsTutorialLevel;
        }
        if (_looseType == LooseEnum.TimeEnd)
        {
            foreach (var train in _currentTrains)
            {
                if (train.IsMissing())
                    continue;
                train.SetMoveState(true);
                train.SetSpeed(PlaySpeed);
            }
        }
        else
        {
            if (_cameraController.Exists())
            {
                _cameraController.Init(_currentLevel.CameraSettings);
                _cameraController.ResetCamSize();
            }
            foreach (var fork in _startForks)
            {
                if (fork.Exists())
                    fork.Object.Active = true;
            }
            _spawner?.ReStart();
            _otherTrainSpawner?.ReStart();
        }
        foreach (var station in _stations)
            station.RestartStation();
        foreach (var train in _currentTrains)
        {
            if (train.Exists())
                train.SetSpeed(PlaySpeed);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        foreach (var station in _stations)
            station.OnAddPassenger += AddPassengers;
        Timer.OnEndTime += GameOver;
        Train.OnCollision += CrashTrain;
        EndPassengerTutorial.OnEndTutorial += Win;
    }

    protected override void OnDisabled()
    {
        foreach (var station in _stations)
        {
            if (station.Exists())
                station.OnAddPassenger -= AddPassengers;
        }
        Timer.OnEndTime -= GameOver;
        Train.OnCollision -= CrashTrain;
        EndPassengerTutorial.OnEndTutorial -= Win;
        if (_spawner.Exists())
            _spawner.OnSpawnNewTrain -= AddNewTrain;
        if (LevelHUD.Instance.Exists())
            LevelHUD.Instance.OnClickReward -= ShowRewarded;
    }

    private IEnumerator PlayOnOnceTheVideoHasGone()
    {
        while (!OrderedViewsManager.global_visible)
            yield return null;
        RewardedComplited();
    }

    protected override void OnDestroyed()
    {
        TimeScaleController.SetTimeScale(GameTimeType.Default);
        _slowTween?.Stop();
    }
}
