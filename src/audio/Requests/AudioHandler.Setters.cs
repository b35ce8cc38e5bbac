using Ferrovane.Engine.Sound;
using Tovra.Utility;

namespace Tovra.Audio;

// While the sound plays, a setter either reaches it through the handle or is refused with an error.
public sealed partial class AudioHandler
{
    public AudioHandler Group(int index)
    {
        if (MayChange("Group"))
            stream_group_id = index;
        return this;
    }

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>Without duplicates, a stream that plays this clip already is taken over instead.</summary>
    public AudioHandler AllowDuplicate(bool allow = true)
    {
        if (MayChange("AllowDuplicate"))
            duplicates_allowed = allow;
        return this;
    }

    /// <summary>Keeps it sounding while the game is paused; its waits and fades then run in real time.</summary>
    public AudioHandler IgnorePause(bool ignore = true)
    {
        if (MayChange("Ignore Pause"))
            ignore_pause = ignore;
        return this;
    }

    /// <summary>The pause before each clip; one more is the pause after the last.</summary>
    public AudioHandler Intervals(params float[]? seconds)
    {
        if (MayChange("Intervals"))
            intervals = seconds ?? [];
        return this;
    }

    public AudioHandler AddIntervals(params float[]? seconds) =>
        Intervals(
            intervals.Length == 0
                ? seconds
                : [.. intervals.Select((pause, i) => pause + (seconds?.ElementAtOrDefault(i) ?? 0))]
        );

    public AudioHandler StartTime(float seconds)
    {
        if (MayChange("StartTime"))
            start_time = seconds;
        return this;
    }

    public float Volume() => volume;

    /// <summary>A negative value means 1.</summary>
    public AudioHandler Volume(float value)
    {
        if (isSoundStarted)
            playingSound.Volume(value);
        else
            volume = value < 0 ? 1 : value;
        return this;
    }

    public bool Loop() => loop;

    public AudioHandler Loop(bool value) => Loops(value ? -1 : 0);

    /// <param name="repetitions">How often it plays in all; negative is endless.</param>
    public AudioHandler Loops(int repetitions)
    {
        if (isSoundStarted)
            playingSound.Loops(repetitions);
        else
            (repeats, loop) = (repetitions, repetitions < 0);
        return this;
    }

    public float Pitch() => pitch;

    public AudioHandler Pitch(float value)
    {
        if (isSoundStarted)
            playingSound.Pitch(value);
        else
            pitch = value;
        return this;
    }

    public AudioHandler MixerGroup(SoundBus? group)
    {
        if (isSoundStarted)
            playingSound.MixerGroup(group);
        else
            mixer_group = group;
        return this;
    }

    /// <summary>Called when the sound has played through.</summary>
    public AudioHandler OnComplete(Action? callback)
    {
        if (isSoundStarted)
            playingSound.OnComplete(callback);
        else
            complete_action += callback;
        return this;
    }

    /// <summary>Called however the sound ends.</summary>
    public AudioHandler OnStop(Action? callback)
    {
        if (isSoundStarted)
            playingSound.OnStop(callback);
        else
            stop_action += callback;
        return this;
    }

    /// <summary>A single clip then keeps its stream until it is stopped.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    /// <summary>For a request that is kept to be started later.</summary>
    public AudioHandler DisableWarning()
    {
        start_call_stack = null;
        return this;
    }

    [Obsolete("Has no effect.")]
    public AudioHandler Source(SoundSource? source) => this;

    public AudioHandler SetVolume(float value) => Volume(value);

    public AudioHandler SetLoop(bool value) => Loop(value);

    public AudioHandler SetPitch(float value) => Pitch(value);

    public AudioHandler SetIgnorePause(bool ignore = true) => IgnorePause(ignore);

    public AudioHandler SetIntervals(params float[]? seconds) => Intervals(seconds);

    public AudioHandler SetMixerGroup(SoundBus? group) => MixerGroup(group);

    private bool MayChange(string setting)
    {
        if (isSoundStarted)
            TovraDebug.Audio.Error($"Can't be changed {setting} after start");
        return !isSoundStarted;
    }
}
