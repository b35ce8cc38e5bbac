using Tovra;

namespace Game.PassengersMod;

/// <summary>
/// Opens a passengers play: the stored level is chosen, its level object built and started. The HUD must be
/// created before this component.
/// </summary>
public sealed class GamePlayInitialization : Component
{
    public LevelSO[] _levels = [];
    public LevelSO? _testLevel;
    public LevelSO? _currentLevel;

    public LevelSO? CurrentLevel => _currentLevel;

    public void MainLogic()
    {
        Analytic.SaveAnalitics("Passenger_Start_", DataStore.GetCurrentLevel());
        if (_levels.Length == 0)
            return;
        int position = Math.Clamp(DataStore.GetCurrentLevel() - 1, 0, _levels.Length - 1);
        Start(_levels[position]);
    }

    /// <summary>As <see cref="MainLogic"/> without the start event, playing the test record when one is set.</summary>
    public void TestModLogic()
    {
        if (_testLevel is not null)
            Start(_testLevel);
        else if (_levels.Length > 0)
            Start(_levels[Math.Clamp(DataStore.GetCurrentLevel() - 1, 0, _levels.Length - 1)]);
    }

    protected override void OnCreated() => MainLogic();

    protected override void OnFirstFrame()
    {
        if (_currentLevel is null)
            return;
        if (_currentLevel.LevelIndex == 1)
            LevelHUD.Instance?.HideRewarsdButton();
        if (_currentLevel.IsHideBunner)
            AdsManager.HideSmallBanner();
        else
            AdsManager.ShowSmallBanner(_currentLevel.BannerPosition);
    }

    private void Start(LevelSO level)
    {
        _currentLevel = level;
        if (level.Level is null)
            return;
        var levelObject = level.Level.Spawn();
        var controller = levelObject.Get<LevelController>();
        controller.Init(level, _levels.Length);
        if (level.IsTutorialLevel)
            LevelHUD.Instance?.HideMainUI();
        else if (LevelHUD.Instance.Exists() && LevelHUD.Instance.Time.Exists())
        {
            LevelHUD.Instance.Time._time = level.TimeForGame;
            LevelHUD.Instance.Time._isStartTime = true;
        }
    }
}
