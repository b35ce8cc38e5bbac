/*
 * Runs one sound at a time on a source, from Play to Stop, and reports how it ended. Play stores
 * the callbacks and settings, then starts either a single clip, whose end a monitor coroutine can
 * watch, or an AudioSequenceStream that drives itself. Both can finish through CompleteStream,
 * which calls Stop and then the completion callbacks, while a direct Stop runs only the stop
 * callbacks. Stop clears the state of the sound, and the playing flag makes a second call do
 * nothing.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Ferrovane.Engine.Sound;
using Tovra.Utility;

namespace Tovra.Audio;

/// <summary>One source of a group, playing a clip or a sequence of clips.</summary>
public sealed partial class AudioStream
{
    public const string wrongOnCompleteSubscribe =
        "You are trying to add a listener to the OnComplete event, while the sound is in the loop. Under these conditions, the event will never be triggered.\n"
        + "You can use the Onstop event that will be triggered when sound is interrupted.\n"
        + "The subscription will still be successful if you are confident that you are doing.";

    /// <summary>The seconds given for a sound that is not there, so that waiting for it still takes a moment.</summary>
    internal const float NoSoundLength = 0.1f;

    private Routine? sound_stop_monitor;

    public AudioStream(SoundSource source, AudioStreamContainer container)
    {
        (src, this.container) = (source, container);
        // Otherwise the source could sound on being enabled, without Play having set the state
        // that Stop relies on.
        source.PlaysWhenEnabled = false;
        container.BindStream(this);
    }

    public SoundSource src { get; }
    public AudioStreamContainer container { get; }

    /// <summary>From the start until the stop, through pauses and the fade-out.</summary>
    public bool playing { get; private set; }

    public bool paused { get; private set; }
    public AudioSequenceStream? sequence_playing { get; private set; }

    internal Action? OnComplete { get; set; }
    internal SafeEvent<Action>? OnStop { get; set; }

    /// <summary>Counts the stops, so that a handle can tell its sound from a later one on this stream.</summary>
    internal int Generation { get; private set; }

    /// <summary>
    /// False for a source on an object other than the container's parent; Stop unbinds such a
    /// stream from the container.
    /// </summary>
    internal bool IsPooled => IsAttachedTo(container.src_parent);

    public static implicit operator bool([NotNullWhen(true)] AudioStream? stream) =>
        stream is not null && stream.src.Exists();

    /// <param name="firstOnly">Plays the first clip straight on the source instead of a sequence.</param>
    public PlayingSound Play(AudioHandler request, bool firstOnly)
    {
        // Expects an idle stream, since nothing below ends a sound that is still running.
        if (src.IsMissing())
        {
            TovraDebug.Audio.Error("Play is called on null AudioSource");
            return PlayingSound.Empty;
        }
        OnComplete = request.complete_action;
        if (OnComplete is not null)
            WarnIfEndless(request.repeats);
        OnStop = request.stop_action;

        (playing, paused) = (true, false);
        // Must come before SetPitch, where FollowsTimeScale reads it to decide whether the clock's
        // scale goes into the pitch.
        src.IgnoresListenerPause = request.ignore_pause;
        SetOutputMixerGroup(request.mixer_group);
        SetPitch(request.Pitch());
        // Drops a mute left by the previous sound; the container's mute still holds, since SetMute
        // adds it in.
        SetMute(false);
        SetVolume(request.volume);

        if (firstOnly)
            PlaySingle(request);
        else
            PlaySequence(request);
        return new(this);
    }

    /// <summary>Ends the sound as having played through: the stop callbacks run, then the completion callbacks.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;
        // Taken before Stop, which sets OnComplete to null.
        var completed = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.Try(completed, "Audio On Complete");
    }

    public void Stop()
    {
        if (!playing)
            return;
        // Kills the fade without its callback, so that it cannot go on changing the volume of a
        // later sound.
        smooth_volume_change_action.Kill();
        sequence_playing?.Stop();
        sequence_playing = null;
        KillSoundStopMonitor();
        if (!IsPooled)
            container.UnbindStream(this);
        playing = paused = false;
        // Raised before the stop callbacks run, so a handle to this sound is already out of date
        // if one of them starts another.
        Generation++;

        if (src.Exists())
        {
            LogClip("Stopped");
            src.Stop();
            src.Clip = null;
        }
        else
            TovraDebug.Audio.Log("Stop is called on null AudioSource");
        OnComplete = null;
        // Comes last, when playing is already false, so a callback that calls Stop again returns
        // at once.
        OnStop.InvokeAndClear();
    }

    /// <summary>
    /// Fades to silence and then stops, without the completion callbacks. A single clip that does
    /// not loop has its fade cut to the time left: 5 seconds asked with 2 left gives 2. A looping
    /// source takes the full fade, and a duration of zero or less stops at once.
    /// </summary>
    public void Stop(float fade_duration)
    {
        // A fade left running on an idle stream would end the next sound that the pool gives it.
        if (playing && src.Exists())
            SetSmoothVolume(src.Loops ? fade_duration : MathF.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    public void Pause(bool pause)
    {
        if (src.IsMissing())
            TovraDebug.Audio.Error("Pause is called on null AudioSource");
        else if (!playing)
            TovraDebug.Audio.Error("Pause is called on non-playing AudioStream");
        else
        {
            paused = pause;
            if (pause)
                src.Pause();
            else
                src.Resume();
        }
    }

    /// <param name="repetitions">Negative is endless.</param>
    public void SetLoops(int repetitions)
    {
        // A sequence repeats by its own counter. If the source looped, the clip would not end and
        // WaitForEndAudio would hold the sequence on it.
        src.Loops = repetitions < 0 && !IsSequence();
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else
        {
            if (repetitions > 1)
                LogClip(
                    "Set repetitions not supported for started single play. Try set number of repetitions before Start playback.",
                    error: true
                );
            // A clip that was looping has no monitor, so one is started to complete the stream
            // when the present pass ends.
            StartSoundStopMonitor();
        }
    }

    /// <summary>
    /// Keeps to one monitor however often it is called; a new one can start only after
    /// KillSoundStopMonitor has cleared the field.
    /// </summary>
    public void StartSoundStopMonitor() => sound_stop_monitor ??= CoroutineHandler.Start(CompleteAtEnd());

    public void KillSoundStopMonitor()
    {
        sound_stop_monitor.Kill();
        sound_stop_monitor = null;
    }

    internal static void WarnIfEndless(int repeats)
    {
        if (App.IsAuthoring && repeats < 0)
            TovraDebug.Audio.Error(wrongOnCompleteSubscribe);
    }

    private void PlaySingle(AudioHandler request)
    {
        src.Loops = request.loop;
        src.Clip = request.audio_clips.FirstOrDefault();
        // A start time beyond the end wraps round: 25 seconds into a 10-second clip starts at 5.
        // Without a clip, or with a time of zero or less, it starts at 0.
        src.Position = request.start_time > 0 && src.Clip is { } clip ? request.start_time % clip.Length : 0;
        src.Play();
        // With managed_call_stop off, the end of the clip does not complete the stream, and
        // playing stays true until someone calls Stop.
        if (!request.loop && request.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    private void PlaySequence(AudioHandler request)
    {
        src.Loops = false;
        src.Position = 0;
        // The constructor starts the routine, so the loop and position are reset before it and not
        // under its first clip.
        sequence_playing = new(this, request);
        if (TovraDebug.Audio.IsEnabled())
            TovraDebug.Audio.Log("Playing sequence " + Utils.ConvertToString(request.audio_clips));
    }

    private IEnumerator CompleteAtEnd()
    {
        yield return new WaitForEndAudio(this);
        CompleteStream();
    }
}
