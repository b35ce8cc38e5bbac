/*
 * Runs playtest games and turns their verdicts into an exit code, 0 for a pass and 1 for a
 * failure. The same command serves as parent and child: without --take it starts copies of itself,
 * and with --take it plays the one game or visit named there. Except for passengers, which are
 * handed over whole, a game's child prints its verdict and then its outcome as one marked JSON
 * line, which the parent picks out of the child's output. Crossing games over the whole set of
 * levels are then also judged together. The visits of a journey run one after the other and share
 * a data folder instead.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps;
using Ferrovane.Content.Tutorial;
using Ferrovane.Desktop;
using Ferrovane.Tools.Playtest.Journey;
using Ferrovane.Tools.Playtest.Passengers;

namespace Ferrovane.Tools.Playtest;

/// <summary>Plays levels with scripted players, each game in a process of its own, and judges how each fares.</summary>
internal sealed class PlaytestCommand : Command
{
    // How a game in a child process hands its outcome to this one.
    private const string OutcomeMark = "@outcome ";

    private readonly Option<PlayMode> mode = new("--mode")
    {
        Description = "What is played.",
        DefaultValueFactory = _ => PlayMode.Crossing,
    };
    /// <summary>
    /// Has no default, so Run can tell an omitted level, null, from a chosen one.
    /// </summary>
    private readonly Option<int?> level = new("--level")
    {
        Description = "The level's number; every level unless given.",
    };
    private readonly Option<string> difficulty = new("--difficulty")
    {
        Description =
            "Easy, Medium, Hard, or Map for the one that the levels map plays; with --level, Map unless given, else all three.",
    };
    private readonly Option<long> seed = new("--seed")
    {
        Description = "The seed of the games.",
        DefaultValueFactory = _ => 1,
    };

    private readonly LevelFileOption file = new("A level file to play in place of the level's own.");

    // How this command tells a child process of its own which player to be, or which visit of a journey to make.
    private readonly Option<string> take = new("--take") { Hidden = true };

    // The data folder that the visits of a journey share.
    private readonly Option<string> data = new("--data") { Hidden = true };

    public PlaytestCommand()
        : base("playtest", "Plays a level with scripted players who act only through taps on the screen.")
    {
        Add(mode);
        Add(level);
        // Children parse this option too, so every difficulty that a LevelPlay carries has to be
        // in this list.
        difficulty.AcceptOnlyFromAmong([.. LevelPlay.Difficulties, LevelPlay.MapsDifficulty]);
        Add(difficulty);
        Add(seed);
        Add(file);
        Add(take);
        Add(data);
        SetAction(Run);
    }

    /// <summary>
    /// The difficulty counts only for modes other than Tutorial and Endless. Level 3 with Hard
    /// gives Level_3_Hard; with null or Map the last part comes from MapLevels.DifficultyOf(3).
    /// </summary>
    private static string SceneOf(PlayMode mode, int level, string? difficulty) =>
        mode switch
        {
            PlayMode.Tutorial => TutorialScene.Name,
            PlayMode.Endless => $"Level_{level}_Enf",
            _ =>
                $"Level_{level}_{(difficulty is null or LevelPlay.MapsDifficulty ? $"{MapLevels.DifficultyOf(level)}" : difficulty)}",
        };

    /// <summary>
    /// The order of the branches matters: --take means a visit in a journey but a player's name in
    /// the modes below, so Passengers and Journey must return before the name is looked up.
    /// </summary>
    private int Run(ParseResult given)
    {
        var (playMode, gameSeed) = (given.GetValue(mode), given.GetValue(seed));
        if (playMode == PlayMode.Passengers)
            return PassengerPlaytest.Run(given.GetValue(level), gameSeed, given.GetValue(take));
        if (playMode == PlayMode.Journey)
            return given.GetValue(take) is { } visit
                ? MakeVisit(visit, given.GetValue(data)!, gameSeed)
                : MakeJourney(given);
        // The child's side of PlayInChildProcess. Single throws unless exactly one player of this
        // mode bears the name, so names must be unique within a mode.
        if (given.GetValue(take) is { } name)
            return PlayOne(
                Expectation.PlayersOf(playMode).Single(player => player.Name == name),
                SceneOf(playMode, given.GetValue(level) ?? 1, given.GetValue(difficulty)),
                playMode,
                gameSeed,
                given.GetValue(file) is { } own
                    ? () => LevelFileOption.StandIn(given.GetValue(level) ?? 1, own)
                    : null
            );

        int? one = given.GetValue(level);
        int[] levels =
            playMode == PlayMode.Tutorial ? [0]
            : one is { } chosenLevel ? [chosenLevel]
            : AllLevels();
        // With --level 4 alone this is Map; with neither option it stays null, which stands for
        // all three difficulties. A given difficulty wins in both cases.
        string? chosen = given.GetValue(difficulty) ?? (one is null ? null : LevelPlay.MapsDifficulty);
        var plays = LevelPlay.Of(
            Expectation.PlayersOf(playMode),
            levels,
            playMode == PlayMode.Crossing ? chosen : LevelPlay.MapsDifficulty
        );
        // AsOrdered keeps the results in the order of the plays, whichever child ends first, and
        // ToList waits for them all, so reports print whole and never interleave.
        var results = plays
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Environment.ProcessorCount)
            .Select(play =>
                (Play: play, Result: PlayInChildProcess(play, playMode, gameSeed, given.GetValue(file)))
            )
            .ToList();
        foreach (var (_, result) in results)
            Console.Write(result.Report);
        int failures = results.Count(each => !each.Result.Passed);
        // The "or" belongs to the pattern on chosen, not to the whole condition, so all three
        // tests must hold. A single level, or a run at Hard alone, is no full set and gets an
        // empty list. An outcome in the set may be null.
        List<string> overall =
            playMode == PlayMode.Crossing && one is null && chosen is null or LevelPlay.MapsDifficulty
                ? LevelSetJudge.Judge([.. results.Select(each => (each.Play, each.Result.Outcome))])
                : [];
        overall.ForEach(fault => Console.WriteLine($"  FAIL  {fault}"));
        Console.WriteLine(
            $"playtest: {plays.Count - failures} passed, {failures} failed{(overall.Count > 0 ? $", {overall.Count} overall fault(s)" : "")}; "
                + $"{(playMode == PlayMode.Tutorial ? "the lesson" : one is { } shown ? $"level {shown}" : $"{levels.Length} level(s)")}{(chosen is null || playMode != PlayMode.Crossing ? "" : $" {chosen}")}, {playMode}, seed {gameSeed}"
        );
        return failures == 0 && overall.Count == 0 ? 0 : 1;
    }

    private static int[] AllLevels()
    {
        var folder = Directory.CreateTempSubdirectory("ferrovane-playtest-");
        try
        {
            // The numbers are read after Prepare and copied into an array before the folder is
            // deleted.
            GameSetup.Prepare(new RunSettings(folder.FullName));
            return [.. LevelScenes.Numbers];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The two spaces that open each verdict and crash line are part of the contract with the
    /// parent, which puts the level's name after them. The outcome is sent on failure too, since
    /// the set is judged from failed games as well.
    /// </summary>
    private static int PlayOne(Player player, string scene, PlayMode playMode, long gameSeed, Action? prepare)
    {
        var outcome = PlayRun.Play(player, scene, gameSeed, prepare);
        string? fault = Expectation.Judge(playMode, outcome);
        Console.WriteLine(fault is null ? $"  pass  {outcome}" : $"  FAIL  {outcome}: {fault}");
        if (fault is not null)
            outcome.CrashNotes?.ToList().ForEach(note => Console.WriteLine($"  crash {note}"));
        Console.WriteLine(OutcomeMark + JsonSerializer.Serialize(outcome));
        return fault is null ? 0 : 1;
    }

    /// <summary>Both visits, each in a process of its own as two starts of the program would be.</summary>
    private int MakeJourney(ParseResult given)
    {
        var folder = Directory.CreateTempSubdirectory("ferrovane-journey-");
        try
        {
            // The second visit starts only if the first passed, as && stops at the first false.
            bool passed =
                MakeVisitInChildProcess(JourneyPlay.FirstVisit, folder.FullName, given)
                && MakeVisitInChildProcess(JourneyPlay.SecondVisit, folder.FullName, given);
            Console.WriteLine(
                $"playtest: the journey {(passed ? "passed" : "failed")}, seed {given.GetValue(seed)}"
            );
            return passed ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int MakeVisit(string visit, string folder, long gameSeed)
    {
        Console.WriteLine($"  the {visit} visit:");
        string? fault = JourneyPlay.Play(visit, folder, gameSeed, Console.Out);
        Console.WriteLine(fault is null ? $"  pass  the {visit} visit" : $"  FAIL  {fault}");
        return fault is null ? 0 : 1;
    }

    /// <summary>
    /// Output is not redirected here, so the visit's lines reach the console as they are written.
    /// </summary>
    private bool MakeVisitInChildProcess(string visit, string folder, ParseResult given) =>
        RunChild([
            "playtest",
            "--mode",
            $"{PlayMode.Journey}",
            "--seed",
            $"{given.GetValue(seed)}",
            "--take",
            visit,
            "--data",
            folder,
        ]);

    private static PlayedGame PlayInChildProcess(
        LevelPlay play,
        PlayMode playMode,
        long gameSeed,
        FileInfo? own
    )
    {
        var start = ChildStart([
            "playtest",
            "--mode",
            $"{playMode}",
            "--level",
            $"{play.Level}",
            "--difficulty",
            play.Difficulty,
            .. own is null ? [] : new[] { "--file", own.FullName },
            "--seed",
            $"{gameSeed}",
            "--take",
            play.Player.Name,
        ]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        var report = new StringWriter();
        Outcome? outcome = null;
        string prefix = playMode switch
        {
            PlayMode.Tutorial => "",
            PlayMode.Endless => $"level {play.Level} endless: ",
            _ => $"level {play.Level} {play.Difficulty}: ",
        };
        // Reading to the end comes before WaitForExit: a child blocked on a full pipe would never
        // exit. For level 3 at Hard, "  pass  x" becomes "  level 3 Hard: pass  x"; lines without
        // the indent are kept unchanged.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(OutcomeMark, StringComparison.Ordinal))
                outcome = JsonSerializer.Deserialize<Outcome>(line[OutcomeMark.Length..]);
            else
                report.WriteLine(
                    line.StartsWith("  ", StringComparison.Ordinal) ? $"  {prefix}{line[2..]}" : line
                );
        }
        child.WaitForExit();
        // A child that exits with 0 but sent no outcome counts as failed.
        return new(child.ExitCode == 0 && outcome is not null, outcome, report.ToString());
    }

    private sealed record PlayedGame(bool Passed, Outcome? Outcome, string Report);

    private static bool RunChild(string[] arguments)
    {
        using var child = Process.Start(ChildStart(arguments))!;
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    /// <summary>
    /// Starts this same assembly through dotnet, which must be on the path. The arguments begin
    /// with the command's name, and ArgumentList passes each one whole, so a folder with spaces
    /// needs no quotes.
    /// </summary>
    internal static ProcessStartInfo ChildStart(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(PlaytestCommand).Assembly.Location },
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
