/*
 * Turns a chord chart and the text of each line into strokes, with their keys, step and length.
 * The chart alone sets how many bars there are; each line is checked against it and repeated to
 * fill it. Strokes are yielded lazily, so a malformed bar or chord throws only when they are
 * enumerated.
 */
namespace Ferrovane.Tools.Sounds;

/// <param name="Chart">The chords, bar by bar. Those of one bar share it evenly.</param>
internal sealed record Section(string Chart, params Line[] Lines)
{
    public int BarCount => Read(Chart).Length;

    /// <summary>Everything that is played, with steps counted from the section's start.</summary>
    public IEnumerable<(Instrument Player, int[] Keys, int Step, int Steps, bool IsAccented)> Strokes(
        int stepsPerBar
    )
    {
        var chart = Read(Chart);
        foreach (var line in Lines)
        {
            string[] signs = SignsOf(line, stepsPerBar);
            for (int step = 0; step < signs.Length; step++)
            {
                // A hold is counted by the note before it; one that follows a rest sounds nothing.
                if (signs[step] is "." or "-")
                    continue;
                string[] chords = chart[step / stepsPerBar];
                // With 8 steps and "D7 G7", step 3 gives 3 * 2 / 8 = 0 and step 4 gives 1. A held
                // note keeps the chord it began on.
                var chord = Chord.Parse(chords[step % stepsPerBar * chords.Length / stepsPerBar]);
                yield return (
                    line.Instrument,
                    line.KeysOf(signs[step].TrimEnd('!'), chord),
                    step,
                    1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count(),
                    signs[step].EndsWith('!')
                );
            }
        }
    }

    private static string[][] Read(string bars) =>
        Array.ConvertAll(
            bars.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
            bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        );

    private string[] SignsOf(Line line, int stepsPerBar)
    {
        var bars = Read(line.Bars);
        if (Array.Find(bars, bar => bar.Length != stepsPerBar) is { } odd)
            throw new FormatException(
                $"The bar \"{string.Join(' ', odd)}\" does not have {stepsPerBar} steps."
            );
        // Two bars fill eight by playing four times; three would break off midway, so they are
        // refused.
        if (BarCount % bars.Length != 0)
            throw new FormatException($"\"{line.Bars}\" does not fill {BarCount} bars evenly.");
        return [.. Enumerable.Range(0, BarCount).SelectMany(bar => bars[bar % bars.Length])];
    }
}
