/*
 * Sets the volume, pitch and mute of the source by combining the stream's own values with those of
 * its container and the clock. The own values are kept apart from the source, so a new group
 * volume or time scale can be applied without losing them. SetSmoothVolume runs SmoothChangeVolume
 * as a coroutine, which goes through SetVolume at every step.
 */
using System.Collections;
using Ferrovane.Engine.Sound;

namespace Tovra.Audio;

public sealed partial class AudioStream
{
    private Routine? smooth_volume_change_action;

    public bool mute_self { get; private set; }
    public float volume_self { get; private set; } = 1;
    public float pitch_self { get; private set; } = 1;

    internal bool FollowsTimeScale => container.HandleTimeScale && !src.IgnoresListenerPause;

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams);
    }

    public void OnGroupVolume(float v) => src.Volume = volume_self * v;

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        ApplyPitch(FollowsTimeScale ? Clock.Scale : 1);
    }

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.IsMuted = mute || container.IsMuted();
    }

    public void SetOutputMixerGroup(SoundBus? group) => src.Output = group;

    public void SetSmoothVolume(float duration, float target, Action? callback = null)
    {
        // Killed even for an immediate change, or the old ramp would go on overwriting the new
        // volume. Its callback is then not called.
        smooth_volume_change_action.Kill();
        if (duration > 0)
        {
            var ramp = CoroutineHandler.Start(
                SmoothChangeVolume(duration, Scalar.Saturate(target), callback)
            );
            // A ramp with no way to go has called back already, and the callback may have begun the next one.
            if (!ramp.IsDone)
                smooth_volume_change_action = ramp;
        }
        else
        {
            SetVolume(target);
            callback?.Invoke();
        }
    }

    public IEnumerator SmoothChangeVolume(float duration, float target, Action? callback)
    {
        // The speed is fixed once from the whole distance: going from 1 to 0.25 in 3 seconds gives
        // 0.25 per second. With no distance the loop is skipped and the callback comes at once.
        float speed = MathF.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            float elapsed = src.IgnoresListenerPause ? Clock.RealDelta : Clock.Delta;
            SetVolume(Scalar.Approach(volume_self, target, elapsed * speed));
            yield return null;
        }
        callback?.Invoke();
    }

    // Sources cannot play backwards, and at a negative pitch one would never end.
    internal void ApplyPitch(float timeScale) => src.Pitch = MathF.Abs(pitch_self) * timeScale;
}
