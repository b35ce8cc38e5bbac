/*
 * Checks the samples that the mixer hands to a sound device. The constructor installs a new mixer,
 * Play starts a source, and Listen returns what was heard over a number of frames, which the tests
 * compare with the wave they put in. Clips are either steady, heard as 0.5 in both channels, or a
 * known function of time, so the expected output can be computed for each sample.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Sound;

namespace Ferrovane.Tests.Engine.Sound;

public sealed class MixerTests : SoundTest
{
    public MixerTests() => Mixer.Current = new();

    [FreshTheory]
    [InlineData(48_000, 1)]
    [InlineData(16_000, 1)]
    [InlineData(44_100, 1.5f)]
    public void ResamplesALoopWithoutASeam(int rate, float pitch)
    {
        // A quarter second of 440 Hz is 110 whole cycles, so the loop joins smoothly and the
        // result must equal one unbroken sine. In the 60 frames heard it repeats four times, or
        // six at a pitch of 1.5.
        Play(Clip(0.25f, Tone, rate), source => (source.Loops, source.Pitch) = (true, pitch));
        var heard = Listen(60);
        for (int i = 3; i < heard.Count; i++)
            Near.Equal(new Vector2(Tone(i * pitch / Rate)), heard[i]);

        static float Tone(float time) => 0.5f * MathF.Sin(MathF.Tau * 440 * time);
    }

    [FreshTheory]
    [InlineData("stop", 0)]
    [InlineData("destroy", 0)]
    [InlineData("pause", 0)]
    [InlineData("mute", 0)]
    [InlineData("no pitch", 0)]
    [InlineData("listener pause", 0)]
    [InlineData("volumes", 0.0625f)]
    [InlineData("nonsense volume", 0)]
    [InlineData("seek", 0.5f)]
    public void ChangesDoNotClick(string change, float level)
    {
        var source = Play(Steady(1));
        var heard = Listen(2);
        Action act = change switch
        {
            "stop" => source.Stop,
            "destroy" => source.Object.DestroyNow,
            "pause" => source.Pause,
            "mute" => () => source.IsMuted = true,
            "no pitch" => () => source.Pitch = 0,
            "listener pause" => () => Listener.IsPaused = true,
            "volumes" => () =>
                (source.Volume, source.Output, Listener.Volume) = (0.5f, new() { Volume = 0.5f }, 0.5f),
            "nonsense volume" => () => source.Volume = float.NaN,
            _ => () => source.Position = 0.5f,
        };
        act();
        heard.AddRange(Listen(3));

        Assert.Equal((0.5f, level), (heard[0].X, heard[^1].X));
        // The list runs across the moment of the change, so a jump there would show. At 0.002 a
        // sample, falling from 0.5 to 0 takes at least 250 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.002f);
    }

    [FreshTheory]
    [InlineData(700)]
    [InlineData(2400)]
    public void AClipIsHeardOnceAndWholeThoughTheClocksDrift(int samplesPerFrame)
    {
        var source = Play(Clip(0.5f, Rising));
        // 29 of the clip's 30 frames. The source is then destroyed one frame early, and the end of
        // the clip must still be heard in full, however far the device has got.
        var heard = Listen(29, samplesPerFrame);
        // As a caller does who times the clip with a clock of its own.
        source.Object.DestroyNow();
        heard.AddRange(Listen(30, samplesPerFrame));

        var expected = Enumerable
            .Range(0, heard.Count)
            .Select(i => i < Rate / 2 ? Rising((float)i / Rate) : 0);
        // Compared without tolerance: at pitch 1 and the device's own rate the samples pass
        // through unchanged.
        Assert.Equal(expected, heard.Select(sample => sample.X));
    }

    [FreshFact]
    public void APausedAppIsSilentAndGoesOnWhereItWas()
    {
        // Exempt from the listener's pause, so only the pause of the app can silence it.
        Play(Clip(0.5f, Rising), source => source.IgnoresListenerPause = true);
        Listen(6);
        App.ReportPaused(true);
        // The first frame's worth is left out, as the sound may still be fading there.
        Assert.All(Pull(Rate)[SamplesPerFrame..], sample => Assert.Equal(Vector2.Zero, sample));

        App.ReportPaused(false);
        // 0.1 seconds before the pause and 0.1 after it make 0.2. The second pulled in between
        // must not count.
        Assert.Equal(Rising(0.2f), Listen(6)[^1].X, 0.02f);
    }

    [FreshFact]
    public void ANewDeviceJoinsInAndOneThatStoodStillPlaysNothingStale()
    {
        Play(Clip(0.7f, Rising));
        RunSeconds(0.4f);
        Mixer.Current = new();
        // The source ran 0.4 seconds without being pulled, so after six more frames a new device
        // has to be at 0.5, not at 0.1.
        Assert.Equal(Rising(0.5f), Listen(6)[^1].X, 0.001f);
        Listen(30);

        for (int i = 0; i < 100; i++)
            Play(Steady(1));
        // Nothing is pulled while these clips run out, so none of them may turn up afterwards.
        RunSeconds(2);
        Assert.All(Listen(2), sample => Assert.Equal(Vector2.Zero, sample));
        Play(Steady(1));
        Assert.Equal(0.5f, Listen(1)[0].X);
    }

    [FreshFact]
    public void ASpatialSourceComesAndGoesPastTheCamera()
    {
        var camera = new SceneObject("Camera").Add<Camera>().Transform;
        camera.Position = new(500, 0, 0);
        // Half a turn about Y makes world +X the camera's left, which is why positive offsets are
        // louder in X, the left channel.
        camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var train = Play(Steady(1), source => (source.IsSpatial, source.Loops) = (true, true));

        Assert.Equal(Vector2.Zero, HeardAt(101));
        Vector2 farLeft = HeardAt(70),
            left = HeardAt(30);
        Assert.InRange(farLeft.X, 0.01f, left.X / 2);
        Assert.InRange(left.Y / left.X, 0.3f, 0.7f);
        Near.Equal(new Vector2(0.5f), HeardAt(0));
        Near.Equal(new Vector2(left.Y, left.X), HeardAt(-30));
        Assert.Equal(Vector2.Zero, HeardAt(-101));

        Vector2 HeardAt(float x)
        {
            train.Transform.Position = camera.Position + new Vector3(x, 0, -5);
            // Takes the last sample of two frames, when the change of level after the move has
            // settled.
            return Listen(2)[^1];
        }
    }

    [FreshFact]
    public void APileUpIsTurnedDownRatherThanClipped()
    {
        var tone = Clip(1, time => 0.5f * MathF.Sin(MathF.Tau * 300 * time));
        for (int i = 0; i < 10; i++)
            Play(tone);
        var heard = Listen(30).ConvertAll(sample => MathF.Abs(sample.X));

        // Ten tones that peak at 0.5 would add up to 5.
        Assert.InRange(heard.Max(), 0.9f, 1);
        // The mean of a sine; a clipped one comes close to its peak.
        Assert.Equal(2 / MathF.PI, heard.Average() / heard.Max(), 0.02f);
    }

    [FreshFact]
    public void MixingAllocatesNothing()
    {
        // Ends early in the second that is mixed below, while the looping one wraps about ten
        // times, so both paths are measured.
        Play(Steady(0.1f));
        Play(Steady(0.1f), source => source.Loops = true);
        Listen(1);
        var output = new Vector2[Rate];

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly because the counter covers only the current thread. The buffer is made
        // before counting starts.
        Mixer.Current!.Mix(output);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Differs at each moment, so a lost, repeated or shifted sample shows, and starts at 0.1 so
    /// that it cannot pass for silence.
    /// </summary>
    private static float Rising(float time) => 0.1f + time;
}
