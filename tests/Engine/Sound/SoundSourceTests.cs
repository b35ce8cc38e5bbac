/*
 * Checks the state of a sound source, its position, playing and paused flags, as frames go by.
 * Unlike the mixer's tests, these run without a device unless one is installed, since a source
 * keeps its own time by frames. Steady(1) gives a clip of one second, which is Rate samples or 60
 * frames at normal pitch, and the expected positions follow from that.
 */
using Ferrovane.Engine.Sound;

namespace Ferrovane.Tests.Engine.Sound;

public sealed class SoundSourceTests : SoundTest
{
    [FreshTheory]
    [InlineData(1, 60, false)]
    [InlineData(1, 60, true)]
    [InlineData(2, 30, true)]
    [InlineData(0.5f, 120, false)]
    public void EndsOnRealTimeWhateverTheDeviceDoes(float pitch, int frames, bool hasRacingDevice)
    {
        // With scaled time standing still, the source can only advance by real time.
        Clock.Scale = 0;
        var source = Play(Steady(1), source => source.Pitch = pitch);
        if (hasRacingDevice)
        {
            Mixer.Current = new();
            // The device pulls five times what a frame plays, and the source must not be hurried
            // by it.
            Listen(frames - 1, 5 * SamplesPerFrame);
        }
        else
            RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        // One frame is left. At pitch 2 that is two frames' worth of samples, after 29 of 30
        // frames.
        Assert.Equal(Rate - pitch * SamplesPerFrame, source.SamplePosition);

        RunFrames();
        Assert.Equal((false, false, 0), (source.IsPlaying, source.IsPaused, source.SamplePosition));
    }

    [FreshFact]
    public void PausesKeepThePosition()
    {
        var own = Play(Steady(1));
        var held = Play(Steady(1));
        var ignoring = Play(Steady(1), source => source.IgnoresListenerPause = true);
        RunSeconds(0.25f);

        own.Pause();
        Listener.IsPaused = true;
        RunSeconds(0.5f);
        // The listener's pause shows on the source as paused, with the position kept at a quarter
        // second.
        Assert.Equal((false, true, Rate / 4), (held.IsPlaying, held.IsPaused, held.SamplePosition));
        Assert.Equal(0.75f, ignoring.Position, 1e-4f);

        Listener.IsPaused = false;
        RunSeconds(0.25f);
        // Ending the listener's pause does not wake a source that was paused by itself.
        Assert.Equal((false, Rate / 4), (own.IsPlaying, own.SamplePosition));
        Assert.Equal(0.5f, held.Position, 1e-4f);

        own.Resume();
        own.Pitch = 0;
        RunSeconds(2);
        // At pitch 0 a source counts as playing but stays where it is.
        Assert.Equal((true, Rate / 4), (own.IsPlaying, own.SamplePosition));
    }

    [FreshFact]
    public void SeeksLoopsAndRestarts()
    {
        var source = Play(Steady(1), source => (source.Position, source.Loops) = (0.75f, true));
        RunSeconds(0.5f);
        // 0.75 + 0.5 = 1.25, which wraps to 0.25 in a clip of one second.
        Assert.Equal(0.25f, source.Position, 1e-4f);

        source.SamplePosition = 12_345;
        Assert.Equal(12_345, source.SamplePosition);
        // Playing a source that already plays starts it again from 0.
        source.Play();
        Assert.Equal((true, 0), (source.IsPlaying, source.SamplePosition));

        source.Loops = false;
        // Lies past the end, so without looping the next frame finishes the clip and resets the
        // position.
        source.Position = 99;
        RunFrames();
        Assert.Equal((false, 0), (source.IsPlaying, source.SamplePosition));
    }

    [FreshFact]
    public void LivesAndDiesWithItsObject()
    {
        var train = new Template("Train", root =>
        {
            var authored = root.Add<SoundSource>();
            authored.PlaysWhenEnabled = true;
            authored.Position = 0.5f;
            authored.Clip = Steady(1);
        }).Spawn();
        var source = train.Get<SoundSource>()!;
        // No frame has run: spawning alone starts the source, at the position set in the template.
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Position));

        source.Enabled = false;
        // Has no effect while the source is disabled, and disabling has put the position back to
        // 0.
        source.Play();
        Assert.Equal((false, 0f), (source.IsPlaying, source.Position));

        source.Enabled = true;
        Assert.True(source.IsPlaying);

        train.DestroyNow();
        source.Play();
        Assert.False(source.IsPlaying);
    }
}
