using Tovra;

/// <summary>The menu's back key: it closes the settings when they are open, and otherwise asks before quitting.</summary>
public sealed class MenuBackKey : Component
{
    public DialoguePanel? settings;

    /// <summary>Asks the question. Keep it switched off, or it hears the key itself.</summary>
    public QuitMenu? quit;

    protected override void OnEnabled() => KeyListener.AddKey(KeyCode.Escape, OnKeyPressed);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(KeyCode key)
    {
        if (key != KeyCode.Escape)
            return;
        if (settings.OrNull() is { isVisible: true } open)
            open.ShowPannel(false);
        else
            quit.OrNull()?.ShowQuitDialogue();
    }
}
