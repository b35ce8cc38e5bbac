using Ferrovane.Engine.Sound;
using Tovra.Utility;

namespace Tovra.Audio;

/// <summary>A request to play: set up with its fluent setters, then started.</summary>
public sealed partial class AudioHandler
{
    private const float RefusedStopDelay = 1;

    public bool loop;
    public float volume = 1;

    [AudioGroupIndex]
    public int stream_group_id = AudioGroupSettings.FX;

    public bool duplicates_allowed = true;

    private float pitch = 1;
    private PlayingSound playingSound = PlayingSound.Empty;
    private string? start_call_stack;

    public AudioHandler() { }

    /// <summary>While authoring, a request that has not been started a frame later is reported.</summary>
    public AudioHandler(SoundClip?[]? clips)
    {
        audio_clips = clips ?? [];
        if (!App.IsAuthoring || audio_clips.Length == 0)
            return;
        start_call_stack = Environment.StackTrace;
        NextFrameCall.Add(ReportIfForgotten);
    }

    public bool isSoundStarted => playingSound.IsPlaying;

    internal SoundClip?[] audio_clips { get; } = [];
    internal bool ignore_pause { get; private set; }
    internal bool managed_call_stop { get; private set; } = true;
    internal int repeats { get; private set; }
    internal float start_time { get; private set; }
    internal float[] intervals { get; private set; } = [];
    internal SoundBus? mixer_group { get; private set; }
    internal Action? complete_action { get; private set; }
    internal Action? stop_action { get; private set; }

    /// <summary>The seconds left of the sound, which is started if it is not playing.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.isSoundStarted ? request.playingSound.TimeLeft : request.Start().Length;

    /// <summary>Always starts anew. A sound that cannot play gives the empty handle.</summary>
    public PlayingSound Start() => InternalStart(null);

    /// <inheritdoc cref="Start()"/>
    public PlayingSound Play() => Start();

    [Obsolete("Sounds play on the sources of their group.")]
    public PlayingSound Start(SoundSource? source) => InternalStart(source);

    [Obsolete("Sounds play on the sources of their group.")]
    public PlayingSound Play(SoundSource? source) => Start(source);

    /// <summary>The handle of the sound, which is started if it is not playing.</summary>
    public PlayingSound Playing() => isSoundStarted ? playingSound : Start();

    /// <inheritdoc cref="Playing"/>
    public PlayingSound Wait() => Playing();

    /// <summary>Plays it as a voice, telling the callback when speaking begins and ends. Null while muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? callback = null)
    {
        if (!isSoundStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id).IsMuted())
        {
            DisableWarning();
            return null;
        }
        if (callback is not null)
        {
            callback(true);
            OnComplete(() => callback(false));
        }
        return Playing();
    }

    /// <summary>Seconds for one pass over the clips and the pauses before them.</summary>
    public float CalculateFullLength()
    {
        float total = AudioStream.NoSoundLength;
        for (int i = 0; i < audio_clips.Length; i++)
        {
            if (i < intervals.Length)
                total += intervals[i];
            if (audio_clips[i] is { } clip)
                total += Clock.Delta + clip.Length / MathF.Abs(pitch);
        }
        return total;
    }

    private PlayingSound InternalStart(SoundSource? customSource)
    {
        DisableWarning();
        if (audio_clips.Length == 0)
            return PlayingSound.Empty.OnComplete(complete_action).OnStop(stop_action);
        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action is not null)
                this.Invoke(stop_action, RefusedStopDelay);
            return PlayingSound.Empty;
        }

        var group = AudioControllerBase.GetGroup(stream_group_id);
        playingSound =
            !duplicates_allowed && group.GetPlaying(audio_clips[0]?.Name) is { } running
                ? TakeOver(running)
                : StartStream(group, customSource);
        complete_action = null;
        return playingSound;
    }

    private PlayingSound TakeOver(PlayingSound running)
    {
        running.OnComplete(complete_action).OnStop(stop_action);
        running.Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return running.IsSequence ? running.Loops(repeats) : running.Loop(loop);
    }

    private PlayingSound StartStream(AudioStreamContainer group, SoundSource? customSource)
    {
        group.OnPrepareNewSound();
        var stream = customSource.Exists() ? new AudioStream(customSource, group) : group.GetEmpty();
        return stream.Play(this, firstOnly: audio_clips.Length == 1 && repeats <= 1 && intervals.Length == 0);
    }

    private void ReportIfForgotten()
    {
        if (start_call_stack is not null)
            TovraDebug.Audio.Error(
                "Sound won't be played because you did not call Start()\n" + start_call_stack
            );
    }
}
