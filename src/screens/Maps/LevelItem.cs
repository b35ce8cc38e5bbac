using Ferrovane.Engine.UI;

namespace Game.UI.LinearMap;

/// <summary>
/// A tappable thing on a level map. It never decides its own state: a map's manager tells it which look to
/// show and listens to its taps.
/// </summary>
public abstract class LevelItem : Component
{
    public TypeItem typeLevel;
    public Button actionButton = null!;
    public bool isClickable;
    public bool isOpen;

    /// <summary>The hint finger drawn on this item; none on most.</summary>
    public SceneObject? finger;
    public ButtonPulsationAnimation pulsationAnimation = null!;
    public LevelItemStateController stateController = null!;

    public LevelItemState CurrentLevelItemState => stateController.CurrentState;

    public bool IsClickable
    {
        get => isClickable;
        set => isClickable = value;
    }

    public bool IsOpen
    {
        get => isOpen;
        set => isOpen = value;
    }

    public void SetLevelItemState(LevelItemState state) => SetState(state);

    public virtual void SetState(LevelItemState state) => stateController.SwitchState(state);

    public abstract void ClickButtonAction();

    public void SwitchFingerHelper(bool value)
    {
        if (finger.Exists())
            finger!.Active = value;
    }

    public void SwitchPulsing(bool value) => pulsationAnimation.Enabled = value;

    protected override void OnCreated()
    {
        pulsationAnimation ??= Object.Get<ButtonPulsationAnimation>();
        stateController ??= Object.Get<LevelItemStateController>();
    }

    protected override void OnEnabled() => actionButton.Clicked += ClickButtonAction;

    protected override void OnDisabled()
    {
        if (actionButton.Exists())
            actionButton.Clicked -= ClickButtonAction;
    }
}
