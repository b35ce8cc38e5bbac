using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tools.Soak;

/// <summary>
/// Hours of a player going through the whole game, seed by seed, each start of the game a process of its own on the
/// seed's data folder; then the saves killed at random moments.
/// </summary>
internal sealed class SoakCommand : Command
{
    // How a sitting in a child process hands its result to this one.
    private const string ResultMark = "@sitting ";

    /// <summary>
    /// The shares of a seed's time that one start of the game lasts at least and at most, unless it is quit: some
    /// starts to a seed, so that each finds what the one before saved.
    /// </summary>
    private const float ShortestSitting = 0.25f;
    private const float LongestSitting = 0.6f;

    private readonly Option<long> seed = new("--seed")
    {
        Description = "The first seed.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "How many seeds, from the first.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<double> hours = new("--hours")
    {
        Description = "Hours of the game's clock over all seeds; 0 leaves the play out.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int> kills = new("--kills")
    {
        Description = "Kills of the game's saves at random moments; 0 leaves them out.",
        DefaultValueFactory = _ => KillRun.DefaultKills,
    };
    private readonly Option<int> parallel = new("--parallel")
    {
        Description = "Games at once.",
        DefaultValueFactory = _ => 2,
    };

    // How this command tells a child process of its own what to be.
    private readonly Option<string> take = new("--take") { Hidden = true };
    private readonly Option<string> data = new("--data") { Hidden = true };
    private readonly Option<float> seconds = new("--seconds") { Hidden = true };
    private readonly Option<double> headStart = new("--head-start") { Hidden = true };

    public SoakCommand()
        : base("soak", "Plays through the whole game for hours, as a player would, and kills its saves.")
    {
        Add(seed);
        Add(seeds);
        Add(hours);
        Add(kills);
        Add(parallel);
        Add(take);
        Add(data);
        Add(seconds);
        Add(headStart);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        switch (given.GetValue(take))
        {
            case KillRun.SaverTake:
                return KillRun.Save(given.GetValue(data)!, given.GetValue(seed));
            case "sitting":
                var result = Sitting.Play(
                    given.GetValue(data)!,
                    given.GetValue(seed),
                    given.GetValue(seconds),
                    given.GetValue(headStart)
                );
                Console.WriteLine(ResultMark + JsonSerializer.Serialize(result));
                return 0;
        }

        var wall = Stopwatch.StartNew();
        bool passed = true;
        double playHours = given.GetValue(hours);
        int seedCount = given.GetValue(seeds);
        if (playHours > 0 && seedCount > 0)
        {
            var results = Enumerable
                .Range(0, seedCount)
                .AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(Math.Max(1, given.GetValue(parallel)))
                .Select(index =>
                    SoakSeed(
                        given.GetValue(seed) + index,
                        (float)(playHours * 3600 / seedCount),
                        (double)index / seedCount
                    )
                )
                .ToList();
            var all = new Visits();
            foreach (var each in results)
            {
                Console.Write(each.Report);
                all.Add(each.Visits);
            }
            Console.Write(SeedSoak.Summary(all));
            int failed = results.Count(each => each.Fault is not null);
            passed = failed == 0;
            Console.WriteLine(
                $"soak: {results.Count - failed} seed(s) passed, {failed} failed; "
                    + $"{results.Sum(each => each.Seconds) / 3600:0.00} h on the game's clock, {wall.Elapsed.TotalMinutes:0.0} min of wall time"
            );
        }
        if (given.GetValue(kills) is > 0 and var killCount)
        {
            wall.Restart();
            string? fault = KillRun.Run(killCount, given.GetValue(seed), Console.Out);
            passed &= fault is null;
            Console.WriteLine(
                fault is null
                    ? $"soak: {killCount} kill(s) while saving lost nothing that was saved, {wall.Elapsed.TotalMinutes:0.0} min of wall time"
                    : $"soak: FAIL  {fault}"
            );
        }
        return passed ? 0 : 1;
    }

    /// <summary>
    /// Starts the game again and again on one data folder until the seed's hours are played. The first seed starts
    /// as a new player; each further one with more of the levels won, so that between them they play every level.
    /// </summary>
    private static SeedSoak SoakSeed(long seed, float seconds, double headStart)
    {
        var folder = Directory.CreateTempSubdirectory("ferrovane-soak-");
        var soak = new SeedSoak(seed);
        var lengths = new Random(unchecked((int)seed));
        try
        {
            for (int sitting = 0; soak.Seconds < seconds - 1 && soak.Fault is null; sitting++)
            {
                float length = MathF.Min(
                    seconds - soak.Seconds,
                    seconds
                        * (ShortestSitting + (float)lengths.NextDouble() * (LongestSitting - ShortestSitting))
                );
                soak.Add(SitInChildProcess(folder.FullName, seed * 1000 + sitting, length, headStart));
            }
            return soak;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static SittingResult? SitInChildProcess(
        string folder,
        long sittingSeed,
        float length,
        double headStart
    )
    {
        var start = PlaytestCommand.ChildStart([
            "soak",
            "--take",
            "sitting",
            "--data",
            folder,
            "--seed",
            $"{sittingSeed}",
            "--seconds",
            $"{length}",
            "--head-start",
            $"{headStart}",
        ]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        SittingResult? result = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(ResultMark, StringComparison.Ordinal))
                result = JsonSerializer.Deserialize<SittingResult>(line[ResultMark.Length..]);
        }
        child.WaitForExit();
        return child.ExitCode == 0 ? result : null;
    }
}
