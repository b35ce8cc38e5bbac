/*
 * Answers what the stream is playing and for how long, from the source's clip or, for a sequence,
 * from the AudioSequenceStream that drives it. Times for a single clip reckon with the stream's
 * own pitch but not with the time scale.
 */
using Ferrovane.Engine.Sound;

namespace Tovra.Audio;

public sealed partial class AudioStream
{
    public bool IsSequence() => sequence_playing is not null;

    public bool IsAttachedTo(SceneObject target) => src.Exists() && src.Object == target;

    public string GetClipName() => src.Clip?.Name ?? "";

    public float GetLength() => sequence_playing?.length ?? SecondsFrom(0);

    /// <summary>For a sequence this is its whole length, however far it has come.</summary>
    public float GetTimeLeft() =>
        playing ? sequence_playing?.length ?? SecondsFrom(src.Position) : NoSoundLength;

    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence)
    {
        if (!playing)
            return false;
        // Only the clip on the source counts here; in the pauses of a sequence that is still the
        // clip last played.
        if (!searchInWholeSequence || sequence_playing is null)
            return IsNamed(src.Clip, clip_name);
        foreach (var clip in sequence_playing.clips)
        {
            if (IsNamed(clip, clip_name))
                return true;
        }
        return false;
    }

    public void LogClip(string msg, bool error = false)
    {
        if (!error && !TovraSettings.settings.audio_controller_debug)
            return;
        string line = $"Audio: {src.OrNull()?.Object.Name ?? "source is missing"} [{GetClipName()}] {msg}";
        if (error)
            Log.Error(line);
        else
            Log.Info(line);
    }

    private static bool IsNamed(SoundClip? clip, string name) =>
        string.Equals(clip?.Name, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Six seconds of clip left at pitch 1.5 take 4 seconds to play; without a clip the answer is
    /// 0.
    /// </summary>
    private float SecondsFrom(float position) =>
        src.Clip is { } clip ? (clip.Length - position) / MathF.Abs(pitch_self) : 0;
}
