using System.Diagnostics;
using System.Runtime.InteropServices;
using Ferrovane.Desktop;
using Ferrovane.Engine.Sound;
using Ferrovane.Tools;
using Ferrovane.Tools.Playtest;
using Ferrovane.Tools.Sounds;
using Tovra.Audio;

namespace Ferrovane.Tests.Audio.Moments;

/// <summary>A clip that a source began to play, heard from the start of that frame's samples on.</summary>
internal sealed record ClipStart(string Clip, double Second, SoundSource Source);

/// <summary>One run of a train along its line, from its placing to its parking, if it got there.</summary>
internal sealed record TrainRun(TrainController Train, double Placed, double Ended);

/// <summary>
/// Level 1 played headless by a scripted player, with everything that the mixer gives kept as a recording and
/// the moments of play noted beside it on the same clock.
/// </summary>
internal sealed class ListenedPlay
{
    private const int FrameSamples = Mixer.SampleRate / 60;
    private const double LongestGame = 300;
    private static readonly TimeSpan LongestDecoding = TimeSpan.FromSeconds(30);

    private readonly Mixer mixer = new();
    private readonly Dictionary<SoundSource, SoundClip> sounding = [];
    private readonly Dictionary<TrainController, double> placed = [];
    private readonly Dictionary<string, float[]> samples = [];
    private float[] heard = new float[Mixer.SampleRate * 2 * 30];
    private int frames;

    public List<ClipStart> Starts { get; } = [];
    public List<double> Crashes { get; } = [];

    /// <summary>When a train came onto a crossing.</summary>
    public List<double> Arrivals { get; } = [];
    public List<TrainRun> TrainRuns { get; } = [];
    public double Won { get; private set; } = double.NaN;
    public double Lost { get; private set; } = double.NaN;

    /// <summary>The loudest that any parked train would be heard, as a gain.</summary>
    public float LoudestParkedTrain { get; private set; }

    public Recording Recording => new(heard[..(frames * FrameSamples * 2)]);

    private double Now => frames / 60.0;

    /// <summary>Plays until the level ends, and listens for that many seconds more.</summary>
    public void Play(string dataFolder, Player player, long seed, double secondsAfterEnd)
    {
        Mixer.Current = mixer;
        GameSetup.Prepare(new(dataFolder) { Seed = seed });
        Display.Resize(1280, 720);
        GameSetup.Start("Level_1_Medium");
        DecodeEveryKeptClip();
        TrainController.OnTrainHitCarCollision += (_, _) => Crashes.Add(Now);
        RailSoundCollider.OnSoundColliderEvent += isIncome =>
        {
            if (isIncome)
                Arrivals.Add(Now);
        };
        TrainController.OnTrainMoveEnded += train =>
            TrainRuns.Add(new(train, placed.Remove(train, out double from) ? from : double.NaN, Now));
        GameUIManager.GameWin += () => Won = double.IsNaN(Won) ? Now : Won;
        GameUIManager.LoseGame += () => Lost = double.IsNaN(Lost) ? Now : Lost;

        var view = new ScreenView();
        double end = LongestGame;
        while (Now < end)
        {
            view.Look();
            if ((view.IsWon || view.IsLost) && end == LongestGame)
                end = Now + secondsAfterEnd;
            player.Play(view);
            GameLoop.RunFrame(ManualClock.FrameTime);
            Watch();
            Listen();
        }
    }

    public static double SecondsOf(string clipName) =>
        AudioControllerBase.GetSound(clipName) is { } clip
            ? clip.SampleCount / (double)clip.SampleRate
            : throw new ArgumentException(clipName);

    /// <summary>Both channels of a clip as the mixer plays it at pitch 1.</summary>
    public float[] SamplesOf(string clipName)
    {
        if (samples.TryGetValue(clipName, out var known))
            return known;
        var clip = AudioControllerBase.GetSound(clipName) ?? throw new ArgumentException(clipName);
        Assert.Equal(Mixer.SampleRate, clip.SampleRate);
        var buffer = clip.Open(0);
        float[] both = new float[clip.SampleCount * 2];
        for (int i = 0; i < clip.SampleCount; i++)
            (both[i * 2], both[i * 2 + 1]) = (buffer[i].X, buffer[i].Y);
        return samples[clipName] = both;
    }

    /// <summary>
    /// Short clips are decoded in the background when first played, and a headless mix runs far ahead of real
    /// time, so it would hear them late. Each is decoded once and kept, so decoding them all first is enough.
    /// </summary>
    private static void DecodeEveryKeptClip()
    {
        List<SampleBuffer> decoding = [];
        foreach (string path in Resources.Paths)
        {
            if (Resources.Find<SoundClip>(path) is not { } clip)
                continue;
            var buffer = clip.Open(0);
            // A long clip is streamed through a ring for each playing instead.
            if (buffer.Capacity < clip.SampleCount)
                buffer.Close();
            else
                decoding.Add(buffer);
        }
        var watch = Stopwatch.StartNew();
        while (decoding.Exists(buffer => buffer.WrittenTo != long.MaxValue))
        {
            Assert.True(watch.Elapsed < LongestDecoding, "The clips took too long to decode.");
            Thread.Sleep(5);
        }
    }

    private void Watch()
    {
        foreach (var source in Stage.All<SoundSource>())
        {
            if (!source.IsPlaying || source.Clip is not { } clip)
                sounding.Remove(source);
            else if (!sounding.TryGetValue(source, out var was) || was != clip)
            {
                sounding[source] = clip;
                Starts.Add(new(clip.Name, Now, source));
            }
        }
        foreach (var train in Stage.All<TrainController>())
        {
            if (!train.isCarFree)
                placed.TryAdd(train, Now);
            else if (train.Object.Find<SoundSource>() is { } source)
                LoudestParkedTrain = MathF.Max(
                    LoudestParkedTrain,
                    Listener.Hear(train.Transform.Position, source.NearDistance, source.FarDistance).Length()
                );
        }
    }

    private void Listen()
    {
        int at = frames * FrameSamples * 2;
        if (at + FrameSamples * 2 > heard.Length)
            Array.Resize(ref heard, heard.Length * 2);
        mixer.Mix(MemoryMarshal.Cast<float, Vector2>(heard.AsSpan(at, FrameSamples * 2)));
        frames++;
    }
}
