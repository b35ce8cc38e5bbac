using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ferrovane.Tools.Package;

/// <summary>What a publish for one runtime gave: its folder, or the reason that it could not be made here.</summary>
internal sealed record Published(string Folder, string AssetsFile, string? Refusal);

/// <summary>A self-contained build of the game for one runtime, in a build folder of its own.</summary>
internal static partial class Publishing
{
    public static Published Run(Target target, string root, string work, string icon)
    {
        // Runtimes that share a build folder would share the launcher made for the first of them.
        string build = Path.Combine(work, "build", target.Runtime);
        string output = Path.Combine(work, "publish", target.Runtime);
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish",
                Path.Combine(root, "src", "desktop", "Ferrovane.Desktop.csproj"),
                "--configuration",
                "Release",
                "--runtime",
                target.Runtime,
                "--self-contained",
                "--artifacts-path",
                build,
                "--output",
                output,
                "--nologo",
                "-p:UseCurrentRuntimeIdentifier=false",
                // Else the restore also fetches the runtimes of web servers, which the game never loads.
                "-p:DisableTransitiveFrameworkReferenceDownloads=true",
                // Compiled ahead, the game's own code costs no compiling at the start or at the first level.
                "-p:PublishReadyToRun=true",
                $"-p:PackagedIcon={icon}",
                $"-p:PackagedAsWindowProgram={target.System == DesktopSystem.Windows}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string log = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        string assets = Path.Combine(build, "obj", "Ferrovane.Desktop", "project.assets.json");
        return process.ExitCode == 0 ? new(output, assets, null) : new(output, assets, Explain(log));
    }

    /// <summary>One sentence for a failed publish: the packages that the source refused, or its first errors.</summary>
    public static string Explain(string log)
    {
        string[] refused =
        [
            .. Refusals()
                .Matches(log)
                .Select(match =>
                    match.Groups["version"].Success
                        ? $"{match.Groups["package"].Value} {match.Groups["version"].Value}"
                        : $"{match.Groups["package"].Value} (in no version)"
                )
                .Distinct(),
        ];
        if (refused.Length > 0)
            return $"the package source does not serve {string.Join(", ", refused)}";
        string[] errors =
        [
            .. log.Split('\n')
                .Where(line => line.Contains(" error "))
                .Select(line => line.Trim())
                .Distinct()
                .Take(3),
        ];
        return errors.Length > 0 ? string.Join(" ", errors) : "the publish failed without saying why";
    }

    [GeneratedRegex(
        @"error NU110[123]: Unable to find (a stable )?package (?<package>\S+?)\.?(?: with version \([<>=]*\s*(?<version>[^)\s,]+)|\s)"
    )]
    private static partial Regex Refusals();
}
