using Ferrovane.Engine.Sound;

namespace Ferrovane.Tests.Engine.Sound;

/// <summary>Plays the part of the device, on the test's own thread.</summary>
public abstract class SoundTest : EngineTest
{
    protected const int Rate = Mixer.SampleRate;
    protected const int SamplesPerFrame = Rate / 60;

    protected static SoundClip Clip(float seconds, Func<float, float> wave, int rate = Rate) =>
        new("Test", [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => wave((float)i / rate))], rate);

    /// <summary>A constant level, in which every change of gain shows plainly.</summary>
    protected static SoundClip Steady(float seconds) => Clip(seconds, _ => 0.5f);

    protected static SoundSource Play(SoundClip clip, Action<SoundSource>? setUp = null)
    {
        var source = new SceneObject("Sound").Add<SoundSource>();
        source.Clip = clip;
        setUp?.Invoke(source);
        source.Play();
        return source;
    }

    protected static Vector2[] Pull(int count)
    {
        var samples = new Vector2[count];
        Mixer.Current!.Mix(samples);
        return samples;
    }

    /// <summary>Runs frames while the device takes that many samples after each.</summary>
    protected static List<Vector2> Listen(int frames, int samplesPerFrame = SamplesPerFrame)
    {
        List<Vector2> heard = [];
        for (int i = 0; i < frames; i++)
        {
            RunFrames();
            heard.AddRange(Pull(samplesPerFrame));
        }
        return heard;
    }
}
