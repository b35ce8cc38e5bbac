/*
 * Flips the pause state on a click, where PauseButton sets a fixed one.
 */
namespace Tovra;

public sealed class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}
