/*
 * Checks that Ogg files load as clips, play back exactly and fail in the right place when damaged.
 * Good files are compared with what NVorbis decodes from the same file. Damaged ones go through
 * AddFile, which writes the bytes to a temporary folder and registers it, so that they load under
 * the name "Damaged". Decoding goes on beside the test, so some checks wait by spinning, with
 * Patience as the limit.
 */
using Ferrovane.Engine.Sound;
using NVorbis;

namespace Ferrovane.Tests.Engine.Sound;

/// <summary>Both files hold sweeps; the long one is long enough to be streamed.</summary>
public sealed class OggClipTests : SoundTest
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Engine/Sound/Files");
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [FreshTheory]
    [InlineData("Short", 10_007, 1, 0)]
    [InlineData("Long", 290_003, 2, 0)]
    [InlineData("Long", 290_003, 2, 123_457)]
    [InlineData("Long", 290_003, 2, 289_990)]
    public void LoopsSampleForSample(string name, int sampleCount, int channels, int start)
    {
        Resources.AddFiles(Folder);
        var clip = Resources.Get<SoundClip>(name);
        Assert.Equal(
            (name, sampleCount, Rate, channels),
            (clip.Name, clip.SampleCount, clip.SampleRate, clip.Channels)
        );
        // Samples are interleaved, so a stereo clip needs two floats for each sample position.
        float[] expected = new float[sampleCount * channels];
        using (var reader = new VorbisReader(Path.Combine(Folder, name + ".ogg")))
            Assert.Equal(expected.Length, reader.ReadSamples(expected));

        Mixer.Current = new();
        Play(clip, source => (source.Loops, source.SamplePosition) = (true, start));
        RunFrames();
        // This device outruns the decoder, and then gets silence until there is more.
        List<Vector2> heard = [];
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Zero samples count as gaps left by the decoder and are dropped. The
                    // comparison therefore relies on the files holding no sample that is zero in
                    // both channels.
                    heard.AddRange(Pull(Rate).Where(sample => sample != Vector2.Zero));
                    // Two and a half lengths take the sound over the loop's seam at least twice.
                    return heard.Count > 2.5 * sampleCount;
                },
                Patience
            )
        );

        for (int i = start == 0 ? 0 : SamplesPerFrame; i < heard.Count; i++)
        {
            // Wraps at the end of the clip: from 289,990 in the long file, i = 13 is back at
            // sample 0. Adding channels - 1 finds the right channel, or the same value again for
            // mono.
            int at = (start + i) % sampleCount * channels;
            if (heard[i] != new Vector2(expected[at], expected[at + channels - 1]))
                Assert.Fail($"Sample {i} differs.");
        }
    }

    /// <summary>
    /// The pieces are an empty file, two that break off and one that lacks its first 100 bytes.
    /// Each must fail on loading, with the asset's name in the message.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 0)]
    [InlineData(0, 58)]
    [InlineData(0, 9000)]
    [InlineData(100, 9000)]
    public void APieceOfAFileIsABrokenAsset(int from, int to)
    {
        AddFile(File.ReadAllBytes(Path.Combine(Folder, "Long.ogg"))[from..to]);
        var failure = Assert.Throws<BrokenAssetException>(() => Resources.Find<SoundClip>("Damaged"));
        Assert.Contains("Damaged", failure.Message);
    }

    [FreshFact]
    public void DamageInsideShowsOnlyWhenADeviceNeedsTheSamples()
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(Folder, "Long.ogg"));
        // Blanks bytes 100 to 2099 but keeps the file's length. The clip still loads, unlike the
        // pieces above.
        bytes.AsSpan(100, 2000).Clear();
        AddFile(bytes);
        var source = Play(Resources.Get<SoundClip>("Damaged"));
        // Without a device the source only keeps time, so a second of play logs nothing.
        RunSeconds(1);
        Assert.Empty(Logged);

        Mixer.Current = new();
        RunFrames();
        Assert.True(SpinWait.SpinUntil(() => Logged.Count > 0, Patience));
        ExpectError("\"Damaged\" cannot be decoded");
        Assert.All(Listen(2), sample => Assert.Equal(Vector2.Zero, sample));
        // The source still runs to its end by the clock, though it cannot be heard.
        RunUntil(() => !source.IsPlaying);
    }

    private void AddFile(byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(TempFolder, "Damaged.ogg"), bytes);
        Resources.AddFiles(TempFolder);
    }
}
