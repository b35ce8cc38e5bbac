using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>A cover over a canvas that announces when it comes and goes, and the clicks that it catches.</summary>
public class CanvasBlocker : Component, IClickListener
{
    public static event Action<bool>? OnCanvasLocked;
    public static event Action? OnClick;

    void IClickListener.OnClicked(PointerEventData pointer) => OnClick?.Invoke();

    protected override void OnEnabled() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisabled() => OnCanvasLocked?.Invoke(false);
}
