/*
 * Runs as a parent or, when --take names a scene, as its child. The parent checks the level,
 * passenger and clip files itself, then starts a child process for the templates and for each
 * scene in the catalogue. A child plays its one scene and writes its findings as marked lines,
 * which InChildProcess reads back. Report merges them all into one list and sets the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Ferrovane.Content.Passengers.SceneBuilders;
using Ferrovane.Desktop;

namespace Ferrovane.Tools.Check;

internal sealed class CheckCommand : Command
{
    private const string FindingMark = "finding\t";

    private readonly Option<float> seconds = new("--seconds")
    {
        Description = "Seconds of play for each scene.",
        DefaultValueFactory = _ => 20,
    };

    // How this command tells a child process of its own which scene to play.
    private readonly Option<string> take = new("--take") { Hidden = true };

    public CheckCommand()
        : base(
            "check",
            "Builds every scene and template without a window and reports missing clips, texts and references, and broken level files."
        )
    {
        Add(seconds);
        Add(take);
        SetAction(Run);
    }

    private static List<Finding> InChildProcess(string name, float seconds)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(CheckCommand).Assembly.Location, "check", "--take", name, "--seconds", $"{seconds}"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var findings = new List<Finding>();
        // Reading to the end before waiting keeps a full output pipe from blocking the child.
        // Lines without the mark, such as other console output, are skipped; a marked one must
        // split at its tabs into the mark, where, kind and what.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(FindingMark) && line.Split('\t') is [_, var where, var kind, var what])
                findings.Add(new(where, kind, what));
        }
        child.WaitForExit();
        // A child returns 0 even with findings, so another code means that it broke off; without
        // this entry a crash before its first finding would pass as a clean scene.
        if (child.ExitCode != 0 && findings.Count == 0)
            findings.Add(new(name, "error", $"the check stopped with exit code {child.ExitCode}"));
        return findings;
    }

    private static int Report(List<Finding> findings, int scenes, int levelFiles, int clipNames)
    {
        // Findings that compare equal count once, even when several scenes report them.
        var distinct = findings
            .Distinct()
            .OrderBy(finding => finding.Kind)
            .ThenBy(finding => finding.What)
            .ToList();
        distinct.ForEach(finding => Console.WriteLine($"  {finding}"));
        Console.WriteLine(
            $"check: {scenes} scenes, the templates, {levelFiles} level files and {clipNames} clip names; "
                + (distinct.Count == 0 ? "nothing missing" : $"{distinct.Count} miss(es)")
        );
        return distinct.Count == 0 ? 0 : 1;
    }

    private int Run(ParseResult given)
    {
        var data = Directory.CreateTempSubdirectory("ferrovane-check-");
        try
        {
            GameSetup.Prepare(new RunSettings(data.FullName));
            float playSeconds = given.GetValue(seconds);
            if (given.GetValue(take) is { } name)
            {
                // The parent reads one finding a line, so line breaks inside the text become
                // spaces.
                foreach (var finding in SceneCheck.Run(name, playSeconds))
                    Console.WriteLine(
                        $"{FindingMark}{finding.Where}\t{finding.Kind}\t{finding.What.ReplaceLineEndings(" ")}"
                    );
                return 0;
            }
            var findings = LevelFileCheck.Run();
            findings.AddRange(PassengerFileCheck.Run());
            var clipUses = ClipCheck.Uses(ClipNameScan.Sources);
            findings.AddRange(ClipCheck.Run(clipUses));
            string[] runs = [SceneCheck.Templates, .. SceneCatalogue.Names];
            var options = new ParallelOptions
            {
                MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4),
            };
            // Each run fills only its own slot, so the parallel loop needs no lock and the results
            // keep the order of runs.
            var results = new List<Finding>[runs.Length];
            Parallel.For(0, runs.Length, options, i => results[i] = InChildProcess(runs[i], playSeconds));
            findings.AddRange(results.SelectMany(result => result));
            int levelFiles = Resources.Paths.Count(path =>
                path.StartsWith("levels/") || path.StartsWith($"{PassengerLevels.Folder}/")
            );
            int clipNames = clipUses.Select(use => use.Name).Distinct().Count();
            return Report(findings, SceneCatalogue.Names.Count, levelFiles, clipNames);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
