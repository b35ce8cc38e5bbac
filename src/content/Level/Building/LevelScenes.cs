using System.Text.RegularExpressions;
using Game.Scripts.Map;
using Tovra;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// Turns the level files into scenes: "Level_N_EMHI" plays the set that the shared record names, and
/// "Level_N_Easy", "_Medium", "_Hard" and "_Enf" first choose their own set, as a level map does.
/// </summary>
public static partial class LevelScenes
{
    private const string Folder = "levels";

    /// <summary>The numbers of the levels that have a file, in order.</summary>
    public static IReadOnlyList<int> Numbers { get; private set; } = [];

    public static string SourcePath(int level) => $"LevelSources/Level_{level}";

    /// <summary>The file name that mistakes are reported under.</summary>
    public static string FileName(int level) => $"level_{level:00}.yaml";

    public static LevelSource Source(int level) => Resources.Get<LevelSource>(SourcePath(level));

    public static void Register()
    {
        LevelSets.RegisterCurrentLevel();
        List<int> numbers = [];
        foreach (string path in Resources.Paths.Where(path => path.StartsWith($"{Folder}/")).ToList())
        {
            if (LevelName().Match(path[(Folder.Length + 1)..]) is not { Success: true } match)
                continue;
            int level = int.Parse(match.Groups[1].Value);
            if (level < 1 || level > CrossingLevelScenes.Count)
                continue;
            Resources.Add(SourcePath(level), () =>
                LevelFileReader.Read(FileName(level), Resources.Get<TextFile>(path).Text)
            );
            LevelSets.Register(level, () => Source(level));
            numbers.Add(level);
        }
        numbers.Sort();
        Numbers = numbers;
        foreach (int level in numbers)
        {
            SceneCatalogue.Add(CrossingLevelScenes.NameOf(level), () => PlayChosen(level));
            foreach (string set in LevelSets.Names)
                SceneCatalogue.Add($"Level_{level}_{set}", () => Play(level, set));
        }
    }

    /// <summary>Opened without a map's choice, the level is played as a map would have chosen it.</summary>
    internal static void ChooseUnlessChosen(int level)
    {
        if (LevelSets.CurrentLevel.levelSettings.levelNumber != level)
            Choose(level, "Medium");
    }

    private static void PlayChosen(int level)
    {
        ChooseUnlessChosen(level);
        LevelBuilder.Build(level);
    }

    private static void Play(int level, string set)
    {
        Choose(level, set);
        LevelBuilder.Build(level);
    }

    /// <summary>What a level map does when the player picks a level.</summary>
    private static void Choose(int level, string set)
    {
        LevelSets.CurrentLevel.SetSettings(LevelSets.Get(level, set).levelSettings);
        LevelsBuffer.SavePlayLevelName(level);
    }

    [GeneratedRegex(@"^level_(\d+)$", RegexOptions.IgnoreCase)]
    private static partial Regex LevelName();
}
