using Ferrovane.Engine.UI;

/// <summary>A switch that is on while the game may be heard: music, effects and voices together.</summary>
public sealed class SoundSwitch : Component
{
    private Toggle toggle = null!;

    protected override void OnCreated() => toggle = Object.Get<Toggle>();

    protected override void OnEnabled()
    {
        toggle.IsOn = GameSettings.IsSoundsEnabled();
        toggle.Changed += GameSettings.EnableSounds;
    }

    protected override void OnDisabled() => toggle.Changed -= GameSettings.EnableSounds;
}
