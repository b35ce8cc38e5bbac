using Ferrovane.Engine.UI;
using Game.Scripts.GameSettings;
using Game.Scripts.LevelSettings;
using Game.Scripts.Map;

namespace Game.Scripts.Core;

/// <summary>A crossing level's controller: its tuning, vehicle pools, generators, taps, scoring, lives and end.</summary>
public partial class GameController : Component
{
    public delegate void GameStateEvent();

    private const int FullHealth = 3;
    private const string StartPhrase = "n-22";
    private static readonly string[] HardPhrases = ["n-23", "n-24", "n-25", "n-26"];

    /// <summary>The running controller; it still names a destroyed one until the next level creates its own.</summary>
    public static GameController? instance;

    public static event GameStateEvent? OnGameOver;

    /// <summary>Raised by a win only where <see cref="raisesOnWin"/> is set; the HUD's panels hear its own event.</summary>
    public static event GameStateEvent? OnWin;

    public static event GameStateEvent? OnRestart;

    /// <summary>Play continues after a rewarded video.</summary>
    public static event GameStateEvent? OnReward;

    /// <summary>Whenever the lives change.</summary>
    public static event GameStateEvent? OnNeedUpdateHealthUI;

    private int _heath = FullHealth;

    /// <summary>Set on a level that carries the second panel set, whose win panel waits for <see cref="OnWin"/>.</summary>
    public bool raisesOnWin;

    public bool carsOnMap = true;
    public GameState currentGameState;
    public List<CarEngine> list_Cars = [];
    public List<WayPath> list_CarWays = [];
    public List<TrainController> list_Trains = [];
    public List<TrainWay> list_TrainWays = [];
    public List<Vagon> list_Vagons = [];
    public Label? txtCarsCounter,
        txtTextTimer;

    /// <summary>The damage overlay flashed by a crash effect.</summary>
    public Picture? ubloodEffect;
    public GameDifficulty defaultDifficulty;

    /// <summary>The shared current-level record that the maps and "Next" fill.</summary>
    public LevelParams? currentLevel;
    public LevelParams? EasyParam,
        MediumParam,
        HardParam,
        InfinityParams;

    /// <summary>The tuning in force: the scene's set that the current-level record's type and difficulty choose.</summary>
    public LevelSettingsVo settings = new();

    /// <summary>Play time; only <see cref="TimerUpdate"/> advances it, and nothing calls that here.</summary>
    public float timer;

    /// <summary>Cars counted by the endless controller.</summary>
    public int currentCarCount;

    /// <summary>Trains placed whose run has not ended.</summary>
    public int currentTrainCountNow;
    public bool _isNeedTrain = true;

    /// <summary>The object's pose at creation, which every restart puts back.</summary>
    public Vector3 defPos;
    public Quaternion defRot;

    /// <summary>The rail line and train of the latest placement, against which passed cars score.</summary>
    public TrainWay? _currentWay;
    public TrainController? _currentTrain;

    public enum GameDifficulty
    {
        None = 0,
        Easy = 1,
        Medium = 2,
        Hard = 3,
        Infinity = 4,
    }

    public LevelSettingsVo LevelSettings => settings;
    public GameType GameType => settings.gameType;
    public int Heath => _heath;
    public LevelParams? CurrentLevel => currentLevel;
    public float TimeToPlayLevel => timer;

    private bool IsEndless => settings.gameType == GameType.Infinity;

    public virtual void SetLevelNameToLoad() { }

    public virtual void CarTimerUpdate() { }

    public virtual void TimerUpdate() { }

    protected override void OnCreated()
    {
        instance = this;
        (defPos, defRot) = (Transform.Position, Transform.Rotation);
        LoadLevelParam();
        LoadVehicles();
    }

    protected override void OnEnabled()
    {
        GameUIManager.RestartGame += Restart;
        GameUIManager.RestartInfinityGame += Restart;
        GameUIManager.GameWin += Win;
        TrainController.OnTrainMoveEnded += TrainMoveEnded;
        TrainController.OnTrainHitCarCollision += TrainHitCarCollision;
        TrainController.OnTrainHitCarTrigger += TrainHitCarTrigger;
    }

    protected override void OnDisabled()
    {
        GameUIManager.RestartGame -= Restart;
        GameUIManager.RestartInfinityGame -= Restart;
        GameUIManager.GameWin -= Win;
        TrainController.OnTrainMoveEnded -= TrainMoveEnded;
        TrainController.OnTrainHitCarCollision -= TrainHitCarCollision;
        TrainController.OnTrainHitCarTrigger -= TrainHitCarTrigger;
        TimeScaleController.SetTimeScale(GameTimeType.Default);
    }

    protected override void OnFirstFrame()
    {
        TimeScaleController.SetTimeScale(GameTimeType.Game);
        StartHud();
        if (currentGameState == GameState.MenuDemo)
        {
            LoadVagons();
            Run(TrainGenerator());
            return;
        }
        SetLevelNameToLoad();
        LoadVagons();
        Run(CarsGenerator());
        if (_isNeedTrain)
            Run(TrainGenerator());
        Restart();
        SetCarSensors();
        if (settings.difficulty == Difficulty.Hard)
            SoundEffectsController.instance.OrNull()?.TalkQueueRandom(HardPhrases);
    }

    // A press on a button or panel is the UI's alone, never also a tap on the barrier behind it.
    protected override void OnFrame()
    {
        if (
            currentGameState == GameState.GameGoing
            && Input.WasPointerPressed
            && !PointerRouter.IsPointerOverUi
        )
            MouseClick(Input.PointerPosition);
    }

    private void StartHud()
    {
        var hud = GameUIManager.Instance.OrNull();
        if (hud is null)
            return;
        var counter = hud.CarsCounter.OrNull();
        if (IsEndless)
        {
            counter?.StartInfinityLevel();
            hud.HideGameTimer();
            counter?.ResetInfinity();
        }
        else
        {
            counter?.Reset();
            counter?.StartStandardLevel();
            counter?.SetNeedCars(settings.currentCarCount);
            StartStarTimer(hud.GameTimer.OrNull());
        }
        hud.SetLevelNumber(LevelsBuffer.GetPlayLevelName());
    }

    private void StartStarTimer(GameTimer? starTimer)
    {
        starTimer?.SetTimeStars(
            settings.timerThreeStar,
            settings.timerTwoStar,
            OneStarSeconds,
            setMaxValue: true
        );
        starTimer?.StartTimer();
    }
}
