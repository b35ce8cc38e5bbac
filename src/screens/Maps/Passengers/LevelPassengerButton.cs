/*
 * Handles a passengers level's button: its state sets whether it is open, its level data gives the
 * number under which completion is looked up, and a tap starts the gameplay scene.
 */
using Game.PassengersMod;
using Tovra;

namespace Game.UI.LinearMap;

/// <summary>A passengers level on the level select. A tap on an open one plays it.</summary>
public class LevelPassengerButton : LevelItem
{
    public LevelSO? _levelSO;
    public SceneObject? _clousedImage;

    public int LevelNumber => _levelSO?.LevelIndex ?? 0;

    public override void SetState(LevelItemState state)
    {
        stateController.SwitchState(state);
        if (state == LevelItemState.Locked)
            LockedLevelItem();
        else
            OpenLevelItem();
    }

    public override void ClickButtonAction()
    {
        if (!isOpen || _levelSO is null)
            return;
        // Saved before the scene change, because the scene does not receive the level as an
        // argument.
        DataStore.SaveCurrentLevel(_levelSO.LevelIndex);
        SceneLoader.SwitchToScene(Scenes.NewGamePlay);
    }

    public virtual void LockedLevelItem() => isOpen = false;

    public virtual void OpenLevelItem() => (isClickable, isOpen) = (true, true);

    public bool IsCoplitedLevel() => DataStore.GetComplitedLevel(LevelNumber) == 1;
}
