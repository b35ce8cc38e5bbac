namespace Tovra.Audio;

/// <summary>Waits until the stream's source has ended its clip, and meanwhile keeps its pitch on the time scale.</summary>
public sealed class WaitForEndAudio(AudioStream stream) : IWaitable
{
    public bool IsDone
    {
        get
        {
            if (stream.FollowsTimeScale)
                stream.ApplyPitch(Clock.Scale);
            return !stream.src.IsPlaying && !stream.src.IsPaused;
        }
    }
}
