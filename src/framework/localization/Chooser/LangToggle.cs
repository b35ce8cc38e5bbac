using Ferrovane.Engine.UI;
using Language = Languages.Language;

namespace Tovra.Localization;

/// <summary>Chooses its language when it is switched on. It hides itself for a language the project does not offer.</summary>
public sealed class LangToggle : Component
{
    public Language lang;

    private Toggle? toggle;

    public void OnValueChanged(bool enabled)
    {
        if (enabled)
            Languages.SetLanguage(lang);
    }

    protected override void OnCreated()
    {
        if (!Languages.IsAvailable(lang))
        {
            Object.Active = false;
            return;
        }
        toggle = Object.Get<Toggle>();
        // Before listening, so that showing the current language chooses nothing.
        if (lang == Languages.GetLanguage())
            toggle.IsOn = true;
        toggle.Changed += OnValueChanged;
    }

    protected override void OnDestroyed() => toggle?.Changed -= OnValueChanged;
}
