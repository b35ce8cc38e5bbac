using Ferrovane.Engine.Sound;
using Tovra.Utility;

namespace Tovra.Audio;

/// <summary>An audio group: a pool of streams that share a volume, a mute switch and the solo rule.</summary>
public sealed partial class AudioStreamContainer
{
    private const int MostStreamsExpected = 15;

    private readonly string stream_type_name;
    private readonly AudioGroupSettings group_settings;
    private readonly List<AudioStream> elements = [];

    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        (this.group_settings, stream_type_name) = (group_settings, name);
        Solo = group_settings.isSoloGroup;
        volume = Math.Clamp(Preferences.GetFloat(settings_volume_pref + name, 1), 0, 1);
        mute = Preferences.GetInt(settings_muted_pref + name) == 1;
        src_parent = new SceneObject($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
    }

    /// <param name="snd_name">Null stands for every sound.</param>
    public delegate void CounterCallback(string? snd_name, ref int counter);

    /// <summary>Raised when a query finds nothing playing; a listener says otherwise by counting up.</summary>
    public event CounterCallback? OnSoundPlayingRequest;

    public event CounterCallback? OnStopSound;

    /// <summary>Whether a new sound ends the others.</summary>
    public bool Solo { get; set; }

    /// <summary>Whether the pitch of the streams follows the time scale.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            foreach (var stream in elements)
                stream.ApplyPitch(timeScale: 1);
        }
    }

    /// <summary>The object that the pooled sources sit on.</summary>
    internal SceneObject src_parent { get; }

    private string LogPrefix => "Audio group " + stream_type_name;

    public bool IsMusicLike() => group_settings.isMusicLike;

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    /// <summary>An idle stream; the pool grows when it has none.</summary>
    public AudioStream GetEmpty()
    {
        if (elements.Find(static stream => stream.IsPooled && !stream.playing) is { } idle)
            return idle;
        TovraDebug.Audio.Log("Creating new stream on group " + stream_type_name);
        if (App.IsAuthoring && elements.Count > MostStreamsExpected)
            ReportCrowding();
        return new(src_parent.Add<SoundSource>(), this);
    }

    /// <summary>The solo rule. A sound whose end somebody is waiting for is spared.</summary>
    public void OnPrepareNewSound()
    {
        if (!Solo)
            return;
        int counter = elements.Count;
        foreach (var stream in PlayingNow())
        {
            if (stream.OnComplete is null)
                stream.Stop(0);
            else
            {
                TovraDebug.Audio.Error(
                    $"[{stream_type_name}] Sound {stream.GetClipName()} cannot be stopped due to SOLO playback, as it has listeners for OnComplete."
                );
                counter--;
            }
        }
        Raise(OnStopSound, null, counter);
    }

    /// <summary>Returns how many streams it stopped.</summary>
    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;
        TovraDebug.Audio.Log($"StopSound {snd_name} with fade {fade_duration}");
        var named = elements.FindAll(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence: true));
        foreach (var stream in named)
            stream.Stop(fade_duration);
        return Raise(OnStopSound, snd_name, named.Count);
    }

    public void StopSounds(float fade_duration = 0)
    {
        foreach (var stream in PlayingNow())
            stream.Stop(fade_duration);
        Raise(OnStopSound, null, elements.Count);
    }

    [Obsolete("Use StopSounds.")]
    public void Release() => StopSounds();

    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        !string.IsNullOrEmpty(snd_name)
        && (FindPlaying(snd_name, searchInWholeSequence) || Raise(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() =>
        elements.Exists(static stream => stream.playing) || Raise(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        !string.IsNullOrEmpty(snd_name) && FindPlaying(snd_name, searchInWholeSequence: true) is { } stream
            ? new(stream)
            : null;

    public IEnumerable<PlayingSound> GetAllPlaying()
    {
        foreach (var stream in PlayingNow())
        {
            if (stream.playing)
                yield return new(stream);
        }
    }

    private AudioStream? FindPlaying(string name, bool searchInWholeSequence)
    {
        foreach (var stream in elements)
        {
            if (stream.IsPlayingClip(name, searchInWholeSequence))
                return stream;
        }
        return null;
    }

    // A copy, because stopping a stream can take it off the list and its callbacks can add others.
    private List<AudioStream> PlayingNow() => elements.FindAll(static stream => stream.playing);

    private int Raise(CounterCallback? listeners, string? name, int counter)
    {
        try
        {
            listeners?.Invoke(name, ref counter);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, LogPrefix);
        }
        return counter;
    }

    private void ReportCrowding() =>
        TovraDebug.Audio.Error(
            $"Too many [{elements.Count}] sound streams are created for {stream_type_name} group.\n"
                + "It is recommended to take measures to reduce their number.\n"
                + "List active streams now:\n"
                + string.Concat(
                    PlayingNow().Select(stream => $"{elements.IndexOf(stream)}. {stream.GetClipName()}\n")
                )
        );
}
