using Ferrovane.Engine.Sound;
using Ferrovane.Engine.UI;
using Tovra.ADS.Core;
using Tovra.SceneManagement;
using Tovra.Utility;

namespace Tovra.Audio;

/// <summary>The sound service. It starts on first use and lasts for the whole run.</summary>
public abstract partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "TovraMainVolume";

    private const float Inaudible = 0.01f;

    // The debug overlay finds this field by its name.
    protected static readonly AudioStreamContainer[] groups;

    private static bool valid_play = true;

    static AudioControllerBase()
    {
        // A volume edited past full would deafen, and one below silence means nothing.
        Listener.Volume = Math.Clamp(Preferences.GetFloat(main_volume_settings_pref, 1), 0, 1);
        AdsInterop.muteSounds = Listener.Volume < Inaudible;
        groups =
        [
            .. TovraSettings.settings.audio_groups.Select(
                (settings, index) =>
                    new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index))
            ),
        ];
        SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
        SceneLoaderBase.OnLoadProgressChange += OnSceneLoadProgressChange;
    }

    public static void SetVolume(float volume, bool save_prefs = false)
    {
        Listener.Volume = volume;
        if (!save_prefs)
            return;
        Preferences.SetFloat(main_volume_settings_pref, volume);
        AdsInterop.muteSounds = volume < Inaudible;
    }

    public static float GetVolume() => Listener.Volume;

    public static void Mute(bool main_mute, bool save_prefs = false) =>
        SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => Listener.Volume == 0;

    public static void Pause(bool param) => Listener.IsPaused = param;

    public static bool IsPaused() => Listener.IsPaused;

    /// <summary>False from the moment a transition covers the screen until the next scene is half loaded.</summary>
    public static bool IsValidPlay() => valid_play = valid_play || !SceneLoaderBase.IsLoadingLevel();

    /// <summary>Whether a covered screen silences everything but the music.</summary>
    public static void ReleaseOnChangeScene(bool enabled)
    {
        SceneLoaderBase.OnScreenObscured -= OnSceneTransitionStart;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    internal static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = groups[AudioGroupSettings.MUSIC];
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, on) => music.Mute(!on));
    }

    private static void OnSceneTransitionStart()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }

    private static void OnSceneLoadProgressChange(float percent) => valid_play = percent > 0.5f;
}
