using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Ferrovane.Engine.Sound;
using Tovra.Utility;

namespace Tovra.Audio;

/// <summary>
/// Controls a sound while it plays. Afterwards it is empty: it does nothing and equals null. A routine that
/// yields it waits for the end of the sound, and then until sounds may be played.
/// </summary>
public sealed class PlayingSound : IEnumerator, IDisposable
{
    public static readonly PlayingSound Empty = new(null);

    private readonly AudioStream? origin;
    private readonly int generation;
    private bool isDisposed;

    public PlayingSound(AudioStream? stream)
    {
        if (stream is { playing: true })
            (origin, generation) = (stream, stream.Generation);
    }

    public bool IsPlaying => stream is not null;
    public bool IsSequence => stream?.IsSequence() ?? false;
    public bool IsPaused => StreamOrWarn?.paused ?? false;
    public bool IgnoreListenerPause => StreamOrWarn?.src.IgnoresListenerPause ?? false;
    public SoundClip? Clip => stream?.src.Clip;
    public float Length => stream?.GetLength() ?? AudioStream.NoSoundLength;
    public float TimeLeft => StreamOrWarn?.GetTimeLeft() ?? AudioStream.NoSoundLength;

    object? IEnumerator.Current => null;

    private AudioStream? stream => !isDisposed && origin?.Generation == generation ? origin : null;

    private AudioStream? StreamOrWarn
    {
        get
        {
            if (origin is not null && stream is null)
                TovraDebug.Audio.Log("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound? sound) => (sound ?? Empty).TimeLeft;

    public static bool operator ==(PlayingSound? left, PlayingSound? right) => left?.stream == right?.stream;

    public static bool operator !=(PlayingSound? left, PlayingSound? right) => !(left == right);

    public float Volume() => StreamOrWarn?.volume_self ?? 1;

    /// <summary>A negative value means 1.</summary>
    public PlayingSound Volume(float value)
    {
        StreamOrWarn?.SetVolume(value < 0 ? 1 : value);
        return this;
    }

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null)
    {
        StreamOrWarn?.SetSmoothVolume(duration, target, callback);
        return this;
    }

    public bool Mute() => StreamOrWarn?.mute_self ?? false;

    public PlayingSound Mute(bool mute)
    {
        StreamOrWarn?.SetMute(mute);
        return this;
    }

    public bool Loop() => Loops() < 0;

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public int Loops() =>
        StreamOrWarn is { } live ? live.sequence_playing?.repeats ?? (live.src.Loops ? -1 : 0) : 0;

    public PlayingSound Loops(int repetitions)
    {
        StreamOrWarn?.SetLoops(repetitions);
        return this;
    }

    public float Time() => StreamOrWarn?.src.Position ?? 0;

    public PlayingSound Time(float seconds)
    {
        StreamOrWarn?.src.Position = seconds;
        return this;
    }

    public float Pitch() => StreamOrWarn?.pitch_self ?? 1;

    public PlayingSound Pitch(float pitch)
    {
        StreamOrWarn?.SetPitch(pitch);
        return this;
    }

    public SoundBus? MixerGroup() => StreamOrWarn?.src.Output;

    public PlayingSound MixerGroup(SoundBus? group)
    {
        StreamOrWarn?.SetOutputMixerGroup(group);
        return this;
    }

    public PlayingSound Pause(bool pause)
    {
        StreamOrWarn?.Pause(pause);
        return this;
    }

    public void Stop() => stream?.Stop();

    public void Stop(float fade_duration) => stream?.Stop(fade_duration);

    /// <summary>Called when the sound has played through, or in the next frame if it is gone.</summary>
    public PlayingSound OnComplete(Action? callback)
    {
        if (StreamToAwait(callback) is { } live)
        {
            AudioStream.WarnIfEndless(Loops());
            live.OnComplete += callback;
        }
        return this;
    }

    /// <summary>Called however the sound ends, or in the next frame if it is gone.</summary>
    public PlayingSound OnStop(Action? callback)
    {
        StreamToAwait(callback)?.OnStop += callback;
        return this;
    }

    public PlayingSound Wait() => this;

    /// <summary>Gives the source only if it is one of the group's own.</summary>
    public bool TryGetSource([NotNullWhen(true)] out SoundSource? source)
    {
        source = StreamOrWarn is { IsPooled: true } live ? live.src : null;
        return source is not null;
    }

    /// <summary>Lets go of the sound without stopping it.</summary>
    public void Dispose() => isDisposed = true;

    public override bool Equals(object? obj) => IsPlaying && obj is PlayingSound other && this == other;

    public override int GetHashCode() => origin?.GetHashCode() ?? 0;

    bool IEnumerator.MoveNext() => IsPlaying || !AudioControllerBase.IsValidPlay();

    void IEnumerator.Reset() { }

    /// <summary>The stream to hang the callback on. Without one, the callback is queued for the next frame.</summary>
    private AudioStream? StreamToAwait(Action? callback)
    {
        if (callback is null)
            return null;
        if (StreamOrWarn is null)
            NextFrameCall.Add(callback);
        return stream;
    }
}
