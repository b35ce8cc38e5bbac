/*
 * Turns the touch watcher's idle signal into a call to AutoPlayLevel on the level controller. The
 * train store's events steer the same watcher: opening the store stops it registering and resets
 * it, closing turns it on again. Handlers are held only between OnEnabled and OnDisabled.
 */
using Game.Scripts.Additions;

namespace Game.UI.LinearMap;

/// <summary>Starts the suggested level when nobody has touched the map for a while, unless the train store is open.</summary>
public sealed class AutoLoadLevel : Component
{
    public LevelsManagerBase levelController = null!;
    public TouchActivity touchActivity = null!;

    public void LoadLevel() => levelController.AutoPlayLevel();

    public void UnActiveAutoStart()
    {
        touchActivity.IsRegisterActive = false;
        touchActivity.Reset();
    }

    public void ActiveAutoStart() => touchActivity.IsRegisterActive = true;

    protected override void OnCreated() => touchActivity ??= Object.Get<TouchActivity>();

    protected override void OnEnabled()
    {
        touchActivity.OnNonActivity += LoadLevel;
        TrainStorePanel.OnTrainStoreOpened += UnActiveAutoStart;
        TrainStorePanel.OnTrainStoreClosed += ActiveAutoStart;
    }

    protected override void OnDisabled()
    {
        if (touchActivity.Exists())
            touchActivity.OnNonActivity -= LoadLevel;
        // These events are static, so a handler left on them would still be called after this
        // component is disabled.
        TrainStorePanel.OnTrainStoreOpened -= UnActiveAutoStart;
        TrainStorePanel.OnTrainStoreClosed -= ActiveAutoStart;
    }
}
