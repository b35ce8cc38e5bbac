using System.CommandLine;

namespace Ferrovane.Tools.Bench;

internal sealed class BenchCommand : Command
{
    private readonly Option<bool> json = new("--json") { Description = "Prints the figures as JSON." };
    private readonly Option<int> level = new("--level")
    {
        Description = "The level's number.",
        DefaultValueFactory = _ => 1,
    };

    public BenchCommand()
        : base(
            "bench",
            "Measures a level's frames, loading and memory, and checks them against their budgets."
        )
    {
        Add(json);
        Add(level);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var figures = BenchRun.Measure($"Level_{given.GetValue(level)}_Enf", seed: 1);
        Console.WriteLine(given.GetValue(json) ? figures.ToJson() : figures.ToString());
        var misses = figures.Misses().ToList();
        misses.ForEach(miss => Console.WriteLine($"  miss: {miss}"));
        Console.WriteLine(
            misses.Count == 0
                ? "bench: every figure within its budget"
                : $"bench: {misses.Count} figure(s) over budget"
        );
        return misses.Count == 0 ? 0 : 1;
    }
}
