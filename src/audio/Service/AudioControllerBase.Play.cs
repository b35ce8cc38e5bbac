/*
 * Turns clip names or clips into AudioHandler requests. Play and PlayRandom only build a request,
 * which the caller sets up and starts; PlayMusic and PlayVoice go on through StartOnce and return
 * the handle of the sound. Several names go through Queue, which sorts them into clips and the
 * pauses between them. Input that cannot play gives an empty request, not null, so chained setters
 * still work.
 */
using System.Globalization;
using Ferrovane.Engine.Sound;
using Tovra.Utility;

namespace Tovra.Audio;

public abstract partial class AudioControllerBase
{
    /// <summary>Among several names, "||0.5" is a pause of half a second.</summary>
    public const string PAUSE = "||";

    public static SoundClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    /// <summary>A request for the named clips, one after another. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params string[]? sound) =>
        sound switch
        {
            null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
            [var name] => GetSound(name) is { } clip ? new([clip]) : new(),
            _ => Queue(sound),
        };

    /// <summary>A request for the clips, one after another. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params SoundClip?[]? clip) =>
        clip switch
        {
            null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
            [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
            _ => new(clip),
        };

    /// <summary>
    /// The pick is made here, once: starting the returned request again repeats the same sound.
    /// </summary>
    public static AudioHandler PlayRandom(params string[] sound) => Play(Dice.Cosmetic.Pick(sound));

    public static AudioHandler PlayRandom(params SoundClip?[] clip) => Play(Dice.Cosmetic.Pick(clip));

    /// <summary>Starts at once. Music that is playing already goes on, with the new volume.</summary>
    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOnce(Play(name).LikeMusic(), volume, loop);

    /// <inheritdoc cref="PlayMusic(string, float, bool)"/>
    public static PlayingSound PlayMusic(SoundClip? clip, float volume = 1, bool loop = true) =>
        StartOnce(Play(clip).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOnce(Play(snd_name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// Start comes last because AllowDuplicate is refused once the request is playing. With
    /// duplicates off, a stream in the same group that already plays the clip is taken over and
    /// given this volume and loop setting.
    /// </summary>
    private static PlayingSound StartOnce(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    /// <summary>
    /// Pauses add up until the next clip that is found. For "a", "||0.5", "||0.25", "b", "||1" the
    /// clips are a and b and the intervals 0, 0.75 and 1. A name without a clip is skipped, and the
    /// pause before it carries over to the next one.
    /// </summary>
    private static AudioHandler Queue(string[] entries)
    {
        List<SoundClip> clips = [];
        List<float> intervals = [];
        float pause = 0;
        foreach (string entry in entries)
        {
            if (entry.StartsWith(PAUSE, StringComparison.Ordinal))
                pause += SecondsIn(entry[PAUSE.Length..]);
            else if (GetSound(entry) is { } clip)
            {
                clips.Add(clip);
                // Added even when it is 0, so that interval i stays the pause before clip i.
                intervals.Add(pause);
                pause = 0;
            }
        }
        // A pause left over here becomes the one extra interval, played after the last clip.
        if (pause > 0)
            intervals.Add(pause);
        return clips.Count > 0
            ? new AudioHandler([.. clips]).Intervals([.. intervals])
            : Refuse("No sound was found for a queue! Sound Names: " + string.Join(", ", entries));
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on devices that use a decimal comma.
    /// Unreadable text counts as no pause.
    /// </summary>
    private static float SecondsIn(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            ? seconds
            : 0;

    /// <summary>
    /// Starting the empty request gives the empty handle, and its callbacks are queued for the next
    /// frame.
    /// </summary>
    private static AudioHandler Refuse(string error)
    {
        TovraDebug.Audio.Error(error);
        return new();
    }
}
