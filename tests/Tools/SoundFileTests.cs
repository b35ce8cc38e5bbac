/*
 * Holds each effect and spoken phrase to its kind's loudness, a peak limit and clean ends, checks
 * that both languages have the same lines, and tests the noise that loops are made of.
 */
using Ferrovane.Engine.Sound;
using Ferrovane.Tools.Sounds;

namespace Ferrovane.Tests.Tools;

/// <summary>The committed effects and voices, as the game's decoder reads them.</summary>
public class SoundFileTests
{
    private static readonly ISound[] Sounds = [.. Effect.All, .. Phrase.All];

    public static TheoryData<string> Paths => [.. Sounds.Select(sound => sound.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void ItIsAsLoudAsItsKindUnclippedAndALoopHasNoSeam(string path)
    {
        // Single also fails when two sounds share a path.
        var sound = Sounds.Single(each => each.Path == path);
        string file = Path.Combine(AppContext.BaseDirectory, "assets", "sounds", path + ".ogg");
        var clip = SoundClip.FromOgg(Path.GetFileName(path), file);
        var measured = Measurement.Of(file, sound.Kind, sound.IsLoop);

        // The game's decoder and the measuring tool must agree on the length to a millisecond.
        Assert.Equal(clip.Length, measured.Seconds, 0.001);
        Assert.InRange(measured.Peak, -30, -0.5);
        Assert.Equal(sound.Kind.Target, measured.Loudness, 1.5);
        // The first channel alone is used for the checks of the ends.
        var samples = Measurement.Read(file)[0].Samples;
        if (sound.IsLoop)
        {
            // A loop has no silence at its ends, so its join is measured instead, and it must
            // start near zero.
            Assert.InRange(measured.Seam!.Value, 0, 1);
            Assert.InRange(Math.Abs(samples[0]), 0, 0.01);
        }
        else
        {
            // A sound played once may start a little off zero, but must end closer to it, within
            // 0.01.
            Assert.InRange(Math.Abs(samples[0]), 0, 0.05);
            Assert.InRange(Math.Abs(samples[^1]), 0, 0.01);
        }
    }

    [Fact]
    public void EveryLanguageSpeaksTheSameLinesAndNoneIsMissing()
    {
        // The second argument of Range is a count, so these are n-1 to n-9 and n-14 to n-29, with
        // nothing between.
        string[] wanted =
        [
            .. Enumerable.Range(1, 9).Select(number => $"n-{number}"),
            .. Enumerable.Range(14, 16).Select(number => $"n-{number}"),
            "tovra_rateme_dialogue",
        ];
        var byLanguage = Phrase.All.GroupBy(phrase => phrase.Language).ToList();
        // GroupBy keeps the order of first appearance, so English must come first in Phrase.All.
        Assert.Equal(
            [Languages.Language.English, Languages.Language.Russian],
            byLanguage.Select(each => each.Key)
        );
        foreach (var language in byLanguage)
        {
            // Names are compared in order, so a missing, extra, doubled or misplaced line fails.
            Assert.Equal(wanted, language.Select(phrase => phrase.Name));
            Assert.All(language, phrase => Assert.False(string.IsNullOrWhiteSpace(phrase.Words)));
        }
    }

    [Fact]
    public void LoopedNoiseJoinsWhereFilteredNoiseCutToLengthWouldClick()
    {
        // The fixed seed makes the result repeatable. Both noises draw from this one stream, so
        // changing the order of the next two lines changes both.
        var dice = new RandomStream(7);
        var looped = Sources.LoopedNoise(0.5, dice, noise => noise.Band(300, 4));
        var cut = Sources.Noise(0.5, dice).Band(300, 4);
        // A seam of up to 1 passes, the same limit that the loop files must keep.
        Assert.InRange(Measurement.SeamOf(looped), 0, 1);
        Assert.True(Measurement.SeamOf(cut) > 1);
    }
}
