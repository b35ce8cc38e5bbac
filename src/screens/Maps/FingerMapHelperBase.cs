/*
 * Shows the finger when the touch watcher reports idleness and hides it at the next touch. An open
 * train store hides it too and pauses the watcher until the store closes. ShowFinger is virtual,
 * so a derived map can choose the spot while this class keeps the event wiring.
 */
using Game.Scripts.Additions;

namespace Game.UI.LinearMap;

/// <summary>Points a finger at the suggested item when nobody has touched the map for a while.</summary>
public class FingerMapHelperBase : Component
{
    public SceneObject finger = null!;
    public TouchActivity touchActivity = null!;

    public Transform? TargetHelpTransform { get; set; }

    public virtual void ShowFinger()
    {
        finger.Active = true;
        // With no target, or one already destroyed, the finger still appears, but where it last
        // stood.
        if (TargetHelpTransform?.Object.Exists() == true)
            finger.Transform.Position = TargetHelpTransform!.Position;
    }

    public void HideFinger() => finger.Active = false;

    public void NeedShowFinger() => ShowFinger();

    public void UnActiveActivity()
    {
        // Hidden directly, since the watcher stops registering and can't be relied on to report a
        // touch.
        HideFinger();
        touchActivity.IsRegisterActive = false;
        touchActivity.Reset();
    }

    public void ActiveActivity() => touchActivity.IsRegisterActive = true;

    protected override void OnCreated() => touchActivity ??= Object.Get<TouchActivity>();

    protected override void OnEnabled()
    {
        touchActivity.OnNonActivity += ShowFinger;
        touchActivity.OnActivityRegistered += HideFinger;
        TrainStorePanel.OnTrainStoreOpened += UnActiveActivity;
        TrainStorePanel.OnTrainStoreClosed += ActiveActivity;
    }

    protected override void OnDisabled()
    {
        // The watcher may be destroyed before this component, so it is checked before its events
        // are touched.
        if (touchActivity.Exists())
        {
            touchActivity.OnNonActivity -= ShowFinger;
            touchActivity.OnActivityRegistered -= HideFinger;
        }
        TrainStorePanel.OnTrainStoreOpened -= UnActiveActivity;
        TrainStorePanel.OnTrainStoreClosed -= ActiveActivity;
    }
}
