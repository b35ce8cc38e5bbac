/*
 * Plays sounds and controls them by group. Volume, mute, stop and query calls look up the group's
 * container and hand the work to it. Each PlaySound form gets a request from Play, lets Prepare
 * set its group, volume and looping, then starts it and returns the playing sound. The older forms
 * of PlaySound share Prepare and Spaced, so a change to either helper reaches them too.
 */
using Ferrovane.Engine.Sound;
using Tovra.Audio;

namespace Tovra;

/// <summary>The sound service by <see cref="StreamGroup"/>: the game's way to play a sound.</summary>
public abstract partial class AudioController : AudioControllerBase
{
    /// <summary>
    /// The enum's number is the index, so the containers in groups must stand in the order of the
    /// StreamGroup values.
    /// </summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => groups[(int)group];

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    /// <summary>
    /// A true param mutes and false unmutes; the setting is saved only if the caller asks.
    /// </summary>
    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) =>
        GetGroup(group).Mute(param, save_settings);

    public static int StopSound(string snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static void Release(StreamGroup group) => GetGroup(group).StopSounds();

    /// <summary>A sequence counts only by the clip it has reached.</summary>
    public static bool IsSoundPlaying(string snd_name, StreamGroup group) =>
        GetGroup(group).IsSoundPlaying(snd_name);

    /// <summary>
    /// By default the sound goes to the FX group, at volume 1, and plays once. The returned
    /// PlayingSound can stop this one sound, whereas StopSound works by name within a group.
    /// </summary>
    public static PlayingSound PlaySound(
        string snd_name,
        StreamGroup group = StreamGroup.FX,
        float volume_override = 1,
        bool loop = false
    ) => Prepare(Play(snd_name), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        SoundClip? clip,
        StreamGroup group = StreamGroup.FX,
        float volume_override = 1,
        bool loop = false
    ) => Prepare(Play(clip), group, volume_override, loop).Start();

    /// <param name="intervals">The pause before each clip.</param>
    public static PlayingSound PlaySound(
        SoundClip?[] clips,
        StreamGroup group = StreamGroup.FX,
        float[]? intervals = null,
        float volume_override = 1,
        bool loop = false
    ) => Prepare(Play(clips).Intervals(intervals), group, volume_override, loop).Start();

    /// <param name="interval">The pause before each clip.</param>
    public static PlayingSound PlaySound(
        string[] snd_name,
        StreamGroup group = StreamGroup.FX,
        float interval = 0,
        float volume_override = 1,
        bool loop = false
    ) => Prepare(Spaced(snd_name, interval), group, volume_override, loop).Start();

    /// <summary>
    /// Returns the request unstarted, so that the older forms can still add a pitch and a callback
    /// before Start.
    /// </summary>
    private static AudioHandler Prepare(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);

    /// <summary>
    /// Play takes one pause per clip, so the interval is repeated to match the names: three names
    /// and 0.5 give 0.5, 0.5, 0.5. For zero or a negative interval null is passed, meaning no
    /// pauses.
    /// </summary>
    private static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? Array.ConvertAll(names, _ => interval) : null);
}
