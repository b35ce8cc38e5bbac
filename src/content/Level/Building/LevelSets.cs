using Game.Scripts.GameSettings;
using Game.Scripts.LevelSettings;
using Tovra;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// The parameter sets of the levels, each made once and kept, so that "Next" can hand one level's set to the
/// next level's scene, and the shared record of the level being played.
/// </summary>
public static class LevelSets
{
    public const string CurrentLevelPath = "LevelSettings/CurrentLevel";

    /// <summary>The end of each set's resource name, in the order of the controller's four sets.</summary>
    public static readonly string[] Names = ["Easy", "Medium", "Hard", "Enf"];

    /// <summary>The record that the level maps and "Next" fill; a level scene plays the set it names.</summary>
    public static LevelParams CurrentLevel => Resources.Get<LevelParams>(CurrentLevelPath);

    public static string PathOf(int level, string set) => $"LevelSettings/Level_{level}_{set}";

    /// <summary>One of the four sets of a level that has a file.</summary>
    public static LevelParams Get(int level, string set) => Resources.Get<LevelParams>(PathOf(level, set));

    internal static void Register(int level, Func<LevelSource> source)
    {
        foreach (string set in Names)
            Resources.Add(PathOf(level, set), () => Make(level, set, source()));
    }

    internal static void RegisterCurrentLevel() =>
        Resources.Add(CurrentLevelPath, () => new LevelParams { levelName = "Current level" });

    private static LevelParams Make(int level, string set, LevelSource source)
    {
        var sets = source.File.Sets;
        var (tuning, difficulty) = set switch
        {
            "Easy" => (sets.Easy, Difficulty.Easy),
            "Medium" => (sets.Medium, Difficulty.Medium),
            "Hard" => (sets.Hard, Difficulty.Hard),
            _ => (sets.Infinity, Difficulty.Medium),
        };
        var settings = Settings(tuning);
        settings.difficulty = difficulty;
        settings.gameType = set == "Enf" ? GameType.Infinity : GameType.Levels;
        settings._nextLevel = Resources.Find<LevelParams>(PathOf(level + 1, set));
        var made = new LevelParams
        {
            scene = CrossingLevelScenes.Of(level),
            // "Enf" is the files' word, not the players'.
            levelName = set == "Enf" ? $"Level {level} Endless" : "",
            levelSettings = settings,
        };
        made.CompleteFromAssetName($"Level_{level}_{set}");
        return made;
    }

    private static LevelSettingsVo Settings(ParameterSet set) =>
        new()
        {
            randomCarCountMin = set.RandomCarCountMin,
            randomCarCountMax = set.RandomCarCountMax,
            minCarDelay = set.MinCarDelay,
            maxCarDelay = set.MaxCarDelay,
            startPlayCarCount = set.StartPlayCarCount,
            maxCarsCountInstantiate = set.MaxCarsCountInstantiate,
            randomTrainCountMin = set.RandomTrainCountMin,
            randomTrainCountMax = set.RandomTrainCountMax,
            minTrainDelay = set.MinTrainDelay,
            maxTrainDelay = set.MaxTrainDelay,
            maxTrainCountSameTime = set.MaxTrainCountSameTime,
            minTrainSpeed = set.MinTrainSpeed,
            maxTrainSpeed = set.MaxTrainSpeed,
            currentCarCount = set.CurrentCarCount,
            timerTwoStar = set.TimerTwoStar,
            timerThreeStar = set.TimerThreeStar,
            carSensorLenghtForLevel = set.CarSensorLenghtForLevel,
        };
}
