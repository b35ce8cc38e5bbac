using System.Collections;
using Ferrovane.Engine.Sound;

namespace Tovra.Audio;

/// <summary>The routine that plays clips one after another on a stream, with pauses between. It starts itself.</summary>
public sealed class AudioSequenceStream : IEnumerator
{
    private readonly AudioStream stream;
    private readonly float[] intervals;
    private readonly Routine routine;
    private int index;
    private bool delayNow = true;

    public AudioSequenceStream(AudioStream stream, AudioHandler request)
    {
        this.stream = stream;
        (clips, intervals, repeats) = (request.audio_clips, request.intervals, request.repeats);
        length = request.CalculateFullLength();
        routine = CoroutineHandler.Start(this);
    }

    public SoundClip?[] clips { get; }

    /// <summary>Seconds for one pass.</summary>
    public float length { get; }

    /// <summary>The passes left, this one included; negative is endless.</summary>
    public int repeats { get; set; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        Current = null;
        // Between two clips there is nothing on the source that a pause could hold.
        if (stream.paused)
            return true;

        if (delayNow && index < intervals.Length)
        {
            float seconds = intervals[index];
            Current = stream.src.IgnoresListenerPause ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            delayNow = false;
        }
        else if (index < clips.Length)
            PlayNextClip();
        else if (repeats is 0 or 1)
        {
            stream.CompleteStream();
            return false;
        }
        else
        {
            if (repeats > 0)
                repeats--;
            Reset();
        }
        return true;
    }

    public void Reset() => (index, delayNow) = (0, true);

    internal void Stop() => routine.Stop();

    private void PlayNextClip()
    {
        delayNow = true;
        if (clips[index++] is not { } clip)
            return;
        stream.src.Clip = clip;
        stream.src.Play();
        Current = new WaitForEndAudio(stream);
    }
}
