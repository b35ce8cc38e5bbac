/*
 * Tests how a written line of music becomes timed notes, which lines are refused, and how loudness
 * is measured.
 */
using Ferrovane.Tools.Sounds;

namespace Ferrovane.Tests.Tools;

public class ScoreTests
{
    private static readonly Instrument Piano = new(0, Level: 0) { Lowest = "C4", Hold = 1 };
    private static readonly Metre Swung = new(
        BeatsPerMinute: 60,
        BeatsPerBar: 2,
        StepsPerBeat: 2,
        Swing: 0.5
    );

    [Fact]
    public void ALineRepeatsOverTheChordsWithSwingAndHolds()
    {
        // A beat lasts 1 s, and the swing moves its second step from 0.5 to 0.75. Over C, "3" is
        // E4 (64), "5," is the G below (55), held by "-" until 1.75, and Bb2 stays 46 under any
        // chord. Over Am the same line gives 72 and 64.
        var notes = new Score(Swung, new Section("C | Am G", Piano.Plays("3 5, - Bb2"))).Perform();
        Assert.Equal(
            [
                (64, 0, 0.75),
                (55, 0.75, 1.75),
                (46, 1.75, 2),
                (72, 2, 2.75),
                (64, 2.75, 3.75),
                (46, 3.75, 4.0),
            ],
            notes.Select(note => (note.Key, note.Start, note.End))
        );
    }

    /// <summary>
    /// A bar has four steps, so three are too few; H names no note; two bars do not go evenly into
    /// three.
    /// </summary>
    [Theory]
    [InlineData("C4 . .")]
    [InlineData("H4 . . .")]
    [InlineData("x . . . | x . . .")]
    public void AMiswrittenLineIsRefused(string bars) =>
        Assert.Throws<FormatException>(new Score(Swung, new Section("C | F | G", Piano.Plays(bars))).Perform);

    [Fact]
    public void AFullScaleToneHasTheStandardLoudnessWhateverRestsFollow()
    {
        // Averaged over all 40 s, the silent half would pull the result down by about 3 dB.
        var tone = Wave.Mix(Sources.Glide(997, 997, 20), Wave.From(40, _ => 0));
        Assert.Equal(-3.01, Loudness.Of([tone]), 0.05);
    }
}
