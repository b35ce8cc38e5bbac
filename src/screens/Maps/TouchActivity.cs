namespace Game.Scripts.Additions;

/// <summary>Notices that nobody has touched the screen for a while.</summary>
public sealed class TouchActivity : Component
{
    public float timeForNonActivity = 5;
    public bool disableRegistryOnNonActivity = true;
    public bool isRegisterActive = true;

    private float _time;

    public event Action? OnActivityRegistered;
    public event Action? OnNonActivity;

    /// <summary>With it set, the idle event comes once until registering is turned on again.</summary>
    public bool DisableRegistryOnNonActivity
    {
        get => disableRegistryOnNonActivity;
        set => disableRegistryOnNonActivity = value;
    }

    public bool IsRegisterActive
    {
        get => isRegisterActive;
        set => isRegisterActive = value;
    }

    public void RegisterActivity()
    {
        _time = 0;
        OnActivityRegistered?.Invoke();
    }

    public void Reset() => _time = 0;

    protected override void OnFrame()
    {
        // The wheel is the window's stand-in for a swipe, which is a touch.
        if (
            Input.WasPointerPressed
            || Input.IsPointerDown
            || Input.WasPointerReleased
            || Input.Wheel != Vector2.Zero
        )
            RegisterActivity();
        if (!isRegisterActive)
            return;
        _time += Clock.Delta;
        if (_time < timeForNonActivity)
            return;
        _time = 0;
        OnNonActivity?.Invoke();
        if (disableRegistryOnNonActivity)
            isRegisterActive = false;
    }
}
