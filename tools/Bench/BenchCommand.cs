using System.CommandLine;

namespace Ferrovane.Tools.Bench;

internal sealed class BenchCommand : Command
{
    /// <summary>
    /// Level 9's endless game, the fish quay's two roads: played carefully it has the most cars on the move once its
    /// roads have filled, 21 to 26 with a train, against at most about 20 in the other endless games (by --survey).
    /// The levels' other sets come near it for a while, but end within two minutes.
    /// </summary>
    private const int BusiestLevel = 9;

    private readonly Option<bool> json = new("--json") { Description = "Prints the figures as JSON." };
    private readonly Option<int> level = new("--level")
    {
        Description = "The level's number.",
        DefaultValueFactory = _ => BusiestLevel,
    };

    private readonly Option<string> survey = new("--survey")
    {
        Description =
            "Counts the cars and trains on the move in a level scene played carefully, half a minute at a time.",
        HelpName = "SCENE",
    };

    // What a start without the game costs, timed in a process of its own.
    private readonly Option<bool> bareWindow = new("--bare-window") { Hidden = true };

    public BenchCommand()
        : base(
            "bench",
            "Measures the start, the busiest level's frames, loading and memory, and checks them against their goals."
        )
    {
        Add(json);
        Add(level);
        Add(survey);
        Add(bareWindow);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        if (given.GetValue(bareWindow))
            return BareWindow.Show();
        if (given.GetValue(survey) is { } scene)
            return TrafficSurvey.Count(scene, seed: 1);
        var figures = BenchRun.Measure(given.GetValue(level), seed: 1);
        bool isJson = given.GetValue(json);
        Console.WriteLine(isJson ? figures.ToJson() : figures.ToString());
        // With --json the standard output is the figures alone.
        var report = isJson ? Console.Error : Console.Out;
        var misses = figures.Misses().ToList();
        misses.ForEach(miss => report.WriteLine($"  miss: {miss}"));
        report.WriteLine(
            misses.Count == 0
                ? "bench: every figure within its goal"
                : $"bench: {misses.Count} figure(s) over their goals"
        );
        return misses.Count == 0 ? 0 : 1;
    }
}
