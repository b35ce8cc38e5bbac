/*
 * Decodes each track's ogg file and holds it to its score's length, a common loudness, a peak
 * limit and a quiet or seamless end.
 */
using Ferrovane.Engine.Sound;
using Ferrovane.Tools.Sounds;
using NVorbis;

namespace Ferrovane.Tests.Tools;

/// <summary>The committed music, as the game's decoder reads it.</summary>
public class MusicFileTests
{
    public static TheoryData<string> Names => [.. Track.All.Select(track => track.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItIsWholeEvenlyLoudUnclippedAndWithoutAStepAtItsEnd(string name)
    {
        var track = Track.All.Single(each => each.Name == name);
        string file = Path.Combine(AppContext.BaseDirectory, "assets", "sounds", track.Path + ".ogg");
        var clip = SoundClip.FromOgg(name, file);
        // The samples of the two sides alternate, so the buffer needs two for each one that the
        // clip counts.
        float[] samples = new float[clip.SampleCount * 2];
        using var reader = new VorbisReader(file);
        Assert.Equal(samples.Length, reader.ReadSamples(samples));

        Wave Channel(int side) => new([.. samples.Where((_, i) => i % 2 == side)]);
        Wave[] channels = [Channel(0), Channel(1)];
        Assert.Equal(-16, Loudness.Of(channels), 0.5);
        // A loop must match its score to a millisecond, while a piece that ends may ring on for up
        // to a second.
        Assert.InRange(clip.Length - track.Score.Seconds, -0.001, track.IsLoop ? 0.001 : 1);
        foreach (var channel in channels)
        {
            Assert.True(channel.Peak < 0.95);
            // A loop's last sample must meet its first; any other piece must end near silence.
            Assert.Equal(track.IsLoop ? channel.Samples[0] : 0, channel.Samples[^1], 0.025);
        }
    }
}
