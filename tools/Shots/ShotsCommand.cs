using System.CommandLine;
using System.Diagnostics;
using Ferrovane.Desktop;

namespace Ferrovane.Tools.Shots;

internal sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> scene = new("--scene")
    {
        Description = "Only the pictures of this scene.",
        HelpName = "NAME",
    };
    private readonly SizeOption size = new($"The size of the pictures; {WindowSize.Default} unless given.");

    // How this command tells a child process of its own which shot to take.
    private readonly Option<string> take = new("--take") { Hidden = true };

    public ShotsCommand()
        : base("shots", "Writes a PNG of each scene in mid-play.")
    {
        Add(folder);
        Add(scene);
        Add(size);
        Add(take);
        SetAction(Run);
    }

    private static bool TakeInChildProcess(Shot shot, WindowSize size, DirectoryInfo folder)
    {
        string tools = typeof(ShotsCommand).Assembly.Location;
        using var child = Process.Start(
            "dotnet",
            [tools, "shots", folder.FullName, "--size", size.ToString(), "--take", shot.Name]
        );
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static bool TakeAll(string? scene, WindowSize size, DirectoryInfo folder)
    {
        var shots = Shot
            .All.Where(shot => scene is null || shot.Scene.Equals(scene, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            Console.WriteLine($"shots: there is no scene named \"{scene}\".");
            return false;
        }

        int clean = shots.AsParallel().Count(shot => TakeInChildProcess(shot, size, folder));
        Console.WriteLine($"shots: {clean} of {shots.Count} taken without an error, in {folder.FullName}");
        return clean == shots.Count;
    }

    private int Run(ParseResult given)
    {
        var pictureSize = given.GetValue(size) ?? WindowSize.Default;
        var pictureFolder = given.GetRequiredValue(folder);
        var data = Directory.CreateTempSubdirectory("ferrovane-shots-");
        try
        {
            GameSetup.Prepare(new RunSettings(data.FullName));
            bool succeeded = given.GetValue(take) is { } name
                ? Photographer.Take(Shot.All.Single(shot => shot.Name == name), pictureSize, pictureFolder)
                : TakeAll(given.GetValue(scene), pictureSize, pictureFolder);
            return succeeded ? 0 : 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
