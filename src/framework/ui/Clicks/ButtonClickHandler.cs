using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Acts on clicks of the button on its object.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    protected Button button => field ??= Object.Get<Button>();

    protected override void OnCreated()
    {
        button.Clicked += OnButtonClick;
        base.OnCreated();
    }

    protected abstract void OnButtonClick();
}
