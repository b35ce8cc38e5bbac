namespace Ferrovane.Engine.Sound;

/// <summary>
/// Plays a clip. It advances and ends on the clock's real time, whatever the time scale, and just the same
/// with or without a sound device. It stops when it is disabled or destroyed.
/// </summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 100;

    // A stop this many seconds before the end comes from someone who timed the clip, and means the end.
    private const double AsGoodAsOver = 0.05;

    private bool isStarted;
    private bool isPausedItself;
    private double position;
    private Voice? voice;

    /// <summary>Setting it stops whatever was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (isStarted)
                Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed: 2 is an octave up, and 0 stands still in silence while it counts as playing.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, HighestPitch) : 0;
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>For the sounds of the UI, which go on behind a <see cref="SystemCover"/> as well.</summary>
    public bool IgnoresListenerPause { get; set; }

    public bool PlaysWhenEnabled { get; set; }
    public SoundBus? Output { get; set; }

    /// <summary>Heard from where its object is, instead of evenly in both ears.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Within this many metres of the listener a spatial source has its full volume.</summary>
    public float NearDistance { get; set; } = 10;

    /// <summary>From this many metres on a spatial source is silent.</summary>
    public float FarDistance { get; set; } = 100;

    /// <summary>Started and not over, nor paused by itself or by the listener.</summary>
    public bool IsPlaying => isStarted && !IsPaused;

    /// <summary>Playing, and not held where it is by a <see cref="SystemCover"/>.</summary>
    public bool IsAdvancing => IsPlaying && (IgnoresListenerPause || !SystemCover.IsUp);

    /// <summary>Started and not over, but paused by itself or by the listener.</summary>
    public bool IsPaused => isStarted && (isPausedItself || (Listener.IsPaused && !IgnoresListenerPause));

    /// <summary>
    /// Seconds into the clip: kept while paused, and 0 once it has ended or been stopped. Set on a stopped
    /// source, it is where <see cref="Play"/> begins.
    /// </summary>
    public float Position
    {
        get => (float)position;
        set => Seek(value);
    }

    /// <summary>The position in the clip's samples.</summary>
    public int SamplePosition
    {
        get => Clip is null ? 0 : (int)Math.Round(position * Clip.SampleRate);
        set => Seek(Clip is null ? 0 : (double)value / Clip.SampleRate);
    }

    /// <summary>Starts the clip, anew if it was under way. Does nothing without a clip or while disabled.</summary>
    public void Play()
    {
        if (isStarted)
            Stop();
        if (Clip is null || IsDestroyed || !Enabled || !Object.IsActiveInScene)
            return;
        isStarted = true;
        Playback.Add(this);
    }

    public void Pause() => isPausedItself = isStarted;

    public void Resume() => isPausedItself = false;

    public void Stop()
    {
        if (IsPlaying && !Loops && Clip!.PreciseLength - position <= AsGoodAsOver * Pitch)
        {
            voice?.RingOut();
            voice = null;
        }
        Playback.Remove(this);
        isStarted = isPausedItself = false;
        Seek(0);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds)
    {
        if (!IsAdvancing)
            return;
        position += (double)seconds * Pitch;
        if (Loops)
            position %= Clip!.PreciseLength;
        else if (position >= Clip!.PreciseLength)
            Stop();
    }

    /// <summary>Keeps a voice in the mixer for as long as there is something to hear.</summary>
    internal void Steer(Mixer mixer)
    {
        var gain = Gain();
        // A voice that ran ahead and ended stays ended, unless the source has since been told to loop.
        if (gain == Vector2.Zero || (Loops && voice is { IsFinished: true }))
            DropVoice();
        if (gain == Vector2.Zero)
            return;

        VoiceSettings settings = new(gain, IsAdvancing ? Pitch : 0, Loops);
        if (voice is null)
            voice = mixer.Start(Clip!, SamplePosition, settings);
        else
            voice.Follow(settings);
    }

    internal void DropVoice()
    {
        voice?.FadeOut();
        voice = null;
    }

    private static float Level(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;

    private Vector2 Gain()
    {
        float level = IsMuted ? 0 : Level(Volume) * Level(Output?.Volume ?? 1) * Level(Listener.Volume);
        return level
            * (IsSpatial ? Listener.Hear(Transform.Position, NearDistance, FarDistance) : Vector2.One);
    }

    private void Seek(double seconds)
    {
        position = seconds > 0 ? Math.Min(seconds, Clip?.PreciseLength ?? float.MaxValue) : 0;
        DropVoice();
    }
}
