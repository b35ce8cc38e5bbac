using Game.UI.LinearMap;

namespace Game.PassengersMod;

/// <summary>Opens the passengers levels in order: every completed one and the first that is not.</summary>
public sealed class LevelButtonController : Component
{
    public LevelPassengerButton[] _levelsButton = [];
    public FingerMapHelperBase? fingerMapHelper;
    public Transform? _lastLevel;

    /// <summary>Brings the level to play next into view: on a narrow screen it can lie beyond the edge.</summary>
    public LevelMapTweaker? levelMapTweaker;

    public Transform? LastLevel => _lastLevel;

    public void OpenLevels()
    {
        foreach (var button in _levelsButton)
        {
            bool isCompleted = button.IsCoplitedLevel();
            button.SetState(LevelItemState.IsOpened);
            _lastLevel = button.Transform;
            if (!isCompleted)
                break;
        }
    }

    public void OpenAllLevels()
    {
        foreach (var button in _levelsButton)
            button.SetState(LevelItemState.IsOpened);
    }

    protected override void OnFirstFrame()
    {
        OpenLevels();
        if (fingerMapHelper.Exists())
            fingerMapHelper.TargetHelpTransform = _lastLevel;
        if (levelMapTweaker.Exists() && _lastLevel is not null)
            levelMapTweaker.TransformToTargetLevelItem(_lastLevel);
    }
}
