using Curvation;
using Ferrovane.Engine.Tweening;
using Tovra;

namespace Game.PassengersMod;

/// <summary>
/// The rules of a passengers play: trains come, stations are coloured, delivered passengers are counted, and
/// the play ends once, in a win at the target or a loss by time-out or crash. A rewarded video continues it.
/// </summary>
public sealed partial class LevelController : Component
{
    public const string WinSound = "SFX_win_panel_whoosh_in";
    public const string LoseSound = "game_over";

    /// <summary>The crash runs this slow, for this many real seconds, before its panel comes.</summary>
    public const float CrashTimeScale = 0.2f;
    public const float CrashSlowSeconds = 2;

    public static LevelController? Instance;

    public Spawner? _spawner;
    public Curvator[] _paths = [];
    public Station[] _stations = [];
    public LevelCameraController? _cameraController;
    public List<Train> _currentTrains = [];
    public OtherTrainSpawner? _otherTrainSpawner;

    /// <summary>Start points route one train each; a continue after a crash needs them again.</summary>
    public ForkPoint[] _startForks = [];
    public LooseEnum _looseType;
    public int _countPassengersForWin;
    public int _currentPassengers;
    public int _maxLevels;
    public bool _isGameOver;
    public LevelSO? _currentLevel;
    public Tween? _slowTween;

    private bool isLeaving;

    public static event Action? OnContinueGame;
    public static event Action? OnGameOver;

    public bool IsGameOver => _isGameOver;

    /// <summary>A crash has ended the play and its slow motion still runs.</summary>
    public bool IsCrashing => _slowTween is { IsDone: false };
    public int CurrentPassengers => _currentPassengers;

    public void Init(LevelSO currentLevel, int maxLevel)
    {
        _currentLevel = currentLevel;
        _maxLevels = maxLevel;
        if (_spawner.Exists())
        {
            _spawner.Init(
                currentLevel.CountTrainInLevel,
                currentLevel.DelayTimeSpawnNextTrain,
                currentLevel.CountSpawnPoints
            );
            _spawner.OnSpawnNewTrain += AddNewTrain;
            _spawner.SpawnTrain();
        }
        _countPassengersForWin = currentLevel.MaxPassengers;
        _cameraController?.Init(currentLevel.CameraSettings);
        SetStationColor();
        LevelHUD.Instance?.UpdateCurrentPassengers(_currentPassengers, _countPassengersForWin);
        if (LevelHUD.Instance.Exists())
            LevelHUD.Instance.OnClickReward += ShowRewarded;
    }

    public void SetStationColor()
    {
        if (_currentLevel is null)
            return;
        var colours = _currentLevel.ColorsEnum;
        for (int i = 0; i < _stations.Length && i < colours.Length; i++)
        {
            _stations[i].SetStationColor(colours[i]);
            foreach (var colour in colours)
                _stations[i].AddOtherColors(colour);
        }
    }

    public void AddNewTrain(Train train) => _currentTrains.Add(train);

    public void AddPassengers(int countPassengers)
    {
        _currentPassengers = Math.Clamp(_currentPassengers + countPassengers, 0, _countPassengersForWin);
        LevelHUD.Instance?.UpdateCurrentPassengers(_currentPassengers, _countPassengersForWin);
        if (_currentPassengers == _countPassengersForWin && !_isGameOver)
            Win();
    }

    public Train? GetFirstTrain() => _currentTrains.Count > 0 ? _currentTrains[0] : null;

    /// <summary>Only a running play is won, so a win cannot follow a loss or pay twice.</summary>
    public void Win()
    {
        if (_isGameOver || _currentLevel is null)
            return;
        AudioController.PlaySound(WinSound, StreamGroup.FX, 0.6f);
        AdsManager.HideSmallBanner();
        Analytic.SaveAnalitics("Passenger_Win_", DataStore.GetCurrentLevel());
        DataStore.SaveComplitedLevel(_currentLevel.LevelIndex);
        SetGameOverState();
        DataStore.SaveCoins(_currentLevel.CountCoinsToWin);
        LevelHUD.Instance?.ShowWinPanel(_currentLevel.CountCoinsToWin);
    }

    public void GameOver(LooseEnum loseEnum)
    {
        AdsManager.HideSmallBanner();
        _looseType = loseEnum;
        AudioController.PlaySound(LoseSound, StreamGroup.FX, 0.7f);
        SetGameOverState();
        LevelHUD.Instance?.ShowLoosePanel(_looseType);
    }

    public void CrashTrain(LooseEnum loseEnum, Vector3 crashPos)
    {
        if (_isGameOver)
            return;
        SetGameOverState();
        Clock.Scale = CrashTimeScale;
        _slowTween?.Stop();
        _slowTween = Tweens
            .CallAfter(this, CrashSlowSeconds, () =>
            {
                TimeScaleController.SetTimeScale(GameTimeType.Default);
                GameOver(loseEnum);
            })
            .InRealTime();
        _cameraController?.ZoomToCrashTrain(crashPos);
    }

    public void SetGameOverState()
    {
        OnGameOver?.Invoke();
        _isGameOver = true;
        if (Timer.Instance.Exists())
            Timer.Instance._isStartTime = false;
        foreach (var station in _stations)
            station.FinishGame();
        foreach (var train in _currentTrains)
        {
            if (train.IsMissing())
                continue;
            train.SetMoveState(false);
            train.SetSpeed(0);
        }
    }

    /// <summary>
    /// Takes the level after the one played, once: a second tap during the fade would skip a level. The stored
    /// number can lie outside the levels, as on a fresh start, where one past it would be the first level again.
    /// After the last level the level select opens.
    /// </summary>
    public void NextLevel()
    {
        if (isLeaving || _currentLevel is null)
            return;
        isLeaving = true;
        DataStore.SaveCurrentLevel(_currentLevel.LevelIndex + 1);
        SceneLoader.SwitchToScene(
            _currentLevel.LevelIndex < _maxLevels ? SceneLoader.GetCurrentScene() : Scenes.LinearPassengerMap
        );
    }
}
