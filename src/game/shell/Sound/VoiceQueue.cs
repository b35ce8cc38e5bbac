using Ferrovane.Engine.Sound;
using Tovra.Audio;

/// <summary>Speaks phrases one after another, on tracks outside the audio groups.</summary>
public abstract class VoiceQueue : Component
{
    // Its head is the phrase being spoken.
    private readonly List<TalkParams> list_TalkQueue = [];
    private string? lastRandomPhrase;

    public bool isTalkingNow { get; private set; }

    public void TalkQueue(params string[] names)
    {
        foreach (string name in names)
        {
            list_TalkQueue.Add(new(name));
            if (!isTalkingNow)
                SpeakNext();
        }
    }

    public void TalkQueueRandom(params string[] names) => TalkQueue(PickRandom(names));

    /// <summary>The stopped track ends in its next step, and what is queued meanwhile begins then.</summary>
    public void StopTalkingAndClearQueue()
    {
        foreach (var phrase in list_TalkQueue)
            phrase.track?.AudioSrc.Stop();
        list_TalkQueue.Clear();
    }

    public virtual void VoiceDestroyEvent(
        SoundTrack track,
        bool atEndOfSound,
        float time_offset,
        SoundClip? clip
    )
    {
        list_TalkQueue.RemoveAll(phrase => phrase.track == track);
        SpeakNext();
    }

    // A closing scene ends the track, which must not start the next phrase.
    protected override void OnDisabled() => list_TalkQueue.Clear();

    /// <summary>After every attempt to speak, heard or not.</summary>
    protected virtual void OnSpoken() { }

    /// <summary>Never the name picked last, as long as there is another.</summary>
    protected string PickRandom(string[] names)
    {
        string[] fresh = Array.FindAll(names, name => name != lastRandomPhrase);
        return lastRandomPhrase = Dice.Cosmetic.Pick(fresh.Length > 0 ? fresh : names);
    }

    /// <summary>False when the clip is missing or the effects are muted.</summary>
    protected static bool TryPlay(TalkParams sound, SoundTrack.DestroySound ended)
    {
        if (AudioControllerBase.GetSound(sound.targetName) is not { } clip || !StaticParams.isSound)
            return false;
        sound.track = SoundTrack.PlaySound(clip, sound.volume);
        sound.track.destroy_action += ended;
        return true;
    }

    private void SpeakNext()
    {
        isTalkingNow = true;
        while (list_TalkQueue.Count > 0)
        {
            bool isHeard = TryPlay(list_TalkQueue[0], VoiceDestroyEvent);
            if (!isHeard)
                list_TalkQueue.RemoveAt(0);
            OnSpoken();
            if (isHeard)
                return;
        }
        isTalkingNow = false;
    }

    protected sealed class TalkParams(string name, float volume = 1)
    {
        public string targetName { get; } = name.Replace(" ", "");
        public float volume { get; } = volume;
        public SoundTrack? track { get; set; }
    }
}
