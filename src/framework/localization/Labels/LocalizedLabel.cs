using Ferrovane.Engine.UI;

namespace Tovra.Localization;

/// <summary>Keeps the label of its object in the current language while it is enabled.</summary>
public abstract class LocalizedLabel : Component
{
    protected abstract string Translate(string shownText);

    protected override void OnEnabled()
    {
        LocalizationManager.OnLanguageLoaded += Refresh;
        LocalizationManager.OnTextLoaded += Refresh;
        Refresh(default);
    }

    protected override void OnDisabled()
    {
        LocalizationManager.OnLanguageLoaded -= Refresh;
        LocalizationManager.OnTextLoaded -= Refresh;
    }

    private void Refresh(Languages.Language _)
    {
        // The first scene is enabled before any table can be in; its authored texts stand until one is.
        if (LocalizationManager.IsAwaitingFirstTable)
            return;
        var label = Object.Get<Label>();
        label.Text = Translate(label.Text);
    }
}
