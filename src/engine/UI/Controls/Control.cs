namespace Ferrovane.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that the player operates. While it is not interactive it still keeps the pointer from its ancestors.</summary>
public abstract class Control : UiComponent, IPressListener, IReleaseListener
{
    private bool isHeld;

    /// <summary>Not raised for the normal state in which it starts.</summary>
    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    /// <summary>The control's own switch; see also <see cref="TakesInput"/>.</summary>
    public bool IsInteractive
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                RefreshState();
        }
    } = true;

    /// <summary>It is running and interactive, and so is every group above it.</summary>
    public bool TakesInput => IsRunning && IsInteractive && GroupsAllowInput();

    /// <summary>Darkens and fades with the state. Leave it null to give the states a look of your own.</summary>
    public Visual? TintTarget
    {
        get;
        set
        {
            field?.Tint = Color.White;
            field = value;
            field?.Tint = TintOf(State);
        }
    }

    private protected bool IsUnderPointer => PointerRouter.Hovered?.IsWithin(Object) == true;

    void IPressListener.OnPressed(PointerEventData pointer)
    {
        isHeld = TakesInput;
        RefreshState();
        if (isHeld)
            OnPressed(pointer);
    }

    void IReleaseListener.OnReleased(PointerEventData pointer)
    {
        isHeld = false;
        RefreshState();
    }

    private protected virtual void OnPressed(PointerEventData pointer) { }

    protected override void OnEnabled() => RefreshState();

    protected override void OnLateFrame() => RefreshState();

    protected override void OnDisabled()
    {
        isHeld = false;
        if (State != ControlState.Disabled)
            Enter(ControlState.Normal);
    }

    private static Color TintOf(ControlState state) =>
        state switch
        {
            ControlState.Hovered => new(0.94f, 0.94f, 0.94f),
            ControlState.Pressed => new(0.8f, 0.8f, 0.8f),
            ControlState.Disabled => new(0.75f, 0.75f, 0.75f, 0.6f),
            _ => Color.White,
        };

    private void RefreshState() =>
        Enter(
            !TakesInput ? ControlState.Disabled
            : !IsUnderPointer ? ControlState.Normal
            : isHeld ? ControlState.Pressed
            : Input.IsPointerDown ? ControlState.Normal
            : ControlState.Hovered
        );

    private void Enter(ControlState state)
    {
        if (state == State)
            return;
        State = state;
        TintTarget?.Tint = TintOf(state);
        Guarded.Raise(StateChanged, state);
    }

    private bool GroupsAllowInput()
    {
        for (var each = Object; each is not null; each = each.Parent)
        {
            if (each.FindEnabled<UiGroup>() is { IsInteractive: false })
                return false;
        }
        return true;
    }
}
