using System.CommandLine;
using System.Text.RegularExpressions;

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

    /// <summary>The level that a scene's name plays, such as 4 for "Level_4_Hard"; 1 for any other scene.</summary>
    public static int LevelOf(string scene) =>
        LevelScene().Match(scene) is { Success: true } match ? int.Parse(match.Groups[1].Value) : 1;

    [GeneratedRegex(@"^Level_(\d+)_")]
    private static partial Regex LevelScene();
}
