/*
 * Passes each setting on to the object that holds it: volumes to the MUSIC and FX containers,
 * vibration to Vibration, and the language, for reading only, to Languages. It keeps no state of
 * its own, so handlers added to the volume and vibration events are held by those objects. The
 * sound switch is read from StaticParams.isSound but written by muting the stream groups.
 */
using Tovra;
using Tovra.Audio;

/// <summary>The player's settings in one place. Sounds and music share one switch. Every change is saved.</summary>
public static class GameSettings
{
    public static event Action<float> OnMusicVolumeChanged
    {
        add => Music.OnGroupVolumeChanged += value;
        remove => Music.OnGroupVolumeChanged -= value;
    }

    public static event Action<float> OnSoundsVolumeChanged
    {
        add => Sounds.OnGroupVolumeChanged += value;
        remove => Sounds.OnGroupVolumeChanged -= value;
    }

    public static event Action<bool> OnVibroEnabled
    {
        add => Vibration.OnVibroEnabled += value;
        remove => Vibration.OnVibroEnabled -= value;
    }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnSoundsEnabled
    {
        // The handler is dropped, so no reference to the subscriber is kept and removal has
        // nothing to undo.
        add { }
        remove { }
    }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnMusicEnabled
    {
        add { }
        remove { }
    }

    private static AudioStreamContainer Music => StreamGroup.MUSIC.Container();
    private static AudioStreamContainer Sounds => StreamGroup.FX.Container();

    public static bool IsVibroEnabled() => Vibration.IsEnabled();

    public static void EnableVibro(bool isOn) => Vibration.SetEnabled(isOn, save_settings: true);

    public static bool IsSoundsEnabled() => StaticParams.isSound;

    public static bool IsMusicEnabled() => IsSoundsEnabled();

    public static void EnableSounds(bool isOn)
    {
        // Goes through every StreamGroup, not just MUSIC and FX. The flag is inverted on the way:
        // isOn false becomes Mute(true).
        foreach (var group in Enum.GetValues<StreamGroup>())
            group.Container().Mute(!isOn, save_prefs: true);
    }

    /// <summary>
    /// Turning the music off therefore silences the effects as well.
    /// </summary>
    public static void EnableMusic(bool isOn) => EnableSounds(isOn);

    public static float GetMusicVol() => Music.Volume;

    public static void SetMusicVol(float volume) => Music.SetVolume(volume, save_prefs: true);

    public static float GetSoundsVol() => Sounds.Volume;

    public static void SetSoundsVol(float volume) => Sounds.SetVolume(volume, save_prefs: true);

    public static Languages.Language GetCurrentLang() => Languages.GetLanguage();

    /// <summary>Does nothing: the language is changed through <see cref="Languages"/>.</summary>
    public static void SetCurrentLang(Languages.Language language) { }
}
