/*
 * Applies volume, mute, stop and query calls across the shared array of groups. Each method walks
 * the array and leaves the work to the containers, which keep their own volume and mute state.
 * Music-like groups can be addressed apart from the rest.
 */
namespace Tovra.Audio;

public abstract partial class AudioControllerBase
{
    /// <summary>
    /// The index is the group's position in the settings list; one outside it throws.
    /// </summary>
    public static AudioStreamContainer GetGroup(int index) => groups[index];

    public static IEnumerable<AudioStreamContainer> GetGroups() => groups;

    public static FilterGroups GetGroups(bool music_like) => new(groups, music_like);

    public static void SetSoundsVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in GetGroups(music_like: false))
            group.SetVolume(volume, save_prefs);
    }

    public static void SetMusicVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in GetGroups(music_like: true))
            group.SetVolume(volume, save_prefs);
    }

    [Obsolete("Use Mute, or mute single groups.")]
    public static void MuteAllStreams(bool mute, bool save_prefs = false)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    [Obsolete("Use Mute, or mute single groups.")]
    public static void EnableSounds(bool enable, bool save_prefs = false) =>
        MuteAllStreams(!enable, save_prefs);

    /// <summary>
    /// Needs a main volume other than exactly 0 and at least one unmuted group; the volumes of the
    /// groups are not looked at.
    /// </summary>
    public static bool IsEnabledSounds() => !IsMuted() && groups.Any(group => !group.IsMuted());

    /// <summary>Returns how many streams it stopped.</summary>
    public static int StopSound(string snd_name, float fade_duration = 0) =>
        groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music)
    {
        foreach (var group in groups)
        {
            // With leave_music false, music-like groups are stopped as well.
            if (!leave_music || !group.IsMusicLike())
                group.StopSounds();
        }
    }

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    public static bool IsSoundPlaying(string snd_name, bool searchInWholeSequence = false) =>
        groups.Any(group => group.IsSoundPlaying(snd_name, searchInWholeSequence));
}
