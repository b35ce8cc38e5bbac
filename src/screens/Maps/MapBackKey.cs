using Game.UI.LinearMap;
using Tovra;

/// <summary>A map's back key: it closes the depot card when it is open, and otherwise leaves for the menu.</summary>
public sealed class MapBackKey : Component
{
    public TrainStorePanel? store;

    /// <summary>The way back to the menu, whose own key listener is kept switched off.</summary>
    public Action? leave;

    protected override void OnEnabled() => KeyListener.AddKey(KeyCode.Escape, OnKeyPressed);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(KeyCode key)
    {
        if (key != KeyCode.Escape)
            return;
        if (store.OrNull() is { } open && open.panel.Active)
            open.CloseBuyTrainStore();
        else
            leave?.Invoke();
    }
}
