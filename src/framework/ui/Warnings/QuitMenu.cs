/*
 * An Escape press while the component is enabled goes through OnKeyPressed to ShowQuitDialogue.
 * That method closes the kept panel if it still exists, and otherwise builds a new WarningPanel
 * and keeps it. HideDialogue closes it from code and clears the field.
 */
using Tovra.Localization;

namespace Tovra;

/// <summary>Asks on the back key whether to quit; a second press takes the question back.</summary>
public class QuitMenu : Component
{
    [LocalizedTextKey]
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    private WarningPanel? panel;

    public void ShowQuitDialogue()
    {
        // A closing panel exists for another 0.5 seconds, and a press in that time opens nothing
        // new.
        if (panel.Exists())
        {
            panel.HideMessage();
            return;
        }
        // The null actions add nothing of their own, but cancel and background clicks still close
        // the panel.
        panel = WarningPanel
            .Show(LocalizationManager.GetString(localizationKey, defaultMessage))
            .OnAccept(App.Quit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null);
    }

    public void HideDialogue()
    {
        panel?.HideMessage();
        panel = null;
    }

    protected override void OnEnabled() => KeyListener.AddKey(KeyCode.Escape, OnKeyPressed);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(KeyCode key)
    {
        if (key == KeyCode.Escape)
            ShowQuitDialogue();
    }
}
