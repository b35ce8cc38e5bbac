using Tovra;

/// <summary>
/// A screen's back key: it closes the topmost card that is open, and otherwise leaves the screen. The screen's
/// own way out must not hear the key as well.
/// </summary>
public sealed class BackKey : Component
{
    private readonly List<(Func<bool> IsOpen, Action Close)> cards = [];

    /// <summary>What the key does when no card is open.</summary>
    public Action? leave;

    /// <summary>Adds a card that the key closes while it is open; add the card on top first.</summary>
    public BackKey Closes(Func<bool> isOpen, Action close)
    {
        cards.Add((isOpen, close));
        return this;
    }

    protected override void OnEnabled() => KeyListener.AddKey(KeyCode.Escape, OnKeyPressed);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(KeyCode key)
    {
        if (key != KeyCode.Escape)
            return;
        foreach (var (isOpen, close) in cards)
        {
            if (isOpen())
            {
                close();
                return;
            }
        }
        leave?.Invoke();
    }
}
