using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Acts on changes of the toggle on its object.</summary>
public abstract class ToggleButton : ControlHandler
{
    protected Toggle toggle => field ??= Object.Get<Toggle>();

    /// <summary>A change made here reaches <see cref="OnValueChanged"/> too.</summary>
    public void SetToggle(bool param) => toggle.IsOn = param;

    protected override void OnCreated()
    {
        toggle.Changed += OnValueChanged;
        base.OnCreated();
    }

    protected abstract void OnValueChanged(bool value);
}
