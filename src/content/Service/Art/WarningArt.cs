/*
 * Draws the picture that the warning panel shows when there is no connection, layering track,
 * signal and cross from back to front.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Service;

internal static class WarningArt
{
    /// <summary>A crossed-out signal in the gap of a broken line.</summary>
    public static readonly Sprite NoConnection = Pen.Sprite("No connection", 440, 170, pen =>
    {
        pen.At(0, 96, BrokenTrack);
        // The same half turned round, so that both ragged ends face the middle. The rails reach at
        // most 128 from each side, which leaves a gap from 128 to 312.
        pen.At(440, 96, BrokenTrack, degrees: 180);
        pen.At(137, -2, signal => Icons.Connection.Draw(signal, Tone.Blue), scale: 2.6f);
        pen.Disc(272, 132, 34, Tone.Red.Edge);
        pen.Disc(272, 131, 29, Tone.Red.Gloss);
        pen.Line("M261 120L283 142M283 120L261 142", 9, Color.White);
    });

    private static void BrokenTrack(Pen pen)
    {
        const string Rails = "M8 -16H96L128 -22M8 16H100L122 24";
        for (int sleeper = 0; sleeper < 4; sleeper++)
            pen.Box(14 + sleeper * 26, -32, 15, 64, 4, Tone.Amber.Edge.Lighter(0.25f));
        pen.Line(Rails, 12, Theme.Ink);
        pen.Line(Rails, 5, Tone.White.Face);
    }
}
