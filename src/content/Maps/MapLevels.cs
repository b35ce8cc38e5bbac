using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps.Browsers;
using Game.Scripts.GameSettings;
using Game.Scripts.LevelSettings;
using Tovra;

namespace Ferrovane.Content.Maps;

/// <summary>
/// The records that the two maps hand to the level scenes. A level's tuning comes from its file's set when the
/// file is there; a level without a file yet gets the default tuning, so that it shows on the maps and asks for
/// its scene, and takes its file's values on the first run after the file is added, with nothing changed here.
/// </summary>
public static class MapLevels
{
    public static int Count => CrossingLevelScenes.Count;

    private const string LinearFolder = "LevelSettings/Linear";
    private const string EndlessFolder = "LevelSettings/Endless";
    private const string TutorialPath = "LevelSettings/Tutorial";

    /// <summary>The linear map's levels, from 1, each with the set it plays on that map.</summary>
    public static IReadOnlyList<LevelParams> Linear =>
        [.. Enumerable.Range(1, Count).Select(level => Resources.Get<LevelParams>(LinearPath(level)))];

    /// <summary>The endless map's levels, from 1.</summary>
    public static IReadOnlyList<LevelParams> Endless =>
        [.. Enumerable.Range(1, Count).Select(level => Resources.Get<LevelParams>(EndlessPath(level)))];

    public static LevelParams Tutorial => Resources.Get<LevelParams>(TutorialPath);

    /// <summary>Levels 1 to 6 are easy, 7 to 13 medium and the rest hard.</summary>
    public static Difficulty DifficultyOf(int level) =>
        level switch
        {
            <= 6 => Difficulty.Easy,
            <= 13 => Difficulty.Medium,
            _ => Difficulty.Hard,
        };

    internal static void Register()
    {
        for (int level = 1; level <= Count; level++)
        {
            int number = level;
            Resources.Add(LinearPath(number), () => MakeLinear(number));
            Resources.Add(EndlessPath(number), () => MakeEndless(number));
        }
        Resources.Add(TutorialPath, () => new LevelParams
            {
                scene = Scenes.Study_Level,
                levelName = "Tutorial",
                levelSettings = new() { difficulty = Difficulty.Easy },
            });
    }

    private static string LinearPath(int level) => $"{LinearFolder}/Level_{level}";

    private static string EndlessPath(int level) => $"{EndlessFolder}/Level_{level}";

    private static string SetName(Difficulty difficulty) => LevelSets.Names[(int)difficulty];

    /// <summary>
    /// A copy of the file's set, so that "Next" can follow this map, whose difficulty rises at levels 7 and 14,
    /// where the file's own sets lead from a level to the same set of the next one.
    /// </summary>
    private static LevelParams MakeLinear(int level)
    {
        var difficulty = DifficultyOf(level);
        var settings = CopyOf(Resources.Find<LevelParams>(LevelSets.PathOf(level, SetName(difficulty))));
        (settings.difficulty, settings.gameType, settings.levelNumber) = (difficulty, GameType.Levels, level);
        settings._nextLevel = level < Count ? Resources.Get<LevelParams>(LinearPath(level + 1)) : null;
        return Made(level, SetName(difficulty), settings);
    }

    private static LevelParams MakeEndless(int level)
    {
        if (Resources.Find<LevelParams>(LevelSets.PathOf(level, "Enf")) is { } fromFile)
        {
            fromFile.levelPreview ??= LevelPreviews.Of(level);
            return fromFile;
        }
        var settings = new LevelSettingsVo
        {
            gameType = GameType.Infinity,
            levelNumber = level,
            _nextLevel = level < Count ? Resources.Get<LevelParams>(EndlessPath(level + 1)) : null,
        };
        return Made(level, "Enf", settings);
    }

    private static LevelParams Made(int level, string set, LevelSettingsVo settings) =>
        new()
        {
            scene = CrossingLevelScenes.Of(level),
            levelName = set == "Enf" ? $"Level {level} Endless" : $"Level {level} {set}",
            levelPreview = LevelPreviews.Of(level),
            levelSettings = settings,
        };

    private static LevelSettingsVo CopyOf(LevelParams? fromFile)
    {
        var copy = new LevelSettingsVo();
        if (fromFile is null)
            return copy;
        foreach (var field in typeof(LevelSettingsVo).GetFields())
            field.SetValue(copy, field.GetValue(fromFile.levelSettings));
        return copy;
    }
}
