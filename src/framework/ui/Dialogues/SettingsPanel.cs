/*
 * Offers the inherited visibility event under the name OnSettingsShown.
 */
namespace Tovra;

public class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
