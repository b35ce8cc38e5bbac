/*
 * Ties a settings toggle to a mute: sounds and vibration have switches of their own, while FX,
 * Music and Voice go to the container that Group picks. SetValues copies the present state into
 * the toggle whenever the object is enabled, and OnValueChanged writes a change back. The active
 * flag keeps the first from setting off the second.
 */
namespace Tovra.Audio;

/// <summary>A settings toggle that is on while its sound, or the vibration, is off.</summary>
public sealed class AudioToggle : ToggleButton
{
    public Toggles ToggleType;

    private bool active;

    /// <summary>Sounds and Vibro are saved; the three groups stay switched for this run only.</summary>
    public enum Toggles
    {
        MusicDeprecated = 0,
        Sounds = 1,
        Vibro = 2,
        FX = 3,
        Music = 4,
        Voice = 5,
    }

    private AudioStreamContainer? Group =>
        ToggleType switch
        {
            Toggles.FX => StreamGroup.FX.Container(),
            Toggles.Music => StreamGroup.MUSIC.Container(),
            Toggles.Voice => StreamGroup.VOICE.Container(),
            _ => null,
        };

    /// <summary>Shows the present state.</summary>
    public void SetValues()
    {
        // While this is false, OnValueChanged ignores the change made by SetToggle; otherwise
        // merely showing the state would write it back and save it.
        active = false;
        SetToggle(
            ToggleType switch
            {
                Toggles.Sounds => AudioControllerBase.IsMuted(),
                Toggles.Vibro => !Vibration.IsEnabled(),
                _ => Group?.IsMuted() ?? false,
            }
        );
        active = true;
    }

    protected override void OnCreated()
    {
        if (
            ToggleType == Toggles.MusicDeprecated
            || (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(App.Platform))
        )
            Object.Active = false;
        else
            base.OnCreated();
    }

    protected override void OnEnabled() => SetValues();

    protected override void OnValueChanged(bool param)
    {
        if (!active)
            return;
        // The toggle is on when the thing is off, so param mutes directly but is turned round for
        // vibration, which asks whether it is enabled.
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(param, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!param, save_settings: true);
        else
            Group?.Mute(param);
    }
}
