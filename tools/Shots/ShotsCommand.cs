/*
 * Takes the pictures by starting this same command once more for each shot, as a child process
 * with the hidden --take option, because one process can play only one shot. Run serves both
 * sides: it reads the settings, prepares the game with a temporary data folder, then either takes
 * the named shot or hands the list to TakeAll. The exit code, 0 for a clean run, is how a child
 * reports to its parent.
 */
using System.CommandLine;
using System.Diagnostics;
using Ferrovane.Content.Passengers.SceneBuilders;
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
    private readonly Option<Languages.Language> language = new("--language")
    {
        Description = "The language of the texts.",
        HelpName = "NAME",
        DefaultValueFactory = _ => Languages.Language.English,
    };

    private readonly LevelFileOption file = new(
        "A level file to draw in place of the file of the level that the scene plays."
    );
    private readonly Option<bool> routes = new("--routes")
    {
        Description = "Marks the way points of the roads and the rail lines.",
    };

    // How this command tells a child process of its own which shot to take.
    private readonly Option<string> take = new("--take") { Hidden = true };

    public ShotsCommand()
        : base("shots", "Writes a PNG of each scene in mid-play and of each panel.")
    {
        Add(folder);
        Add(scene);
        Add(size);
        Add(language);
        Add(file);
        Add(routes);
        Add(take);
        SetAction(Run);
    }

    /// <summary>
    /// Turns the settings back into options, from which the child's Run builds them again, so a new
    /// setting must be passed on here as well. The scene is passed only with a passengers level
    /// file, since Run recognises such a file by the scene given with it.
    /// </summary>
    private static bool TakeInChildProcess(Shot shot, ShotSettings settings)
    {
        string tools = typeof(ShotsCommand).Assembly.Location;
        using var child = Process.Start(
            "dotnet",
            [
                tools,
                "shots",
                settings.Folder,
                "--size",
                $"{settings.Size}",
                "--language",
                $"{settings.Language}",
                .. settings.LevelFile is { } level ? new[] { "--file", level.FullName } : [],
                .. settings.PassengersLevelFile ? new[] { "--scene", GamePlayScene.Name } : [],
                .. settings.Routes ? new[] { "--routes" } : [],
                "--take",
                shot.Name,
            ]
        );
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static bool Take(Shot shot, ShotSettings settings)
    {
        // An ordinary level file replaces the level of this shot's scene. A passengers file has
        // already been put in by Run, before the shots were listed.
        if (settings.LevelFile is { } level && !settings.PassengersLevelFile)
            LevelFileOption.StandIn(LevelFileOption.LevelOf(shot.Scene), level);
        return Photographer.Take(shot, settings);
    }

    private static bool TakeAll(string? scene, ShotSettings settings)
    {
        if (!Languages.IsAvailable(settings.Language))
        {
            Console.WriteLine($"shots: the game has no texts in {settings.Language}.");
            return false;
        }

        // No scene given keeps the whole list, so an empty result means that the name matched
        // nothing.
        var shots = ShotList
            .All.Where(shot => scene is null || shot.Scene.Equals(scene, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            Console.WriteLine($"shots: there is no scene named \"{scene}\".");
            return false;
        }

        // Children run side by side, and a failed one does not stop the rest; those that exit with
        // 0 are counted.
        int clean = shots.AsParallel().Count(shot => TakeInChildProcess(shot, settings));
        Console.WriteLine($"shots: {clean} of {shots.Count} taken without an error, in {settings.Folder}");
        return clean == shots.Count;
    }

    /// <summary>
    /// The level select scene counts too, because the passengers shots name it as the scene they
    /// start from. With no scene given the answer is false.
    /// </summary>
    private static bool IsPassengers(string? scene) =>
        new[] { GamePlayScene.Name, LevelSelectScene.Name }.Contains(scene, StringComparer.OrdinalIgnoreCase);

    private int Run(ParseResult given)
    {
        var settings = new ShotSettings(
            given.GetRequiredValue(folder).FullName,
            given.GetValue(size) ?? WindowSize.Default,
            given.GetValue(language),
            given.GetValue(file),
            given.GetValue(routes),
            given.GetValue(file) is not null && IsPassengers(given.GetValue(scene))
        );
        // Each process gets a folder of its own, so what one shot saves cannot show up in another
        // that runs at the same time.
        var data = Directory.CreateTempSubdirectory("ferrovane-shots-");
        try
        {
            GameSetup.Prepare(new RunSettings(data.FullName));
            // Comes before ShotList.All is read, since the list is built partly from the scenes in
            // the catalogue.
            ShowroomScene.Register();
            // The passengers shots are listed from the levels there are, so a file of one's own goes in first.
            if (settings.PassengersLevelFile)
                LevelFileOption.StandInPassengers(settings.LevelFile!);
            // Single throws unless exactly one shot has the name, so names must be unique across
            // the whole list; they also name the PNG files.
            bool succeeded = given.GetValue(take) is { } name
                ? Take(ShotList.All.Single(shot => shot.Name == name), settings)
                : TakeAll(given.GetValue(scene), settings);
            return succeeded ? 0 : 1;
        }
        finally
        {
            // Runs after a failure too, so the temporary data does not pile up.
            data.Delete(recursive: true);
        }
    }
}
