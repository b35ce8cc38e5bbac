/*
 * Turns each older signature into a call on the current ones. The volume and mute forms pass
 * straight on. The PlaySound forms build their request with the same Prepare and Spaced helpers as
 * the current ones, then StartOn adds the pitch and the callback and starts it on the caller's
 * source. They return the time left as a number, not a PlayingSound, so the caller gets no handle
 * to stop the sound with.
 */
using Ferrovane.Engine.Sound;
using Tovra.Audio;

namespace Tovra;

/// <summary>
/// The facade's older forms, which it still offers to code written against them; the game itself calls none, and
/// each names its replacement.
/// </summary>
public abstract partial class AudioController
{
    private const string NoCustomSources = "Use Play, and set the pitch and the callback on the request.";

    /// <summary>
    /// Differs from the current form only in the order of its arguments, which is how the compiler
    /// tells the two apart.
    /// </summary>
    [Obsolete("Name the group first.")]
    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    [Obsolete("Use SetMusicVolume or SetSoundsVolume.")]
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume);
        else
            SetSoundsVolume(volume);
    }

    /// <summary>
    /// The flag is reversed on the way: EnableMusic(false) mutes the music group. The choice is
    /// saved as well, which MuteStreams does not ask for by default.
    /// </summary>
    [Obsolete("Use MuteStreams.")]
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    [Obsolete("Use GetGroupVolume.")]
    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    /// <summary>
    /// custom_src has no default, so it must be given, even if null. Its place before the group
    /// separates this form from the current one, which takes the group second.
    /// </summary>
    [Obsolete(NoCustomSources)]
    public static float PlaySound(
        SoundClip? clip,
        SoundSource? custom_src,
        StreamGroup group,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(custom_src, Prepare(Play(clip), group, volume_override, loop), pitch, on_complete);

    [Obsolete(NoCustomSources)]
    public static float PlaySound(
        string snd_name,
        SoundSource? custom_src,
        StreamGroup group,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(custom_src, Prepare(Play(snd_name), group, volume_override, loop), pitch, on_complete);

    /// <summary>
    /// Each entry of intervals is the pause before the clip at the same place.
    /// </summary>
    [Obsolete(NoCustomSources)]
    public static float PlaySound(
        SoundClip?[] clips,
        SoundSource? custom_src,
        StreamGroup group,
        float[]? intervals = null,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) =>
        StartOn(
            custom_src,
            Prepare(Play(clips).Intervals(intervals), group, volume_override, loop),
            pitch,
            on_complete
        );

    /// <summary>
    /// The single interval applies before every clip; zero or less adds no pauses.
    /// </summary>
    [Obsolete(NoCustomSources)]
    public static float PlaySound(
        string[] snd_name,
        SoundSource? custom_src,
        StreamGroup group,
        float interval = 0,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) =>
        StartOn(
            custom_src,
            Prepare(Spaced(snd_name, interval), group, volume_override, loop),
            pitch,
            on_complete
        );

    /// <summary>
    /// Pitch and callback belong to the request, so they are set before Start, which yields the
    /// playing sound. TimeLeft is read once, right after the start, and does not count down for the
    /// caller.
    /// </summary>
    [Obsolete(NoCustomSources)]
    private static float StartOn(SoundSource? source, AudioHandler request, float pitch, Action? completed) =>
        request.Pitch(pitch).OnComplete(completed).Start(source).TimeLeft;
}
