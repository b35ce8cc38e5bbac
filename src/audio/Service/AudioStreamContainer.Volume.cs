/*
 * Holds a group's volume and mute switch and passes changes on to its streams and listeners. A
 * volume is set at once or by a fade routine that moves it in steps; both report through Announce,
 * which sends the volume times the group's multiplier. Saving is optional and uses keys ending in
 * the group's name, the same ones the constructor reads back.
 */
using System.Collections;

namespace Tovra.Audio;

public sealed partial class AudioStreamContainer
{
    public const string settings_volume_pref = "tovragroupvolume";
    public const string settings_muted_pref = "tovragroupmuted";

    private const float FadeInterval = 0.2f;

    // Rounding must not cost a fade one more step.
    private const float LastStepSlack = 1.001f;

    private float volume;
    private bool mute;
    private Routine? fadeVolumeAction;
    private SafeEvent<Action<bool>>? groupMuted;

    /// <summary>Raised with the volume times the group's multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public float Volume
    {
        get => volume;
        // Takes effect at once and is not saved.
        set => SetVolume(value);
    }

    public float VolumeMultiplierForStreams => volume * group_settings.volume_multiplier;

    public bool IsMuted() => mute;

    public void Mute(bool param, bool save_prefs = false)
    {
        mute = param;
        if (save_prefs)
        {
            Preferences.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }
        // Each stream is handed its own switch unchanged, so unmuting the group does not unmute a
        // stream that was muted by itself.
        foreach (var stream in elements)
            stream.SetMute(stream.mute_self);
        groupMuted.Invoke(param);
    }

    /// <summary>A running fade goes on from the new volume.</summary>
    public void SetVolume(float volume, bool save_prefs = false)
    {
        if (save_prefs)
            SaveVolume(volume);
        // Goes out before the field changes, so a listener that reads Volume meanwhile still gets
        // the old value. In a fade the field changes first.
        Announce(volume * group_settings.volume_multiplier);
        this.volume = volume;
    }

    /// <summary>Fades to the volume over that many real seconds.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs = false)
    {
        // The fade divides by the duration, so zero must not reach it.
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }
        // The target is saved before the fade begins, so it is kept even if the fade is cut short.
        if (save_prefs)
            SaveVolume(volume);
        // Two fades at once would pull the same volume towards different targets.
        fadeVolumeAction.Kill();
        fadeVolumeAction = CoroutineHandler.Start(FadeGropupVolume(volume, duration));
    }

    public IEnumerator FadeGropupVolume(float target, float duration)
    {
        target = Scalar.Saturate(target);
        // Fixed for the whole fade: from 1 to 0 in one second gives steps of 0.2, five in all. A
        // fade shorter than the interval gets a step larger than the distance and arrives at once.
        float step = MathF.Abs(volume - target) / duration * FadeInterval;
        var pause = Wait.RealSeconds(FadeInterval);
        // Comparing floats exactly works because the last step assigns the target itself.
        while (volume != target)
        {
            // With a step of 0.2, a remainder of 0.2001 still counts as the last one, since the
            // limit is 0.2002.
            bool isLast = MathF.Abs(target - volume) <= step * LastStepSlack;
            volume = isLast ? target : Scalar.Approach(volume, target, step);
            Announce(VolumeMultiplierForStreams);
            yield return pause;
        }
    }

    private void SaveVolume(float value)
    {
        Preferences.SetFloat(settings_volume_pref + stream_type_name, value);
        NextFrameCall.SavePrefs();
    }

    private void Announce(float effectiveVolume)
    {
        foreach (var stream in elements)
            stream.OnGroupVolume(effectiveVolume);
        Utils.Try(() => OnGroupVolumeChanged?.Invoke(effectiveVolume), LogPrefix);
    }
}
