/*
 * Publishes the game for the chosen runtimes and makes an archive of each. Run checks the names,
 * writes the icon file that publishing takes, and calls Make for one target after another. Make
 * publishes, stages, adds the licences and packs, in that order, because the version is read from
 * the published assembly and the licences must lie in the staged folder before it is packed. A
 * reason that Make gives back does not stop the targets after it, but turns the exit code to 1.
 */
using System.CommandLine;
using System.Reflection;

namespace Ferrovane.Tools.Package;

internal sealed class PackageCommand : Command
{
    /// <summary>
    /// Counted in decimal megabytes, as the messages divide by 1e6; an archive must stay below
    /// this, so one of exactly 70,000,000 bytes fails.
    /// </summary>
    private const long MostBytes = 70_000_000;

    // The tools run from artifacts/bin/Ferrovane.Tools/release.
    private static readonly string Root = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    private readonly Option<string[]> runtimes = new("--runtime")
    {
        Description =
            $"Only these runtimes; all of {string.Join(", ", Target.All.Select(target => target.Runtime))} unless given.",
        HelpName = "RID",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string> output = new("--output")
    {
        Description = "Where the archives go.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(Root, "artifacts", "packages"),
    };

    public PackageCommand()
        : base(
            "package",
            "Makes a self-contained archive of the game for each desktop, with its icon and licences."
        )
    {
        Add(runtimes);
        Add(output);
        // A relative --output is resolved against the current directory, while the default lies
        // under Root.
        SetAction(result => Run(result.GetValue(runtimes) ?? [], Path.GetFullPath(result.GetValue(output)!)));
    }

    /// <summary>
    /// Returns 0 when every target succeeded, 1 when at least one did not, and 2 for an unknown
    /// runtime, which is refused before anything is written.
    /// </summary>
    private static int Run(string[] asked, string output)
    {
        string[] unknown = [.. asked.Where(runtime => Target.Find(runtime) is null)];
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine(
                $"package: {string.Join(", ", unknown)} is not one of {string.Join(", ", Target.All.Select(target => target.Runtime))}."
            );
            return 2;
        }
        // Distinct keeps a runtime that is named twice from being packaged twice, and Find cannot
        // give null here because unknown names have already ended the run.
        var targets =
            asked.Length == 0 ? Target.All : [.. asked.Distinct().Select(runtime => Target.Find(runtime)!)];
        string work = Path.Combine(Root, "artifacts", "package-work");
        Directory.CreateDirectory(work);
        string icon = Path.Combine(work, $"{Bundle.Name}.ico");
        File.WriteAllBytes(icon, IconFiles.Ico());

        List<string> misses = [];
        foreach (var target in targets)
        {
            if (Make(target, work, icon, output) is { } miss)
                misses.Add(miss);
        }
        // An archive over the size limit counts as a miss here, although its file stays in the
        // output folder.
        int made = targets.Count - misses.Count;
        Console.WriteLine(
            misses.Count == 0
                ? $"package: {made} of {targets.Count} archives made, in {output}"
                : $"package: {made} of {targets.Count} archives made; {string.Join("; ", misses)}"
        );
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>Null when the archive was made and is small enough; else why not.</summary>
    private static string? Make(Target target, string work, string icon, string output)
    {
        Console.WriteLine($"{target.Runtime}: publishing");
        var published = Publishing.Run(target, Root, work, icon);
        if (published.Refusal is { } refusal)
        {
            Console.WriteLine($"{target.Runtime}: not built here: {refusal}.");
            return $"{target.Runtime} not built: {refusal}";
        }

        string version = AssemblyName
            .GetAssemblyName(Path.Combine(published.Folder, $"{Bundle.Name}.dll"))
            .Version!.ToString(3);
        string top = Bundle.Stage(target, published.Folder, version, Path.Combine(work, "stage"));
        var missing = Licences.Write(
            published.AssetsFile,
            target.Runtime,
            Root,
            Path.Combine(top, "licences")
        );
        // Stopping before Pack means that no archive is written while a shipped package lacks its
        // licence text.
        if (missing.Count > 0)
        {
            Console.WriteLine($"{target.Runtime}: no licence text found for {string.Join(", ", missing)}.");
            return $"{target.Runtime} lacks the licence of {string.Join(", ", missing)}";
        }

        string archive = Bundle.Pack(target, top, output);
        long bytes = new FileInfo(archive).Length;
        bool fits = bytes < MostBytes;
        Console.WriteLine(
            $"{target.Runtime}: {Path.GetFileName(archive)}, {bytes / 1e6:0.0} MB{(fits ? "" : $", over the {MostBytes / 1e6:0} MB allowed")}"
        );
        return fits ? null : $"{target.Runtime} is {bytes / 1e6:0.0} MB";
    }
}
