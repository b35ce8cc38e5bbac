using Ferrovane.Engine.UI;
using Game.Scripts.GameSettings;
using Game.Scripts.LevelSettings;

namespace Game.Scripts.Core;

/// <summary>A crossing level's controller: its tuning, vehicle pools, generators, taps, scoring, lives and end.</summary>
public class GameController : Component
{
    public delegate void GameStateEvent();

    /// <summary>The running controller; it still names a destroyed one until the next level creates its own.</summary>
    public static GameController? instance;

    public static event GameStateEvent? OnGameOver;

    /// <summary>Never raised.</summary>
    public static event GameStateEvent? OnWin;
    public static event GameStateEvent? OnRestart;

    /// <summary>Play continues after a rewarded video.</summary>
    public static event GameStateEvent? OnReward;

    /// <summary>Whenever the lives change.</summary>
    public static event GameStateEvent? OnNeedUpdateHealthUI;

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

    public enum GameDifficulty
    {
        None = 0,
        Easy = 1,
        Medium = 2,
        Hard = 3,
        Infinity = 4,
    }

    public LevelSettingsVo LevelSettings => throw new NotImplementedException();
    public GameType GameType => throw new NotImplementedException();
    public int Heath => throw new NotImplementedException();
    public LevelParams? CurrentLevel => currentLevel;
    public float TimeToPlayLevel => throw new NotImplementedException();

    public static void MouseClick(Vector2 screenPosition) => throw new NotImplementedException();

    public virtual void CarPassed() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    public void RewardComplited() => throw new NotImplementedException();

    public void UnbloodEffect() => throw new NotImplementedException();
}
