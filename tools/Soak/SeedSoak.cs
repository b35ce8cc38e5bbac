/*
 * Adds up the sittings of one seed and judges them. Add must get the results in the order played,
 * since it compares the progress each one starts with against the progress the previous one ended
 * with. SoakSeed keeps adding while Seconds falls short and Fault is null, so these two also
 * decide when the seed stops. Report then words this seed alone, while Summary takes visits
 * already merged.
 */
using System.Text;

namespace Ferrovane.Tools.Soak;

/// <summary>One seed's sittings, one after another on the same data folder, and what they came to.</summary>
internal sealed class SeedSoak(long seed)
{
    private Progress? lastEnd;
    private int sittings;

    public float Seconds { get; private set; }
    public float GameSeconds { get; private set; }
    public Visits Visits { get; } = new();
    public string? Fault { get; private set; }

    /// <summary>A sitting that did not come back, or came back with a fault, ends the seed.</summary>
    public void Add(SittingResult? sitting)
    {
        // Counted before the null check, so that a sitting without a result is numbered in its
        // fault.
        sittings++;
        if (sitting is null)
        {
            Fault = $"the game's process of sitting {sittings} ended without a result";
            return;
        }
        Seconds += sitting.Seconds;
        GameSeconds += sitting.GameSeconds;
        Visits.Add(sitting.Visits);
        // Lost progress outranks the sitting's own fault. A wallet of 12 at the last end and 9
        // now, with no more trains bought, counts as lost.
        if (lastEnd is not null && sitting.AtStart.LoweredSince(lastEnd) is { } lowered)
            Fault = $"the start of sitting {sittings} found less than the last one saved: {lowered}";
        else if (sitting.Fault is not null)
            Fault = $"in sitting {sittings}, after {sitting.Seconds:0} s: {sitting.Fault}";
        lastEnd = sitting.AtEnd;
    }

    /// <summary>
    /// If the very first sitting gave no result, lastEnd is null and prints as nothing.
    /// </summary>
    public string Report =>
        $"  {(Fault is null ? "pass" : "FAIL")}  seed {seed}: {Seconds / 3600:0.00} h on the game's clock "
        + $"({GameSeconds / 3600:0.00} h of game time) in {sittings} sitting(s), {Visits.Scenes.Values.Sum()} scene(s) entered, "
        + $"{Visits.Plays.Values.Sum()} play(s); at the end {lastEnd}{(Fault is null ? "" : $"\n        {Fault}")}\n";

    /// <summary>What all the seeds visited together.</summary>
    public static string Summary(Visits all)
    {
        var text = new StringBuilder("  visited:\n");
        var scenes = all.Scenes.Select(each =>
            $"{each.Key} {each.Value}× {all.Seconds.GetValueOrDefault(each.Key) / 60:0.0} ({all.StillSeconds.GetValueOrDefault(each.Key) / 60:0.0})"
        );
        text.AppendLine(
            $"    scenes, times entered and minutes spent (with the time standing still): {string.Join(", ", scenes)}"
        );
        text.AppendLine(
            $"    plays: {string.Join(", ", all.Plays.Select(each => $"{each.Key} {each.Value}"))}"
        );
        text.AppendLine(
            $"    taps and keys: {string.Join(", ", all.Acts.Select(each => $"{each.Key} {each.Value}"))}"
        );
        return text.ToString();
    }
}
