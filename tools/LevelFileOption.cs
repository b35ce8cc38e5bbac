using System.CommandLine;
using System.Text.RegularExpressions;
using Ferrovane.Content.Passengers.Building;
using Ferrovane.Content.Passengers.SceneBuilders;

namespace Ferrovane.Tools;

/// <summary>The --file option: a level file of one's own, played in place of a level's own file.</summary>
internal sealed partial class LevelFileOption : Option<FileInfo>
{
    public LevelFileOption(string description)
        : base("--file")
    {
        Description = description;
        HelpName = "PATH";
        this.AcceptExistingOnly();
    }

    /// <summary>Puts the file in place of that level's, in a prepared run that has not yet read it.</summary>
    public static void StandIn(int level, FileInfo file)
    {
        string name = $"level_{level:00}";
        string text = File.ReadAllText(file.FullName);
        Resources.Add($"levels/{name}", () => new TextFile(name, text));
    }

    /// <summary>
    /// Puts a passengers level file among the shipped ones, in a prepared run that has not yet read them: in place
    /// of the level of its number, or next after the last one when its number lies beyond them, since the levels
    /// must run with no gap. Gives the number that it plays as.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is broken.</exception>
    public static int StandInPassengers(FileInfo file)
    {
        string text = File.ReadAllText(file.FullName);
        int own = PassengerLevelReader.Read(file.Name, text).File.Level;
        int shipped = Resources.Paths.Count(path => PassengerLevelPath().IsMatch(path));
        int number = Math.Min(own, shipped + 1);
        string name = PassengerLevels.FileName(number);
        string renumbered = LevelLine().Replace(text, $"level: {number}", 1);
        Resources.Add($"{PassengerLevels.Folder}/{Path.GetFileNameWithoutExtension(name)}", () =>
            new TextFile(name, renumbered)
        );
        return number;
    }

    /// <summary>The level that a scene's name plays, such as 4 for "Level_4_Hard"; 1 for any other scene.</summary>
    public static int LevelOf(string scene) =>
        LevelScene().Match(scene) is { Success: true } match ? int.Parse(match.Groups[1].Value) : 1;

    [GeneratedRegex(@"^Level_(\d+)_")]
    private static partial Regex LevelScene();

    [GeneratedRegex(@"^passengers/level_\d+$", RegexOptions.IgnoreCase)]
    private static partial Regex PassengerLevelPath();

    [GeneratedRegex(@"^level:[ \t]*\d+", RegexOptions.Multiline)]
    private static partial Regex LevelLine();
}
