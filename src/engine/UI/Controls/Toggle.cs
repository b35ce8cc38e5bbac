namespace Ferrovane.Engine.UI;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Control, IClickListener
{
    /// <summary>Raised for changes from code as well.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            CheckMark.OrNull()?.Active = value;
            if (value)
                Group.OrNull()?.Choose(this);
            else
                Group?.Release(this);
            Guarded.Raise(Changed, value);
        }
    }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? CheckMark
    {
        get;
        set
        {
            field = value;
            field?.Active = IsOn;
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
            if (IsOn)
                field?.Choose(this);
        }
    }

    /// <summary>Removes every handler of <see cref="Changed"/>.</summary>
    public void ClearListeners() => Changed = null;

    void IClickListener.OnClicked(PointerEventData pointer)
    {
        if (TakesInput)
            IsOn = !IsOn || Group.Exists();
    }
}
