using Ferrovane.Engine.Sound;
using Tovra.Audio;

/// <summary>A level's voice and its one-shot effects. Both are silent while the FX group is muted.</summary>
public sealed class SoundEffectsController : VoiceQueue
{
    private readonly List<TalkParams> list_AllSoundsNow = [];

    /// <summary>The one created last.</summary>
    public static SoundEffectsController? instance { get; private set; }

    public SoundClip? SelectSingle(string name) => AudioControllerBase.GetSound(name);

    /// <summary>Plays one of them at random.</summary>
    public void Play(string[] names, float volume = 1) => Play(PickRandom(names), volume);

    public void Play(string name, float volume = 1)
    {
        var effect = new TalkParams(name, volume);
        if (TryPlay(effect, SoundDestroyEvent))
            list_AllSoundsNow.Add(effect);
    }

    public bool IsPlayingSoundNow(string name) =>
        list_AllSoundsNow.Exists(effect => effect.targetName == name);

    public void SoundDestroyEvent(SoundTrack track, bool atEndOfSound, float time_offset, SoundClip? clip) =>
        list_AllSoundsNow.RemoveAll(effect => effect.track == track);

    protected override void OnCreated() => instance = this;
}
