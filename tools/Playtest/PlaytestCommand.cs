using System.CommandLine;
using System.Diagnostics;
using Ferrovane.Content.Maps;
using Ferrovane.Content.Tutorial;
using Ferrovane.Tools.Playtest.Journey;

namespace Ferrovane.Tools.Playtest;

/// <summary>Plays a level with scripted players, each in a process of its own, and judges how each fares.</summary>
internal sealed class PlaytestCommand : Command
{
    private readonly Option<PlayMode> mode = new("--mode")
    {
        Description = "What is played.",
        DefaultValueFactory = _ => PlayMode.Crossing,
    };
    private readonly Option<int> level = new("--level")
    {
        Description = "The level's number.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> difficulty = new("--difficulty")
    {
        Description = "Easy, Medium or Hard; by default the one that the levels map plays.",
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
        difficulty.AcceptOnlyFromAmong("Easy", "Medium", "Hard");
        Add(difficulty);
        Add(seed);
        Add(file);
        Add(take);
        Add(data);
        SetAction(Run);
    }

    private static string SceneOf(PlayMode mode, int level, string? difficulty) =>
        mode switch
        {
            PlayMode.Tutorial => TutorialScene.Name,
            PlayMode.Endless => $"Level_{level}_Enf",
            // Unless told, on the difficulty that the levels map plays it at.
            _ => $"Level_{level}_{difficulty ?? MapLevels.DifficultyOf(level).ToString()}",
        };

    private int Run(ParseResult given)
    {
        var (playMode, number, gameSeed) = (
            given.GetValue(mode),
            given.GetValue(level),
            given.GetValue(seed)
        );
        if (playMode == PlayMode.Journey)
            return given.GetValue(take) is { } visit
                ? MakeVisit(visit, given.GetValue(data)!, gameSeed)
                : MakeJourney(given);
        if (given.GetValue(take) is { } name)
            return PlayOne(
                Expectation.PlayersOf(playMode).Single(player => player.Name == name),
                SceneOf(playMode, number, given.GetValue(difficulty)),
                playMode,
                gameSeed,
                given.GetValue(file) is { } own ? () => LevelFileOption.StandIn(number, own) : null
            );

        var players = Expectation.PlayersOf(playMode);
        var failures = players
            .AsParallel()
            .AsOrdered()
            .Select(player => PlayInChildProcess(player, given))
            .Count(passed => !passed);
        Console.WriteLine(
            $"playtest: {players.Count - failures} passed, {failures} failed, level {number}{(given.GetValue(difficulty) is { } chosen ? $" {chosen}" : "")}, {playMode}, seed {gameSeed}"
        );
        return failures == 0 ? 0 : 1;
    }

    private static int PlayOne(Player player, string scene, PlayMode playMode, long gameSeed, Action? prepare)
    {
        var outcome = PlayRun.Play(player, scene, gameSeed, prepare);
        string? fault = Expectation.Judge(playMode, outcome);
        Console.WriteLine(fault is null ? $"  pass  {outcome}" : $"  FAIL  {outcome}: {fault}");
        return fault is null ? 0 : 1;
    }

    /// <summary>Both visits, each in a process of its own as two starts of the program would be.</summary>
    private int MakeJourney(ParseResult given)
    {
        var folder = Directory.CreateTempSubdirectory("ferrovane-journey-");
        try
        {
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

    private bool PlayInChildProcess(Player player, ParseResult given) =>
        RunChild([
            "playtest",
            "--mode",
            $"{given.GetValue(mode)}",
            "--level",
            $"{given.GetValue(level)}",
            .. given.GetValue(difficulty) is { } chosen ? new[] { "--difficulty", chosen } : [],
            .. given.GetValue(file) is { } own ? new[] { "--file", own.FullName } : [],
            "--seed",
            $"{given.GetValue(seed)}",
            "--take",
            player.Name,
        ]);

    private static bool RunChild(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(PlaytestCommand).Assembly.Location },
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
