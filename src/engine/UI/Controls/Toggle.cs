namespace Ferrovane.Engine.UI;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Control, IClickListener
{
    private bool isOn;

    /// <summary>Raised for changes from code as well.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? CheckMark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    /// <summary>Within a group, turning one on turns the others off, and a click never turns one off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Release(this);
            field = value;
            if (isOn)
                field?.Choose(this, notify: true);
        }
    }

    /// <summary>Like setting <see cref="IsOn"/>, but neither it nor its group raises <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    /// <summary>Removes every handler of <see cref="Changed"/>.</summary>
    public void ClearListeners() => Changed = null;

    void IClickListener.OnClicked(PointerEventData pointer)
    {
        if (TakesInput)
            IsOn = !isOn || Group.Exists();
    }

    internal void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        CheckMark.OrNull()?.Active = on;
        if (on)
            Group.OrNull()?.Choose(this, notify);
        else
            Group?.Release(this);
        if (notify)
            Guarded.Raise(Changed, on);
    }
}
