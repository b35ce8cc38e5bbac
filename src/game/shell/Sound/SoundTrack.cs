using Ferrovane.Engine.Sound;

/// <summary>Follows one sound on a source of its own, in real time, and removes itself when the sound is over.</summary>
public sealed class SoundTrack : Component
{
    /// <summary>Called whenever the clip wraps round.</summary>
    public CompleteSound? complete_action;

    /// <summary>Called when a delayed track starts.</summary>
    public ProcessingSound? start_action;

    /// <summary>Called every frame.</summary>
    public ProcessingSound? processing;

    /// <summary>Called once, however the track ends.</summary>
    public DestroySound? destroy_action;

    private bool ownSceneObject;
    private float _last_time_position;
    private float startTime;
    private bool destroyed;

    private SoundTrack(SoundSource source) => AudioSrc = source;

    public delegate void CompleteSound(SoundTrack track, float time_offset);

    public delegate void ProcessingSound(SoundTrack track);

    public delegate void DestroySound(
        SoundTrack track,
        bool atEndOfSound,
        float time_offset,
        SoundClip? clip
    );

    public SoundSource AudioSrc { get; }

    /// <summary>Seconds into the clip.</summary>
    public float time_position { get; private set; }

    /// <summary>Seconds played in all, weighted by the pitch.</summary>
    public float playing_time { get; private set; }

    /// <summary>Seconds since its creation, weighted by the pitch.</summary>
    public float life_time { get; private set; }

    /// <summary>The playing time at which it ends.</summary>
    public float loop_time { get; private init; }

    public float delay_time { get; private init; }
    public float length { get; private init; }
    public bool was_started { get; private set; }
    public float created_time => startTime - delay_time;

    public float volume
    {
        get => AudioSrc.Volume;
        set => AudioSrc.Volume = value;
    }

    public float pitch
    {
        get => AudioSrc.Pitch;
        set => AudioSrc.Pitch = value;
    }

    /// <summary>Plays on a new object, which goes with the track.</summary>
    /// <param name="loop_time">How long it loops: 0 plays the clip once, and negative is for ever.</param>
    public static SoundTrack PlaySound(
        SoundClip clip,
        float volume = 1,
        float pitch = 1,
        float loop_time = 0,
        float delay_time = 0
    )
    {
        var track = PlaySound(new("[~SOUND]" + clip.Name), clip, volume, pitch, loop_time, delay_time);
        track.ownSceneObject = true;
        return track;
    }

    /// <summary>Plays on the target, which stays when the track ends.</summary>
    public static SoundTrack PlaySound(
        SceneObject target,
        SoundClip clip,
        float volume = 1,
        float pitch = 1,
        float loop_time = 0,
        float delay_time = 0
    )
    {
        var source = target.Add(new SoundSource { Clip = clip, Loops = loop_time != 0 });
        var track = target.Add(
            new SoundTrack(source)
            {
                volume = volume,
                pitch = pitch,
                length = clip.Length,
                delay_time = MathF.Max(delay_time, 0),
                loop_time = loop_time switch
                {
                    0 => clip.Length,
                    < 0 => float.PositiveInfinity,
                    _ => loop_time,
                },
            }
        );
        track.InitTrack();
        track.startTime += track.delay_time;
        if (delay_time > 0)
            track.processing += track.StartWhenDue;
        else
            track.Begin();
        return track;
    }

    public static bool IsHandlerAttached<T>(T? callbacks, T handler)
        where T : Delegate => callbacks?.GetInvocationList().Contains(handler) ?? false;

    public void InitTrack()
    {
        startTime = _last_time_position = Clock.RealTime;
        time_position = playing_time = 0;
    }

    public void setTimePosition(float time)
    {
        AudioSrc.Position = time % length;
        Advance(time - time_position);
    }

    public void DestroyTrack() => End(atEndOfSound: false);

    protected override void OnFrame()
    {
        if (destroyed)
            return;
        float elapsed = (Clock.RealTime - _last_time_position) * pitch;
        _last_time_position = Clock.RealTime;
        if (was_started && AudioSrc.IsAdvancing)
            Advance(elapsed);
        else if (was_started && !AudioSrc.IsPlaying && !AudioSrc.Loops && !Listener.IsPaused)
        {
            End(atEndOfSound: true);
            return;
        }

        life_time += elapsed;
        if (playing_time >= loop_time)
            End(atEndOfSound: true);
        else
            processing?.Invoke(this);
    }

    protected override void OnDestroyed() => DestroyTrack();

    private void StartWhenDue(SoundTrack _)
    {
        if (Clock.RealTime < startTime)
            return;
        processing -= StartWhenDue;
        Begin();
        start_action?.Invoke(this);
    }

    private void Begin()
    {
        AudioSrc.Play();
        was_started = true;
    }

    private void Advance(float seconds)
    {
        playing_time += seconds;
        time_position += seconds;
        if (time_position < length)
            return;
        time_position %= length;
        complete_action?.Invoke(this, time_position);
    }

    private void End(bool atEndOfSound)
    {
        if (destroyed)
            return;
        destroyed = true;
        // Destruction waits for the end of the frame, so the callback still finds the track whole.
        if (ownSceneObject)
            Object.Destroy();
        else
        {
            AudioSrc.Destroy();
            Destroy();
        }
        destroy_action?.Invoke(this, atEndOfSound, time_position % length, AudioSrc.Clip);
    }
}
