/*
 * Plays the passengers levels and turns the verdicts into an exit code, 0 only if no game failed.
 * Without a player to take, Run starts this same program once per level and player through
 * PlayInChildProcess, then prints the reports and the totals. With one, it is such a child, and
 * PlayOne plays the game in this process. The child answers through its exit code and a marked
 * line on standard output.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>
/// `playtest --mode passengers`: on every passengers level, or the one given, a player who taps with care must
/// win and one who never taps must lose after the second level; each game in a process of its own. A level file of
/// one's own is played alone, as the level it stands in for.
/// </summary>
internal static class PassengerPlaytest
{
    private const string OutcomeMark = "@passengers ";

    public static int Run(int? level, long seed, string? take, FileInfo? own)
    {
        // An unknown name throws here, as Single finds no player.
        if (take is not null)
            return PlayOne(
                PassengerGame.Players().Single(player => player.Name == take),
                level ?? 1,
                seed,
                own
            );
        // A file of one's own wins over the level asked for, since its number comes from the file.
        int[] levels = own is null && level is { } one ? [one] : PassengerGame.Levels(own);
        var games = levels
            .SelectMany(each => PassengerGame.Players().Select(player => (Level: each, player.Name)))
            .ToList();
        // AsOrdered keeps the reports in the order of the games, whichever ends first. Half the
        // processors are used, but at least one: 8 give 4 games at once, and 1 gives 0, raised to
        // 1.
        var results = games
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(game => PlayInChildProcess(game.Level, game.Name, seed, own))
            .ToList();
        foreach (var (_, report) in results)
            Console.Write(report);
        int failures = results.Count(result => !result.Passed);
        Console.WriteLine(
            $"playtest: {games.Count - failures} passed, {failures} failed; {(levels.Length == 1 ? $"level {levels[0]}" : $"{levels.Length} level(s)")}, passengers, seed {seed}"
        );
        return failures == 0 ? 0 : 1;
    }

    private static int PlayOne(PassengerPlayer player, int level, long seed, FileInfo? own)
    {
        var outcome = PassengerGame.Play(player, level, seed, own);
        string? fault = outcome.Fault();
        Console.WriteLine(fault is null ? $"  pass  {outcome}" : $"  FAIL  {outcome}: {fault}");
        // Written after a failed game as well: the mark says that the game reached an outcome, not
        // that it passed.
        Console.WriteLine(OutcomeMark + JsonSerializer.Serialize(outcome));
        return fault is null ? 0 : 1;
    }

    private static (bool Passed, string Report) PlayInChildProcess(
        int level,
        string player,
        long seed,
        FileInfo? own
    )
    {
        var start = PlaytestCommand.ChildStart([
            "playtest",
            "--mode",
            "passengers",
            "--level",
            $"{level}",
            "--seed",
            $"{seed}",
            .. own is null ? [] : new[] { "--file", own.FullName },
            "--take",
            player,
        ]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        var report = new StringWriter();
        bool judged = false;
        // Output is read to its end before the wait, as a child blocked on a full pipe would never
        // exit. The marked line is kept out of the report.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(OutcomeMark, StringComparison.Ordinal))
                judged = true;
            else
                report.WriteLine(line);
        }
        child.WaitForExit();
        if (!judged)
            report.WriteLine($"  FAIL  level {level}, {player}: the game ended without an outcome");
        // A fault gives exit code 1 with the mark; a child that dies early leaves no mark. Either
        // one fails the game.
        return (child.ExitCode == 0 && judged, report.ToString());
    }
}
