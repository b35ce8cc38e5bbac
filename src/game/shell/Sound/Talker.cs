using Ferrovane.Engine.Sound;
using Tovra;

/// <summary>A voice queue that tells everyone when a phrase starts and ends.</summary>
public sealed class Talker : VoiceQueue
{
    public delegate void TalkEvent();

    /// <summary>Raised for a phrase that cannot be spoken too.</summary>
    public static event TalkEvent? OnTalkStarted;

    public static event TalkEvent? OnTalkFinished;

    public override void VoiceDestroyEvent(
        SoundTrack track,
        bool atEndOfSound,
        float time_offset,
        SoundClip? clip
    )
    {
        base.VoiceDestroyEvent(track, atEndOfSound, time_offset, clip);
        OnTalkFinished?.Invoke();
    }

    protected override void OnSpoken() => Utils.Try(() => OnTalkStarted?.Invoke(), nameof(Talker));
}
